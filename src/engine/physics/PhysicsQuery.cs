namespace Stillshot.Engine.Physics;

/// <summary>
/// Questions about the colliders where they are drawn now, triggers included. Answers come nearest first, and nothing is allocated.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>Fills the buffer with the nearest hits and returns their number. A ray does not hit a collider that it starts in.</summary>
    public static int Ray(Ray ray, Span<RaycastHit> hits, float maxDistance, LayerMask layers) => Ball(ray, 0, hits, maxDistance, layers);

    public static bool Ray(Ray ray, out RaycastHit nearest, float maxDistance, LayerMask layers)
    {
        nearest = default;
        return Ray(ray, new Span<RaycastHit>(ref nearest), maxDistance, layers) > 0;
    }

    /// <summary>Like a ray, but as thick as a ball, which hits what it starts in at distance 0.</summary>
    public static int Ball(Ray path, float radius, Span<RaycastHit> hits, float maxDistance, LayerMask layers)
    {
        var reach = new Bounds(path.Origin, path.Origin).Including(path.PointAt(MathF.Min(maxDistance, 1e6f))).Grown(radius);
        var count = 0;
        foreach (var tracking in PhysicsWorld.Colliders)
        {
            var collider = tracking.Collider;
            if (!layers.Contains(collider.Layer) || !collider.Bounds.Overlaps(reach))
                continue;
            if (!collider.Volume.Cast(path, radius, maxDistance, out var distance, out var normal)
                || distance == 0 && radius == 0 && !Enters(collider, path, ref normal))
                continue;
            var point = distance > 0 ? path.PointAt(distance) - normal * radius : collider.ClosestPoint(path.Origin);
            Insert(hits, ref count, new(collider, point, normal, distance));
        }
        return count;
    }

    /// <summary>Replaces the list's contents by the colliders that reach into the sphere, and returns the list.</summary>
    public static List<Collider> Overlap(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var reach = new Bounds(center, center).Grown(radius);
        foreach (var tracking in PhysicsWorld.Colliders)
        {
            var collider = tracking.Collider;
            if (!layers.Contains(collider.Layer) || !collider.Bounds.Overlaps(reach) || DistanceTo(collider) > radius)
                continue;
            var index = found.Count;
            while (index > 0 && DistanceTo(found[index - 1]) > DistanceTo(collider))
                index--;
            found.Insert(index, collider);
        }
        return found;

        float DistanceTo(Collider collider) => Vector3.Distance(collider.ClosestPoint(center), center);
    }

    /// <summary>
    /// Whether a ray that the cast finds touching at its start begins just outside the surface and heads in. A shot that stopped a
    /// hair short of a face at the end of one frame must still meet it at the start of the next.
    /// </summary>
    private static bool Enters(Collider collider, Ray ray, ref Vector3 normal)
    {
        var outward = ray.Origin - collider.ClosestPoint(ray.Origin);
        if (outward == Vector3.Zero || Vector3.Dot(outward, ray.Direction) >= 0)
            return false;
        normal = outward.Normalized;
        return true;
    }

    private static void Insert(Span<RaycastHit> hits, ref int count, RaycastHit hit)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        if (index == hits.Length)
            return;
        count = Math.Min(count + 1, hits.Length);
        hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
        hits[index] = hit;
    }
}
