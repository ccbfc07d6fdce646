namespace Stillshot.Engine.Graphics;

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

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, static (bounds, vertex) => bounds.Including(vertex.Position));
}
