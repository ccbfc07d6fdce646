using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

/// <summary>A building's walls, and the tiles, sheets or planks on its roof; long ones are laid in a staggered bond.</summary>
public sealed record RoofLook(int Wall, int Deck, int Variation, Xy Tile)
{
    public static RoofLook Felt { get; } = new(Brick, 0xBDB0E2, 0xCDC1EC, (1.07, 2.4));
    public static RoofLook Pavers { get; } = new(Lilac, 0xF0E2EC, 0xD3C2EA, (.8, .8));
    public static RoofLook Decking { get; } = new(Teal, 0xEBD0C6, 0xD9B8B8, (.32, 2.6));
    public static RoofLook Concrete { get; } = new(Peach, 0xD5D4F0, 0xC0C0E6, (1.6, 1.6));
    public static RoofLook Copper { get; } = new(Periwinkle, 0x86CCD2, 0xA0DCDC, (.64, 3));
    public static RoofLook Slates { get; } = new(Violet, 0x9D92D6, 0xB0A5E2, (.8, .8));
    public static RoofLook Lawn { get; } = new(Rose, 0x92D9AA, 0x7CCBA2, (1.07, 1.07));
}
