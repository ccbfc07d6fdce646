/*
 * Computes points on a smooth path through way points, and the heading along it. The overloads
 * that take an index fetch the four control points around that segment and pass them to the
 * overloads that take points. The LinearY forms curve only in X and Z, and the forms with a
 * rotation go through Pose.
 */
namespace Stillshot.Game.Levels;

/// <summary>Uniform Catmull-Rom splines. Segment i runs from way point i to way point i + 1.</summary>
public static class CatmullUtil
{
    /// <summary>How far along the segment the point lies that a rotation looks at.</summary>
    private const float LookAhead = 0.001f;

    public static (Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3) GetFourPoints(int i, IReadOnlyList<Vector3> wayPoints)
    {
        return (At(i - 1), At(i), At(i + 1), At(i + 2));

        // Repeats the end points where a neighbour is missing: of 4 way points, segment 0 uses 0,
        // 0, 1, 2 and segment 2 uses 1, 2, 3, 3. The list must not be empty.
        Vector3 At(int index) => wayPoints[Math.Clamp(index, 0, wayPoints.Count - 1)];
    }

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1; p0 and p3 only bend the curve between them.
    /// </summary>
    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t * t));

    /// <summary>
    /// Height runs straight from p1 to p2, so it cannot overshoot them as the curve can.
    /// </summary>
    public static Vector3 GetCatmullRomPositionWithLinearY(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        GetCatmullRomPosition(t, p0, p1, p2, p3) with { Y = Scalar.Lerp(p1.Y, p2.Y, t) };

    public static (Vector3 Position, Quaternion Rotation) GetCatmullRomPositionAndRotation(
        float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) => Pose(GetCatmullRomPosition, t, p0, p1, p2, p3);

    public static (Vector3 Position, Quaternion Rotation) GetCatmullRomPositionAndRotationWithLinearY(
        float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) => Pose(GetCatmullRomPositionWithLinearY, t, p0, p1, p2, p3);

    public static Vector3 GetCatmullRomPosition(int i, float t, IReadOnlyList<Vector3> wayPoints) =>
        OnSegment(GetCatmullRomPosition, i, t, wayPoints);

    public static Vector3 GetCatmullRomPositionWithLinearY(int i, float t, IReadOnlyList<Vector3> wayPoints) =>
        OnSegment(GetCatmullRomPositionWithLinearY, i, t, wayPoints);

    public static (Vector3 Position, Quaternion Rotation) GetCatmullRomPositionAndRotation(
        int i, float t, IReadOnlyList<Vector3> wayPoints) => OnSegment(GetCatmullRomPositionAndRotation, i, t, wayPoints);

    public static (Vector3 Position, Quaternion Rotation) GetCatmullRomPositionAndRotationWithLinearY(
        int i, float t, IReadOnlyList<Vector3> wayPoints) => OnSegment(GetCatmullRomPositionAndRotationWithLinearY, i, t, wayPoints);

    private static T OnSegment<T>(Func<float, Vector3, Vector3, Vector3, Vector3, T> spline, int i, float t,
        IReadOnlyList<Vector3> wayPoints)
    {
        var (p0, p1, p2, p3) = GetFourPoints(i, wayPoints);
        return spline(t, p0, p1, p2, p3);
    }

    private static (Vector3, Quaternion) Pose(
        Func<float, Vector3, Vector3, Vector3, Vector3, Vector3> spline, float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        // Leaves room for the look-ahead point within the segment: t = 1 becomes 0.999, so the
        // pose stops just short of p2.
        t = Math.Clamp(t, 0, 1 - LookAhead);

        // Measured from p1: far from the origin, so short a step would drown in rounding and the heading would shiver.
        var (q0, q2, q3) = (p0 - p1, p2 - p1, p3 - p1);
        // The default vector is p1 measured from itself. Shifting all four points shifts the
        // result equally, so adding p1 back gives the true position, and the heading needs no
        // correction.
        var (here, ahead) = (spline(t, q0, default, q2, q3), spline(t + LookAhead, q0, default, q2, q3));
        return (p1 + here, Rotations.Look(ahead - here));
    }
}
