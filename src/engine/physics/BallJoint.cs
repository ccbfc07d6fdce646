using Jitter2.Dynamics.Constraints;

namespace Stillshot.Engine.Physics;

/// <summary>A shoulder, hip, waist or neck: the limb swings within a cone and twists a little about itself.</summary>
public sealed class BallJoint(RigidBody body, RigidBody? connected) : Joint(body, connected)
{
    /// <summary>The way the limb points, in the body's local space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The middle of the cone in the same space, at rest; without it, the limb's own direction. A hip's leans forward.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>The cone's half angle.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>To either side.</summary>
    public float Twist { get; init; } = 25;

    internal override IEnumerable<Constraint> Limit(SolverWorld world, SolverBody fixedEnd, SolverBody turningEnd, Quaternion rotation)
    {
        var axis = rotation * Axis.Normalized;
        var cone = world.CreateConstraint<ConeLimit>(fixedEnd, turningEnd);
        cone.Initialize(rotation * (ConeAxis ?? Axis).Normalized, axis, AngularLimit.FromDegree(0, Swing));
        var twist = world.CreateConstraint<TwistAngle>(fixedEnd, turningEnd);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        cone.Bias = twist.Bias = JointLink.LimitBias;
        return [cone, twist];
    }
}
