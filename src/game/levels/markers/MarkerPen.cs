/*
 * Draws wire shapes as flat quads that face the eye. Everything ends in Line: Path joins
 * successive points with it, and Sphere and Frustum reduce their shapes to paths and lines.
 */
namespace Stillshot.Game.Levels;

/// <summary>Thin lines in the world, of the same width on the screen at any distance.</summary>
public readonly struct MarkerPen(DrawList list, Vector3 eye)
{
    private const float WidthPerDistance = 0.002f;
    private const int CircleSegments = 24;

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        // The side is perpendicular to both the line and the view ray, so the quad faces the eye.
        // Scaling it by each end's distance cancels perspective: the half-width is 0.02 at 10
        // units and 0.1 at 50.
        var side = Vector3.Cross(to - from, from - eye).Normalized * WidthPerDistance;
        var (near, far) = (side * Vector3.Distance(from, eye), side * Vector3.Distance(to, eye));
        var packed = color.Pack();
        list.Quad(new(from - near, default, packed), new(from + near, default, packed),
            new(to + far, default, packed), new(to - far, default, packed));
    }

    public void Path(IEnumerable<Vector3> points, Color color)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Line(from, to, color);
    }

    public void Sphere(Vector3 center, float radius, Color color)
    {
        // Gives 25 angles, 0 to 360 in steps of 15, so that the last point closes the circle.
        var angles = Enumerable.Range(0, CircleSegments + 1).Select(static i => 360f * i / CircleSegments);
        foreach (var (axis, spoke) in new[] { (Vector3.Up, Vector3.Right), (Vector3.Right, Vector3.Up), (Vector3.Forward, Vector3.Up) })
            Path(angles.Select(angle => center + Rotations.AngleAxis(angle, axis) * spoke * radius), color);
    }

    public void Frustum(Vector3 position, Quaternion rotation, float fov, float near, float far, float aspect, Color color)
    {
        var height = MathF.Tan(fov * Scalar.DegToRad / 2);
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];
        // Each edge has a depth of 1, so multiplying it by near or far gives the corner at that
        // depth. A fov of 90 degrees gives a half-height of 1.
        var edges = Array.ConvertAll(corners, corner => rotation * new Vector3(corner.X * height * aspect, corner.Y * height, 1));
        Path(edges.Select(edge => position + edge * near), color);
        Path(edges.Select(edge => position + edge * far), color);
        foreach (var edge in edges)
            Line(position + edge * near, position + edge * far, color);
    }
}
