using System.Runtime.InteropServices;

namespace Stillshot.Engine.Graphics;

/// <summary>The growing lists behind a <see cref="MeshBuilder"/> and all its views, and the one shape now being drafted.</summary>
internal sealed class MeshData
{
    private const float MinAreaSquared = 1e-18f;

    /// <summary>How near two inscriptions may come and still be two.</summary>
    private const float InscriptionGap = 0.01f;

    private readonly List<Mark> _marks = [];

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<SkinWeight> Skin { get; } = [];
    public List<Vertex> DraftVertices { get; } = [];
    public List<int> DraftIndices { get; } = [];

    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        DraftVertices.Add(new(position, normal, uv, uint.MaxValue));
        return DraftVertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its corners' normals, and leaves it out if it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var draft = CollectionsMarshal.AsSpan(DraftVertices);
        var face = Vector3.Cross(draft[b].Position - draft[a].Position, draft[c].Position - draft[a].Position);
        if (face.LengthSquared() < MinAreaSquared)
            return;
        var agrees = Vector3.Dot(face, draft[a].Normal + draft[b].Normal + draft[c].Normal) >= 0;
        DraftIndices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the last points drafted, row by row, into a sheet; with <paramref name="wraps"/> each row is a ring.</summary>
    public void Sheet(int rows, int columns, bool wraps)
    {
        var first = DraftVertices.Count - rows * columns;
        for (var row = 1; row < rows; row++)
        {
            var start = first + row * columns;
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(start - columns + column, start - columns + next, start + next, start + column);
            }
        }
    }

    /// <summary>Closes a convex ring with a flat face.</summary>
    public void Fan(ReadOnlySpan<Vector3> ring, Vector3 normal)
    {
        var first = DraftVertices.Count;
        foreach (var point in ring)
            Point(point, normal);
        for (var i = 2; i < ring.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>
    /// Remembers the vertices from the given one on as showing words, together with any inscription that they touch. Lettering tells
    /// which way they are read; a board's faces tell it only where there is none.
    /// </summary>
    public void Inscribe(int first, string words, bool isLettering)
    {
        var (box, normals) = (Bounds.Empty, Vector3.Zero);
        foreach (var vertex in CollectionsMarshal.AsSpan(Vertices)[first..])
            (box, normals) = (box.Including(vertex.Position), normals + vertex.Normal);
        var count = Vertices.Count - first;
        var mark = new Mark(box, words, isLettering ? normals : default, isLettering ? count : 0, normals, count);
        for (var i = 0; i < _marks.Count; i++)
        {
            if (!_marks[i].Box.Grown(InscriptionGap).Overlaps(mark.Box))
                continue;
            mark = _marks[i].Joined(mark);
            _marks.RemoveAt(i);
            i = -1;
        }
        _marks.Add(mark);
    }

    public Inscription[] Inscribed() => [.. _marks.Select(static mark => mark.Inscription)];

    /// <summary>Copies geometry into the mesh at a place, keeping its faces outward when the place mirrors it.</summary>
    public void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 place)
    {
        var first = Vertices.Count;
        Matrix4x4.Invert(place, out var inverse);
        var normalPlace = Matrix4x4.Transpose(inverse);
        foreach (var vertex in vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normalPlace).Normalized;
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, place), Normal = normal });
        }
        var (second, third) = place.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            Indices.AddRange([first + indices[i], first + indices[i + second], first + indices[i + third]]);
    }

    /// <summary>An inscription as it grows: the sums of its lettering's normals and of all its normals, with their counts.</summary>
    private readonly record struct Mark(Bounds Box, string Words, Vector3 Letters, int LetterCount, Vector3 Normals, int Count)
    {
        public Inscription Inscription =>
            new(Box, Words, LetterCount > 0 ? Letters / LetterCount : Count > 0 ? Normals / Count : Vector3.Zero, LetterCount > 0);

        /// <summary>The two as one, under the words of this one.</summary>
        public Mark Joined(Mark other) => new(Box.Including(other.Box), Words, Letters + other.Letters,
            LetterCount + other.LetterCount, Normals + other.Normals, Count + other.Count);
    }
}
