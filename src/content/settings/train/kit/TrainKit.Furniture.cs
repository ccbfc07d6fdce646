/*
 * Builds the furniture and fittings of the passenger cars as meshes on their own origins, ready to
 * be put in a place. Fittings that vary are Pieces keyed by a colour or a number's text, and the
 * rest are single Piece values. Repeats come from Row, Around and the mirrors, which act on later
 * calls in a chain; a statement that starts again from m drops them. Heights are literals that
 * rest on one another, so raising a top means raising what stands on it.
 */
namespace Stillshot.Content.Settings;

// What the passengers see. A piece that stands against a wall has its back at +z.
public static partial class TrainKit
{
    /// <summary>Laid for two, who sit before and behind it; 1.5 long in all.</summary>
    public static readonly Piece DiningTable = new(m =>
    {
        // The table top ends at .46, so the runner lies just above it at .465, and lamp and
        // glasses start from .46.
        m.Block(Walnut, default, (.12, .3, .12)).Block((0xE6EEF2, 0xFFFFFF), (0, .26, 0), (.86, .2, .66), .03)
            .Floor(Aqua, (0, .465, 0), (.86, .2)).Cylinder(Brass, (0, .46, 0), (0, .66, 0), .018, sides: 5)
            .Cone(Lamplight, (0, .64, 0), (0, .78, 0), .11, .06, sides: 8);
        // Around(2) gives two settings half a turn apart. The closing At then moves outward within
        // each half, so the seats drawn from this builder land at z -.55 and .55 with their backs
        // away from the table.
        var seat = m.Around(2).Disc(Teal, (.14, .47, -.2), .09, FaceUp, 10).Disc(Ivory, (.14, .475, -.2), .06, FaceUp, 10)
            .Cone(Rose, (-.18, .46, -.2), (-.18, .57, -.2), .02, .04, sides: 6).At((0, 0, -.55));
        seat.Block(Walnut, default, (.5, .17, .3)).Block(Teal, (0, .17, 0), (.62, .1, .36), .04)
            .Block(Teal, (0, .1, -.18), (.62, .55, .1), .045).Box(Ivory, (0, .58, -.18), (.3, .16, .115));
    })
    { Solids = [((-.43, 0, -.33), (.43, .46, .33))] };

    /// <summary>0.55 high, and side-on.</summary>
    public static readonly Piece CakeTrolley = new(m =>
    {
        // Shelf tops come out at .14 and .34, the heights from which the cups and cakes below
        // start.
        m.Row(2, (0, .2, 0)).Box(Ivory, (0, .12, 0), (.9, .04, .4), .015);
        m.Mirrored.MirroredZ.Block(Brass, (.42, .06, .17), (.03, .34, .03)).Sphere(Ink, (.42, .04, .17), .045, 6);
        m.Cylinder(Rose, (-.18, .34, 0), (-.18, .44, 0), .16, .02).Cylinder(Ivory, (-.18, .44, 0), (-.18, .52, 0), .11, .02)
            .Sphere(Heather, (-.18, .54, 0), .035, 6).Dome((Steel, Ivory), (.22, .34, 0), (.15, .14, .15), 10)
            .Sphere(Brass, (.22, .49, 0), .025, 6).Row(4, (.2, 0, 0)).Cylinder(Aqua, (-.3, .14, -.06), (-.3, .21, -.06), .07, sides: 8);
    });

    /// <summary>Seats two; 0.7 high.</summary>
    public static readonly Pieces<int> Settee = new(color => new(m =>
    {
        m.Block(Walnut, default, (.9, .1, .4)).Row(2, (.44, 0, 0)).Block(color, (-.22, .1, -.02), (.44, .17, .44), .05)
            .Block(color, (-.22, .14, .2), (.44, .55, .14), .06).Box(Ivory, (-.22, .6, .2), (.24, .19, .155));
        // The cast is needed because Darker belongs to MeshPaint, while the key is a plain int.
        m.Mirrored.Block(((MeshPaint)color).Darker(.12), (.48, .06, 0), (.11, .34, .5), .045);
    }));

