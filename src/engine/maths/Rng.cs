namespace Stillshot.Engine.Maths;

/// <summary>A seedable random source. Decoration draws from its own, so that an extra spark never changes how a level plays.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    public static Rng Game { get; private set; } = new(0);
    public static Rng Decor { get; private set; } = new(1);

    public static void Seed(int seed) => (Game, Decor) = (new(seed), new(seed ^ 0x5EED));

    /// <summary>0..1.</summary>
    public float Value() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Up to but not including <paramref name="max"/>, unless the two limits are equal.</summary>
    public int Int(int min, int max) => _random.Next(min, max);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1, 1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }
}
