using Jitter2.Dynamics.Constraints;

namespace Stillshot.Engine.Physics;

/// <summary>
/// Pins a body to another, or to the world; the two no longer collide. Limits are degrees from the pose in which the joint was
/// constructed, so make a ragdoll's joints while it stands in its rest pose.
/// </summary>
public abstract class Joint(RigidBody body, RigidBody? connected) : Component
{
    private readonly Quaternion _restRotation = connected is null ? body.Owner.LocalRotation : connected.Rotation.Inverted * body.Rotation;

    public RigidBody Body { get; } = body;
    public RigidBody? Connected { get; } = connected;

    /// <summary>The pivot, in the body's local space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>
    /// For a joint to the world: the world point that the pivot is held at. Without it, wherever it is when the body comes loose.
    /// </summary>
    public Vector3? ConnectedAnchor { get; set; }

    internal JointLink? Link { get; set; }

    /// <summary>Where the pivot was on the connected body when the first of the two came loose.</summary>
    internal Vector3? PivotOnConnected { get; set; }

    /// <summary>The body's world rotation if it stood at rest against what it is joined to now.</summary>
    internal Quaternion RestRotation => (Connected?.Rotation ?? Body.Owner.Parent?.Rotation ?? Quaternion.Identity) * _restRotation;

    internal RigidBody? Opposite(RigidBody end) => end == Body ? Connected : Body;

    /// <summary>Makes the constraints on turning, while the solver's bodies stand at rest and the body has the given rotation.</summary>
    internal abstract IEnumerable<Constraint> Limit(SolverWorld world, SolverBody fixedEnd, SolverBody turningEnd, Quaternion rotation);

    protected override void OnEnable()
    {
        Body.Joints.Add(this);
        Connected?.Joints.Add(this);
        if (Body.IsFree || Connected is { IsFree: true })
            PhysicsWorld.Solver.Rejoin(this);
    }

    protected override void OnDisable()
    {
        Body.Joints.Remove(this);
        Connected?.Joints.Remove(this);
        if (Link is not null)
            PhysicsWorld.Solver.Rejoin(this);
    }
}
