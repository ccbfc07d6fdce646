namespace Stillshot.Game.Levels;

/// <summary>From this second of the fight on, a tap fires both guns, or one.</summary>
public sealed class PlayerShot(float time, bool isBoth)
{
    private readonly float _time = time;
    private readonly bool _isBoth = isBoth;

    public float Time => _time;
    public bool IsBoth => _isBoth;
}
