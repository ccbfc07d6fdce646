using Jitter2.Dynamics.Constraints;

namespace Stillshot.Engine.Physics;

/// <summary>A joint in the solver. An end that is not free is a shapeless body that follows its object.</summary>
internal sealed class JointLink
{
    /// <summary>Low, so that a figure killed in a pose beyond its limits eases back into them instead of snapping.</summary>
    public const float LimitBias = 0.04f;

    private readonly SolverWorld _world;
    private readonly List<Constraint> _constraints = [];
    private readonly RigidBody? _held;
    private readonly SolverBody? _heldEnd;

    public JointLink(SolverWorld world, Joint joint)
    {
        _world = world;
        _held = joint.Body.Simulated is null ? joint.Body : joint.Connected is { Simulated: null } ? joint.Connected : null;
        _heldEnd = _held is null ? null : Follower.Create(world, _held.Position, _held.Rotation);
        var turningEnd = joint.Body.Simulated?.InSolver ?? _heldEnd!;
        var fixedEnd = joint.Connected is null ? world.NullBody : joint.Connected.Simulated?.InSolver ?? _heldEnd!;

        var socket = world.CreateConstraint<BallSocket>(fixedEnd, turningEnd);
        var pivot = joint.Body.Owner.TransformPoint(joint.Anchor);
        socket.Initialize(pivot);
        socket.Anchor2 = InSolver(joint.Body, joint.Anchor);
        socket.Anchor1 = joint.Connected is { } connected
            ? InSolver(connected, joint.PivotOnConnected ??= connected.Owner.InverseTransformPoint(pivot))
            : joint.ConnectedAnchor ?? pivot;
        _constraints.Add(socket);

        // The solver measures limits from the pose that it finds, so it is shown the rest pose for a moment.
        var (rotation, rest) = (turningEnd.Orientation, Quaternion.Normalize(joint.RestRotation));
        turningEnd.Orientation = rest;
        _constraints.AddRange(joint.Limit(world, fixedEnd, turningEnd, rest));
        turningEnd.Orientation = rotation;
    }

    public void Follow(float seconds)
    {
        if (_held is not null)
            Follower.Steer(_heldEnd!, _held.Position, _held.Rotation, seconds);
    }

    public void Remove()
    {
        foreach (var constraint in _constraints)
            _world.Remove(constraint);
        if (_heldEnd is not null)
            _world.Remove(_heldEnd);
    }

    private static Vector3 InSolver(RigidBody body, Vector3 local) =>
        body.Simulated?.PointInSolver(local) ?? body.Owner.TransformPoint(local);
}
