/*
 * Holds the colours that the flashes, shots and hits read, so a change to one shows in each effect
 * that uses it.
 */
namespace Stillshot.Content.Guns;

/// <summary>A gun's flash, trail and hit share a colour, by which the player knows it.</summary>
internal static class GunColors
{
    /// <summary>
    /// Shared by several guns: the revolver's flash uses it, and so do the hits of DETECTIVE,
    /// SHORTY and MK32.
    /// </summary>
    public static readonly Color Powder = Color.Hex(0xFFA51F);
    public static readonly Color Gilt = Color.Hex(0xFFC400);
    public static readonly Color Crimson = Color.Hex(0xE81E5A);
    public static readonly Color Lime = Color.Hex(0x7FDB1A);
    public static readonly Color Cobalt = Color.Hex(0x4478FF);
    public static readonly Color Copper = Color.Hex(0xF08A3C);
    public static readonly Color Blaze = Color.Hex(0xFF6A14);
    public static readonly Color Teal = Color.Hex(0x14D2BC);
    public static readonly Color Azure = Color.Hex(0x25AEFF);
    public static readonly Color Buckshot = Color.Hex(0xFF5238);
    public static readonly Color Flare = Color.Hex(0xFF3358);
    public static readonly Color Nail = Color.Hex(0x8E9BC8);
    public static readonly Color Laser = Color.Hex(0xFF2FB0);
    public static readonly Color Party = Color.Hex(0xFF6FAE);
    public static readonly Color Plasma = Color.Hex(0x2BD5FF);
    /// <summary>
    /// An accent rather than a gun's main colour: it tints the plasma's rings and the helix round
    /// the laser beam.
    /// </summary>
    public static readonly Color Violet = Color.Hex(0x8A5CFF);
}
