/*
 * Models gold, cash and gambling machines, with colours of their own declared first. Stacks and
 * scatterings are computed from loop indices, so counts, spacing and starting offsets depend on
 * one another. Details such as reels, bands and bolts are set slightly proud of the surface behind
 * them to stay visible.
 */
namespace Stillshot.Content.Settings;

// For the bonus levels, which hold no collectible that their gold could be taken for.
public static partial class AirportKit
{
    private const int Bullion = 0xFFD65A, DeepBullion = 0xE9AE2E, Banknote = 0x8BDC9C;

    public static readonly Piece BullionPallet = new(m =>
    {
        m.Block(Graphite, default, (1.05, .1, .85), .02);
        for (var layer = 0; layer < 4; layer++)
        {
            // Each layer has one bar fewer and starts half a pitch further in, so the pile stays
            // centred: layer 0 runs from -.36 to .36, layer 3 is a single bar at 0. Two deep, that
            // makes 20 bars.
            m.Row(4 - layer, (.24, 0, 0)).Row(2, (0, 0, .38))
                .Extrude((DeepBullion, Bullion), (layer * .12 - .36, .1 + layer * .12, -.19),
                    Contour.Symmetric((0, .12), (.08, .12), (.115, 0), (0, 0)), .35);
        }
    });

    public static readonly Piece CashPallet = new(m =>
    {
        m.Block(Birch, default, (1, .1, .8), .02);
        for (var i = 0; i < 6; i++)
        {
            // Stacks hold 2, 3, 3, 4, 4 and 5 bundles, higher towards +z; the last stands at (.23,
            // .1, .25). The white band is a little larger than the bundle, so it shows all round.
            m.At((i % 2 * .46 - .23, .1, i / 2 * .25 - .25)).Row(2 + i / 2 + i % 2, (0, .115, 0))
                .Block(((MeshPaint)0x55B878, Banknote), default, (.43, .11, .23)).Block(Snow, default, (.1, .114, .236));
        }
    });

    /// <summary>Strewn over 12 units of the hall.</summary>
    public static readonly Piece LooseNotes = Shadowless(m =>
    {
        for (var i = 0; i < 44; i++)
        {
            // Sine and a yaw of 67 a note look random but repeat exactly. Note 1 lies at x = 1.01,
            // z = -5.73.
            m.At((Math.Sin(i * 2.4) * 1.5, .03, i * .27 - 6), (0, i * 67, 0))
                .Floor(Banknote, default, (.24, .12)).Disc(0x3FA866, (0, .004, 0), .04, Flat, 6);
        }
    });

    public static readonly Piece DepositBoxes = Shadowless(m => m
        .Block(Graphite, (0, ApronLevel, .1), (BayLength, WallHeight - ApronLevel, .2)).Box(Bullion, (0, 3.1, 0), (BayLength, .12, .1))
        .Row(4, (.68, 0, 0)).Row(5, (0, .56, 0)).Box((Pewter, Cloud), (-1.02, .45, 0), (.62, .5, .1))
        .Box(Bullion, (-.85, .45, -.06), (.08, .08, .06)));

    /// <summary>A round frame for a gateway, with its door swung open against the right wall.</summary>
    public static readonly Piece VaultDoor = new(m =>
    {
        // The ring's centre is at 1.22 and its radius 2.1, so the lowest part is below the floor.
        // The bolts share that centre and radius, moved forward onto its face.
        m.Torus(Pewter, (0, 1.22, 0), 2.1, .22, Flat, 28).At((0, 1.22, -.22)).Around(18, (0, 0, 1)).Sphere(Bullion, (0, 2.1, 0), .08, 6);
        m.At((2.45, 1.5, -1.6), (0, 68, 0)).Cylinder((Pewter, Cloud), default, (0, 0, .35), 1.5, .08, 24)
            .Torus(Bullion, (0, 0, -.14), .55, .06, Flat)
            .Around(3, (0, 0, 1)).Box(Bullion, (0, 0, -.14), (1.45, .08, .08));
    });

    public static readonly Piece SlotMachine = new(m =>
    {
        m.Block(Lilac, default, (.8, 1.25, .5), .06).Box(Snow, (0, .55, -.3), (.8, .08, .24), .03)
            .Box(Bullion, (0, 1.38, 0), (.86, .3, .4), .08)
            .Text(Navy, (0, 1.38, -.206), "WIN", .17, italic: true).Cylinder(Pewter, (.42, .7, 0), (.5, 1.1, -.1), .02, sides: 5)
            .Sphere(Lagoon, (.5, 1.12, -.1), .06, 8);
        // Pane and digit are each a little further forward than the cabinet's face at -.25.
        m.Row(3, (.22, 0, 0)).Quad(Lit(Snow), (-.22, .92, -.256), (.19, .32)).Text(Azure, (-.22, .92, -.264), "7", .2);
    });

    public static readonly Piece WheelOfFortune = new(m =>
    {
        m.Cone(Lilac, (0, 0, .1), (0, 1.6, .1), .35, .08, sides: 8);
        var wheel = m.At((0, 1.7, 0)).Torus(Bullion, default, .8, .06, Flat, 20).Sphere(Bullion, default, .12, 8);
        // A wedge spreads about 15 degrees to each side, so twelve at steps of 30 close the
        // circle. Even ones are white; the odd ones take colours 0, 1, 2 and then again.
        for (var i = 0; i < 12; i++)
            wheel.Flat(i % 2 == 0 ? Snow : BagColors[i / 2 % 3], (0, 0, -.02), [(0, 0), (.21, .78), (-.21, .78)], (0, 0, i * 30));
    });
}
