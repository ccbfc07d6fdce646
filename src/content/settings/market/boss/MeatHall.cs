/*
 * Builds the hall for the duel with the Butcher: a porch, swing doors, and a large room with an
 * island that makes two aisles of it. Build is handed to Duel.Design and does all the placing,
 * with Walls closing in both rooms and Joint shaping the hams that several pieces share. The
 * script of the duel uses fixed positions in this hall, among them CounterTop, so shelves,
 * counters and mincer can't be moved without checking its moves.
 */
using static Stillshot.Content.Settings.Groceries;
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

/// <summary>
/// The arena of the market's boss: a hall round an island of shelves, with his counter at the far end and a mincer by the door.
/// </summary>
internal static class MeatHall
{
    /// <summary>
    /// The hall reaches from z 3 to 32 and from x -9 to 9; floor, ceiling, walls and the far canopy
    /// are all worked out from these.
    /// </summary>
    private const double HalfWidth = 9, Front = 3, Depth = 29;
    private const int Ham = 0xFFA9AE, Rind = 0xDB9470;

    /// <summary>
    /// The middle of the far counter's top. Its .6 is the height of MeatCounter, .52 plus the .08
    /// slab, and Build takes it off again to stand the row on the floor.
    /// </summary>
    public static readonly Xyz CounterTop = (0, .6, 28.6);

    private static readonly Department Butchery = new("THE BUTCHER", 0xD9779A, 0xFFF0EA, Milk, 0xA4E6CC);

    /// <summary>One unit wide: a cold room's swing door with a porthole.</summary>
    private static readonly Piece ColdRoomLeaf = new(m => m
        .Block((Steel, Milk), (.5, .04, 0), (.98, 1.56, .08), .03).Block(Slate, (.5, .08, 0), (.9, .34, .1), .02)
        .Torus(Teal, (.5, 1.15, 0), .22, .055, (90, 0, 0)).Cylinder(Lit(Ice), (.5, 1.15, -.045), (.5, 1.15, .045), .2)
        .Box(Teal, (.88, .72, 0), (.1, .3, .12), .02));

    /// <summary>Fills an archway on both sides of the doors.</summary>
    private static readonly Piece DoorScreens = new(m => m.Mirrored
        .Block(Mint, (1.55, 0, 0), (1.06, 1.6, .14), .03).Block(Teal, (1.06, 0, 0), (.12, 1.75, .2), .03)
        .Block(Milk, (1.55, 1.58, 0), (1.1, .1, .2), .03)
        .Row(3, (.3, 0, 0)).Block(Milk, (1.28, .15, 0), (.14, 1.3, .15)));

    /// <summary>2 wide, with a top to stand on and joints behind glass.</summary>
    private static readonly Piece MeatCounter = new(m =>
    {
        m.Block(Teal, default, (2, .16, .9), .02).Block(Lit(Ice), (0, .16, .2), (1.96, .36, .4))
            .Block(Milk, (0, .52, 0), (2, .08, .9), .025)
            .Mirrored.Block(Milk, (.97, 0, 0), (.06, .54, .88));
        // Four joints at x -.68, -.23, .22 and .67, each tipped 12 degrees further than the last,
        // from 75 to 111, so that they don't look copied.
        for (var i = 0; i < 4; i++)
            Joint(m.At((i * .45 - .68, .27, -.22), (0, 0, 75 + i * 12), .26));
    })
    { Solids = [((-1, 0, -.45), (1, .6, .45))] };

    /// <summary>Stands behind the mincer, so that what is thrown at it falls in.</summary>
    private static readonly Piece SplashBack = new(m => m
        .Block((Slate, Steel), default, (1.9, 2.1, .2), .05).Extrude(Teal, (0, 1.25, -.1), Contour.Rectangle((1.5, 1.2), .2), .06)
        .Flat(Milk, (0, 1.25, -.14), Contour.Symmetric((0, .42), (.15, .42), (.15, 0), (.4, 0), (0, -.45))))
    {
        // The solid box is 2.6 high though the board is only 2.1, so something thrown a little too
        // high is stopped as well.
        Solids = [((-.95, 0, -.1), (.95, 2.6, .3))],
    };

