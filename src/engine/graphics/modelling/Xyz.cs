/*
 * Wraps single-precision vectors so that tuples of doubles convert implicitly, narrowing each
 * component to float on the way in. The operators unwrap both sides, compute on the inner vectors
 * and wrap the result again through the implicit conversion.
 */
namespace Stillshot.Engine.Graphics;

/// <summary>A vector as authored content writes it: <c>(0, .5, 1.2)</c> with no suffixes, or any <see cref="Vector3"/>.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;

    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

    /// <summary>
    /// The factor is narrowed to float before it multiplies, so (0, .5, 1.2) * 2 gives about (0, 1,
    /// 2.4).
    /// </summary>
    public static Xyz operator *(Xyz a, double factor) => a.Vector * (float)factor;
}

/// <summary>The flat counterpart of <see cref="Xyz"/>.</summary>
public readonly record struct Xy(Vector2 Vector)
{
    public float X => Vector.X;
    public float Y => Vector.Y;

    public static implicit operator Xy((double X, double Y) v) => new(new((float)v.X, (float)v.Y));

    public static implicit operator Xy(Vector2 vector) => new(vector);

    public static implicit operator Vector2(Xy xy) => xy.Vector;
}
