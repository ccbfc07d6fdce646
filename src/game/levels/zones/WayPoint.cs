namespace Stillshot.Game.Levels;

/// <summary>Where a moving piece of the level is at a given second of its journey.</summary>
public sealed class WayPoint(float time) : Component
{
    public float Time { get; } = time;
}
