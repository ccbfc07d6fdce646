using static Stillshot.Content.Settings.Groceries;
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

/// <summary>The arena of the market's boss: a hall round an island of shelves, with his counter at the far end and a mincer by the door.</summary>
internal static class MeatHall
{
    private const double HalfWidth = 9, Front = 3, Depth = 29;
    private const int Ham = 0xFFB9B0, Rind = 0xE8A88A;

    public static readonly Xyz CounterTop = (0, .6, 28.6);

    private static readonly Department Butchery = new("THE BUTCHER", 0xD9779A, 0xFFF0EA, Milk, 0xA4E6CC);

    /// <summary>One unit wide: a cold room's swing door with a porthole.</summary>
    private static readonly Piece ColdRoomLeaf = new(m => m
        .Block((Steel, Milk), (.5, .04, 0), (.98, 1.56, .08), .03).Block(Slate, (.5, .08, 0), (.9, .34, .1), .02)
        .Torus(Teal, (.5, 1.15, 0), .22, .055, (90, 0, 0)).Cylinder(Lit(Ice), (.5, 1.15, -.045), (.5, 1.15, .045), .2)
        .Box(Teal, (.88, .72, 0), (.1, .3, .12), .02));

    /// <summary>Fills an archway on both sides of the doors.</summary>
    private static readonly Piece DoorScreens = new(m => m.Mirrored
        .Block(Mint, (1.55, 0, 0), (1.06, 1.6, .14), .03).Block(Teal, (1.06, 0, 0), (.12, 1.75, .2), .03).Block(Milk, (1.55, 1.58, 0), (1.1, .1, .2), .03)
        .Row(3, (.3, 0, 0)).Block(Milk, (1.28, .15, 0), (.14, 1.3, .15)));

    /// <summary>2 wide, with a top to stand on and joints behind glass.</summary>
    private static readonly Piece MeatCounter = new(m =>
    {
        m.Block(Teal, default, (2, .16, .9), .02).Block(Lit(Ice), (0, .16, .2), (1.96, .36, .4)).Block(Milk, (0, .52, 0), (2, .08, .9), .025)
            .Mirrored.Block(Milk, (.97, 0, 0), (.06, .54, .88));
        for (var i = 0; i < 4; i++)
            Joint(m.At((i * .45 - .68, .27, -.22), (0, 0, 75 + i * 12), .26));
    }) { Solids = [((-1, 0, -.45), (1, .6, .45))] };

    private static readonly Piece GiantHam = new(m =>
    {
        m.Cylinder(Milk, default, (0, .4, 0), .95, .05, 18).Cylinder(Mint, (0, .1, 0), (0, .28, 0), .965, sides: 18);
        Joint(m.At((0, 1.05, 0), (0, 0, -18), 1.5));
    }) { Solids = [((-.7, 0, -.7), (.7, 1.8, .7))] };

    /// <summary>A rail, 6 long across x and clear of the camera, with hams and loops of sausages.</summary>
    private static readonly Piece SausageRail = new(m =>
    {
        m.Box(Steel, (0, 4.2, 0), (6, .07, .07)).Mirrored.Block(Steel, (2.8, 4.2, 0), (.04, .6, .04));
        Joint(m.Row(3, (2.6, 0, 0)).At((-2.6, 3.75, 0), scale: .45));
        for (var link = 0; link < 7; link++)
            m.Mirrored.Capsule(link % 2 == 0 ? Rind : Ham, OnLoop(link + .2), OnLoop(link + .8), .065, 6);

        static Xyz OnLoop(double link) => (.35 + link * .27, 4.15 - .6 * Math.Sin(link / 7 * Math.PI), 0);
    }) { CastsShadows = false };

