using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

/// <summary>A building's walls, and the tiles, sheets or planks on its roof; long ones are laid in a staggered bond.</summary>
public sealed record RoofLook(int Wall, int Deck, int Variation, Xy Tile)
{
    public static RoofLook Felt { get; } = new(Brick, 0xBDB0E2, 0xCDC1EC, (1.07, 2.4));
    public static RoofLook Pavers { get; } = new(Lilac, 0xF3E2E4, 0xDFCDEA, (.8, .8));
    public static RoofLook Decking { get; } = new(Teal, 0xF0D2BC, 0xE3BFAC, (.32, 2.6));
    public static RoofLook Concrete { get; } = new(Peach, 0xDDD6EA, 0xCBC4E0, (1.6, 1.6));
    public static RoofLook Copper { get; } = new(Periwinkle, 0xA5DCD6, 0xBAE6DE, (.64, 3));
    public static RoofLook Slates { get; } = new(Violet, 0x9D92D6, 0xB0A5E2, (.8, .8));
    public static RoofLook Lawn { get; } = new(Rose, 0xA3DFA6, 0x90D49E, (1.07, 1.07));
}
