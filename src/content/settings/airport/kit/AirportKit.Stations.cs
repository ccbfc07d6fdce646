/*
 * Models the terminal's fittings, from check-in desks and bag scanners to shop stock, seats and a
 * fountain. A Piece is one model, while a Pieces value makes its model from a key such as a
 * number, a colour or a side. In a builder chain, At, Mirrored and Row act on the calls after
 * them, so the order matters, and a new statement on m starts again from the piece's own origin.
 * Lettering sits a few thousandths in front of its board so that the two do not share a depth.
 * Solids are written by hand and must be changed along with the shape they stand for.
 */
namespace Stillshot.Content.Settings;

// The fittings that give each part of the terminal its purpose.
public static partial class AirportKit
{
    /// <summary>A desk with its bag belt, and its number on a mast.</summary>
    public static readonly Pieces<int> CheckInDesk = new(number => new(m =>
    {
        m.Box(Navy, (-.2, .78, .08), (.34, .24, .04), .015, (0, 15, 0)).Block(Pewter, (-.2, .6, .1), (.05, .1, .04))
            .Block(Pewter, (.8, 0, .15), (.44, .16, .9), .03).Floor(Graphite, (.8, .165, .15), (.34, .84))
            .Block(Snow, (.5, 0, .3), (.07, 1.7, .07)).Box(SignYellow, (.15, 1.65, .3), (.8, .42, .1), .04)
            .Text(Navy, (.3, 1.65, .244), $"{number:00}", .24).At((-.07, 1.65, .244), (0, 0, -45), .28).Flat(Navy, default, PlaneShape);
        // The quarter turn about x lays the case flat on the belt, whose surface is at .165; the
        // desk's number is passed on to Suitcase.
        Suitcase(m.At((.8, .26, .05), (90, 0, 0)), number);
    })
    { Parts = [Counter("AERILO")] });

    /// <summary>An oval belt, 1.7 wide and 5 long, with bags on it.</summary>
    public static readonly Pieces<int> Carousel = new(number => new(m =>
    {
        // The island, 0.56 by 3.8, leaves a ring of belt about half a unit wide inside the 1.54 by
        // 4.84 surface. The twelve slats run right across at z -1.65 to 1.65, and the island,
        // which rises to .46, hides their middles.
        m.Prism((Pewter, Cloud), default, Contour.Rectangle((1.7, 5), .84), .24, .03)
            .Prism(Graphite, (0, .24, 0), Contour.Rectangle((1.54, 4.84), .76), .015)
            .Prism(SkyBlue, (0, .24, 0), Contour.Rectangle((.56, 3.8), .27), .22, .06)
            .Row(12, (0, 0, .3)).Floor(Pewter, (0, .26, -1.65), (1.52, .025));
        m.Block(Snow, (0, .4, -1.2), (.09, 1.2, .09)).Box(Navy, (0, 1.8, -1.2), (.9, .6, .12), .05)
            .Text(Lit(Snow), (0, 1.98, -1.267), "BELT", .11).Text(Lit(SignYellow), (0, 1.72, -1.267), $"{number}", .3);
        // These are x and z on the ring of belt: .52 is midway between the island's edge at .28
        // and the belt's at .77, and -2.15 is midway along the near end.
        Xy[] bags = [(-.52, -1.3), (0, -2.15), (.52, -1.1), (-.52, -.2), (.52, .3), (-.52, 1.1), (.52, 1.5)];
        // The angle varies from bag to bag but is the same on each build: i = 2 gives 74 % 50 - 25
        // = -1. Bag 1 lies on the end curve, where the belt runs across, so it gets another 90 and
        // ends at 102.
        foreach (var (i, bag) in bags.Index())
            Suitcase(m.At((bag.X, .355, bag.Y), (90, i * 37 % 50 - 25 + (i == 1 ? 90 : 0), 0)), number + i);
    })
    { Solids = [((-.8, 0, -2.3), (.8, .25, 2.3))] });

    /// <summary>A figure walks through it; the camera passes above.</summary>
    public static readonly Piece ScannerArch = new(m => m
        .Box(Snow, (0, 1.52, 0), (1.14, .24, .42), .06).Quad(Navy, (0, 1.52, -.215), (.6, .14)).Disc(Lit(Fern), (0, 1.52, -.222), .05)
        .Floor(SignYellow, (0, .016, -.5), (.8, .08))
        .Mirrored.Block((Mist, Snow), (.5, 0, 0), (.13, 1.45, .4), .04).Quad(Lit(SkyBlue), (.5, .8, -.205), (.045, 1)));