    public static void Build(Duel arena)
    {
        var porch = Department.Grocery;
        arena.Put(TiledFloor[(porch, 9, 9)], (0, 0, -6)).Put(Ceiling[(porch, 9, 9)], (0, 0, -6)).Put(FloorNotice[("NO ENTRY", Butchery.Accent)], (0, 0, 1.4))
            .WallBays(-2.9, -3.4, 4, Tins, Packets).WallBays(3.4, -3.4, 4, Bottles).Put(Trolley, (-1.6, 0, 1.6), 40);
        Walls(arena.At((0, 0, -6)), porch, 4.5, 9, archAtFront: false);
        arena.Threshold.Put(NameBoard[(Butchery.Name, Butchery.Accent)]).Put(DoorScreens).BossDoors(ColdRoomLeaf, 1);

        var hall = arena.At((0, 0, Front)).Put(TiledFloor[(Butchery, 2 * HalfWidth, Depth)]).Put(Ceiling[(Butchery, 2 * HalfWidth, Depth)]);
        Walls(hall, Butchery, HalfWidth, Depth, archAtFront: true);

        // The island, and the far sides of the two aisles.
        arena.Put(GiantHam, (-.4, 0, 15)).Put(GiantHam, (-.8, 0, 21.4), 180).Lining(.7, 17, BayWidth, ShelfBay[(Tins, 0)], ShelfBay[(Packets, 1)]);
        arena.Put(ShelfBay[(Bottles, 1)], (-1.6, 0, 17), 90).Put(ShelfBay[(Tins, 2)], (-1.6, 0, 18.5), 90)
            .Put(PosterWall[("PRIME CUTS", Melon)], (4.45, 0, 17.4), 90).Put(ChestFreezer, (-4.3, 0, 20.4))
            .Lining(-7, 12, BayWidth, Chiller[Packets], Chiller[Tins], Chiller[Packets], Chiller[Bottles], Chiller[Packets], Chiller[Tins])
            .Lining(6.2, 22, BayWidth, Chiller[Packets], Chiller[Tins], Chiller[Packets])
            .Put(MeatCounter, (4.6, 0, 12.6), 50).Put(MeatCounter, (-3, 0, 5), 180).Put(MeatCounter, (-5, 0, 5), 180)
            .Put(ShopCanopy[("SAUSAGES", Teal)], (-4.8, 0, Front + .2), 180).Put(Offer["-50%"], (-6.2, 0, 9), 160)
            .Put(FloorCitrus[Melon], (0, 0, 7.5)).Put(FloorArrows[Teal], (3.2, 0, 15)).Put(FloorNotice[("NEXT PLEASE", Teal)], (0, 0, 25.4));
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(0, 12), (3, 21), (0, 27.5), (-4, 15), (-4, 8)])
            arena.Put(SausageRail, (x, 0, z));

        foreach (var place in arena.Row(5, CounterTop + (-4, -.6, 0), (2, 0, 0)))
            place.Put(MeatCounter);
        arena.Put(ShopCanopy[("THE BIG CHOP", Butchery.Accent)], (-.6, .4, Front + Depth - .2)).Flanking(Chiller[Packets], 4.4, 31).Flanking(GiantHam, 6.4, 29.6);

        arena.Shredder((5.7, 0, 7.6));
        arena.Put(ShopCanopy[("FRESHLY MINCED", Teal)], (HalfWidth - .2, 0, 7.2), 90).Put(LoadedPallet[2], (7.6, 0, 9.6), 70).Put(FlourSacks, (7.9, 0, 5.6), 90);
    }

    /// <summary>Four walls, with an archway in the front one or else in the back one.</summary>
    private static void Walls(Place room, Department of, double halfWidth, double depth, bool archAtFront)
    {
        room.At(default, 180).StoreWall(of, -halfWidth, halfWidth, hasArch: archAtFront);
        room.At((0, 0, depth)).StoreWall(of, -halfWidth, halfWidth, hasArch: !archAtFront);
        room.At((halfWidth, 0, 0), 90).StoreWall(of, -depth, 0);
        room.At((-halfWidth, 0, 0), -90).StoreWall(of, 0, depth);
    }

    /// <summary>A leg of ham about 1.4 long, bone upwards.</summary>
    private static void Joint(MeshBuilder m) => m
        .Lathe((Ham, Rind), (0, -.45, 0), [(0, 0), (.3, .06), (.42, .3), (.36, .6), (.13, .98), (0, 1)], 10)
        .Cylinder(Cream, (0, .5, 0), (0, .8, 0), .06, sides: 6).Mirrored.Sphere(Cream, (.07, .84, 0), .095, 6);
}
