/*
 * Derives an object's world pose from its local pose and its parent's. Local setters call Moved,
 * which marks the object and its descendants stale; world readings go through Settled, which
 * rebuilds the cached fields if needed. World setters only convert the value to a local one, so
 * they end in Moved too.
 */
namespace Stillshot.Engine.Scenes;

// The world pose is worked out on demand and kept until the object or an ancestor moves.
public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _poseVersion;
    private bool _isPoseStale = true;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled._worldRotation;
        // Takes the parent's turn off first: under a parent turned 90 degrees about an axis, a
        // world turn of 120 about it is stored as 30.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the local scales up the tree; exact only while no stretched parent has a turned child.</summary>
    public Vector3 Scale => Settled._worldScale;

    /// <summary>
    /// The reference points at the cached field, so a later rebuild shows through it; copy the
    /// matrix to keep a pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled._worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion => Settled._poseVersion;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes position, rotation and scale in that order, after the ancestors have undone theirs.
    /// With position 1, scale 2 and no turn or parent, world 5 becomes (5 - 1) / 2 = 2.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        LocalRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition) * Reciprocal(LocalScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    private SceneObject Settled
    {
        get
        {
            if (_isPoseStale)
                SettlePose();
            return this;
        }
    }

    /// <summary>
    /// An axis scaled to zero gives 0 instead of infinity, so points on it map to 0.
    /// </summary>
    private static Vector3 Reciprocal(Vector3 scale) =>
        new(scale.X == 0 ? 0 : 1 / scale.X, scale.Y == 0 ? 0 : 1 / scale.Y, scale.Z == 0 ? 0 : 1 / scale.Z);

    private void SettlePose()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // The left factor acts first, so scaling happens along the object's own axes, before the
        // turn.
        if (LocalScale != Vector3.One)
            local = Matrix4x4.CreateScale(LocalScale) * local;
        // In the tuple below, reading Parent.WorldMatrix settles the parent, so it must precede
        // the reads of the parent's bare rotation and scale fields.
        local.Translation = LocalPosition;
        (_worldMatrix, _worldRotation, _worldScale) = Parent is null
            ? (local, LocalRotation, LocalScale)
            : (local * Parent.WorldMatrix, Parent._worldRotation * LocalRotation, Parent._worldScale * LocalScale);
        // Counts rebuilds, not moves: three moves between two readings raise it by one.
        _poseVersion++;
        _isPoseStale = false;
    }

    private void Moved()
    {
        // Stopping here relies on a stale object having only stale descendants. That holds because
        // settling a child settles its ancestors too.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
