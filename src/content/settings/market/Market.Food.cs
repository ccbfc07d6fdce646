/*
 * Lays out the market's food halls, one ChunkDesign per property, and each read of a property
 * calls Chunk again. A builder sets its Path first, then the StoreRoom, then the displays, and
 * last the zones with their gunmen. The from and to of a zone are distances into the room, but
 * positions inside its callback belong to the zone's own frame, so their z stays between 6 and 9
 * even where the zone opens at 16. Chunks gathers these rooms with the others, and PutCover
 * supplies cover pieces in the market's style.
 */
using static Stillshot.Content.Settings.Groceries;
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The food halls.
public sealed partial class Market
{
    /// <summary>Over a bin of melons, as gunmen sidle out from behind the displays.</summary>
    private ChunkDesign MelonVault => Chunk("MelonVault", hall =>
    {
        hall.Path((0, 0, 18));
        hall.StoreRoom(Department.Greengrocer);
        // The melon bin at z 6.9 is what the JumpOver zone below clears, so it has to stay between
        // that zone's from of 4 and its to of 7.4. Move all three together.
        hall.Put(FloorCitrus[Lime], (0, 0, 2.2)).Put(MelonBin, (0, 0, 6.9))
            .Put(FloorCitrus[Lemon], (0, 0, 9.2)).Put(FloorArrows[Leaf], (0, 0, 15));
        // Flanking puts one piece on either side of the path: 1.9 and 2.4 mean x of -1.9 and 1.9
        // at z 2.4. The order of a pair decides which piece gets which side.
        hall.Flanking(FruitStand[0], FruitStand[1], 1.9, 2.4, 55).Flanking(FruitStand[2], FruitStand[3], 1.9, 4.6, 55);
        hall.Flanking(FruitStand[1], FruitStand[2], 2.2, 7.2, 55).Flanking(FruitStall[0], FruitStall[1], 3.2, 11.8, 45);
        hall.Flanking(FruitStall[3], FruitStall[2], 1.7, 14.8, 20)
            .Flanking(GiantPineapple, GiantPear, 3.3, 15.6, 15).Put(Bunting, (0, 0, 13));
        hall.Zone(TimeZoneType.JumpOver, from: 4, to: 7.4, zone =>
        {
            // Action and side must agree: the one who goes right starts at x -1.05 and the one who
            // goes left at 1.05, so both come in towards the lane. With the signs swapped they
            // would walk away from it.
            zone.Enemy(GoRightNew, (-1.05, 0, 7));
            zone.Enemy(GoLeftNew, (1.05, 0, 7.4));
            zone.Enemy(RunningAimingForward, (0, 0, 8.4));
            zone.Collectible((-.6, 1.7, 7.5));
        });
    });

    /// <summary>Gunmen who thought that pyramids of tins would stop a bullet, and a sign to bring down in the next aisle.</summary>
    private ChunkDesign TinAlley => Chunk("TinAlley", aisle =>
    {
        aisle.Path((0, 0, 29));
        aisle.StoreRoom(Department.Grocery);
        aisle.Gondola(-1.6, 2, 4, Tins, Packets).Gondola(1.6, 2, 4, Packets, Tins)
            .WallBays(-3.4, 8, 4, Bottles, Tins).WallBays(3.4, 8, 4, Tins, Packets);
        // A second set of shelves, from z 14 on, dresses the stretch for the Jump zone as the set
        // from z 2 does for the slide. Gondolas 1.5 or 1.6 off the middle leave the lane open in
        // both.
        aisle.Gondola(-1.5, 14, 4, Packets, Bottles).Gondola(1.5, 14, 4, Tins, Packets)
            .WallBays(-3.2, 20.5, 4, Packets).WallBays(3.2, 20.5, 4, Bottles);
        aisle.Flanking(ShelfBay[(Tins, 0)], ShelfBay[(Packets, 1)], 1.9, 26.8).Put(FloorNotice[("AISLE 7", Teal)], (0, 0, 3));
        aisle.Put(HangingSign[("BEANS", Teal)], (-1.8, 2.3, 13.6)).Put(HangingSign[("SOUP", Berry)], (1.8, 2.3, 13.6));
        aisle.Put(FloorNotice[("AISLE 8", Berry)], (0, 0, 15.5)).Put(Bunting, (0, 0, 18));
        aisle.Zone(TimeZoneType.SlideLeft, from: 3.5, to: 6.8, zone =>
        {
            zone.TinPyramid((-1.1, 0, 6.4));
            zone.TinPyramid((1.15, 0, 6.9));
            // He asks for no cover of his own, since the pyramid at z 6.4 already stands between
            // him and the player.
            zone.Enemy(GetUp, (-1.25, 0, 7.1), cover: false);
            zone.Enemy(Stand, (1.3, 0, 7.6));
            zone.Enemy(RunningFast, (0, 0, 8));
            zone.Collectible((.5, 1.7, 7.5));
        });
        // Local z starts afresh here: figures at 6.6 to 8 are meant for a player who has already
        // come 16 down the aisle. Room positions such as 23 would put them far beyond him.
        aisle.Zone(TimeZoneType.Jump, from: 16, to: 19.3, zone =>
        {
            // The sign is no enemy, so its Owner is added to the zone's objectives by hand.
            // Without this it would be mere scenery.
            zone.Objectives.Add(zone.Hoarding((1.05, 1.95, 8)).Owner);
            zone.TinPyramid((1.15, 0, 8), rows: 4);
            zone.Enemy(JumpRight, (-.9, 0, 7.4));
            zone.Enemy(DiveRoll, (.5, 0, 6.6), moment: .9);
        });
    });

