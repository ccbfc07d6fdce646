namespace Stillshot.Engine.Graphics;

// Flat things are drawn in the xy plane and seen from -z, the side from which +x is on the right.
// Turn them by (90, 0, 0) to lie on a floor.
public sealed partial class MeshBuilder
{
    /// <summary>A one-sided rectangle that shows the whole of a texture.</summary>
    public MeshBuilder Quad(MeshPaint paint, Xyz at, Xy size, Xyz turn = default)
    {
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            _data.Point(new((uv.X - .5f) * size.X, (.5f - uv.Y) * size.Y, 0), Vector3.Back, uv);
        _data.Quad(0, 1, 2, 3);
        return Finish(paint, at, turn);
    }

    /// <summary>A one-sided rectangle of (x, z) size that faces up.</summary>
    public MeshBuilder Floor(MeshPaint paint, Xyz at, Xy size, double yaw = 0) => Quad(paint, at, size, (90, yaw, 0));

    /// <summary>A one-sided outline, which may be concave.</summary>
    public MeshBuilder Flat(MeshPaint paint, Xyz at, ReadOnlySpan<Xy> outline, Xyz turn = default)
    {
        var points = Contour.Anticlockwise(outline);
        Face(points, Triangulator.Fill(points), 0, Vector3.Back);
        return Finish(paint, at, turn);
    }

    public MeshBuilder Disc(MeshPaint paint, Xyz at, double radius, Xyz turn = default, int sides = 16) =>
        Flat(paint, at, Contour.Oval((radius * 2, radius * 2), sides: sides), turn);

    /// <summary>An outline in (x, y), which may be concave, given a thickness along z about its plane.</summary>
    public MeshBuilder Extrude(MeshPaint paint, Xyz at, ReadOnlySpan<Xy> outline, double thickness, double bevel = 0, Xyz turn = default)
    {
        var points = Contour.Anticlockwise(outline);
        var half = (float)thickness / 2;
        var cut = MathF.Min((float)bevel, half);
        var inner = cut > 0 ? Contour.Inset(points, cut) : points;
        var triangles = Triangulator.Fill(points);
        Face(inner, triangles, -half, Vector3.Back);
        Face(inner, triangles, half, Vector3.Forward);

        var edges = Contour.Edges(points, closed: true);
        foreach (var edge in edges)
        {
            if (cut > 0)
                _data.Point(new(inner[edge.Index], -half), Vector3.Back);
            _data.Point(new(edge.At, cut - half), new(edge.Normal, 0));
            _data.Point(new(edge.At, half - cut), new(edge.Normal, 0));
            if (cut > 0)
                _data.Point(new(inner[edge.Index], half), Vector3.Forward);
        }
        _data.Sheet(edges.Count, cut > 0 ? 4 : 2, wraps: false);
        return Finish(paint, at, turn);
    }

    /// <summary>A side view in (z, y), given a width along x: the way to draw a gun or a car that points along +z.</summary>
    public MeshBuilder Profile(MeshPaint paint, Xyz at, ReadOnlySpan<Xy> outline, double width, double bevel = 0) =>
        Extrude(paint, at, outline, width, bevel, (0, -90, 0));

    /// <summary>A ground plan in (x, z), raised from a point to a height.</summary>
    public MeshBuilder Prism(MeshPaint paint, Xyz foot, ReadOnlySpan<Xy> plan, double height, double bevel = 0) =>
        Extrude(paint, foot + (0, height / 2, 0), plan, height, bevel, (90, 0, 0));

    /// <summary>A one-sided rectangle of slanting stripes in two colours, each <paramref name="stripe"/> wide.</summary>
    public MeshBuilder Stripes(MeshPaint first, MeshPaint second, Xyz at, Xy size, double stripe, Xyz turn = default)
    {
        var (x, y, width) = (size.X / 2, size.Y / 2, (float)stripe);
        for (var i = 0; i * width < size.X + size.Y; i++)
        {
            var left = i * width - x - y;
            var band = Contour.Clip([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], new(1, -1), left);
            band = Contour.Clip(band, new(-1, 1), -left - width);
            _data.Fan(Array.ConvertAll(band, point => new Vector3(point, 0)), Vector3.Back);
            Finish(i % 2 == 0 ? first : second, at, turn);
        }
        return this;
    }

    /// <summary>
    /// Slanting stripes round an upright cylinder, for drums and tanks; there are <paramref name="count"/> of each colour.
    /// </summary>
    public MeshBuilder StripedBand(MeshPaint first, MeshPaint second, Xyz at, double radius, double height, int count = 6,
        Xyz turn = default)
    {
        var (view, step) = (At(at, turn), Math.PI / count);
        for (var i = 0; i < count * 2; i++)
        {
            view.Patch(i % 2 == 0 ? first : second, 2, 2, (u, v) =>
            {
                var (sin, cos) = Math.SinCos((i + u + v) * step);
                return (sin * radius, (v - .5) * height, -cos * radius);
            });
        }
        return this;
    }

    /// <summary>
    /// One line of one-sided lettering, centred on a point, with capitals of the given height. It shrinks to fit
    /// <paramref name="maxWidth"/>. A letter costs about 20 triangles.
    /// </summary>
    public MeshBuilder Text(MeshPaint paint, Xyz at, string text, double height, Xyz turn = default, double maxWidth = double.MaxValue,
        bool italic = false)
    {
        var pen = 0f;
        foreach (var letter in text)
        {
            var glyph = GlyphShape.Of(letter, italic);
            Face(Array.ConvertAll(glyph.Points, point => point + new Vector2(pen, 0)), glyph.Triangles, 0, Vector3.Back);
            pen += glyph.Advance;
        }
        var scale = Matrix4x4.CreateScale((float)Math.Min(height, maxWidth / pen));
        return Finish(paint, Matrix4x4.CreateTranslation(-pen / 2, -.5f, 0) * scale * Pose(at, Rotations.Euler(turn)), text);
    }

    private void Face(Vector2[] points, List<int> triangles, float z, Vector3 normal)
    {
        var first = _data.DraftVertices.Count;
        foreach (var point in points)
            _data.Point(new(point, z), normal);
        for (var i = 0; i < triangles.Count; i += 3)
            _data.Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }
}
