using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Stillshot.Engine.Physics;

/// <summary>A collider as the solver sees it, placed in the space of the solver's body.</summary>
internal sealed class SolverShape(Tracking tracking) : RigidBodyShape
{
    /// <summary>Keeps a shape that is shrinking away from vanishing, which the narrow phase cannot bear.</summary>
    private const float MinExtent = 0.002f;

    private Volume _volume;
    private bool _isTurned;

    public Tracking Tracking { get; } = tracking;

    /// <summary>The free body that it is part of; none for an obstacle.</summary>
    public FreeBody? Free { get; init; }

    public Volume Volume
    {
        get => _volume;
        set
        {
            _volume = value.Radius < MinExtent ? value with { Extents = Vector3.Max(value.Extents, new(MinExtent)) } : value;
            _isTurned = MathF.Abs(value.Rotation.W) < 0.99999f;
        }
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = _volume.Center
            + (_isTurned ? _volume.Rotation * _volume.Support(_volume.Rotation.Inverted * (Vector3)direction) : _volume.Support(direction));

    public override void GetCenter(out JVector point) => point = _volume.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var placed = _volume with { Center = (Vector3)position + rotation * _volume.Center, Rotation = rotation * _volume.Rotation };
        var bounds = placed.Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
