/*
 * Models one repeatable length of an airliner's cabin and the seats that go in it. The two
 * outlines below describe the right half only, and the bay mirrors what it makes of them. Spacings
 * inside the bay are literals that fill a length of 3, so they do not follow BayLength by
 * themselves.
 */
namespace Stillshot.Content.Settings;

// The inside of a wide airliner.
public static partial class AirportKit
{
    private static readonly Xy[] CabinLining = [(2.3, 0), (2.3, 1.9), (2.05, 2.7), (1.5, 3.3), (.75, 3.62), (0, 3.7)];
    /// <summary>
    /// Carries on where CabinLining ends, at the middle of the ceiling, and returns outside and
    /// under the floor. The order of points matters, as the two are joined into one closed outline.
    /// </summary>
    private static readonly Xy[] CabinSkin =
        [(0, 3.9), (.9, 3.8), (1.8, 3.4), (2.45, 2.6), (2.7, 1.4), (2.6, .2), (2.1, -.7), (0, -1.1), (0, -.05)];

    /// <summary>One bay, in a trim of that colour.</summary>
    public static readonly Pieces<int> CabinBay = new(trim => new(m =>
    {
        m.Floor(0x7FA6DE, default, (4.6, BayLength)).Floor(0xC7DDF7, (0, .006, 0), (1.1, BayLength))
            .Box(Lit(Ice), (0, 3.66, 0), (.5, .06, BayLength));
        // Keeps the mirrored builder, so what is drawn on it appears on both sides.
        var side = m.Mirrored.Extrude(Snow, default, [.. CabinLining, .. CabinSkin, (2.3, -.05)], BayLength)
            .Box(trim, (2.29, .25, 0), (.04, .5, BayLength)).Box(Lit(Ice), (1.95, 1.86, 0), (.2, .04, BayLength));
        // A rib as thick as the gap between the lining and a shrunken copy: (2.3, 1.9) becomes
        // (2.208, 1.8525). The copy is reversed so that the outline comes back without crossing
        // itself.
        side.Extrude(Mist, (0, 0, -1.5),
            [.. CabinLining, .. CabinLining.Reverse().Select(static at => (Xy)(at.X * .96, at.Y * .975))], .12);
        side.Row(6, (0, 0, .5)).Floor(Lit(SignYellow), (.58, .01, -1.25), (.04, .28));
        side.Row(2, (0, 0, 1.5)).Box(Cloud, (1.92, 2.2, -.75), (.8, .62, 1.44), .16).Box(trim, (1.52, 2.12, -.75), (.03, .06, .4));
        side.Row(4, (0, 0, .75)).Flat(Mist, (2.29, 1.12, -1.12), Contour.Rectangle((.5, .66), .2), (0, 90, 0))
            .Flat((Lit(Snow), Lit(SkyBlue)), (2.28, 1.12, -1.12), Contour.Rectangle((.38, .54), .16), (0, 90, 0));
    })
    { CastsShadows = false, Solids = [((-2.3, -1, -BayLength / 2), (2.3, 0, BayLength / 2))] });

    /// <summary>Three seats on either side of the aisle.</summary>
    public static readonly Piece CabinSeats = new(m => m.Mirrored.Row(3, (.48, 0, 0))
        .Block(Azure, (1, .1, 0), (.42, .18, .38), .05).Box(Azure, (1, .45, .19), (.42, .46, .11), .05, (8, 0, 0))
        .Box(Snow, (1, .6, .205), (.26, .18, .13), turn: (8, 0, 0)).Block(Mist, (.76, 0, .02), (.05, .36, .34)));
}
