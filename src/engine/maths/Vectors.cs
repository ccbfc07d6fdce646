/*
 * Gives Vector3 named directions and a Normalized that yields zero where a division would give
 * NaN. Slerp takes its turn from Rotations, which itself relies on Normalized and ProjectOnPlane
 * here. SmoothDamp is also the spring behind the number and quaternion versions; its velocity
 * belongs to the caller and must survive between calls.
 */
namespace Stillshot.Engine.Maths;

/// <summary>Vectors in a left-handed space: +x right, +y up, +z forward. Angles are degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;
    }

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>Turns the direction evenly and interpolates the length linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Scalar.Clamp01(t);
        // Without a direction at both ends there is nothing to turn.
        if (from.Length() < Tiny || to.Length() < Tiny)
            return Lerp(from, to, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + ClampLength(to - from, maxStep);

    public static Vector3 ClampLength(Vector3 vector, float maxLength) =>
        vector.Length() is var length && length > maxLength ? vector * (maxLength / length) : vector;

    /// <summary>
    /// A zero normal leaves the vector unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
    {
        normal = normal.Normalized;
        return vector - normal * Vector3.Dot(vector, normal);
    }

    /// <summary>
    /// Both arguments grow with the product of the lengths, so neither vector needs normalising.
    /// </summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadToDeg;

    /// <summary>
    /// From forward to right about up is +90, since their cross product points along the axis.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>A critically damped spring that never overshoots; a smooth time of 0 counts as 0.0001 s.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity)
    {
        if (delta <= 0)
            return current;
        smoothTime = MathF.Max(Scalar.MinSmoothTime, smoothTime);
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * delta);
        // A far target is treated as only this far off, which caps the speed; an infinite limit
        // changes nothing.
        var offset = ClampLength(current - target, maxSpeed * smoothTime);
        // From rest, 10 away, with smooth time 1 and delta 0.5: stiffness is 2, drift 10 and decay
        // 0.368, which leaves an offset of 7.36.
        var drift = (velocity + stiffness * offset) * delta;
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        // A positive product means that next lies beyond the target, so the spring stops dead
        // there.
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;
        velocity = Vector3.Zero;
        return target;
    }
}