    /// <summary>A skid down the icy aisle at gunmen behind freezer doors, then head first through the last pane.</summary>
    private ChunkDesign FreezerAisle => Chunk("FreezerAisle", aisle =>
    {
        aisle.Path((0, 0, 19));
        aisle.StoreRoom(Department.Frozen);
        // Lining takes x, the first z, the step and then the pieces, so these freezers stand at z
        // 2.5, 4.05 and 5.6 on each side.
        aisle.Lining(-1.4, 2.5, 1.55, ChestFreezer, ChestFreezer, ChestFreezer)
            .Lining(1.4, 2.5, 1.55, ChestFreezer, ChestFreezer, ChestFreezer);
        // The cast gives the list a type, which a bare collection expression lacks and foreach
        // needs.
        foreach (var x in (double[])[-2.7, 2.7])
            aisle.Lining(x, 6, BayWidth, Chiller[Packets], Chiller[Tins], Chiller[Packets], Chiller[Bottles], Chiller[Packets]);
        aisle.Flanking(Chiller[Packets], Chiller[Tins], 1.75, 13.6).Flanking(GiantIceCream, 2.6, 16.4).Put(FloorSnowflake, (0, 0, 7.5));
        aisle.Put(HangingSign[("ICES", Berry)], (-2.1, 2.8, 13.4)).Put(HangingSign[("PEAS", Leaf)], (2.1, 2.8, 13.4))
            .Put(FloorNotice[("BRRR!", Berry)], (0, 0, 2.4));
        // The pane stands across the straight path at z 13.6, level with the chillers 1.75 to
        // either side, which close the gap beside its width of 1.9. Keep the two z values equal.
        aisle.Window((0, 0, 13.6), width: 1.9, height: 1.8);
        aisle.Zone(TimeZoneType.SlideForwardRight, from: 4, to: 7.15, zone =>
        {
            // The doors need their gunmen close behind: these stand at z 6.6, with figures at 7.4
            // and 7.3 on the same sides. The other two have no door and are in the open.
            zone.FreezerDoor((-1.25, 0, 6.6));
            zone.FreezerDoor((1.25, 0, 6.6));
            zone.Enemy(Stand, (-1.3, 0, 7.4));
            zone.Enemy(Knee, (1.3, 0, 7.3));
            zone.Enemy(Slide, (-.35, 0, 7.6));
            zone.Enemy(EnemyJumpShoot, (.55, 0, 8.4));
            zone.Collectible((0, 1.9, 7.4));
        });
    });

