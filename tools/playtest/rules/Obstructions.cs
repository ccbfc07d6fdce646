namespace Stillshot.Playtest.Rules;

/// <summary>
/// What is drawn opaque, and so hides what lies behind it from the camera: glass does not. A figure is taken as its bones pose it
/// now, and everything else where its object is.
/// </summary>
public sealed class Obstructions(IEnumerable<MeshRenderer> renderers)
{
    /// <summary>How far in front of its writing a sign's own solid may begin: a board's thickness, and more.</summary>
    public const float SignDepth = .15f;

    private readonly MeshRenderer[] _renderers = [.. renderers];
    private readonly Dictionary<SkinnedMeshRenderer, Vertex[]> _posed = [];

    /// <summary>Whether an opaque triangle crosses the ray before that distance.</summary>
    public bool Hide(Ray sight, float distance, Camera camera)
    {
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsRunning || !renderer.SharedMaterial.IsOpaque || !camera.Layers.Contains(renderer.Owner.Layer)
                || Boxes.Entry(renderer.Bounds, sight.Origin, sight.Direction) is not { } near || near > distance)
                continue;
            if (renderer is SkinnedMeshRenderer skinned)
            {
                if (Crosses(Posed(skinned), skinned.Mesh.Indices, sight.Origin, sight.Direction, distance))
                    return true;
                continue;
            }
            Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toMesh);
            var (from, step) = (Vector3.Transform(sight.Origin, toMesh), Vector3.TransformNormal(sight.Direction, toMesh));
            if (Crosses(renderer.Mesh.Vertices, renderer.Mesh.Indices, from, step, distance))
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far along a ray in the mesh's space, in steps of its direction, it first crosses one of those of its triangles, each given
    /// by the place of its first corner among the indices, if it does.
    /// </summary>
    public static float? Nearest(Mesh mesh, int[] triangles, Vector3 from, Vector3 step)
    {
        float? nearest = null;
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        foreach (var i in triangles)
        {
            if (Crossing(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position, from,
                    step) is > 0 and var along && along < (nearest ?? float.MaxValue))
                nearest = along;
        }
        return nearest;
    }

    private static bool Crosses(Vertex[] vertices, int[] indices, Vector3 from, Vector3 step, float distance)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (Crossing(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position, from,
                    step) is > 0 and var along && along < distance)
                return true;
        }
        return false;
    }

    /// <summary>Its vertices in the world, bent by the bones the way the renderer bends them.</summary>
    private Vertex[] Posed(SkinnedMeshRenderer renderer)
    {
        if (_posed.TryGetValue(renderer, out var posed))
            return posed;
        var (vertices, skin) = (renderer.Mesh.Vertices, renderer.Mesh.Skin);
        var poses = Enumerable.Range(0, renderer.Bones.Length).Select(renderer.SkinMatrix).ToArray();
        posed = new Vertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var ((a, b, share), at) = (skin?[i] ?? default, vertices[i].Position);
            posed[i] = vertices[i] with
            {
                Position = share == 0 ? Vector3.Transform(at, poses[a])
                    : Vector3.Lerp(Vector3.Transform(at, poses[a]), Vector3.Transform(at, poses[b]), share),
            };
        }
        return _posed[renderer] = posed;
    }

    /// <summary>How far along a ray, in steps of its direction, it crosses a triangle from either side, or -1.</summary>
    private static float Crossing(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return -1;
        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        if (u is < 0 or > 1)
            return -1;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        return v < 0 || u + v > 1 ? -1 : Vector3.Dot(ac, q) / determinant;
    }
}
