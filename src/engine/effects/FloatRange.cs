namespace Stillshot.Engine.Effects;

/// <summary>A number that each particle draws for itself, written <c>(.2, .5)</c>, or <c>.3</c> for no spread.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(double value) => new((float)value, (float)value);

    public static implicit operator FloatRange((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    public float Draw() => Rng.Decor.Range(Min, Max);
}