    private static readonly Piece GiantHam = new(m =>
    {
        m.Cylinder(Milk, default, (0, .4, 0), .95, .05, 18).Cylinder(Mint, (0, .1, 0), (0, .28, 0), .965, sides: 18);
        Joint(m.At((0, 1.05, 0), (0, 0, -18), 1.5));
    })
    { Solids = [((-.7, 0, -.7), (.7, 1.8, .7))] };

    /// <summary>A rail, 6 long across x and clear of the camera, with hams and loops of sausages.</summary>
    private static readonly Piece SausageRail = new(m =>
    {
        m.Box(Steel, (0, 4.2, 0), (6, .07, .07)).Mirrored.Block(Steel, (2.8, 4.2, 0), (.04, .6, .04));
        // Row comes before At so that the scale shrinks the hams and not the step: they hang at x
        // -2.6, 0 and 2.6. At .45 of its size a joint reaches .42 above its middle, to 4.17, just
        // touching the rail.
        Joint(m.Row(3, (2.6, 0, 0)).At((-2.6, 3.75, 0), scale: .45));
        // Each link covers only .2 to .8 of its stretch, which leaves a gap between sausages, and
        // Mirrored hangs a second loop on the other side.
        for (var link = 0; link < 7; link++)
            m.Mirrored.Capsule(link % 2 == 0 ? Rind : Ham, OnLoop(link + .2), OnLoop(link + .8), .065, 6);

        // Half a sine wave: the loop starts at x .35 and height 4.15, sags by .6 to 3.55 at link
        // 3.5, and is up again at 7, x 2.24.
        static Xyz OnLoop(double link) => (.35 + link * .27, 4.15 - .6 * Math.Sin(link / 7 * Math.PI), 0);
    })
    { CastsShadows = false };

