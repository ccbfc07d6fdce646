namespace Stillshot.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Bends a relief onto a curved surface, like a print on a shirt. The relief is drawn as flat things are, standing out towards -z;
    /// the surface maps its (x, y) to a point. Edges longer than <paramref name="grain"/> are split so that they follow the curve.
    /// </summary>
    public MeshBuilder Wrap(Func<float, float, Vector3> surface, double grain, Action<MeshBuilder> relief)
    {
        var flat = Build(relief);
        var (vertices, indices, middles) = (flat.Vertices.ToList(), new List<int>(), new Dictionary<(int, int), int>());
        for (var i = 0; i < flat.Indices.Length; i += 3)
            Split(flat.Indices[i], flat.Indices[i + 1], flat.Indices[i + 2]);
        var lettering = _sign is null && flat.Inscriptions is [var first, ..] ? first.Words : null;
        return Append([.. vertices.Select(Bend)], [.. indices], Matrix4x4.Identity, lettering);

        void Split(int a, int b, int c)
        {
            while (Span(a, b) < Span(b, c) || Span(a, b) < Span(c, a))
                (a, b, c) = (b, c, a);
            if (Span(a, b) <= grain)
            {
                indices.AddRange([a, b, c]);
                return;
            }
            if (middles.TryAdd((Math.Min(a, b), Math.Max(a, b)), vertices.Count))
                vertices.Add(Between(vertices[a], vertices[b]));
            var middle = middles[(Math.Min(a, b), Math.Max(a, b))];
            Split(a, middle, c);
            Split(middle, b, c);
        }

        float Span(int a, int b) => (vertices[a].Position - vertices[b].Position).AsVector2().Length();

        Vertex Bend(Vertex vertex)
        {
            var (x, y, step) = (vertex.Position.X, vertex.Position.Y, (float)grain / 8);
            var right = (surface(x + step, y) - surface(x - step, y)).Normalized;
            var up = (surface(x, y + step) - surface(x, y - step)).Normalized;
            var inward = Vector3.Cross(right, up).Normalized;
            return vertex with
            {
                Position = surface(x, y) + inward * vertex.Position.Z,
                Normal = right * vertex.Normal.X + up * vertex.Normal.Y + inward * vertex.Normal.Z,
            };
        }
    }

    private static Vertex Between(Vertex a, Vertex b) =>
        new((a.Position + b.Position) / 2, (a.Normal + b.Normal).Normalized, (a.Uv + b.Uv) / 2,
        Color.Lerp(Color.Unpack(a.Color), Color.Unpack(b.Color), 0.5f).Pack());
}
