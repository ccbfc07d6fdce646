namespace Stillshot.Game.Levels;

/// <summary>Where a moving piece of the level is at a given second of its journey.</summary>
public sealed class WayPoint(float time) : Component
{
    private readonly float _time = time;

    public float Time => _time;
}
