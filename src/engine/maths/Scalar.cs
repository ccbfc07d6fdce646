/*
 * Holds the single-number helpers that the vector and rotation code builds on. Clamp01 bounds the
 * interpolation weights, and Repeat carries DeltaAngle: from 350 to 10 it wraps -160 to 200, which
 * leaves a turn of 20. SmoothDamp hands its work to Vectors, so numbers and vectors share one
 * spring.
 */
namespace Stillshot.Engine.Maths;

/// <summary>Functions of one number. Unlike the base library's, interpolation clamps to 0..1.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;
    /// <summary>
    /// Keeps 2 / smoothTime finite in the spring.
    /// </summary>
    internal const float MinSmoothTime = 0.0001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. A falling range works too: from 10 to 0,
    /// the value 7 gives 0.3.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Wraps into 0..length, negative values included.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude: 1000 and 1000.0005 match, but 0 and
    /// 0.000001 do not.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <inheritdoc cref="Vectors.SmoothDamp"/>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity)
    {
        // The number travels along x, and its new velocity has to be copied back for the next
        // call.
        var velocity3 = new Vector3(velocity, 0, 0);
        var result = Vectors.SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref velocity3, smoothTime, delta, maxSpeed);
        velocity = velocity3.X;
        return result.X;
    }
}
