namespace Stillshot.Engine.Physics;

/// <summary>
/// A shape that queries find and bodies bump into, on its object's layer. Its measures are local and follow the object's scale.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? _ignored;
    private Volume _volume;
    private Bounds _bounds;
    private RigidBody? _body;
    private int _version;
    private int _poseVersion = -1;
    private int _bodiesVersion = -1;

    public Vector3 Center { get; set { field = value; Reshaped(); } }

    /// <summary>
    /// A trigger stops nothing; it only tells an <see cref="ITriggerListener"/> what passes. Queries find it all the same.
    /// </summary>
    public bool IsTrigger { get; set { field = value; Reshaped(); } }

    public Layer Layer => Owner.Layer;

    /// <summary>The nearest body at or above this collider.</summary>
    public RigidBody? Body => Settled._body;

    public Bounds Bounds => Settled._bounds;

    internal ref readonly Volume Volume => ref Settled._volume;

    /// <summary>Changes whenever the collider has moved or changed shape.</summary>
    internal int Version => Settled._version;

    /// <summary>Changes with its measures alone.</summary>
    internal int ShapeVersion { get; private set; }

    internal Tracking? Tracking { get; set; }

    /// <summary>Multiplies every measure; the centre stays.</summary>
    public abstract void Resize(float factor);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    /// <summary>From now on these two pass through each other, and neither hears of it.</summary>
    public void Ignore(Collider other)
    {
        (_ignored ??= []).Add(other);
        (other._ignored ??= []).Add(this);
    }

    internal bool Meets(Collider other) => LayerMatrix.Meet(Layer, other.Layer) && _ignored?.Contains(other) != true;

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected void Reshaped()
    {
        _poseVersion = -1;
        ShapeVersion++;
    }

    private Collider Settled
    {
        get
        {
            if (_poseVersion != Owner.PoseVersion || _bodiesVersion != RigidBody.BodiesVersion)
                Settle();
            return this;
        }
    }

    private void Settle()
    {
        (_poseVersion, _bodiesVersion) = (Owner.PoseVersion, RigidBody.BodiesVersion);
        _body = RigidBody.Above(Owner);
        var (extents, radius) = Measure(Vector3.Abs(Owner.Scale));
        var volume = new Volume(Owner.TransformPoint(Center), Owner.Rotation, extents, radius);
        if (volume == _volume)
            return;
        (_volume, _bounds) = (volume, volume.Bounds);
        _version++;
    }
}
