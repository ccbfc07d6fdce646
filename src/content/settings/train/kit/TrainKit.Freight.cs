/*
 * Builds the cargo, the crew's fittings and the yard pieces as meshes, some with hand-written
 * Solids beside them. A plain Piece has one form, while Pieces makes its form from a key such as a
 * colour or a word. Log and Trunk draw one item about the builder they are given, so LogPile,
 * SlippedLog, Trunks and TrunkTower only choose positions, turns and sizes. Solids are not derived
 * from the meshes, so a change of size has to be made in both.
 */
namespace Stillshot.Content.Settings;

// What the train carries, and the places where its crew works. A piece that stands against a wall has its back at +z.
public static partial class TrainKit
{
    /// <summary>
    /// Body, ribs, side boards and solid follow these, but the corner posts at x .7 and the end
    /// rods 1.34 high are literals that must be moved by hand.
    /// </summary>
    public const double ContainerWidth = 1.5, ContainerHeight = 1.5;

    /// <summary>4 long, along z.</summary>
    public static readonly Pieces<(string Brand, int Color)> Container = new(box => new(m =>
    {
        // The key holds a plain int; converting it to MeshPaint gives access to Darker and
        // Lighter.
        MeshPaint paint = box.Color;
        // Kept .06 narrower and .02 lower than the nominal size, so the ribs stand .025 out at
        // each side and reach the full height of 1.5.
        m.Block((paint.Darker(.08), paint), default, (ContainerWidth - .06, ContainerHeight - .02, 3.96), .03);
        EachBay(m, 3.7, .3, out _).Block(paint.Lighter(.18), (0, .1, 0), (ContainerWidth - .01, ContainerHeight - .1, .13));
        m.Mirrored.MirroredZ.Block(paint.Darker(.2), (.7, 0, 1.95), (.12, ContainerHeight + .01, .12), .02)
            .Block(Ivory, (.14, .08, 1.99), (.035, 1.34, .035)).Block(Ivory, (.45, .08, 1.99), (.035, 1.34, .035));
        // In the frames from BothSides, -z points outward. The board's face is at -.015 and the
        // brand at -.02, so the letters lie just in front.
        BothSides(m, ContainerWidth / 2).Box(Ivory, (0, .85, 0), (2.2, .6, .03))
            .Text(Ink, (0, .85, -.02), box.Brand, .32, maxWidth: 2, italic: true);
        m.Box(Ivory, (0, 1.05, -2.01), (1.1, .3, .03)).Text(Ink, (0, 1.05, -2.03), box.Brand, .16, maxWidth: .95, italic: true);
    })
    { Solids = [((-ContainerWidth / 2, 0, -2), (ContainerWidth / 2, ContainerHeight, 2))] });

    /// <summary>0.55 high and 1 wide.</summary>
    public static readonly Pieces<int> Trunks = new(color => new(m =>
    {
        Trunk(m.At((-.18, 0, 0)), color, (.66, .34, .4));
        // Starts at .34, the height of the trunk below, and ends at .54.
        Trunk(m.At((-.14, .34, 0), (0, 10, 0)), Sand, (.48, .2, .3));
        m.Cylinder(Rose, (.34, 0, 0), (.34, .3, 0), .17, .02, 10).Cylinder(Ivory, (.34, .28, 0), (.34, .36, 0), .18, .02, 10);
    })
    { Solids = [((-.5, 0, -.2), (.5, .45, .2))] });

    /// <summary>Tall enough to hide behind.</summary>
    public static readonly Piece TrunkTower = new(m =>
    {
        // Odd trunks turn 8 degrees and even ones -6, while the width shrinks from .78 to .63.
        // Four steps of .38 bring the top to 1.52, so the solid's height depends on the number of
        // colours listed.
        foreach (var (i, color) in ((int[])[DeepTeal, Sand, Denim, Rose]).Index())
            Trunk(m.At((0, i * .38, 0), (0, i % 2 * 14 - 6, 0)), color, (.78 - i * .05, .38, .42));
    })
    { Solids = [((-.32, 0, -.2), (.32, 1.5, .2))] };

