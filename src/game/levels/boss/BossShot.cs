namespace Stillshot.Game.Levels;

[Flags]
public enum Arms { Left = 2, Right = 4 }

/// <summary>A burst at one of the targets; with none, at wherever the arm points.</summary>
public sealed class BossShot(float delay, Arms arms, SceneObject[] targets, bool isFake = true)
{
    private readonly float _delay = delay;
    private readonly Arms _arms = arms;
    private readonly SceneObject[] _targets = targets;
    private readonly bool _isFake = isFake;

    public float Delay => _delay;
    public Arms Arms => _arms;
    public SceneObject[] Targets => _targets;
    public bool IsFake => _isFake;
}
