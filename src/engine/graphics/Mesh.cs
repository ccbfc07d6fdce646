namespace Stillshot.Engine.Graphics;

/// <summary>
/// A box in a mesh's own space that holds something to be read, lettering or a sign's face, and the words it shows. It is read from
/// the side that <paramref name="Facing"/> points to: the mean of its lettering's normals, or of all its faces' where it has none.
/// Where that is short, its faces point both ways about evenly, as on a board lettered on both sides, and it is read from either.
/// </summary>
/// <param name="IsLettered">It holds lettering, and not only the face of a sign or board.</param>
public readonly record struct Inscription(Bounds Box, string Words, Vector3 Facing, bool IsLettered)
{
    /// <summary>How long <see cref="Facing"/> must be for one side to be the back.</summary>
    private const float OneSided = 0.5f;

    /// <summary>Whether it is read from both sides, its faces pointing both ways about evenly.</summary>
    public bool IsTwoSided => Facing.LengthSquared() < OneSided * OneSided;

    /// <summary>Whether it can be read from a point that lies that way from its middle, in the mesh's space.</summary>
    public bool IsReadFrom(Vector3 direction) => IsTwoSided || Vector3.Dot(Facing, direction) > 0;
}

/// <param name="Color">Packed by <see cref="Maths.Color.Pack"/>; it multiplies the material's colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>The two bones that move a vertex; <paramref name="WeightB"/> is the second one's share.</summary>
public readonly record struct SkinWeight(byte BoneA, byte BoneB, float WeightB);

/// <summary>
/// Triangles that never change once made, so they can be cached and shared. A front face has <c>Cross(b - a, c - a)</c> pointing out.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, SkinWeight[]? skin = null)
{
    /// <summary>A unit square about the origin that faces -z, so it reads the right way round to a camera looking along +z.</summary>
    public static Mesh Quad { get; } = new(
        [.. new Vector2[] { new(0, 1), new(0, 0), new(1, 0), new(1, 1) }
            .Select(static uv => new Vertex(new(uv.X - 0.5f, 0.5f - uv.Y, 0), Vector3.Back, uv, uint.MaxValue))],
        [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    /// <summary>One entry a vertex, for a skinned mesh.</summary>
    public SkinWeight[]? Skin { get; } = skin;

    /// <summary>Where it carries lettering and signs, so that what lies over the picture can keep clear of them.</summary>
    public Inscription[] Inscriptions { get; init; } = [];

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, static (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>For far-off figures: the vertices within each few centimetres are welded into one.</summary>
    public Mesh Coarse => field ??= Weld();

    private Mesh Weld()
    {
        const float Grain = 0.045f;
        var cells = new Dictionary<Vector3, int>();
        var (kept, welded, triangles) = (new List<int>(), new int[Vertices.Length], new List<int>());
        for (var i = 0; i < Vertices.Length; i++)
        {
            var cell = Vector3.Round(Vertices[i].Position / Grain);
            if (cells.TryAdd(cell, kept.Count))
                kept.Add(i);
            welded[i] = cells[cell];
        }
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (welded[Indices[i]], welded[Indices[i + 1]], welded[Indices[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }
        return new([.. kept.Select(i => Vertices[i])], [.. triangles], Skin is null ? null : [.. kept.Select(i => Skin[i])]);
    }
}