    /// <summary>0.6 each way.</summary>
    public static readonly Pieces<string> Crate = new(word => new(m =>
    {
        m.Block(Oak, default, (.56, .58, .56)).Text(DeepTeal, (0, .3, -.285), word, .11, maxWidth: .4);
        // The post is drawn before Row, so each quarter turn gives one post but two battens, at y
        // 0 and .52. The upper batten ends at .6, level with the posts.
        m.Around(4).Block(0xF1D4A6, (.26, 0, .26), (.09, .6, .09)).Row(2, (0, .52, 0)).Block(0xF1D4A6, (0, 0, .27), (.44, .08, .06));
    })
    { Solids = [((-.3, 0, -.3), (.3, .6, .3))] });

    /// <summary>
    /// Drum centres .25 from the axis lie about .433 apart, which leaves a narrow gap between drums
    /// .2 in radius.
    /// </summary>
    public static readonly Piece WaterDrums = new(m => m.Around(3)
        .Cylinder((Denim, Aqua), (.25, 0, 0), (.25, .55, 0), .2, .03, 10).Row(2, (0, .2, 0))
        .Cylinder(Ivory, (.25, .16, 0), (.25, .2, 0), .21, sides: 10));

    public static readonly Piece MailSacks = new(m =>
    {
        foreach (var (x, z, color) in ((double, double, int)[])[(-.26, 0, Ivory), (.2, -.08, Sand), (0, .28, Aqua)])
        {
            // The roll follows x, so a sack off to one side leans outward: x -.26 gives 5.2
            // degrees, and x 0 stands straight.
            m.At((x, 0, z), (0, 0, x * -20)).Lathe(color, default, [(.14, 0), (.23, .1), (.21, .3), (.06, .44), (.12, .53), (0, .5)], 8)
                .Cylinder(DeepTeal, (0, .41, 0), (0, .45, 0), .08, sides: 6);
        }
    });

    /// <summary>2 long, with a sorting desk.</summary>
    public static readonly Piece PigeonHoles = new(m =>
    {
        m.Block(Walnut, (0, 0, .15), (2, 1.6, .1)).Block((DeepTeal, Teal), (0, 0, -.05), (2, .48, .5), .03)
            .Box(Oak, (0, .5, -.06), (2.06, .05, .56)).Row(4, (0, .27, 0)).Box(Oak, (0, .79, .03), (2.04, .035, .3));
        // Seven uprights from -.99 to .99 make the six columns that the letter loop below counts
        // on.
        m.Row(7, (.33, 0, 0)).Block(Oak, (-.99, .79, .03), (.035, .8, .28));
        var dice = new Rng(3);
        for (var hole = 0; hole < 18; hole++)
        {
            var letters = dice.Pick([Ivory, Ivory, Aqua, Rose]);
            // The remainder picks the column and the integer division the row: hole 13 is column
            // 1, row 2, at x -.5 and y 1.35. The tallest bundle, .18, still clears the shelf
            // above.
            m.Block(letters, (-.83 + hole % 6 * .33, .81 + hole / 6 * .27, 0), (.22, dice.Range(.04f, .18f), .26));
        }
        m.Row(3, (.6, 0, 0)).Block(Ivory, (-.6, .52, -.15), (.26, .05, .17), yaw: 20);
    });

