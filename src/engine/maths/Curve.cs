/*
 * Finds the segment that holds a time and blends between its two keys, either straight or as a
 * cubic whose slopes come from the neighbouring segments. Evaluate scans from the start and takes
 * the first key not yet passed, so keys must be sorted, and at least one is needed.
 */
namespace Stillshot.Engine.Maths;

/// <summary>A function through keys in rising order of time; beyond the ends it holds the end values.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _smooth;

    private Curve((float Time, float Value)[] keys, bool smooth) => (_keys, _smooth) = (keys, smooth);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flat at the ends and at every peak, so it never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public static Curve Constant(float value) => Linear((0, value));

    public float Duration => _keys[^1].Time;

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time > _keys[i].Time)
                continue;
            var (from, to) = (_keys[i - 1], _keys[i]);
            var t = Scalar.InverseLerp(from.Time, to.Time, time);
            if (!_smooth)
                return Scalar.Lerp(from.Value, to.Value, t);
            // Adds the slopes at both keys to the eased blend; it is zero at t = 0 and t = 1, so
            // the keys are still met exactly.
            var bend = (to.Time - from.Time) * t * (1 - t) * (Slope(i - 1) * (1 - t) - Slope(i) * t);
            return Scalar.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }
        return _keys[^1].Value;
    }

    private float Slope(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        var (before, after) = (Secant(key), Secant(key + 1));
        // The harmonic mean leans to the gentler side: secants 1 and 3 give 1.5. Opposite signs or
        // a level side give 0.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    /// <summary>
    /// The floor on the time step prevents division by zero when two keys share a time.
    /// </summary>
    private float Secant(int key) => (_keys[key].Value - _keys[key - 1].Value) / MathF.Max(_keys[key].Time - _keys[key - 1].Time, 1e-6f);
}
