/*
 * Flattens, turns and averages vectors, with Y as the vertical axis. SlerpXZaround moves the pivot
 * to the origin, lets SlerpXZ do the turn and moves the result back.
 */
namespace Stillshot.Game.Core;

public static class VectorUtil
{
    public static Vector3 GetXZ(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 GetXY(this Vector3 vector) => vector with { Z = 0 };

    public static Vector3 GetYZ(this Vector3 vector) => vector with { X = 0 };

    /// <summary>Swings around the vertical axis and tilts separately, so the path never passes overhead.</summary>
    public static Vector3 SlerpXZ(Vector3 a, Vector3 b, float t)
    {
        var horizontal = Vectors.Slerp(a.GetXZ(), b.GetXZ(), t);
        // Each vector is laid into a flat plane, its ground distance as X and its height as Y, so
        // (3, 2, 4) becomes (5, 2, 0). Only the height of this result is used.
        var vertical = Vectors.Slerp(new(a.GetXZ().Length(), a.Y, 0), new(b.GetXZ().Length(), b.Y, 0), t);
        return horizontal with { Y = vertical.Y };
    }

    public static Vector3 SlerpXZaround(Vector3 a, Vector3 b, float t, Vector3 pivot) => SlerpXZ(a - pivot, b - pivot, t) + pivot;

    public static Vector3 Average(this IEnumerable<Vector3>? source)
    {
        // The copy lets the source be walked once for both the count and the sum.
        var vectors = source?.ToArray() ?? [];
        return vectors.Length == 0 ? Vector3.Zero : vectors.Sum() / vectors.Length;
    }

    public static Vector3 Sum(this IEnumerable<Vector3>? source) => source?.Aggregate(Vector3.Zero, Vector3.Add) ?? Vector3.Zero;
}