    /// <summary>2 long, with pots on and pans above.</summary>
    public static readonly Piece Cooker = new(m =>
    {
        m.Block((Steel, Ivory), default, (2, .52, .6), .03).Box(Iron, (0, .53, 0), (2.04, .04, .62))
            .Box(Iron, (0, 1.55, .15), (2, .03, .03));
        // Each handle runs from 1.29 to 1.55, joining the rim of its pan to the rail.
        m.Row(3, (.64, 0, 0)).Box(Teal, (-.64, .25, -.3), (.52, .34, .04), .015).Box(Ivory, (-.64, .37, -.33), (.36, .03, .03))
            .Cylinder(Clay, (-.64, 1.15, .13), (-.64, 1.15, .17), .15, sides: 10).Box(Ink, (-.64, 1.42, .15), (.04, .26, .03));
        // Starts again from m so that the pots are not tripled by the Row above. They stand at
        // .55, the top of the hob plate.
        m.Cylinder(Steel, (-.6, .55, 0), (-.6, .82, 0), .19, .02).Disc(Sage, (-.6, .825, 0), .16, FaceUp)
            .Cylinder(Clay, (.05, .55, 0), (.05, .68, 0), .17, .02).Dome(Aqua, (.65, .55, 0), (.16, .24, .16), 10)
            .Beam(Aqua, (.65, .62, -.1), (.65, .76, -.25), (.04, .04));
    });

    /// <summary>A bank of strongboxes, 2 long.</summary>
    public static readonly Piece Strongboxes = new(m => m
        .Block(Iron, default, (2, 1.5, .4), .03).Row(3, (0, .47, 0)).Row(4, (.48, 0, 0))
        .Box((Steel, Ivory), (-.72, .28, -.2), (.42, .41, .05)).Cylinder(Teal, (-.72, .28, -.26), (-.72, .28, -.2), .07, sides: 6));

    /// <summary>Stands open, edge-on to whoever comes through it.</summary>
    public static readonly Piece VaultDoor = new(m =>
    {
        var hub = m.At((0, .85, 0)).Cylinder((Steel, Ivory), (0, 0, -.1), (0, 0, .1), .8, .05, 20).Disc(Teal, (0, 0, -.105), .6, sides: 20)
            .Torus(Ivory, (0, 0, -.22), .3, .035, FaceUp, 12, 4);
        // Turns about z, the door's own axis. The spokes reach .4, past the ring at .3, and the
        // bolts reach .83, just beyond the door's edge at .8.
        hub.Around(6, (0, 0, 1)).Box(Ivory, (.2, 0, -.22), (.4, .04, .04)).Box(Iron, (.72, 0, -.1), (.22, .1, .06));
    });

    /// <summary>A staked pile, 1 wide and 5 long, along z.</summary>
    public static readonly Piece LogPile = new(m =>
    {
        // The index staggers the logs by -.12, 0 or .12 along z so that their ends are uneven. The
        // solid's top, .9, is about that of the second layer; the fifth log rises above it to
        // 1.31.
        foreach (var (i, (x, y)) in (((double, double)[])[(-.23, .23), (.23, .23), (-.23, .68), (.23, .68), (0, 1.07)]).Index())
            Log(m.At((x, y, i % 3 * .12 - .12)), 4.8);
        m.Mirrored.Row(3, (0, 0, 1.8)).Block(Teal, (.5, 0, -1.8), (.08, 1.15, .12), .02);
    })
    { Solids = [((-.48, 0, -2.4), (.48, .9, 2.4))] };

    /// <summary>Lies across two piles, high enough to slide under.</summary>
    public static readonly Piece SlippedLog = new(m => Log(m.At((0, 1.02, 0), (0, 84, 0), .75), 5));