    /// <summary>Two berths, 1.7 long and 0.75 deep.</summary>
    public static readonly Pieces<int> Bunks = new(blanket => new(m =>
    {
        m.Mirrored.MirroredZ.Block(Walnut, (.82, 0, .33), (.08, 1.45, .08)).Box(Brass, (.82, 1.47, .33), (.1, .05, .1));
        // Everything in this chain is made twice, .8 apart. The blanket covers x -.33 to .77,
        // which leaves the head of the bed free for the pillow at -.58.
        m.Row(2, (0, .8, 0)).Block(Oak, (0, .12, 0), (1.64, .12, .72)).Block(Ivory, (0, .24, 0), (1.56, .09, .66))
            .Block(blanket, (.22, .22, 0), (1.1, .14, .7), .05).Block(Ivory, (-.26, .22, 0), (.16, .15, .71))
            .Box(0xFFFFFF, (-.58, .38, 0), (.3, .11, .46), .05);
        // Rungs are drawn as halves from the middle to x .14, and Mirrored completes them.
        m.At((.4, 0, -.39)).Mirrored.Block(Brass, (.14, 0, 0), (.03, 1.15, .03)).Row(4, (0, .25, 0))
            .Box(Brass, (.07, .22, 0), (.14, .03, .03));
    }));

    /// <summary>The front of a cabin, round a doorway that takes a kickable door.</summary>
    public static readonly Pieces<string> CabinFront = new(number => new(m =>
    {
        // The lintel starts at 1.52, where the jambs end. The jambs' inner faces at x .51 and -.51
        // leave an opening 1.02 wide for the door.
        m.Block(Oak, (0, 1.52, 0), (1.5, .5, .14), .03).Box(Walnut, (0, 2.04, 0), (1.58, .08, .22), .02)
            .Mirrored.Block((Walnut, Oak), (.63, 0, 0), (.24, 1.52, .14), .02);
        m.Disc(Ink, (0, 1.77, -.075), .18).Text(Ivory, (0, 1.77, -.08), number, .18);
    }));

    /// <summary>3 long, with its shelves 0.75 behind it.</summary>
    public static readonly Piece CocktailBar = new(m =>
    {
        m.Block((DeepTeal, Teal), default, (3, .56, .34), .04).Box(Ivory, (0, .59, 0), (3.1, .06, .44), .025)
            .Box(Brass, (0, .12, -.2), (3, .03, .03)).Mirrored.Block(Walnut, (1.3, 0, .55), (.07, 1.7, .2));
        m.Row(3, (0, .42, 0)).Box(Walnut, (0, .85, .55), (2.6, .05, .22));
        foreach (var (i, color) in ((int[])[Sage, Rose, Aqua, Heather]).Index())
        {
            // The first Row steps .1 sideways as well as .42 up, so the second shelf's bottles
            // stand over the gaps of the first. Four colours, two shelves and three groups make 24
            // bottles.
            m.Row(2, (.1, .42, 0)).Row(3, (.8, 0, 0))
                .Lathe(color, (-1.15 + i * .2, .87, .55), [(.055, 0), (.055, .15), (.02, .2), (.02, .29), (0, .29)], 6);
        }
        m.Row(4, (.72, 0, 0)).Cylinder(Brass, (-1.08, 0, -.42), (-1.08, .3, -.42), .025, sides: 6)
            .Cylinder(Rose, (-1.08, .3, -.42), (-1.08, .39, -.42), .14, .03, 10)
            .Cone(Aqua, (-1, .62, -.05), (-1, .75, -.05), .01, .06, sides: 6);
    });

