/*
 * Builds round solids by spinning a profile of (radius, height) points about the y axis. Each
 * shape lays out its profile with Arc, by hand or from an outline, Revolve writes it to the draft
 * as a grid of points, and Finish then takes the draft with its paint and pose. Profiles climb the
 * outer side, with normals to the right of the walk, which keeps the faces turned outward.
 */
namespace Stillshot.Engine.Graphics;

public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(MeshPaint paint, Xyz at, double radius, int sides = 12) =>
        Ellipsoid(paint, at, (radius, radius, radius), sides);

    public MeshBuilder Ellipsoid(MeshPaint paint, Xyz at, Xyz radii, int sides = 12, Xyz turn = default)
    {
        // A unit sphere from pole to pole, stretched by the radii before it is turned. Twelve
        // sides give six steps of 30 degrees.
        Revolve(Arc(default, 1, -90, 90, Math.Max(3, (sides + 1) / 2)), sides);
        return Finish(paint, Matrix4x4.CreateScale(radii) * Pose(at, Rotations.Euler(turn)));
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(MeshPaint paint, Xyz at, Xyz radii, int sides = 12, Xyz turn = default)
    {
        Revolve(Arc(default, 1, 0, 90, Math.Max(2, sides / 4)), sides);
        return Finish(paint, Matrix4x4.CreateScale(radii) * Pose(at, Rotations.Euler(turn)));
    }

    /// <summary>The two points are the centres of the round ends.</summary>
    public MeshBuilder Capsule(MeshPaint paint, Xyz from, Xyz to, double radius, int sides = 10) =>
        Limb(paint, from, to, radius, radius, sides);

    /// <summary>A capsule that tapers.</summary>
    public MeshBuilder Limb(MeshPaint paint, Xyz from, Xyz to, double fromRadius, double toRadius, int sides = 10)
    {
        var (length, steps) = (Vector3.Distance(from, to), Math.Max(2, sides / 4));
        // The straight side touches both balls at the same angle, so both arcs meet it there and
        // the light runs on without a crease. Radii 2 and 1 at a distance of 2 give asin(0.5), 30
        // degrees. The floor on the length avoids dividing by zero, and the clamp keeps the
        // arcsine defined when one ball swallows the other.
        var slope = MathF.Asin(Math.Clamp((float)(fromRadius - toRadius) / MathF.Max(length, 1e-6f), -1, 1)) * Scalar.RadToDeg;
        Revolve([.. Arc(default, fromRadius, -90, slope, steps), .. Arc(new(0, length), toRadius, slope, 90, steps)], sides);
        return Finish(paint, Upright(from, to));
    }

    public MeshBuilder Cylinder(MeshPaint paint, Xyz from, Xyz to, double radius, double bevel = 0, int sides = 12) =>
        Cone(paint, from, to, radius, radius, bevel, sides);

    /// <summary>Comes to a point, unless the second radius cuts it short.</summary>
    public MeshBuilder Cone(MeshPaint paint, Xyz from, Xyz to, double fromRadius, double toRadius = 0, double bevel = 0, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        var (foot, head) = (new Vector2((float)fromRadius, 0), new Vector2((float)toRadius, length));
        var along = Vector2.Normalize(head - foot);
        var outward = new Vector2(along.Y, -along.X);
        var cut = MathF.Min((float)bevel, length / 2);
        // Neither cut may pass the axis, so a pointed tip gets no bevel.
        var (footCut, headCut) = (MathF.Min(cut, foot.X), MathF.Min(cut, head.X));
        // Foot, side and head each have two points with one normal. Radius 1, length 2 and bevel
        // 0.1 give (0, 0), (0.9, 0), (1, 0.1), (1, 1.9), (0.9, 2), (0, 2). Without a bevel the rim
        // points coincide but keep separate normals, so the edge stays sharp.
        Revolve(
        [
            new(default, -Vector2.UnitY), new(foot - Vector2.UnitX * footCut, -Vector2.UnitY), new(foot + along * footCut, outward),
            new(head - along * headCut, outward), new(head - Vector2.UnitX * headCut, Vector2.UnitY), new(new(0, length), Vector2.UnitY),
        ], sides);
        return Finish(paint, Upright(from, to));
    }

    /// <summary>A ring lying flat, until turned; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(MeshPaint paint, Xyz at, double radius, double thickness, Xyz turn = default, int sides = 16,
        int tubeSides = 6)
    {
        // The first and last points coincide, which closes the tube, as Revolve wraps only around
        // the axis.
        Revolve(Arc(new((float)radius, 0), thickness, 0, 360, tubeSides), sides);
        return Finish(paint, at, turn);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the vertical; start and end at radius 0 to close it. Gentle corners are lit
    /// smoothly and sharp ones stay sharp.
    /// </summary>
    public MeshBuilder Lathe(MeshPaint paint, Xyz at, ReadOnlySpan<Xy> profile, int sides = 12, Xyz turn = default)
    {
        var points = Contour.ToVectors(profile);
        // Closing the profile along the axis gives it an area whose sign tells its direction. A
        // profile drawn from the top down comes out negative and is reversed, since Edges needs it
        // anticlockwise.
        if (Contour.Area([.. points, new(0, points[^1].Y), new(0, points[0].Y)]) < 0)
            Array.Reverse(points);
        Revolve([.. Contour.Edges(points, closed: false)], sides);
        return Finish(paint, at, turn);
    }

    /// <summary>
    /// Moves the profile's origin to the first point and its height axis onto the line to the
    /// second.
    /// </summary>
    private static Matrix4x4 Upright(Vector3 from, Vector3 to) => Pose(from, Rotations.FromTo(Vector3.Up, to - from));

    /// <summary>
    /// Angles start at the outward direction and 90 is straight up. Normals come from the angle
    /// alone, so they hold even at radius 0.
    /// </summary>
    private static ContourPoint[] Arc(Vector2 center, double radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new ContourPoint[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = new(center + new Vector2(cos, sin) * (float)radius, new(cos, sin));
        }
        return points;
    }

    /// <summary>
    /// Leaves its points in the draft, so Finish must follow. The spokes live on the stack, so the
    /// number of sides should stay small.
    /// </summary>
    private void Revolve(ReadOnlySpan<ContourPoint> profile, int sides)
    {
        Span<Vector3> spokes = stackalloc Vector3[sides];
        // Half a step of offset turns flats, not corners, to the axes: four sides put the spokes
        // at 45, 135, 225 and 315 degrees.
        for (var i = 0; i < sides; i++)
            spokes[i] = new(float.SinPi((2f * i + 1) / sides), 0, float.CosPi((2f * i + 1) / sides));
        foreach (var point in profile)
        {
            foreach (var spoke in spokes)
                _data.Point((spoke * point.At.X) with { Y = point.At.Y }, (spoke * point.Normal.X) with { Y = point.Normal.Y });
        }
        // One row for each profile point and one column for each spoke; wrapping joins the last
        // spoke to the first.
        _data.Sheet(profile.Length, sides, wraps: true);
    }
}