    /// <summary>A bomber among his friends before the cake counter: anything but a head shot takes them all.</summary>
    private ChunkDesign Bakery => Chunk("Bakery", shop =>
    {
        // The path turns right at z 14, so the far counters lie beyond the corner at z 15.6 and
        // more, and the floor arrow at z 14 is turned by 90 to match.
        shop.Path((0, 0, 14), (7, 0, 14));
        shop.StoreRoom(Department.Bakery);
        shop.Put(ShopCanopy[("RISE & SHINE", 0xD9976A)], (0, 0, 17.3)).Flanking(CakeCounter, 1.05, 15.6).Put(BreadOven, (-3.2, 0, 16.6));
        // Row yields a place per step, here five bays from x -1.3 with BayWidth between them, so
        // that the shelves join up whatever that width is.
        foreach (var bay in shop.Row(5, (-1.3, 0, 17.05), (BayWidth, 0, 0)))
            bay.Put(ShelfBay[(Loaves, 0)]);
        shop.Lining(-1.6, 2.6, 2.1, CakeCounter, CakeCounter).Gondola(1.7, 2, 3, Loaves).WallBays(-3.1, 7, 4, Loaves);
        shop.Put(GiantCake, (-2.5, 0, 13.9)).Put(GiantDoughnut, (2.9, 0, 11.4), 20)
            .Put(CakeCounter, (2.4, 0, 8.4), 60).Put(CakeCounter, (4.4, 0, 15.6));
        shop.Put(FloorNotice[("STILL WARM", Crust)], (0, 0, 2.6)).Put(FloorCupcake, (0, 0, 8)).Put(FloorArrows[Crust], (3.6, 0, 14), 90);
        shop.Put(FlourSacks, (5.2, 0, 12.4), 70).Put(Bunting, (0, 0, 11));
        shop.Zone(TimeZoneType.ButterflyTwirl, from: 4, to: 7.2, zone =>
        {
            // The bomber stands in the middle on purpose: his friends at x -1.1 and 1.3 are only
            // .3 further back, near enough to go with him.
            zone.Enemy(RunningFast, (.1, 0, 7.4), EnemyKind.Bomber);
            zone.Enemy(Stand, (-1.1, 0, 7.7));
            // The sacks at z 7 hide the man at 7.7 who gets up from behind them, hence his cover:
            // false. Shift one and the other must follow.
            zone.Put(FlourSacks, (1.3, 0, 7));
            zone.Enemy(GetUp, (1.3, 0, 7.7), cover: false);
            zone.Enemy(EnemyJumpStand, (-.6, 0, 8.9));
            zone.Loose(LooseThing.Carton, (-1.6, 0, 6.6), 20);
            zone.Collectible((.8, 1.7, 7.8));
        });
    });

    /// <summary>A wall of shields, and the smokehouse's gas tube at its end.</summary>
    private ChunkDesign FishMarket => Chunk("FishMarket", shop =>
    {
        shop.Path((0, 0, 14), (-7, 0, 14));
        shop.StoreRoom(Department.Fishmonger);
        shop.Put(ShopCanopy[("GILLS & FRILLS", 0x4CA6DC)], (RoomHalfWidth - .2, 0, 9.5), 90);
        // Four spots at x -4.1, -2.05, 0 and 2.05. The aquarium is placed from its own spot, so it
        // lands behind each counter, at z 17.
        foreach (var spot in shop.Row(4, (-4.1, 0, 15.6), (2.05, 0, 0)))
            spot.Put(FishCounter).Put(Aquarium, (.2, 0, 1.4));
        shop.Lining(1.6, 2.6, 2.1, FishCounter, FishCounter).Lining(-1.6, 2.6, 2.1, FishCounter, FishCounter);
        shop.Flanking(Aquarium, 2.5, 8.2, 55).Put(Aquarium, (3, 0, 12.5), 45)
            .Put(ChestFreezer, (-4.2, 0, 12)).Put(Offer["NEW"], (-2.6, 0, 11.6), -40);
        shop.Put(HangingFish[Berry], (-1.9, 3.5, 11.5), 15, .8).Put(HangingFish[Peach], (2.1, 3.4, 13), 165, .8);
        shop.Put(FloorNotice[("WET FLOOR", Berry)], (0, 0, 2.6)).Put(FloorFish, (0, 0, 8)).Put(FloorArrows[Berry], (-3.6, 0, 14), -90);
        shop.Zone(TimeZoneType.Slide, from: 4, to: 7.4, zone =>
        {
            // The tube stands on the right and points across to x -1, along the line of the
            // shields at z 7.3 to 8. It is the way past them from the side, so keep its aim on
            // them when they move.
            zone.GasTube((1.45, 0, 7.4), towards: (-1, 0, 7.6));
            zone.Enemy(ShieldStrafeForward, (.6, 0, 7.3), EnemyKind.Shield);
            zone.Enemy(ShieldStrafe, (-1.1, 0, 7.4), EnemyKind.Shield);
            zone.Enemy(ShieldWalk, (-.25, 0, 8), EnemyKind.Shield);
            zone.Collectible((-.5, 1.7, 7.5));
        });
    });
}