    public static readonly Piece GrandPiano = new(m =>
    {
        // One outline serves both case and lid, so they keep the same shape.
        Xy[] plan = Contour.Rounded([(-.5, -.4), (.5, -.4), (.5, .15), (.1, .35), (-.05, .85), (-.5, .85)], .12);
        // The lid's frame is moved to x -.5 before it is tilted, and the outline is then shifted
        // back by .5. The lid therefore hinges on the long straight side; without the shift it
        // would hang off the edge.
        m.Prism((Steel, 0xFFFFFF), (0, .34, 0), plan, .22, .02).At((-.5, .57, 0), (0, 0, 32)).Prism(0xFFFFFF, (.5, 0, 0), plan, .03);
        m.Prism(Brass, (0, .56, .05), [(-.42, -.3), (.42, -.3), (-.1, .7), (-.42, .7)], .006).Box(Ivory, (0, .42, -.47), (.96, .07, .18))
            .Block(Teal, (0, 0, -.82), (.55, .28, .24), .05).Block(Ivory, (-.28, 0, .65), (.08, .34, .08))
            .Mirrored.Block(Ivory, (.42, 0, -.32), (.08, .34, .08));
        m.Row(9, (.1, 0, 0)).Box(Ink, (-.4, .46, -.44), (.045, .02, .1));
    });

    /// <summary>Hangs in a carriage's skylight, clear of the camera.</summary>
    public static readonly Piece Chandelier = new(m =>
    {
        // The bulbs and stays share the six turns at radius .45, on the ring, and the stays meet
        // the central rod at 3.5.
        m.Cylinder(Brass, (0, 3.2, 0), (0, 3.75, 0), .025, sides: 5).Torus(Brass, (0, 3.2, 0), .45, .025, sides: 12, tubeSides: 4)
            .Around(6).Sphere(Lamplight, (.45, 3.29, 0), .09, 8).Beam(Brass, (.45, 3.2, 0), (0, 3.5, 0), (.02, .02));
    })
    { CastsShadows = false };

    public static readonly Pieces<int> Parasol = new(color => new(m =>
    {
        m.Cylinder(Ivory, default, (0, 1.75, 0), .025, sides: 6).Cylinder(Ivory, (0, .38, 0), (0, .42, 0), .3, .01)
            .Sphere(Brass, (0, 1.88, 0), .05, 6).Cone(Aqua, (.15, .42, -.1), (.15, .56, -.1), .03, .05, sides: 6);
        // Five panels 72 degrees apart leave gaps that the second set, turned by 36, fills in the
        // other colour.
        foreach (var (turn, paint) in ((int, int)[])[(0, color), (36, Ivory)])
        {
            // Tilting by 24 degrees shortens a panel's reach from .84 to about .77 seen from
            // above, where its half width of .25 spans about 18 degrees to each side. Ten panels
            // thus just close the circle; a different tilt opens gaps or makes overlaps.
            m.Turned(0, turn, 0).Around(5).At((0, 1.85, 0), (24, 0, 0))
                .Prism(paint, default, [(0, 0), (.25, .84), (0, .92), (-.25, .84)], .02);
        }
    }));

    public static readonly Piece Lantern = new(m => m
        .Lathe(DeepTeal, default, [(.12, 0), (.1, .15), (.04, .22), (.035, 1.5), (.11, 1.56), (0, 1.56)], 8)
        .Sphere(Lamplight, (0, 1.68, 0), .15, 10).Cone(DeepTeal, (0, 1.78, 0), (0, 1.92, 0), .13, sides: 8));

    /// <summary>For a pair of gates, with a fence to either side of the car.</summary>
    public static readonly Piece Gateposts = new(m => m.Mirrored
        .Block((DeepTeal, Teal), (1.12, 0, 0), (.2, .8, .2), .04).Box(Brass, (1.12, .82, 0), (.26, .06, .26), .02)
        .Sphere(Lamplight, (1.12, .95, 0), .11, 10).Box(Ivory, (1.62, .62, 0), (.84, .06, .08)).Row(3, (.24, 0, 0))
        .Block(Teal, (1.44, 0, 0), (.05, .6, .05)));

    /// <summary>One unit wide, and low enough to be seen over.</summary>
    public static readonly Piece GateLeaf = new(m =>
    {
        // The leaf runs from x .01 to .99, so the origin lies at one edge and not in the middle.
        m.Box(Ivory, (.5, .6, 0), (.98, .06, .06), .02).Box(Ivory, (.5, .1, 0), (.98, .06, .06), .02)
            .Row(6, (.18, 0, 0)).Block(Teal, (.05, .1, 0), (.04, .5, .04));
        Emblem(m.MirroredZ.At((.5, .35, -.03), scale: .17), Teal, Brass);
    });
}