    /// <summary>
    /// Places the porch first, then the hall and its furniture, all in the arena's frame unless a
    /// chain goes through At.
    /// </summary>
    public static void Build(Duel arena)
    {
        var porch = Department.Grocery;
        arena.Put(TiledFloor[(porch, 9, 9)], (0, 0, -6)).Put(Ceiling[(porch, 9, 9)], (0, 0, -6))
            .Put(FloorNotice[("NO ENTRY", Butchery.Accent)], (0, 0, 1.4))
            .WallBays(-2.9, -3.4, 4, Tins, Packets).WallBays(3.4, -3.4, 4, Bottles).Put(Trolley, (-1.6, 0, 1.6), 40);
        // The porch is 9 deep from z -6, so its back wall falls on z 3, where the hall's front
        // wall stands. The arch is in the back here and in the front there, so the two openings
        // meet.
        Walls(arena.At((0, 0, -6)), porch, 4.5, 9, archAtFront: false);
        // The leaves are one unit wide, which is the 1 passed here, and the screens fill the
        // archway from about 1 outwards. A wider leaf would need both changed.
        arena.Threshold.Put(NameBoard[(Butchery.Name, Butchery.Accent)]).Put(DoorScreens).BossDoors(ColdRoomLeaf, 1);

        // Keeps the place at the hall's front, because Walls needs the same origin as the floor
        // and ceiling.
        var hall = arena.At((0, 0, Front)).Put(TiledFloor[(Butchery, 2 * HalfWidth, Depth)]).Put(Ceiling[(Butchery, 2 * HalfWidth, Depth)]);
        Walls(hall, Butchery, HalfWidth, Depth, archAtFront: true);

        // The island, and the far sides of the two aisles.
        arena.Put(GiantHam, (-.4, 0, 15)).Put(Promotion[Tins], (-.5, 0, 19.7), 180)
            .Lining(.7, 17, BayWidth, ShelfBay[(Tins, 0)], ShelfBay[(Packets, 1)]);
        arena.Put(ShelfBay[(Bottles, 1)], (-1.6, 0, 17), 90).Put(ShelfBay[(Tins, 2)], (-1.6, 0, 18.5), 90)
            .Put(PosterWall[("PRIME CUTS", Melon)], (4.45, 0, 17.4), 90).Put(ChestFreezer, (-4.3, 0, 20.4))
            .Lining(-6.7, 12, BayWidth, Chiller[Packets], Chiller[Tins], Chiller[Packets], Chiller[Bottles], Chiller[Packets])
            .Put(MeatCounter, (5.3, 0, 23.2), 12).Put(Chiller[Tins], (6, 0, 25.4), 50)
            .Put(MeatCounter, (4.6, 0, 12.6), 50).Put(MeatCounter, (-3, 0, 5), 180).Put(MeatCounter, (-5, 0, 5), 180)
            .Put(ShopCanopy[("SAUSAGES", Teal)], (-4.8, 0, Front + .2), 180).Put(Offer["-50%"], (-6.2, 0, 9), 160)
            .Put(FloorCitrus[Melon], (0, 0, 7.5)).Put(FloorArrows[Teal], (3.2, 0, 15))
            .Put(FloorNotice[("NEXT PLEASE", Teal)], (0, 0, 25.4));
        arena.Flanking(ChestFreezer, 1.7, 4.6, 90).Put(MeatCounter, (-2.6, 0, 13.4), -20).Put(Balloons, (1.4, 0, 15.4))
            .Put(Trolley, (2.9, 0, 10.2), -40)
            .Put(FloorCitrus[Lemon], (-4.2, 0, 16.6)).Put(FloorArrows[Teal], (-3.8, 0, 13), 180).Put(FloorCitrus[Lime], (3.2, 0, 22.4))
            .Put(Promotion[Packets], (-5, 0, 10.4), 180).Put(PosterColumn[Melon], (-5.8, 0, 23), -90)
            .Put(Promotion[Bottles], (-6, 0, 25.6), -80);
        // Rails over the places the fight passes through. The cast gives the list its type and
        // turns the whole numbers into doubles.
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(0, 12), (3, 21), (0, 27.5), (-4, 15), (-4, 8)])
            arena.Put(SausageRail, (x, 0, z));

        // Five counters, each 2 wide and 2 apart, join into one from x -5 to 5 with CounterTop in
        // the middle.
        foreach (var place in arena.Row(5, CounterTop + (-4, -.6, 0), (2, 0, 0)))
            place.Put(MeatCounter);
        arena.Put(ShopCanopy[("THE BIG CHOP", Butchery.Accent)], (-.6, 0, Front + Depth - .2)).Flanking(Chiller[Packets], 4.4, 31)
            .Flanking(GiantHam, 6.4, 29.6);

        // The mincer waits on the right near the door, where the last jump of the duel ends; the
        // splash back is 1.2 behind it and turned to face the room.
        arena.Shredder((6.4, 0, 7.5));
        arena.Put(SplashBack, (7.6, 0, 7.5), 90);
        arena.Put(ShopCanopy[("FRESHLY MINCED", Teal)], (HalfWidth - .2, .2, 7.2), 90)
            .Put(LoadedPallet[2], (6.8, 0, 9.2), 70).Put(MeatCounter, (7.6, 0, 5.3), 110);
    }

    /// <summary>Four walls, with an archway in the front one or else in the back one.</summary>
    private static void Walls(Place room, Department of, double halfWidth, double depth, bool archAtFront)
    {
        // The front wall is turned by 180 to stand opposite the back one, and exactly one of the
        // two gets the arch.
        room.At(default, 180).StoreWall(of, -halfWidth, halfWidth, hasArch: archAtFront);
        room.At((0, 0, depth)).StoreWall(of, -halfWidth, halfWidth, hasArch: !archAtFront);
        // A quarter turn lays the wall's own x along the room, but in opposite directions for the
        // two sides. So this one spans -depth to 0 and the next 0 to depth, and both run from
        // front to back.
        room.At((halfWidth, 0, 0), 90).StoreWall(of, -depth, 0);
        room.At((-halfWidth, 0, 0), -90).StoreWall(of, 0, depth);
    }

    /// <summary>A leg of ham about 1.4 long, bone upwards.</summary>
    private static void Joint(MeshBuilder m) => m
        .Lathe((Ham, Rind), (0, -.45, 0), [(0, 0), (.3, .06), (.42, .3), (.36, .6), (.13, .98), (0, 1)], 10)
        .Cylinder(Cream, (0, .5, 0), (0, .8, 0), .06, sides: 6).Mirrored.Sphere(Cream, (.07, .84, 0), .095, 6);
}
