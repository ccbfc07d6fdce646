namespace Stillshot.Content.Screens;

/// <summary>What fills a shape: a colour, 0xRRGGBB, or a pair of either that blends from the shape's top to its bottom.</summary>
public readonly record struct Wash(Color Top, Color Bottom)
{
    public static implicit operator Wash(Color color) => new(color, color);

    public static implicit operator Wash(int rgb) => Color.Hex(rgb);

    public static implicit operator Wash((Color Top, Color Bottom) pair) => new(pair.Top, pair.Bottom);

    public static implicit operator Wash((int Top, int Bottom) pair) => new(Color.Hex(pair.Top), Color.Hex(pair.Bottom));

    public static implicit operator Wash(Hue hue) => new(hue.Light, hue.Main);

    /// <summary>See-through white.</summary>
    public static Wash Shine(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>See-through ink.</summary>
    public static Wash Shade(float alpha) => Theme.Ink.WithAlpha(alpha);
}
