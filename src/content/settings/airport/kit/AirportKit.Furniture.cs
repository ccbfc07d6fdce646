/*
 * Models the furniture and luggage of the terminal, with fronts towards -z. Pieces that come in
 * several colours or with different words take that value as the lambda's argument. Suitcase is
 * the shared building block: it draws around its own middle, so callers lift, turn and scale the
 * builder first and get it back to add more. BagColors supplies its colours and those of the
 * bottles in the vending machine.
 */
namespace Stillshot.Content.Settings;

// What stands about in every part of the terminal.
public static partial class AirportKit
{
    /// <summary>Three seats on a beam, 1.3 wide.</summary>
    public static readonly Pieces<int> SeatRow = new(color => new(m =>
    {
        m.Box(Pewter, (0, .18, .02), (1.3, .05, .07)).Mirrored.Block(Pewter, (.5, 0, .02), (.05, .18, .34));
        m.Row(3, (.42, 0, 0)).Box(color, (-.42, .26, 0), (.37, .08, .36), .035)
            .Box(color, (-.42, .46, .18), (.37, .36, .07), .035, (10, 0, 0));
        // Four armrests at the same pitch as the three seats but half a step off, so they fall
        // between and at the ends.
        m.Row(4, (.42, 0, 0)).Box(Snow, (-.63, .37, .02), (.035, .035, .3));
    }));

    public static readonly Piece PottedPalm = new(m =>
    {
        // The outline climbs the outside, crosses the rim at .4 and drops inside to .36, which
        // closes the pot with soil.
        m.Lathe((Cloud, Snow), default, [(.17, 0), (.26, .4), (.22, .4), (.22, .36), (0, .36)], 10)
            .Cone(0xC9A87C, (0, .36, 0), (0, 1.25, 0), .055, .035, sides: 6);
        Fronds(m.At((0, 1.22, 0)).Around(6), Fern, .62);
        // Six fronds stand 60 degrees apart, so a start at 30 puts these three midway between
        // lower ones.
        Fronds(m.At((0, 1.27, 0), (0, 30, 0)).Around(3).Turned(-35, 0, 0), 0x86DE95, .48);
    });

    /// <summary>0.55 high and 1 wide.</summary>
    public static readonly Piece Planter = new(m => m
        .Block((Cloud, Snow), default, (1, .34, .38), .04).Box(SkyBlue, (0, .2, 0), (1.01, .06, .39))
        .Row(3, (.3, 0, 0)).Ellipsoid((0x43B573, 0x86DE95), (-.3, .4, 0), (.2, .16, .17), 8))
    { Solids = [((-.5, 0, -.19), (.5, .45, .19))] };

    /// <summary>Three units of queueing tape along z.</summary>
    public static readonly Piece QueueTape = new(m => m
        .Box(Azure, (0, .44, 0), (.012, .06, 3))
        .Row(4, (0, 0, 1))
        .Lathe(Pewter, (0, 0, -1.5), [(.11, 0), (.1, .025), (.022, .04), (.022, .4), (.035, .4), (.035, .5), (0, .51)], 7));

    /// <summary>A few bags left standing; each number gives other colours.</summary>
    public static readonly Pieces<int> Luggage = new(variety => new(m =>
    {
        Suitcase(m.At((-.17, .25, 0), (0, 15, 0)), variety).Box(Graphite, (0, .46, .07), (.18, .03, .03))
            .Mirrored.Block(Pewter, (.075, .2, .07), (.018, .26, .018));
        // BagColors has at least three entries, as VendingMachine reads the first three, so a step
        // of 2 gives the second bag a different entry.
        Suitcase(m.At((.2, .19, -.08), (0, -25, 0), .78), variety + 2);
    }));

