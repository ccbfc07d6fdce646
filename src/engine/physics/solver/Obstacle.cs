using Jitter2.Dynamics;

namespace Stillshot.Engine.Physics;

/// <summary>The solver's stand-in for a fixed or kinematic collider, kept only while a free body is near it.</summary>
internal sealed class Obstacle
{
    private readonly SolverShape _shape;

    public Obstacle(SolverWorld world, Tracking tracking)
    {
        var volume = tracking.Collider.Volume;
        Body = Follower.Create(world, volume.Center, volume.Rotation);
        _shape = new(tracking) { Volume = Centred(volume) };
        Body.AddShape(_shape, MassInertiaUpdateMode.Preserve);
    }

    public SolverBody Body { get; }
    public long NeededAtStep { get; set; }

    public void Follow(float seconds)
    {
        var volume = _shape.Tracking.Collider.Volume;
        _shape.Volume = Centred(volume);
        Follower.Steer(Body, volume.Center, volume.Rotation, seconds);
    }

    private static Volume Centred(Volume volume) => volume with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
}
