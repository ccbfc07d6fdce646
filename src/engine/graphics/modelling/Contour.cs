namespace Stillshot.Engine.Graphics;

/// <summary>A point of an outline with the way it faces; a sharp corner gives two of them with the same index.</summary>
internal readonly record struct ContourPoint(Vector2 At, Vector2 Normal, int Index = 0);

/// <summary>Flat outlines about the origin, to extrude or to lay flat.</summary>
public static class Contour
{
    /// <summary>Corners that turn by less than about 50 degrees are lit as curves.</summary>
    private const float SmoothCosine = 0.64f;

    /// <summary>An ellipse that grows into a rectangle as <paramref name="square"/> nears 1.</summary>
    public static Xy[] Oval(Xy size, double square = 0, int sides = 16)
    {
        var points = new Xy[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = double.SinCosPi(2.0 * i / sides);
            points[i] = (Swell(cos) * size.X / 2, Swell(sin) * size.Y / 2);
        }
        return points;

        double Swell(double value) => Math.Sign(value) * Math.Pow(Math.Abs(value), 1 - square);
    }

    public static Xy[] Rectangle(Xy size, double radius = 0)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        Xy[] corners = [(-x, -y), (x, -y), (x, y), (-x, y)];
        return radius > 0 ? Rounded(corners, radius) : corners;
    }

    /// <summary>The first tip points up.</summary>
    public static Xy[] Star(double radius, double innerRadius, int tips = 5)
    {
        var points = new Xy[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = double.SinCosPi((double)i / tips);
            var reach = i % 2 == 0 ? radius : innerRadius;
            points[i] = (sin * reach, cos * reach);
        }
        return points;
    }

    /// <summary>Rounds off every corner, as far as its two sides leave room.</summary>
    public static Xy[] Rounded(ReadOnlySpan<Xy> outline, double radius, int steps = 3)
    {
        var points = new List<Xy>();
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[i];
            var (from, to) = (Towards(outline[(i + outline.Length - 1) % outline.Length]), Towards(outline[(i + 1) % outline.Length]));
            for (var step = 0f; step <= steps; step++)
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, step / steps), Vector2.Lerp(corner, to, step / steps), step / steps));

            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(corner, other, MathF.Min(0.48f, (float)radius / Vector2.Distance(corner, other)));
        }
        return [.. points];
    }

    /// <summary>Completes an outline from its right half.</summary>
    public static Xy[] Symmetric(params Xy[] half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (Xy)(-point.X, point.Y))];

    /// <summary>Drops points that repeat the one before.</summary>
    internal static Vector2[] ToVectors(ReadOnlySpan<Xy> outline)
    {
        var points = new List<Vector2>(outline.Length);
        foreach (var point in outline)
        {
            if (points.Count == 0 || points[^1] != point.Vector)
                points.Add(point);
        }
        return [.. points];
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Xy> outline)
    {
        var points = ToVectors(outline[0] == outline[^1] ? outline[..^1] : outline);
        if (Area(points) < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Positive for an anticlockwise outline.</summary>
    internal static float Area(ReadOnlySpan<Vector2> points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Length; i++)
            twice += Cross(points[i], points[(i + 1) % points.Length]);
        return twice / 2;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Walks an anticlockwise outline; a closed one ends where it began. The longer side decides a smooth corner's normal.
    /// </summary>
    internal static List<ContourPoint> Edges(Vector2[] points, bool closed)
    {
        var edges = new List<ContourPoint>();
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = Sides(points, i);
            if (!closed)
                (before, after) = (i == 0 ? after : before, i == points.Length - 1 ? before : after);
            var (arriving, leaving) = (Vector2.Normalize(before), Vector2.Normalize(after));
            if (Vector2.Dot(arriving, leaving) > SmoothCosine)
                edges.Add(new(points[i], Vector2.Normalize(before + after), i));
            else
                edges.AddRange([new(points[i], arriving, i), new(points[i], leaving, i)]);
        }
        if (closed)
            edges.Add(edges[0]);
        return edges;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inner = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = Sides(points, i);
            (before, after) = (Vector2.Normalize(before), Vector2.Normalize(after));
            inner[i] = points[i] - (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f));
        }
        return inner;
    }

    /// <summary>The part of a convex outline whose points reach at least <paramref name="least"/> along a direction.</summary>
    internal static Vector2[] Clip(Vector2[] points, Vector2 direction, float least)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[(i + 1) % points.Length];
            var (here, there) = (Vector2.Dot(points[i], direction) - least, Vector2.Dot(next, direction) - least);
            if (here >= 0)
                kept.Add(points[i]);
            if (here * there < 0)
                kept.Add(Vector2.Lerp(points[i], next, here / (here - there)));
        }
        return [.. kept];
    }

    /// <summary>The outward normals of the two sides at a corner, each as long as its side.</summary>
    private static (Vector2 Before, Vector2 After) Sides(Vector2[] points, int corner)
    {
        var before = points[corner] - points[(corner + points.Length - 1) % points.Length];
        var after = points[(corner + 1) % points.Length] - points[corner];
        return (new(before.Y, -before.X), new(after.Y, -after.X));
    }
}