    /// <summary>0.55 high, and side-on.</summary>
    public static readonly Piece LuggageTrolley = new(m =>
    {
        m.Box(Pewter, (0, .12, 0), (.9, .04, .4)).Box(SignYellow, (.48, .56, 0), (.06, .06, .44), .02)
            .MirroredZ.Beam(Pewter, (.42, .12, .18), (.48, .56, .18), (.03, .03))
            .Mirrored.Cylinder(Navy, (.34, .06, .15), (.34, .06, .2), .06, sides: 8);
        // Lying flat, this case is .22 thick and fills y from .14, the top of the platform, to
        // .36, where the next one rests. A new scale means new heights for both.
        Suitcase(m.At((-.03, .25, 0), (90, 90, 0), 1.15), 1);
        Suitcase(m.At((0, .44, 0), (90, 75, 0), .9), 2);
    });

    /// <summary>
    /// The front slopes from (-.2, .58) to (.06, 1), about 32 degrees, so the screen is turned by
    /// as much and set just off it.
    /// </summary>
    public static readonly Piece TicketKiosk = new(m => m
        .Profile((Cloud, Snow), default, [(-.14, 0), (.16, 0), (.16, 1), (.06, 1), (-.2, .58), (-.14, .5)], .42, .03)
        .Quad(Lit(SkyBlue), (0, .795, -.078), (.3, .34), (32, 0, 0)).Box(SignYellow, (0, .42, -.14), (.22, .05, .03))
        .Box(Azure, (0, 1.06, .11), (.42, .16, .08), .03));

    public static readonly Pieces<int> VendingMachine = new(color => new(m =>
    {
        m.Block(color, default, (.8, 1.4, .5), .05).Quad(Lit(0xEFF9FF), (-.08, .82, -.255), (.52, .72))
            .Quad(Navy, (-.08, .24, -.255), (.5, .16))
            .Quad(Navy, (.28, .85, -.255), (.12, .3)).Text(Snow, (0, 1.28, -.256), "SIPWELL", .11, italic: true);
        // Three shelves of four bottles, one colour to a shelf, in front of the lit pane at -.255.
        for (var row = 0; row < 3; row++)
            m.Row(4, (.12, 0, 0)).Block(BagColors[row], (-.26, .5 + row * .23, -.26), (.08, .15, .03));
    }));

    public static readonly Pieces<string> ServiceDesk = new(Counter);

    /// <summary>0.6 high and 1.1 wide, with a word on its front.</summary>
    private static Piece Counter(string text) => new(m => m
        .Block((Cloud, Snow), default, (1.04, .55, .4), .04).Box(Birch, (0, .57, 0), (1.12, .06, .48), .025)
        .Box(Azure, (0, .3, -.2), (.88, .28, .03)).Text(Snow, (0, .3, -.22), text, .13, maxWidth: .76)
        .Box(SignYellow, (0, .05, 0), (1.06, .05, .42)))
    { Solids = [((-.52, 0, -.2), (.52, .55, .2))] };

    /// <summary>About its middle, standing.</summary>
    private static MeshBuilder Suitcase(MeshBuilder m, int variety)
    {
        // Wraps round, so numbers from 0 up will do; a negative one would give an index below zero
        // and throw.
        MeshPaint color = BagColors[variety % BagColors.Length];
        m.Box(color, default, (.34, .46, .19), .045).Box(Graphite, (0, .245, 0), (.13, .035, .035))
            .Mirrored.Box(color.Lighter(.5), (.08, 0, 0), (.03, .4, .2));
        // Hands back the builder without the mirroring used for the straps, so a handle added by
        // the caller is drawn once.
        return m;
    }

    /// <summary>
    /// Grows along +z, rising to .14 at a third of the way and drooping to -.1 at the tip. Only the
    /// reach follows length: .62 puts the high point at z = .217.
    /// </summary>
    private static void Fronds(MeshBuilder m, int color, double length) => m.Loft(color,
    [
        ((0, 0, 0), (.03, .02)), ((0, .14, length * .35), (.22, .04)), ((0, .1, length * .7), (.2, .04)), ((0, -.1, length), (.02, .01)),
    ], sides: 4);
}