    /// <summary>Three units along z.</summary>
    public static readonly Piece BagScanner = new(m =>
    {
        // The tunnel is 1.1 long about z = .2, so its mouth is at -.35 and the four curtain strips
        // hang just before it at -.356. The solid covers the tunnel only, not the belt at either
        // end.
        m.Block(Pewter, default, (.56, .34, 3), .03).Floor(Graphite, (0, .345, 0), (.46, 2.9))
            .Block((Cloud, Snow), (0, .1, .2), (.84, .95, 1.1), .12).Box(Azure, (0, .88, .2), (.86, .1, 1.12))
            .Cylinder(Lit(SignYellow), (0, 1.05, 0), (0, 1.17, 0), .06, sides: 8)
            .Row(4, (.125, 0, 0)).Quad(Navy, (-.187, .56, -.356), (.11, .42));
        Suitcase(m.At((0, .44, -.8), (90, 0, 0)), 1);
        m.Block(SkyBlue, (0, .345, -1.3), (.4, .07, .3), .02);
    })
    { Solids = [((-.4, 0, -.35), (.4, 1.05, .75))] };

    /// <summary>Its boom is 0.8 up and reaches 2.1 along +x: something to slide under.</summary>
    public static readonly Piece BoomBarrier = new(m => m
        .Block(Snow, default, (.26, .98, .26), .05).Block(Azure, default, (.28, .2, .28)).Disc(Lit(Fern), (0, .6, -.135), .06)
        .Box(Snow, (1.1, .86, 0), (2, .09, .06)).Row(4, (.5, 0, 0)).Box(Azure, (.4, .86, 0), (.24, .096, .066)));

    /// <summary>
    /// The posts come in two mirrored pairs, at z -.17 and .68. The glass is a separate part
    /// because Panes gives it a clear material and no shadow, which the posts and roof must not
    /// share. Parts is filled as the field is set up, and the material is ready by then because it
    /// lives in the nested Glazing class.
    /// </summary>
    public static readonly Piece PassportBooth = new(m =>
    {
        m.Sign("PASSPORTS").Box(Navy, (0, 1.72, .25), (1.2, .3, 1), .05)
            .Text(Lit(SignYellow), (0, 1.72, -.256), "PASSPORTS", .14, maxWidth: 1);
        m.Mirrored.Row(2, (0, 0, .85)).Block(Snow, (.53, 0, -.17), (.06, 1.6, .06));
    })
    { Parts = [Counter("CONTROL"), Panes(m => m.Box(Snow, (0, 1.1, .25), (1.06, .98, .85)))] };

    /// <summary>2.6 wide.</summary>
    public static readonly Piece BagShelves = new(m =>
    {
        // Row follows the uprights in the chain, so only the boards repeat, at heights .08, .71,
        // 1.34 and 1.97.
        m.Mirrored.Block(Snow, (1.3, 0, 0), (.07, 2, .5)).Row(4, (0, .63, 0)).Box(Snow, (.65, .08, 0), (1.3, .05, .5));
        // Five cases go on each of the lower three boards, and the top one stays empty. The
        // integer division picks the board: i = 7 is column 2 of board 1, so x = 0, y = .97 and
        // the turn is 161 % 70 - 35 = -14.
        for (var i = 0; i < 15; i++)
            Suitcase(m.At((i % 5 * .5 - 1, .34 + i / 5 * .63, -.1), (0, i * 23 % 70 - 35, 0)), i * 3);
    });

