namespace Stillshot.Engine.Graphics;

/// <summary>Fills outlines with triangles by cutting off one corner at a time.</summary>
internal static class Triangulator
{
    /// <summary>Three indices a triangle, for an anticlockwise outline.</summary>
    public static List<int> Fill(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself may have no free corner; cutting one anyway keeps the loop finite.
            if (misses++ < left.Count && !IsFreeCorner(points, left, points[a], points[b], points[c]))
            {
                at++;
                continue;
            }
            triangles.AddRange([a, b, c]);
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    /// <summary>Makes a clockwise hole part of an anticlockwise outline, through a slit where the two are closest.</summary>
    public static Vector2[] WithHole(Vector2[] outline, Vector2[] hole)
    {
        var (outer, inner) = Enumerable.Range(0, outline.Length)
            .Where(i => outline.Count(point => point == outline[i]) == 1)
            .SelectMany(i => Enumerable.Range(0, hole.Length).Select(j => (Outer: i, Inner: j)))
            .MinBy(pair => Vector2.DistanceSquared(outline[pair.Outer], hole[pair.Inner]));
        return [.. outline[..(outer + 1)], .. hole[inner..], .. hole[..(inner + 1)], .. outline[outer..]];
    }

    public static bool Contains(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    private static bool IsFreeCorner(Vector2[] points, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Contour.Cross(b - a, c - b) < 0)
            return false;
        foreach (var index in left)
        {
            var p = points[index];
            if (p != a && p != b && p != c
                && Contour.Cross(b - a, p - a) >= 0 && Contour.Cross(c - b, p - b) >= 0 && Contour.Cross(a - c, p - c) >= 0)
                return false;
        }
        return true;
    }
}
