/*
 * Models the things that stand outside the terminal: ground, buildings, aircraft, vehicles,
 * freight and the steps up to the hall. Each field wraps a lambda that draws on a mesh builder,
 * and those that need their own collision boxes list them as Solids beside the mesh. Airliner is
 * put together from Fuselage, Wing and Undercarriage, which each draw around an origin that the
 * caller has already moved, tilted or mirrored. Loops vary their items by arithmetic on the index,
 * not by chance, so a piece comes out the same each time it is built.
 */
namespace Stillshot.Content.Settings;

// What stands out on the apron, with its origin on the tarmac.
public static partial class AirportKit
{
    /// <summary>Reaches beyond the fog from anywhere in a level.</summary>
    public static readonly Piece ApronGround = Shadowless(m =>
        m.Row(12, (50, 0, 0)).Row(12, (0, 0, 50)).Floor(Tarmac, (-275, 0, -275), (50, 50)));

    /// <summary>100 units along x of grass, runway and hills, which lie beyond it towards +z.</summary>
    public static readonly Piece Airfield = Shadowless(m =>
    {
        // Grass at .06, runway at .12 and dashes at .18 are kept apart in height, as flat faces in
        // one plane would flicker. Twenty dashes 5 apart run from -47.5 to 47.5.
        m.Floor(0x8BDD96, (0, .06, 25), (100, 50)).Floor(0x7289B8, (0, .12, 8), (100, 5)).Row(20, (5, 0, 0))
            .Floor(Snow, (-47.5, .18, 8), (2.5, .3));
        // The remainders break up the row: heights go 3.5, 6.5, 5.5, 4.5 and then start again,
        // while z steps through 21, 23 and 25.
        for (var i = 0; i < 7; i++)
            m.Dome(i % 2 == 0 ? Fern : Lagoon, (i * 14.3 - 43, 0, 21 + i % 3 * 2), (11, 3.5 + i * 3 % 4, 6));
    });

    /// <summary>14 long and 13 across, with its nose towards -z.</summary>
    public static readonly Pieces<(string Name, int Color)> Airliner = new(livery => new(m =>
    {
        Fuselage(m.At((0, 1.85, 0)), livery.Name, livery.Color);
        // Drawn once for +x and mirrored. The root at .7 is inside the fuselage, whose half width
        // is 1.05, so no gap shows when the tilt of 6 degrees lifts the tip.
        Wing(m.Mirrored.At((.7, 1.35, 0), (0, 0, 6)), livery.Color);
        m.Mirrored.At((.2, 2.4, 5.6), (0, 0, 8)).Prism(Snow, default, [(0, -.7), (2.4, .7), (2.4, 1.3), (0, .9)], .12, .05);
        // The fin is .22 thick, so the emblem at x = .12 lies just outside its face at .11.
        m.Profile(livery.Color, (0, 2.5, 5.2), [(-1.7, 0), (1, 2.7), (2, 2.7), (1.3, 0)], .22, .08)
            .Mirrored.At((.12, 3.8, 5.85), (0, -90, 0)).Disc(SignYellow, default, .52).At((0, 0, -.02), (0, 0, 60), .75)
            .Flat(Navy, default, PlaneShape);
        Undercarriage(m.At((0, 0, -4.6)));
        Undercarriage(m.Mirrored.At((1.2, 0, .9)));
    }));

    /// <summary>The paint under a parked aircraft.</summary>
    public static readonly Piece StandMarkings = Shadowless(m => m
        .Floor(0xA9BCDC, (0, .02, 0), (13, 16)).Floor(SignYellow, (0, .04, 0), (.16, 16)).Floor(SignYellow, (0, .04, -5.4), (2, .16))
        .Mirrored.Row(8, (0, 0, 2)).Floor(Snow, (6.3, .04, -7), (.16, 1.2)));

