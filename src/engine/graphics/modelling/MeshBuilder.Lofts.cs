namespace Stillshot.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth hull through slices that lie along one axis. Their sizes are (x, z) along y, (x, y) along z and (z, y) along x;
    /// <paramref name="square"/> goes from 0, an ellipse, to nearly 1, a rectangle.
    /// </summary>
    public MeshBuilder Loft(MeshPaint paint, ReadOnlySpan<LoftSection> sections, double square = 0, int sides = 12, bool capped = true)
    {
        var run = Vector3.Abs(sections[^1].At - sections[0].At);
        var (across, up) = run.Y >= run.X && run.Y >= run.Z ? (Vector3.UnitX, Vector3.UnitZ)
            : run.Z >= run.X ? (Vector3.UnitX, Vector3.UnitY) : (Vector3.UnitZ, Vector3.UnitY);
        var outline = Contour.Oval((1, 1), square, sides);
        var rings = new Vector3[sections.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (at, size) = sections[i];
            rings[i] = Array.ConvertAll(outline, point => at.Vector + across * (point.X * size.X) + up * (point.Y * size.Y));
        }
        return Hull(paint, rings, capped);
    }

    /// <summary>
    /// A pipe through points; <paramref name="smooth"/> curves it with that many steps a leg. It tapers to an end radius: evenly, or
    /// later as <paramref name="fullness"/> rises above 1.
    /// </summary>
    public MeshBuilder Tube(MeshPaint paint, ReadOnlySpan<Xyz> path, double radius, double? endRadius = null, int smooth = 1, int sides = 8,
        double fullness = 1)
    {
        var points = Spline(path, smooth);
        var outline = Contour.Oval((2, 2), sides: sides);
        var rings = new Vector3[points.Length][];
        var frame = Rotations.Look(points[1] - points[0]);
        for (var i = 0; i < points.Length; i++)
        {
            var at = points[i];
            var heading = (points[Math.Min(i + 1, points.Length - 1)] - at).Normalized + (at - points[Math.Max(i - 1, 0)]).Normalized;
            frame = Rotations.FromTo(frame * Vector3.Forward, heading) * frame;
            var width = (float)double.Lerp(radius, endRadius ?? radius, Math.Pow((double)i / (points.Length - 1), fullness));
            rings[i] = Array.ConvertAll(outline, point => at + frame * new Vector3(point.Vector * width, 0));
        }
        return Hull(paint, rings, capped: true);
    }

    /// <summary>A smooth skin over convex rings with equal numbers of points.</summary>
    public MeshBuilder Hull(MeshPaint paint, Vector3[][] rings, bool capped = true)
    {
        var centers = Array.ConvertAll(rings, ring => ring.Aggregate(Vector3.Add) / ring.Length);
        var normals = GridNormals(rings, wraps: true);
        var outwardness = 0f;
        for (var i = 0; i < normals.Length; i++)
            outwardness += Vector3.Dot(normals[i], rings[i / rings[0].Length][i % rings[0].Length] - centers[i / rings[0].Length]);
        Grid(rings, normals, outwardness < 0 ? -1 : 1, wraps: true);
        if (capped)
        {
            Cap(rings[0], centers[0] - centers[1]);
            Cap(rings[^1], centers[^1] - centers[^2]);
        }
        return Finish(paint);
    }

    /// <summary>A smooth sheet through rows of points. Seen from its front, each row runs to the right and the rows go upward.</summary>
    public MeshBuilder Sheet(MeshPaint paint, Vector3[][] rows, bool wraps = false)
    {
        Grid(rows, GridNormals(rows, wraps), 1, wraps);
        return Finish(paint);
    }

    /// <summary>A smooth sheet from a function of (u, v) in 0..1. Seen from its front, u runs to the right and v upward.</summary>
    public MeshBuilder Patch(MeshPaint paint, int across, int up, Func<float, float, Xyz> surface, bool wraps = false)
    {
        var rows = new Vector3[up + 1][];
        for (var row = 0; row <= up; row++)
        {
            rows[row] = new Vector3[wraps ? across : across + 1];
            for (var column = 0; column < rows[row].Length; column++)
                rows[row][column] = surface((float)column / across, (float)row / up);
        }
        return Sheet(paint, rows, wraps);
    }

    private static Vector3[] Spline(ReadOnlySpan<Xyz> path, int steps)
    {
        var points = new Vector3[(path.Length - 1) * steps + 1];
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (leg, t) = (i / steps, (float)(i % steps) / steps);
            var (from, to) = (path[leg].Vector, path[leg + 1].Vector);
            var (leaving, arriving) =
                ((to - path[Math.Max(leg - 1, 0)].Vector) / 2, (path[Math.Min(leg + 2, path.Length - 1)].Vector - from) / 2);
            points[i] = Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        points[^1] = path[^1];
        return points;
    }

    /// <summary>Each point's normal is the sum of the faces round it, so large faces outweigh the bevels beside them.</summary>
    private static Vector3[] GridNormals(Vector3[][] rows, bool wraps)
    {
        var columns = rows[0].Length;
        var normals = new Vector3[rows.Length * columns];
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                var face = Vector3.Cross(rows[row][next] - rows[row - 1][column], rows[row - 1][next] - rows[row][column]);
                foreach (var corner in (ReadOnlySpan<int>)[column, next, column - columns, next - columns])
                    normals[row * columns + corner] += face;
            }
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Length() is > 0 and var length ? normals[i] / length : Vector3.Up;
        return normals;
    }

    private void Grid(Vector3[][] rows, Vector3[] normals, float sign, bool wraps)
    {
        var columns = rows[0].Length;
        for (var i = 0; i < normals.Length; i++)
            _data.Point(rows[i / columns][i % columns], normals[i] * sign);
        _data.Sheet(rows.Length, columns, wraps);
    }

    private void Cap(Vector3[] ring, Vector3 outward)
    {
        var normal = Vector3.Cross((ring[1] - ring[0]).Normalized, (ring[ring.Length / 2 + 1] - ring[0]).Normalized).Normalized;
        if (normal != Vector3.Zero)
            _data.Fan(ring, Vector3.Dot(normal, outward) < 0 ? -normal : normal);
    }
}
