using SkiaSharp;

namespace Stillshot.Content.Screens;

/// <summary>
/// A flat shape for a <see cref="Pen"/>, y down. <c>+</c> joins two, <c>-</c> cuts one out of the other, <c>&amp;</c> overlaps.
/// </summary>
public sealed class Cutout(SKPath path)
{
    public SKPath Path { get; } = path;

    /// <summary>From path data as in a vector drawing: "M10 10 L90 10 Q90 90 10 90 Z".</summary>
    public static implicit operator Cutout(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"\"{pathData}\" is not a path."));

    public static Cutout operator +(Cutout a, Cutout b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Cutout operator -(Cutout a, Cutout b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Cutout operator &(Cutout a, Cutout b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Cutout Box(float x, float y, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Cutout Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Cutout Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>With one point straight up.</summary>
    public static Cutout Star(float x, float y, float outer, float inner, int points = 5) => Built(path => path.AddPoly(
        Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }).ToArray()));

    /// <summary>What a round brush of that width covers along the path.</summary>
    public static Cutout Stroke(Cutout along, float width)
    {
        using var brush = Pen.Brush(width);
        return new(brush.GetFillPath(along.Path, 8f));
    }

    /// <summary>Heavy letters, centred on a point of their baseline.</summary>
    public static Cutout Lettering(string text, float x, float baseline, float size)
    {
        var letters = new Cutout(Font.Heavy.Outline(text, size));
        return letters.Moved(x - letters.Path.Bounds.MidX, baseline);
    }

    /// <summary>Larger all round, with rounded corners.</summary>
    public Cutout Grown(float by) => this + Stroke(this, 2 * by);

    public Cutout Moved(float x, float y) => Changed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise, about the middle of an icon unless another point is given.</summary>
    public Cutout Turned(float degrees, float x = 50, float y = 50) => Changed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Together with its mirror image across an upright line.</summary>
    public Cutout Mirrored(float x = 50) => this + Changed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>So many copies, spread evenly round a point.</summary>
    public Cutout Around(int copies, float x = 50, float y = 50) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turned(i * 360f / copies, x, y));

    private static Cutout Built(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    private Cutout Changed(SKMatrix matrix) => Built(path => path.AddPath(Path, in matrix));
}