    /// <summary>
    /// A travelling crane astride the car; its beam is 4.4 up. Its maker's plate is on a leg: on the beam, the title at the top of the
    /// screen would pass over it.
    /// </summary>
    public static readonly Piece Gantry = new(m =>
    {
        m.Box(Teal, (0, 4.6, 0), (5, .55, .5), .06).Box(Ivory, (1.25, 4.45, 0), (.7, .6, .7), .08);
        m.Sign("HEAVE & CO").At((1.95, 2.55, -.6)).Box(Teal, default, (1.3, .42, .06), .03)
            .Text(Ivory, (0, 0, -.04), "HEAVE & CO", .22, maxWidth: 1.15, italic: true);
        // Two mirrors turn one beam into four legs that lean together at the top. At the
        // crossbar's height of 2.2 they are about 1.27 apart, which its length of 1.3 just spans.
        m.Mirrored.Box(DeepTeal, (2.3, .05, 0), (.4, .3, 2.8), .05).Box(Ivory, (2.3, 2.2, 0), (.14, .14, 1.3))
            .MirroredZ.Beam((Sand, Ivory), (2.3, .1, 1.15), (2.3, 4.4, .1), (.22, .22), .04);
        // Two crossed glass boxes, each .04 longer than the cabin one way and narrower the other,
        // show windows on four sides and leave the corners solid.
        m.Box(Ivory, (-1.7, 3.85, 0), (.9, .95, .9), .1).Box((Denim, Aqua), (-1.7, 3.95, 0), (.7, .45, .94))
            .Box((Denim, Aqua), (-1.7, 3.95, 0), (.94, .45, .7));
    });

    /// <summary>0.5 high and 1.1 wide.</summary>
    public static readonly Piece Sandbags = new(m =>
    {
        // Even rows hold three bags and odd rows two, shifted by half a bag: -.37, 0, .37, then
        // -.185, .185. Rows rise .155 for bags .17 high, so each beds into the one below.
        for (var row = 0; row < 3; row++)
            m.Row(3 - row % 2, (.37, 0, 0)).Box((Dune, Sand), (-.37 + row % 2 * .185, .085 + row * .155, 0), (.38, .17, .3), .07);
    })
    { Solids = [((-.55, 0, -.15), (.55, .45, .15))] };

    /// <summary>Riveted plate with a loophole, 1.5 wide.</summary>
    public static readonly Piece ArmourPlate = new(m =>
    {
        // Only the right half of the outline is listed, from the middle of the top to the middle
        // of the foot; Symmetric supplies the left.
        m.Extrude((Iron, Steel), default, Contour.Symmetric((0, .95), (.55, .95), (.73, .7), (.73, 0), (0, 0)), .12, .03)
            .Box(Ink, (0, .68, 0), (.6, .08, .14)).Box(Teal, (0, .3, 0), (1.47, .16, .13)).Row(5, (.28, 0, 0))
            .Box(Ivory, (-.56, .1, 0), (.05, .05, .16));
    });

    /// <summary>A field gun on a turntable, 1.3 across.</summary>
    public static readonly Piece Cannon = new(m => m
        .Cylinder(Iron, default, (0, .4, 0), .62, .05).Dome((DeepTeal, Teal), (0, .4, 0), (.62, .8, .62))
        .Cone(Steel, (0, .7, 0), (0, 1.7, -1.6), .15, .11, sides: 10).Cylinder(Ink, (0, 1.62, -1.47), (0, 1.78, -1.73), .16, .03, 10));

    /// <summary>About its middle, along z.</summary>
    private static void Log(MeshBuilder m, double length) => m
        .Cylinder((0x9C6C4B, 0xC39365), (0, 0, -length / 2), (0, 0, length / 2), .24, sides: 9)
        .MirroredZ.Disc(Sand, (0, 0, -length / 2 - .004), .2, sides: 9).Disc(Oak, (0, 0, -length / 2 - .008), .1, sides: 9);

    /// <summary>
    /// Stands on the builder's origin with its lock toward -z. The straps are cut slightly larger
    /// than the body, so they show .008 above it and on its front and back.
    /// </summary>
    private static void Trunk(MeshBuilder m, int color, Xyz size) => m
        .Block(color, default, size, .04).Box(Brass, (0, size.Y * .6, -size.Z / 2), (.08, .08, .03))
        .Mirrored.Block(Walnut, (size.X * .28, 0, 0), (.05, size.Y + .008, size.Z + .016));
}
