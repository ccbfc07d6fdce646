using Jitter2.Dynamics.Constraints;

namespace Stillshot.Engine.Physics;

/// <summary>A knee, an elbow, a door or a pendulum: the body turns about one axis.</summary>
public sealed class HingeJoint(RigidBody body, RigidBody? connected = null) : Joint(body, connected)
{
    /// <summary>In the body's local space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>Signed like <see cref="Rotations.AngleAxis"/> about the axis; without limits it turns freely.</summary>
    public (float Min, float Max)? Limits { get; init; }

    internal override IEnumerable<Constraint> Limit(SolverWorld world, SolverBody fixedEnd, SolverBody turningEnd, Quaternion rotation)
    {
        var hinge = world.CreateConstraint<HingeAngle>(fixedEnd, turningEnd);
        hinge.Initialize(rotation * Axis.Normalized, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
        hinge.Bias = hinge.LimitBias = JointLink.LimitBias;

        // The usual give is a fixed compliance, under which a heavy body would wander off its axis.
        hinge.Softness /= Body.Mass * Body.Mass;
        return [hinge];
    }
}
