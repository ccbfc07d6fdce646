/*
 * Holds the shared palette as plain RGB numbers, which can be used directly as flat colours, and
 * two helpers that turn such a number into glowing or shaded paint.
 */
namespace Stillshot.Content.Settings;

/// <summary>The colours of the city at sunset.</summary>
public static class RoofPaint
{
    public const int Haze = 0xFFCDB8;
    public const int Cream = 0xFFF3E8;
    public const int Peach = 0xF8C4AC;
    public const int Rose = 0xEBA9C6;
    public const int Lilac = 0xBFA8EC;
    public const int Violet = 0x8A74D0;
    public const int Dusk = 0x5B4E9E;
    public const int Periwinkle = 0x9FAEF0;
    public const int Teal = 0x63C7C9;
    public const int Mint = 0xA9E6D2;
    public const int Leaf = 0x7FD49A;
    public const int DeepLeaf = 0x45A98A;
    public const int Zinc = 0xD9DCF2;
    public const int Lead = 0x9C9CCB;
    public const int Timber = 0xE2B99A;
    public const int Brick = 0xD9A0A8;
    public const int Butter = 0xFFE6A6;
    public const int NeonPink = 0xFF8FE0;
    public const int NeonBlue = 0x8CF3FF;

    public static MeshPaint Glow(int rgb, float amount = 1) => Color.Hex(rgb).Glowing(amount);

    /// <summary>
    /// Pairs the colour blended towards Dusk with the plain colour. An amount of 0 leaves the two
    /// alike, and 1 makes the first one Dusk itself.
    /// </summary>
    public static MeshPaint Shaded(int rgb, double amount = .3) => (Color.Lerp(Color.Hex(rgb), Color.Hex(Dusk), (float)amount), rgb);
}
