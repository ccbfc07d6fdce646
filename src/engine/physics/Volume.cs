using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stillshot.Engine.Physics;

/// <summary>
/// The one shape behind every collider: all points within <see cref="Radius"/> of a box. A sphere's box is a point, a capsule's
/// a line. As a support map it is centred on the origin and unturned, which is how the narrow phase wants it.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float Touching = 1e-4f;
    private const int MaxAdvances = 24;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Rotation * Vector3.Right) * Extents.X + Vector3.Abs(Rotation * Vector3.Up) * Extents.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * Extents.Z + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    public Volume RelativeTo(Vector3 position, Quaternion rotation) =>
        this with { Center = rotation.Inverted * (Center - position), Rotation = rotation.Inverted * Rotation };

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Center);
        var core = Vector3.Clamp(local, -Extents, Extents);
        return Center + Rotation * (core + Vectors.ClampLength(local - core, Radius));
    }

    /// <summary>
    /// Moves a ball along the ray until it touches; a ball that starts in the volume touches at distance 0. Each round advances to
    /// the plane that parts the two, which a convex shape cannot reach beyond.
    /// </summary>
    public bool Cast(Ray ray, float ballRadius, float maxDistance, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        var outward = -direction;
        distance = 0;
        for (var round = 0; round < MaxAdvances && distance <= maxDistance; round++)
        {
            var point = origin + direction * distance;
            var offset = point - Vector3.Clamp(point, -Extents, Extents);
            var length = offset.Length();
            if (length > Touching)
                outward = offset / length;
            var gap = length - Radius - ballRadius;
            if (gap <= Touching)
            {
                normal = Rotation * outward;
                return true;
            }
            var approach = -Vector3.Dot(outward, direction);
            if (approach <= 0)
                break;
            distance += gap / approach;
        }
        normal = default;
        return false;
    }

    public bool Overlaps(in Volume other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Whether two volumes that have just arrived by these straight moves met, and after what part of the way.</summary>
    public bool MetOnTheWay(Vector3 move, in Volume other, Vector3 otherMove, out float when) =>
        NarrowPhase.Sweep(this, other, Rotation, other.Rotation, Center - move, other.Center - otherMove, move, otherMove,
            out _, out _, out _, out when) && when <= 1;

    public Vector3 Support(Vector3 direction)
    {
        var corner = Vector3.CopySign(Extents, direction);
        return Radius > 0 && direction.Length() is > 0 and var length ? corner + direction * (Radius / length) : corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
