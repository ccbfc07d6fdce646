/*
 * Turns angles, axes and directions into quaternions, reads angles back out, and moves one
 * rotation towards another. Look falls back on FromTo when its up vector is no help, and FromTo on
 * AngleAxis for opposite directions. RotateTowards measures with Angle before it calls Slerp.
 * Nothing is stored here: the caller of SmoothDamp keeps the velocity and passes it back each
 * time.
 */
namespace Stillshot.Engine.Maths;

/// <summary>
/// Euler angles are degrees, applied z, then x, then y: positive x pitches down, positive y turns right.
/// <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate undoes a rotation only at unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);
                // Pitch stays within -90..90, so its cosine cancels out of yaw and roll. Straight
                // up or down those two turn about the same line; roll is then 0 and yaw takes the
                // whole turn, read from the right axis.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

                // -30 degrees becomes 330, but a rounding error just below zero becomes about 0
                // instead of almost 360.
                static float Wrap(float radians) =>
                    radians < -1e-6f ? radians * Scalar.RadToDeg + 360 : MathF.Abs(radians) * Scalar.RadToDeg;
            }
        }
    }

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// An axis too short to normalise gives no turn.
    /// </summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized is var unit && unit != Vector3.Zero
        ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad)
        : Quaternion.Identity;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>Points +z along <paramref name="forward"/>; the identity when that is zero.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized;
        // Here up is zero or parallel to z, so it cannot supply a right axis.
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);
        var y = Vector3.Cross(z, x);
        // Numerics multiplies row vectors, so the axes go in as rows.
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn between two directions; opposite horizontal ones turn about the vertical.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var cosine = Vector3.Dot(from, to);
        // The cross product and 1 + cosine are in the ratio of the half angle's sine and cosine: 1
        // and 1 for 90 degrees, 0.7071 each once normalised. Near 180 degrees both vanish, hence
        // the separate half turn.
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        return AngleAxis(180, Vectors.ProjectOnPlane(MathF.Abs(from.Y) < 0.99f ? Vector3.Up : Vector3.Right, from));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// 0..180: a quaternion and its negative are the same rotation, so the sign of W is dropped.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var difference = a.Inverted * b;
        return 2 * MathF.Atan2(new Vector3(difference.X, difference.Y, difference.Z).Length(), MathF.Abs(difference.W)) * Scalar.RadToDeg;
    }

    /// <summary>
    /// With 90 degrees to go and 30 allowed, Slerp gets a third; within reach, the target is
    /// returned exactly.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    /// <summary>Damps the four components one by one, and keeps <paramref name="velocity"/> tangent to the result.</summary>
    public static Quaternion SmoothDamp(Quaternion current, Quaternion target, ref Quaternion velocity, float smoothTime, float delta)
    {
        if (delta <= float.Epsilon)
            return current;
        // The negated target is the same rotation, reached the shorter way.
        if (Quaternion.Dot(current, target) < 0)
            target = -target;
        var result = Quaternion.Normalize(new(
            Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta),
            Scalar.SmoothDamp(current.W, target.W, ref velocity.W, smoothTime, delta)));
        // Whatever points along the result would only change its length, which normalising undoes
        // anyway.
        velocity -= result * Quaternion.Dot(velocity, result);
        return result;
    }
}
