/*
 * Gathers the look of each kind of room in one immutable record: sign colour, wall and floor
 * colours, tile size and ceiling height. The rooms are shared static instances, built once when
 * the type is first used. Ordinary rooms call the constructor directly, while the back rooms go
 * through BackOfHouse and differ in name and accent alone.
 */
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

/// <summary>How one room of the store is decorated.</summary>
/// <param name="Accent">For its signs and the bands along its walls.</param>
public sealed record Department(string Name, int Accent, int Walls, int LightTiles, int DarkTiles)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these sizes must stay above the departments
    /// that use them; moved below, they would still hold their default value when copied into Tile.
    /// </summary>
    private static readonly Xy Planks = (.375, 1.5), Screed = (1.5, 1.5);

    /// <summary>
    /// The private init accessors mean that code outside this record gets these defaults and cannot
    /// override them.
    /// </summary>
    public Xy Tile { get; private init; } = (.75, .75);
    public double Height { get; private init; } = 4.8;

    /// <summary>Behind the scenes there are no murals and no bunting.</summary>
    public bool IsStaffOnly { get; private init; }

    public static Department Greengrocer { get; } = new("FRUIT & VEG", 0x3FAE5C, 0xE4F7CF, Cream, 0xB0E48E);
    public static Department Grocery { get; } = new("TINS & JARS", Teal, Cream, Cream, 0x8FE0C0);
    public static Department Checkouts { get; } = new("PAY HERE", Teal, PaleMint, Milk, 0x8FE0C0);
    public static Department Frozen { get; } = new("FROZEN", 0x4C9BE6, 0xDDF3FF, 0xF2FBFF, 0xA9DCF7);
    public static Department Bakery { get; } = new("BAKERY", 0xB87A50, 0xFFE3D6, 0xFFDFAC, 0xF7C486) { Tile = Planks };
    public static Department Fishmonger { get; } = new("FRESH FISH", 0x2F8FC8, 0xD4F3F7, Milk, 0x8FD8E6) { Tile = (.5, .5) };
    public static Department Toys { get; } = new("TOYS", 0x8E6FDB, 0xFFF6C8, 0xFFF6D0, 0xD3C2F7);
    public static Department Drinks { get; } = new("FIZZY POP", 0xE87FA4, 0xFFEDEF, Cream, 0xFFBCCB);
    public static Department Cafe { get; } = new("CAFE", Pine, Cream, 0xFFDFAC, 0xF7C486) { Tile = Planks, Height = 6.4 };
    /// <summary>
    /// Staff only, yet built without BackOfHouse, so it keeps the default height of 4.8 instead of
    /// 5.4.
    /// </summary>
    public static Department Refit { get; } =
        new("OPENING SOON", Slate, 0xEDEFF2, 0xE9E4DA, 0xD9D5CE) { Tile = Screed, IsStaffOnly = true };
    public static Department StockRoom { get; } = BackOfHouse("STOCK ROOM", 0x4C86C8);
    public static Department GoodsIn { get; } = BackOfHouse("GOODS IN", Teal);
    public static Department Recycling { get; } = BackOfHouse("RECYCLING", 0x3FAE5C);

    private static Department BackOfHouse(string name, int accent) =>
        new(name, accent, 0xDCE8EA, 0xCBDDD8, 0xBBD0CD) { Tile = Screed, Height = 5.4, IsStaffOnly = true };
}