    /// <summary>A front round a doorway at its origin, that reaches the wall on the side of that sign from 1.25 off the path.</summary>
    public static readonly Pieces<int> StaffRoom = new(side => new(m =>
    {
        // A side of -1 flips x, so the long stretch of wall runs the other way. It ends 1.8 from
        // the doorway, and 1.25 + 1.8 = 3.05 just passes the hall's half width of 3.
        m.Scaled(side, 1, 1).Slab((Cloud, Snow), (.48, 0, -.06), (1.8, 2, .06)).Slab((Cloud, Snow), (-.66, 0, -.06), (-.48, 2, .06))
            .Slab(Snow, (-.48, 1.48, -.06), (.48, 2, .06)).Slab(Azure, (-.7, 2, -.1), (1.8, 2.12, 1.3), .03)
            .Slab(SkyBlue, (.5, 0, -.08), (1.8, .6, .08))
            .Slab(Mist, (-.66, 0, 1.2), (1.8, 2, 1.3));
        // The sign is built on m and not on the scaled builder, or its lettering would be reversed
        // when side is -1.
        m.Sign("STAFF").Box(SignYellow, (0, 1.75, -.07), (.95, .28, .05), .02).Text(Navy, (0, 1.75, -.1), "STAFF", .16);
    }));

    /// <summary>Shelves 1.2 wide, stocked on the front.</summary>
    public static readonly Pieces<int> Gondola = new(variety => new(m =>
    {
        m.Block(Snow, (0, 0, .16), (1.26, 1.1, .08), .02).Block(Lilac, default, (1.26, .16, .4), .03)
            .Box(Lilac, (0, 1.18, .14), (1.26, .24, .12), .04)
            .Text(Snow, (0, 1.18, .074), variety % 2 == 0 ? "TAX FREE" : "2 FOR 1", .13, italic: true);
        // Wares fits five items in 1.2. It uses variety in an array index, so the key must not be
        // negative.
        Wares(m.At((0, .2, -.02)), 1.2, variety);
        // One variety higher swaps boxes and bottles: for 0, the lower shelf starts with three
        // lilac boxes and this one with three lagoon bottles.
        Wares(m.At((0, .62, 0)), 1.2, variety + 1);
    }));

    /// <summary>A bottle of scent as tall as a door.</summary>
    public static readonly Pieces<int> GiantScent = new(color => new(m => m
        .Cylinder(Snow, default, (0, .25, 0), .52, .04, 16).Block((color, Snow), (0, .25, 0), (.78, 1.05, .42), .14)
        .Cylinder(Pewter, (0, 1.3, 0), (0, 1.44, 0), .11).Sphere(color, (0, 1.6, 0), .2)
        .Quad(Navy, (0, .78, -.215), (.5, .34)).Text(Snow, (0, .78, -.222), "ALTUNE", .11, italic: true))
    { Solids = [((-.36, 0, -.2), (.36, 1.4, .2))] });

    public static readonly Pieces<int> CafeTable = new(color => new(m =>
    {
        // Lathe profiles are pairs of radius and height from the floor up, so the table top is .33
        // in radius between .43 and .47.
        m.Lathe(Snow, default, [(.16, 0), (.03, .04), (.03, .42), (.33, .43), (.33, .47), (0, .47)])
            .Cone(Birch, (.12, .47, -.08), (.12, .58, -.08), .035, .05, sides: 7).Cylinder(Snow, (0, .47, 0), (0, 1.55, 0), .015, sides: 5)
            .Mirrored.Lathe(color, (.5, 0, 0), [(.1, 0), (.025, .03), (.025, .24), (.14, .25), (.14, .31), (0, .32)], 8);
        // Each quarter turn holds two panels of 45 degrees, one coloured and one white, which
        // makes eight stripes. Adding 1 to u starts the white panel where the coloured one ends.
        m.Around(4).Patch(color, 1, 1, (u, v) => Parasol(u, v)).Patch(Snow, 1, 1, (u, v) => Parasol(u + 1, v));
        // This cone lies just under the panels: at a radius of .56 they are at 1.476 and its rim
        // is at 1.44.
        m.Cone(Cloud, (0, 1.44, 0), (0, 1.6, 0), .56, sides: 8);

        // Gives a point on the canopy, from the rim at up = 0 (radius .62, height 1.45) to near
        // the pole at up = 1 (radius .02, height 1.71). For round = 1 and up = 0 it is (.438,
        // 1.45, -.438).
        static Xyz Parasol(double round, double up) =>
            (Math.Sin(round * Math.PI / 4) * (.62 - .6 * up), 1.45 + .26 * up, -Math.Cos(round * Math.PI / 4) * (.62 - .6 * up));
    }));

