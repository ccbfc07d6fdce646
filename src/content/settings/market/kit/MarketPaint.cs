namespace Stillshot.Content.Settings;

/// <summary>The market's colours: mint, cream and ripe fruit, all kept well short of an enemy's red.</summary>
public static class MarketPaint
{
    public const int Mint = 0x6FD9B5, PaleMint = 0xBFF0DC, Teal = 0x23A58C, Pine = 0x1C7468;
    public const int Cream = 0xFFF4DA, Milk = 0xFFFFFF, Biscuit = 0xF2D3A0, Wood = 0xDDAE78, Crust = 0xC98B52, Cocoa = 0x8A5E48;
    public const int Lemon = 0xFFE978, Lime = 0xA9E060, Leaf = 0x58BE6A, Peach = 0xFFC29A, Melon = 0xFFA3B5;
    public const int Plum = 0xB59AE8, Berry = 0x6FA4EE, Ice = 0xCDEFFF, Aqua = 0x7FD6EE;
    public const int Steel = 0xCBD6E2, Slate = 0x7C8CA6, Rubber = 0x4C5670, Tarmac = 0x9DB2D0;

    public static int[] Fruity { get; } = [Lemon, Mint, Melon, Berry, Lime, Peach, Plum, Aqua];

    /// <summary>The same colour whatever the light: lamps, lit signs and ceilings, which the sun never reaches.</summary>
    public static Color Lit(int rgb) => Color.Hex(rgb).Glowing();

    public static MeshPaint Darker(int rgb, double amount) => ((MeshPaint)rgb).Darker(amount);

    public static MeshPaint Lighter(int rgb, double amount) => ((MeshPaint)rgb).Lighter(amount);

    /// <summary>One of the fruit colours; any number will do.</summary>
    public static int Flavour(int number) => Fruity[Math.Abs(number) % Fruity.Length];
}
