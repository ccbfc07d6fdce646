using SkiaSharp;

namespace Stillshot.Engine.UI;

/// <summary>Measures how far a point lies inside a letter, whose outline is made of lines and quadratic curves.</summary>
internal sealed class DistanceField
{
    private const int StepsPerCurve = 3;

    private readonly List<(Vector2 Start, Vector2 Span, float InverseLengthSquared)> _edges = [];

    public DistanceField(SKPath letter)
    {
        // Overlapping strokes are merged first, or their hidden edges would show as dents.
        using var merged = letter.Simplify();
        using var steps = (merged ?? letter).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            var (a, b, c) = (ToVector(points[0]), ToVector(points[1]), ToVector(points[2]));
            if (verb == SKPathVerb.Line)
                AddEdge(a, b);
            for (var i = 0f; verb == SKPathVerb.Quad && i < StepsPerCurve; i++)
                AddEdge(OnCurve(a, b, c, i / StepsPerCurve), OnCurve(a, b, c, (i + 1) / StepsPerCurve));
        }
    }

    /// <summary>Negative outside.</summary>
    public float DepthAt(Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        foreach (var (start, span, inverseLengthSquared) in _edges)
        {
            var offset = point - start;
            var along = Scalar.Clamp01(Vector2.Dot(offset, span) * inverseLengthSquared);
            nearest = float.MinNative(nearest, (offset - span * along).LengthSquared());
            if (start.Y > point.Y != start.Y + span.Y > point.Y && offset.X < span.X * offset.Y / span.Y)
                isInside = !isInside;
        }
        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private static Vector2 ToVector(SKPoint point) => new(point.X, point.Y);

    private static Vector2 OnCurve(Vector2 a, Vector2 b, Vector2 c, float t) =>
        Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);

    private void AddEdge(Vector2 from, Vector2 to)
    {
        // On a fine grid the ends of neighbouring edges meet exactly, which the count of crossings relies on.
        (from, to) = (Vector2.Round(from * 64) / 64, Vector2.Round(to * 64) / 64);
        if (from != to)
            _edges.Add((from, to - from, 1 / (to - from).LengthSquared()));
    }
}