    /// <summary>
    /// Each part begins at the height where the one below ends, 7.6, 8.8 and 9.4, so a change to
    /// one moves those above it.
    /// </summary>
    public static readonly Piece ControlTower = Shadowless(m => m
        .Lathe((Cloud, Snow), default, [(1.5, 0), (.85, 3), (.75, 6.4), (1.7, 7.3), (1.7, 7.6)])
        .Cone(Azure, (0, 7.6, 0), (0, 8.8, 0), 1.55, 1.95).Cone(Snow, (0, 8.8, 0), (0, 9.4, 0), 2.15, .8)
        .Cylinder(SkyBlue, (0, 4.6, 0), (0, 5.2, 0), .84).Cylinder(Pewter, (0, 9.4, 0), (0, 10.8, 0), .05, sides: 5)
        .Sphere(Snow, (0, 9.8, 0), .45));

    /// <summary>
    /// The outline is 6 to each side and 9 deep about the origin, which puts the front at z = -4.5
    /// and the door panels just before it.
    /// </summary>
    public static readonly Piece Hangar = Shadowless(m => m
        .Extrude(Cloud, default, Contour.Symmetric((0, 5.4), (2.5, 5.1), (4.6, 4.2), (6, 2.8), (6, 0), (0, 0)), 9)
        .Row(5, (1.8, 0, 0)).Quad(SkyBlue, (-3.6, 1.6, -4.55), (1.7, 3.2)));

    public static readonly Piece Floodlight = new(m => m
        .Cone(Snow, default, (0, 5.5, 0), .13, .06, sides: 6).Block(SignYellow, default, (.45, .4, .45), .05)
        .Box(Pewter, (0, 5.5, 0), (1.3, .45, .16))
        .Row(3, (.4, 0, 0)).Disc(Lit(0xFFFBE8), (-.4, 5.5, -.09), .15, sides: 8));

    /// <summary>A tug and two carts, 5 long, heading towards -z.</summary>
    public static readonly Piece BaggageTrain = new(m =>
    {
        m.Profile(SignYellow, (0, .15, -1.9), [(-.65, 0), (.6, 0), (.6, .5), (.3, .5), (.25, .25), (-.1, .25), (-.15, .5), (-.65, .4)], .8,
            .06)
            .Box(Snow, (0, 1.2, -1.7), (.84, .07, .8), .03).Box(Graphite, (0, .2, 0), (.06, .05, 4))
            .Mirrored.Disc(Lit(Snow), (.24, .42, -2.556), .07).Row(2, (0, 0, .66)).Block(Pewter, (.35, .6, -2.03), (.04, .6, .04));
        m.Row(2, (0, 0, 1.7)).Box(Azure, (0, .3, -.2), (.86, .12, 1.4), .03);
        // The rows multiply: three vehicles 1.7 apart with two axles .8 apart, on both sides, make
        // twelve wheels. The cart beds and the suitcases use the same 1.7 and have to change with
        // it.
        m.Mirrored.Row(3, (0, 0, 1.7)).Row(2, (0, 0, .8)).Cylinder(Navy, (.32, .17, -2.3), (.46, .17, -2.3), .17, sides: 9);
        // The index picks the layer (i % 2), the place along the cart (i / 2 % 2) and the cart (i
        // / 4). Case 5 lies in the upper layer at y = .71, on the second cart at z = 1.2.
        for (var i = 0; i < 8; i++)
            Suitcase(m.At((0, .48 + i % 2 * .23, -.5 + i / 2 % 2 * .6 + i / 4 * 1.7), (90, 80 + i * 7 % 20, 0), 1.25), i);
    });

    /// <summary>An air freight container, 1.2 wide and 1 high.</summary>
    public static readonly Pieces<int> FreightBox = new(color => new(m => m
        .Extrude((Mist, Cloud), default, [(-.6, 0), (.35, 0), (.6, .3), (.6, 1), (-.6, 1)], .9, .04)
        .Box(color, (-.08, .55, 0), (.8, .68, .93), .02).Text(Snow, (-.08, .6, -.472), "AERILO", .15, italic: true)
        .Quad(Snow, (-.08, .38, -.472), (.56, .04)))
    { Solids = [((-.6, 0, -.45), (.6, 1, .45))] });