    /// <summary>
    /// The coloured band is about .011 wider than the cup at both of its ends, so it shows all
    /// round.
    /// </summary>
    public static readonly Piece GiantCup = new(m => m
        .Cone(Snow, default, (0, 1.2, 0), .32, .46, sides: 16).Cone(Lagoon, (0, .35, 0), (0, .85, 0), .372, .43, sides: 16)
        .Cylinder(Navy, (0, 1.2, 0), (0, 1.32, 0), .5, .04, 16).Cylinder(SignYellow, (0, 1.3, 0), (.15, 1.85, 0), .04, sides: 6)
        .Flat(Snow, (0, .6, -.44), Contour.Star(.17, .08)));

    /// <summary>
    /// Mirrored comes after the back and base, so only the cushions and arms are doubled; the
    /// cushions keep a gap of .01 between them.
    /// </summary>
    public static readonly Pieces<int> Sofa = new(color => new(m => m
        .Block(color, (0, .05, .2), (1.2, .52, .16), .06).Block(Birch, default, (1.1, .08, .44))
        .Mirrored.Block(Snow, (.25, .08, -.02), (.49, .2, .44), .06).Block(color, (.57, .05, 0), (.15, .36, .54), .06)));

    /// <summary>A bay of moving walkway between its handrails.</summary>
    public static readonly Piece Travelator = new(m => Walkway(m, (0, .02, -BayLength / 2), (0, .02, BayLength / 2)));

    /// <summary>Climbs 1.8 in 4.5, from its origin.</summary>
    public static readonly Piece Escalator = new(m =>
    {
        Balustrades(m, default, (0, 1.8, 4.5));
        // Fifteen steps of .12 up and .3 along make the 1.8 by 4.5 that the balustrades span, so
        // change them together.
        m.Row(15, (0, .12, .3)).Box(Pewter, (0, -.09, .15), (1.2, .3, .3)).Box(SignYellow, (0, .05, .02), (1.2, .03, .05));
    });

    /// <summary>An advertisement 4.8 along z, with its face at x = 0 towards +x: something to run along.</summary>
    public static readonly Piece AdvertWall = new(m =>
    {
        m.Slab(Snow, (-.84, 0, -2.4), (0, 2.5, 2.4), .05).Slab(Azure, (-.86, 0, -2.42), (.02, .25, 2.42));
        Poster(m.At((-.42, 1.38, -2.406)), "AERILO", Azure, (.7, 2));
        // A poster faces -z, so the turn of -90 points it to +x and its 4.5 width runs along the
        // wall.
        Poster(m.At((.006, 1.38, 0), (0, -90, 0)), "FLY AERILO", Azure, (4.5, 2));
    });

    /// <summary>A basin 3.2 wide, 2.4 long and low enough to jump.</summary>
    public static readonly Piece Fountain = new(m =>
    {
        // The water starts at the basin's top, .16, and leaves a rim .15 wide all round.
        m.Prism(Snow, default, Contour.Rectangle((3.2, 2.4), .7), .16, .04)
            .Prism(0x5BC8F2, (0, .16, 0), Contour.Rectangle((2.9, 2.1), .56), .008);
        m.Mirrored.Lathe(Lit(0xDFF6FF), (1.05, .16, 0), [(.24, 0), (.05, .05), (.04, .4), (.15, .46), (.12, .56), (0, .6)], 8)
            .Torus(Ice, (1.05, .17, 0), .34, .015);
    });

    private static void Walkway(MeshBuilder m, Xyz from, Xyz to)
    {
        Balustrades(m, from, to);
        // The slats are a tenth of the run apart. The .15 is half that spacing only for a run of 3
        // along z, and .024 lifts them just clear of the beam's top at .02.
        m.Beam(Pewter, from, to, (1.2, .04)).Row(10, (to - from) * .1).Floor(Cloud, from + (0, .024, .15), (1.2, .04));
    }

    /// <summary>
    /// Mirrored precedes the move to .66, which puts a rail on either side. The skirt's inner face
    /// is then at .59, just inside the edge of a tread 1.2 wide.
    /// </summary>
    private static void Balustrades(MeshBuilder m, Xyz from, Xyz to) => m.Mirrored.At((.66, 0, 0))
        .Beam(Snow, from, to, (.14, .36)).Beam(Ice, from + (0, .32, 0), to + (0, .32, 0), (.03, .32))
        .Beam(Navy, from + (0, .52, 0), to + (0, .52, 0), (.08, .06), .02);
}
