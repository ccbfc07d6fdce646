using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Stillshot.Engine.Physics;

/// <summary>A free body in the solver, whose origin is its centre of mass, and the pose at which it is drawn a little behind.</summary>
internal sealed class FreeBody
{
    private const float RestingSpeed = 0.08f;
    private const float SecondsToFallAsleep = 0.5f;

    /// <summary>
    /// A limb that is pinned against something twitches for ever, so a body that was pushed long ago falls asleep at a higher speed.
    /// </summary>
    private const float TwitchingSpeed = 1.5f;

    private const int StepsToTire = (int)(2.5f / Solver.Step);

    /// <summary>What has fallen this far is left to hang and fall asleep, rather than keep the solver busy for ever.</summary>
    private const float BottomOfTheWorld = -150;

    private readonly Vector3 _center;
    private readonly float _radiusOfGyration;
    private int _stepsSincePush;
    private Vector3 _drawnCenter;
    private Quaternion _drawnRotation;
    private int _drawnVersion;

    public FreeBody(SolverWorld world, RigidBody body, long step)
    {
        var mass = MassProperties.Of(body);
        (Body, BornAtStep, _center) = (body, step, mass.Center);
        (_drawnCenter, _drawnRotation) = (mass.WorldCenter(body.Owner), Quaternion.Normalize(body.Rotation));

        InSolver = world.CreateRigidBody();
        InSolver.SetMassInertia(JSymmetricMatrix.CreateScale(mass.Inertia), body.Mass);
        (InSolver.Position, InSolver.Orientation) = (_drawnCenter, _drawnRotation);
        (InSolver.Friction, InSolver.Restitution) = (body.Friction, body.Bounce);
        InSolver.Damping = (0, LossPerStep(body.AngularDrag));
        _radiusOfGyration = MathF.Sqrt((mass.Inertia.X + mass.Inertia.Y + mass.Inertia.Z) / body.Mass);
        InSolver.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
        body.WasPushed = true;
    }

    public RigidBody Body { get; }
    public SolverBody InSolver { get; }
    public long BornAtStep { get; }

    /// <summary>How far down the tree its object is; parents must be placed before their children.</summary>
    public int Depth { get; private set; }

    public bool IsAwake => InSolver.IsActive || Body.WasPushed;

    /// <summary>Everything it may touch within the given time.</summary>
    public Bounds Reach(float seconds)
    {
        Vector3 center = InSolver.Position;
        var reach = new Bounds(center, center);
        foreach (var shape in InSolver.Shapes)
            reach = reach.Including(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max));
        return reach.Grown(MathF.Min(Body.Velocity.Length(), RigidBody.MaxSpeed) * seconds);
    }

    /// <summary>Takes in one of its colliders, or the collider's new size.</summary>
    public void Fit(Tracking tracking)
    {
        var volume = tracking.Collider.Volume;
        if (tracking.Shape is { } known
            && Vector3.Distance(known.Volume.Extents, volume.Extents) + MathF.Abs(known.Volume.Radius - volume.Radius) < 0.005f)
            return;
        var local = volume.RelativeTo(Body.Position + Body.Rotation * _center, Body.Rotation);
        if (tracking.Shape is null)
            InSolver.AddShape(tracking.Shape = new(tracking) { Free = this, Volume = local }, MassInertiaUpdateMode.Preserve);
        else
            tracking.Shape.Volume = local;
        InSolver.SetActivationState(true);
    }

    public Vector3 PointInSolver(Vector3 local) =>
        (Vector3)InSolver.Position + (Quaternion)InSolver.Orientation * (local * Body.Owner.Scale - _center);

    public void Shift(Vector3 position)
    {
        var shift = position - (_drawnCenter - _drawnRotation * _center);
        _drawnCenter += shift;
        InSolver.Position += (JVector)shift;
        InSolver.ClearContactCache();
    }

    public void BeforeStep()
    {
        if (Body.WasPushed)
        {
            (InSolver.Velocity, InSolver.AngularVelocity) = (Vectors.ClampLength(Body.Velocity, RigidBody.MaxSpeed), Body.AngularVelocity);
            InSolver.SetActivationState(true);
            (Body.WasPushed, _stepsSincePush) = (false, 0);
            SleepBelow(RestingSpeed);
        }
        if (++_stepsSincePush == StepsToTire)
            SleepBelow(TwitchingSpeed);
        InSolver.EnableCcd = ((Vector3)InSolver.Velocity).Length() > Solver.TunnellingSpeed;
        if (Body.LocalTorque != Vector3.Zero)
            InSolver.Torque = (Quaternion)InSolver.Orientation * Body.LocalTorque;
    }

    public void AfterStep()
    {
        ref var data = ref InSolver.Data;
        if (data.Position.Y < BottomOfTheWorld)
            (data.Velocity, data.AngularVelocity, InSolver.AffectedByGravity) = (JVector.Zero, JVector.Zero, false);
        data.Velocity = Vectors.ClampLength(data.Velocity, RigidBody.MaxSpeed);
        data.AngularVelocity = Vectors.ClampLength(data.AngularVelocity, RigidBody.MaxAngularSpeed);
        if (!InSolver.IsActive)
            data.Velocity = data.AngularVelocity = JVector.Zero;
        Body.Record(data.Velocity, data.AngularVelocity);
    }

    public void MeasureDepth()
    {
        Depth = 0;
        for (var parent = Body.Owner.Parent; parent is not null; parent = parent.Parent)
            Depth++;
    }

    /// <summary>Moves the object that share of the way to where the solver has it.</summary>
    public void Draw(float share)
    {
        var (center, rotation) = ((Vector3)InSolver.Position, (Quaternion)InSolver.Orientation);
        if (center == _drawnCenter && rotation == _drawnRotation && _drawnVersion == Body.Owner.PoseVersion)
            return;
        (_drawnCenter, _drawnRotation) = IsAwake
            ? (Vector3.Lerp(_drawnCenter, center, share), Quaternion.Lerp(_drawnRotation, rotation, share))
            : (center, rotation);
        Body.Owner.SetPose(_drawnCenter - _drawnRotation * _center, _drawnRotation);
        _drawnVersion = Body.Owner.PoseVersion;
    }

    private void SleepBelow(float speed) => InSolver.DeactivationThreshold = (speed / _radiusOfGyration, speed);

    private static float LossPerStep(float drag) => 1 - 1 / (1 + drag * Solver.Step);
}