    /// <summary>Three shelves of parcels, 2.6 wide.</summary>
    public static readonly Piece FreightRack = new(m =>
    {
        m.Mirrored.MirroredZ.Block(Azure, (1.28, 0, .3), (.08, 2.7, .08));
        m.Row(3, (0, .9, 0)).Box(SkyBlue, (0, .12, 0), (2.6, .08, .68));
        // Four parcels to a shelf, so the eleventh leaves the top shelf one short. Their .16 is
        // the upper face of the lowest shelf.
        for (var i = 0; i < 11; i++)
        {
            // The remainder equals i % 4, so height goes by column, from .38 to .62, and stays
            // under the .82 that is free between shelves.
            var height = .38 + i * 5 % 4 * .08;
            m.At((i % 4 * .6 - .9, .16 + i / 4 * .9, 0), (0, i * 11 % 14 - 7, 0))
                .Block(i % 3 == 1 ? Snow : Birch, default, (.5, height, .52)).Block(SkyBlue, default, (.09, height + .006, .53));
        }
    });

    /// <summary>
    /// A ramp between handrails that climbs from the apron to the terminal's floor in 4.5 units. Its steps are solid, so that a hero who
    /// falls there lies on them and not out of sight beneath.
    /// </summary>
    public static readonly Piece ApronSteps = new(m =>
    {
        // Twelve steps of .1 by .375 give a rise of 1.2 over 4.5, the same slope as the handrails.
        m.Row(12, (0, .1, .375)).Box(Cloud, (0, -.25, .1875), (2.6, .6, .375)).Box(SignYellow, (0, .04, .025), (2.6, .03, .06));
        m.Mirrored.Profile(Azure, (1.38, 0, 0), [(0, 0), (4.5, 0), (4.5, 1.6), (0, .4)], .16, .04)
            .Beam(Snow, (1.38, .44, 0), (1.38, 1.64, 4.5), (.2, .08), .03);
    })
    {
        // Repeats the boxes of the drawn steps, so both must change together. Step 11 reaches from
        // z = 4.125 to 4.5 with its top at 1.15.
        Solids =
        [
            .. Enumerable.Range(0, 12).Select(static i => ((Xyz)(-1.3, -.55 + .1 * i, .375 * i), (Xyz)(1.3, .05 + .1 * i, .375 * (i + 1)))),
        ],
    };

    /// <summary>A passenger bridge on wheels, reaching 5 along +x at the height of the terminal's floor.</summary>
    public static readonly Piece JetBridge = new(m =>
    {
        m.Box(Snow, (2.1, 2, 0), (4.2, 1.5, 1.2), .12).Box(SignYellow, (4.4, 2, 0), (.7, 1.7, 1.4), .15)
            .Box(Navy, (4.85, 2, 0), (.3, 1.5, 1.2), .1)
            .Row(4, (.95, 0, 0)).Box(SkyBlue, (.65, 2.15, 0), (.75, .6, 1.22));
        // The strut is 1.4 high and the bridge's underside is at 1.25, so its top is hidden
        // inside.
        Undercarriage(m.At((3.4, 0, 0)));
    });

    /// <summary>Hatching on the tarmac, 2 by 3.</summary>
    public static readonly Piece KeepClear = Shadowless(m =>
        m.Floor(Snow, (0, .008, 0), (2.16, 3.16)).Stripes(Tarmac, Snow, (0, .016, 0), (2, 3), .3, Flat));

    /// <summary>A bay of the painted service road.</summary>
    public static readonly Piece ServiceRoad = Shadowless(m => m
        .Floor(0x7289B8, (0, .008, 0), (3.2, BayLength)).Row(2, (0, 0, 1.5)).Floor(Snow, (0, .016, -.75), (.1, .8))
        .Mirrored.Floor(SignYellow, (1.45, .016, -.75), (.1, 1.5))
        .Cone(Lit(SkyBlue), (1.75, 0, -.75), (1.75, .14, -.75), .06, .04, sides: 6));

