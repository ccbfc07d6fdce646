namespace Stillshot.Engine.Physics;

/// <summary>
/// Makes its object fall and collide, with the colliders at and below it. While kinematic it follows its object and shoves free bodies
/// aside; while free it places its object, whatever the parent does, and only <see cref="MoveTo"/> moves it by hand.
/// </summary>
public sealed class RigidBody : Component
{
    public const float MaxSpeed = 40;
    public const float MaxAngularSpeed = 7;

    /// <summary>How long an explosion that is given as a force acts, in seconds.</summary>
    private const float ForceDuration = 0.02f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its spin that it loses in a second, roughly.</summary>
    public float AngularDrag { get; init; } = 0.05f;

    public float Friction { get; init; } = 0.6f;

    /// <summary>0..1.</summary>
    public float Bounce { get; init; }

    /// <summary>In local space; without it, the middle of the colliders. Read when the body comes loose.</summary>
    public Vector3? CenterOfMass { get; set; }

    /// <summary>Becoming kinematic stops the body. It then ignores every velocity and impulse.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                _velocity = _angularVelocity = Vector3.Zero;
            Refile();
        }
    }

    /// <summary>Units a second. Joined bodies share a change that would tear them apart.</summary>
    public Vector3 Velocity { get => _velocity; set => Push(value, _angularVelocity); }

    /// <summary>Radians a second, at most <see cref="MaxAngularSpeed"/>.</summary>
    public Vector3 AngularVelocity { get => _angularVelocity; set => Push(_velocity, value); }

    /// <summary>Changes whenever a collider may have come to belong to another body without moving.</summary>
    internal static int BodiesVersion { get; private set; }

    internal bool IsFree => IsRunning && !IsKinematic;
    internal bool WasPushed { get; set; }
    internal int CarriedInFrame { get; private set; } = -1;
    internal Vector3 LocalTorque { get; set; }
    internal List<Joint> Joints { get; } = [];
    internal FreeBody? Simulated { get; set; }

    /// <summary>Newton-seconds, through the centre of mass.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        if (IsKinematic)
            return;
        var mass = MassProperties.Of(this);
        var turn = Owner.InverseTransformDirection(Vector3.Cross(at - mass.WorldCenter(Owner), impulse)) / mass.Inertia;
        Push(_velocity + impulse / Mass, _angularVelocity + Owner.TransformDirection(turn));
    }

    /// <summary>Like an impulse at a point, but blind to mass and inertia.</summary>
    public void AddVelocity(Vector3 change, Vector3 at) =>
        Push(_velocity + change, _angularVelocity + Vector3.Cross(at - MassProperties.Of(this).WorldCenter(Owner), change));

    /// <summary>An impulse away from the centre that falls off linearly to nothing at the radius.</summary>
    public void AddExplosionImpulse(float impulse, Vector3 center, float radius)
    {
        if (IsKinematic)
            return;
        var middle = MassProperties.Of(this).WorldCenter(Owner);
        var strength = impulse * Scalar.Clamp01(1 - Vector3.Distance(middle, center) / radius);
        var struck = Owner.GetInChildren<Collider>()?.ClosestPoint(center) ?? middle;
        AddImpulse((middle - center).Normalized * strength, struck);
    }

    public void AddExplosionForce(float force, Vector3 center, float radius) => AddExplosionImpulse(force * ForceDuration, center, radius);

    /// <summary>
    /// Puts the object at a world position at once. A free body keeps its velocity, and reports what it touched on the way.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        Simulated?.Shift(position);
        Position = position;
        if (!IsKinematic)
            CarriedInFrame = Clock.Frame;
    }

    internal static RigidBody? Above(SceneObject? sceneObject)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
        {
            if (sceneObject.Get<RigidBody>() is { IsDestroyed: false } body)
                return body;
        }
        return null;
    }

    internal void Record(Vector3 velocity, Vector3 angularVelocity) => (_velocity, _angularVelocity) = (velocity, angularVelocity);

    protected override void OnCreate() => BodiesVersion++;

    protected override void OnEnable() => Refile();

    protected override void OnDisable() => Refile();

    protected override void OnDestroy() => BodiesVersion++;

    private void Refile()
    {
        if (IsFree != Simulated is not null)
            PhysicsWorld.Solver.Refile(this);
    }

    private void Push(Vector3 velocity, Vector3 angularVelocity)
    {
        if (IsKinematic)
            return;
        Record(velocity, Vectors.ClampLength(angularVelocity, MaxAngularSpeed));
        WasPushed = true;
    }
}
