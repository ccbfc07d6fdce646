namespace Stillshot.Game.World;

/// <summary>Where a car is at a given second of its drive.</summary>
public sealed class CarWayPoint(float time) : Component
{
    private readonly float _time = time;

    public float Time => _time;
}