    /// <summary>
    /// The origin is on the axis of the body, with the nose at z = -7. Each station of a loft gives
    /// a centre, then a width and a height; between -4.5 and 2.8 they stay the same, which lets the
    /// windows run in a straight row.
    /// </summary>
    private static void Fuselage(MeshBuilder m, string name, int color)
    {
        m.Loft((Cloud, Snow),
        [
            ((0, -.28, -7), (.15, .12)), ((0, -.26, -6.8), (.8, .7)), ((0, -.17, -6.2), (1.5, 1.4)), ((0, -.04, -5.4), (1.95, 1.95)),
            ((0, 0, -4.5), (2.1, 2.1)), ((0, 0, 2.8), (2.1, 2.1)), ((0, .25, 5), (1.45, 1.5)), ((0, .6, 7), (.35, .4)),
        ], square: .15, sides: 18);
        // The belly reaches .03 lower than the white hull but is narrower at the sides, so its
        // colour shows only underneath. The tail sleeve is wider than the hull by .02 a side at z
        // = 5.
        m.Loft(color,
            [((0, -.55, -5.6), (1.2, .6)), ((0, -.5, -4.5), (2.04, 1.16)), ((0, -.5, 2.8), (2.04, 1.16)),
                ((0, -.1, 4.8), (1.1, .8))], .3, 14)
            .Loft(color, [((0, .11, 3.8), (1.85, 1.88)), ((0, .25, 5), (1.49, 1.54)), ((0, .6, 7.02), (.39, .44))], .15, 18);
        // The first pane covers 2 to 34 degrees and the second 38 to 64 as u goes from 0 to 1,
        // which leaves a pillar of 4 degrees.
        m.Mirrored.Patch(Navy, 3, 1, (u, v) => OnNose(2 + 32 * u, .04 + .1 * u + .5 * v))
            .Patch(Navy, 3, 1, (u, v) => OnNose(38 + 26 * u, .17 + .3 * u + .52 * v));
        m.Mirrored.Row(14, (0, 0, .52)).Flat(Navy, (1.06, .12, -3.7), Contour.Rectangle((.22, .28), .09), (0, -90, 0));
        m.Mirrored.Flat(color, (1.06, .1, -4.35), Contour.Rectangle((.42, .8), .1), (0, -90, 0));
        // Turned half round for the other side and not mirrored, since mirrored letters would read
        // backwards.
        m.Around(2).Text(color, (.97, .56, 0), name, .38, (26, -90, 0), italic: true);
    }

    /// <summary>Just outside the slope of the nose: so many degrees round from the top, and a share of the way back.</summary>
    private static Xyz OnNose(double degrees, double back)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        // The hull is slightly squared, so the glass needs more clearance at the diagonals: 1.03
        // at 0 and 90 degrees, 1.08 at 45.
        var bulge = 1.03 + .1 * sin * cos;
        // Blends between two stations of Fuselage, and has to follow them if they change: back 0
        // gives half sizes .75 by .7 at z = -6.2, back 1 gives .975 by .975 at z = -5.4.
        return (sin * (.75 + .225 * back) * bulge, -.17 + .13 * back + cos * (.7 + .275 * back) * bulge, -6.2 + .8 * back);
    }

    private static void Wing(MeshBuilder m, int color)
    {
        // Sweeps back from a root chord of -1.7 to 1.3 to a tip of 1.4 to 2.1, where the winglet
        // stands.
        m.Prism(Snow, default, [(0, -1.7), (5.7, 1.4), (5.7, 2.1), (1.8, 1.3), (0, 1.3)], .18, .07)
            .Profile(color, (5.7, .05, 1.4), [(0, 0), (.7, .85), (1, .85), (.7, 0)], .08).Box(Cloud, (1.9, -.08, -.7), (.14, .3, 1.2));
        // A lathe turns about y, so the engine is laid flat to point its axis along z, with the
        // intake at the front.
        m.At((1.9, -.68, -1.9), Flat).Lathe(color, default, [(.46, 0), (.56, .35), (.52, 1.1), (.3, 1.7), (0, 2)], 14)
            .Torus(Snow, default, .45, .07, sides: 14).Cylinder(Navy, (0, -.01, 0), (0, .05, 0), .43, sides: 14)
            .Cone(Snow, default, (0, -.2, 0), .14);
    }

    /// <summary>
    /// The wheels' radius equals the height of their centres, so they touch the ground at the
    /// caller's y = 0. Each leg has its own pair.
    /// </summary>
    private static void Undercarriage(MeshBuilder m) =>
        m.Cylinder(Pewter, (0, .25, 0), (0, 1.4, 0), .07, sides: 6).Mirrored.Cylinder(Navy, (.06, .27, 0), (.26, .27, 0), .27, .05, 10);
}
