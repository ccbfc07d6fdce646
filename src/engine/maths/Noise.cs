/*
 * Hashes each corner of a unit cell to a direction, then blends the four corners' slopes with an
 * eased weight, so equal coordinates give equal values without a stored table.
 */
namespace Stillshot.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1 with features one unit wide; 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, not a bare cast, which rounds towards zero: -0.25 lies in cell -1, at 0.75.
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        var bottom = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        var top = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        // Unit gradients keep the blend within 0.7071 of zero, so the product stays within 0.5.
        return Scalar.Clamp01(0.5f + float.Lerp(bottom, top, Fade(v)) * 0.7071f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        var hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77 ^ 0x68E31DA4;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * x + sin * y;
    }
}
