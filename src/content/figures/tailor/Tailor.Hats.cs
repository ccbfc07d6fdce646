/*
 * Makes headgear in three ways. Close covers such as Beanie, Cap, Helmet and Hood use Scalp with a
 * line of pitches, as hair does. Stiff hats are built in HatLine, a tilted view whose origin is
 * the middle of the hat's opening, with HatRadius as their common size. Bands, horns and crests
 * are set on the skull through SkullPoint, where a lift lets them clear whatever is worn beneath.
 */
namespace Stillshot.Content.Figures;

internal sealed partial class Tailor
{
    /// <summary>
    /// Wider than the largest of SkullRadii, .131, so that the hat's wall clears the head.
    /// </summary>
    private const double HatRadius = .14;

    /// <summary>
    /// Nine values make eight steps of 22.5 degrees from front to nape, so Scalp builds these
    /// covers with 16 columns.
    /// </summary>
    private static readonly double[] SkullCapLine = [28, 27, 24, 17, 9, -2, -10, -15, -17];
    private static readonly double[] HelmetLine = [24, 24, 22, 2, -22, -26, -28, -30, -30];
    private static readonly double[] HoodLine = [30, 28, 20, -62, -70, -70, -70, -70, -70];

    /// <summary>Level with the brim of a hat pushed a little back.</summary>
    private MeshBuilder HatLine => Head.At((0, .058, -.004), (-9, 0, 0));

    /// <summary>
    /// Runs round the head from a pitch in front, sinking towards the back; <paramref name="reach"/> may stop it at the ears.
    /// </summary>
    public Tailor HeadBand(MeshPaint paint, double pitch, double width, double lift, double reach = 180)
    {
        var half = width / 2 / Skeleton.HeadRadius * Scalar.RadToDeg;
        Head.Patch(paint, 16, 3, (u, v) =>
        {
            // At the front the band is at the full pitch, at the ears at .36 of it and at the nape
            // at -.28: 30 becomes 10.8 and then -8.4. The outer two of its four rows sink under
            // the skin and close the edges.
            var yaw = (u * 2 - 1) * reach;
            var middle = pitch * (.36 + .64 * Math.Cos(yaw * Scalar.DegToRad));
            return SkullPoint(yaw, middle + (v < .5 ? -half : half), v is 0 or 1 ? -.002 : lift);
        });
        return this;
    }

    public Tailor Bandana(MeshPaint paint, double lift = .02)
    {
        // Pitch -8 is where the band below, with its pitch of 30, arrives at the nape, so the knot
        // sits on it.
        var knot = Head.At(SkullPoint(180, -8, lift)).Sphere(paint, default, .021, 6);
        Streamer(knot.Turned(-30, -24, 60), paint, .14);
        Streamer(knot.Turned(-50, 28, -50), paint, .115);
        return HeadBand(paint, 30, .032, lift);
    }

    public Tailor Beanie(MeshPaint paint, MeshPaint rim)
    {
        // The rim at .024 lies over the cap's .016 and runs close to its edge: 33, 11.9 and -9.2
        // at front, ears and nape against 28, 9 and -17.
        Head.Sphere(White, SkullPoint(180, 80, .038), .034, 8);
        return Scalp(paint, SkullCapLine, .016).HeadBand(rim, 33, .042, .024);
    }

    public Tailor Cap(MeshPaint paint, MeshPaint peak)
    {
        Head.Sphere(peak, SkullPoint(0, 90, .02), .014, 6).Ellipsoid(peak, (0, .07, .13), (.104, .015, .092), 12, (6, 0, 0));
        return Scalp(paint, SkullCapLine, .02);
    }

    public Tailor Helmet(MeshPaint paint, MeshPaint rim)
    {
        // Runs from the nape round the face and back to the nape. At i = 8 the yaw is 180 and the
        // entry the last, at i = 16 the yaw is 360 and the entry the first. A lift of .026 sets
        // the tube on the shell's edge at .028.
        Head.Tube(rim, [.. Enumerable.Range(8, 17).Select(i => SkullPoint(i * 22.5, HelmetLine[Math.Abs(i - 16)], .026))], .011, sides: 5);
        return Scalp((paint.Darker(.15), paint), HelmetLine, .028);
    }

    public Tailor Hood(MeshPaint paint)
    {
        // The cone forms the point behind, rooted under the skin. The roll closes the hood round
        // the neck.
        Head.Cone(paint, SkullPoint(180, 28, -.03), SkullPoint(180, 20, .095), .085, .008, sides: 8);
        return Scalp((paint.Darker(.2), paint), HoodLine, .032).NeckRoll(paint, .028);
    }

    /// <summary>Any hat with a brim all round: its sides curl up by <paramref name="curl"/>.</summary>
    public Tailor BrimmedHat(MeshPaint felt, MeshPaint ribbon, double brim, double height, double taper, double curl, int corners = 2)
    {
        // The ribbon takes its upper radius from the crown's taper at .034 up, so height must be
        // more than that. A height of .1 and a taper of .8 give .112 for the top and .1345 for the
        // ribbon.
        var top = HatRadius * taper;
        HatLine.Lathe(felt, default,
            [(HatRadius, 0), (double.Lerp(HatRadius, top, .85), height - .014), (top - .016, height), (0, height - .01)], 16)
            .Cone(ribbon, default, (0, .034, 0), HatRadius + .004, double.Lerp(HatRadius, top, .034 / height) + .004, sides: 16)
            .Patch(felt, corners * 10, 7, (u, v) =>
            {
                // The sheet goes out along the underside and back along the top: of its eight
                // rows, the fourth and fifth both reach 1, and the .016 between them is the brim's
                // edge. The curl peaks once per corner, at the two sides for 2, and draws the brim
                // inwards as it rises.
                var outward = Math.Sqrt((.5 - Math.Abs(v - .5)) * 7 / 3);
                var (sin, cos) = double.SinCosPi(u * 2);
                var raised = Math.Pow(Math.Sin(u * corners * Math.PI), 2) * outward * outward * curl;
                var radius = HatRadius - .01 + outward * (brim + .01) - raised * .4;
                return (-sin * radius, raised + (v < .5 ? -.008 : .008), cos * radius);
            }, wraps: true);
        return this;
    }

    public Tailor PeakedCap(MeshPaint crown, MeshPaint band, MeshPaint badge)
    {
        // The crown begins at .028, below the band's top at .042 and inside its radius, so no gap
        // opens when it tilts.
        HatLine.Cylinder(band, default, (0, .042, 0), HatRadius + .002, sides: 16)
            .Lathe(crown, (0, .04, .004), [(.13, -.012), (.172, .036), (.17, .052), (.11, .068), (0, .072)], 16, (-7, 0, 0))
            .Ellipsoid(Ink, (0, .002, .118), (.108, .011, .082), 10, (16, 0, 0))
            .Extrude(badge, (0, .058, .16), Contour.Star(.032, .016), .012, turn: (20, 0, 0));
        return this;
    }

    public Tailor Beret(MeshPaint paint)
    {
        HatLine.Ellipsoid(paint, (.026, .05, 0), (.165, .056, .152), 14, (0, 0, -13)).Sphere(Gold, (-.062, .052, .134), .018, 6)
            .Cylinder(paint.Darker(.4), default, (0, .04, 0), HatRadius, sides: 16);
        return this;
    }

    public Tailor ChefsHat(MeshPaint paint, MeshPaint band)
    {
        // The puffs sit .08 from the axis with a radius of .082, so the five meet in the middle
        // and close the top.
        HatLine.Cone(paint, default, (0, .12, 0), HatRadius, .125, sides: 14)
            .Cylinder(band, default, (0, .03, 0), HatRadius + .004, sides: 14)
            .Around(5).Sphere(paint, (0, .15, .08), .082, 10);
        return this;
    }

    public Tailor Horns(MeshPaint paint, double size = 1)
    {
        // Size scales the curve about its root on the skull, so a large horn stays attached.
        Head.Mirrored.At(SkullPoint(-80, 34, .01), scale: size)
            .Tube(paint, [(0, 0, 0), (.062, .026, .008), (.078, .11, .024)], .034, .004, 3, 7);
        return this;
    }

    /// <summary>Round cups over the ears, with a light in each.</summary>
    public Tailor EarCups(MeshPaint paint, MeshPaint light, double lift = 0)
    {
        Head.Mirrored.At((.122 + lift, -.008, 0)).Cylinder(paint, default, (.034, 0, 0), .048, .01, 10)
            .Disc(light, (.035, 0, 0), .024, (0, -90, 0), 8);
        return this;
    }

    /// <summary>A ridge over the crown from front to back.</summary>
    public Tailor Crest(MeshPaint paint, double height, double lift = 0)
    {
        // The half step keeps the ends from falling to nothing: heights go from .47 of the full
        // one up to 1 at the fourth point and back. The outline then dives .01 under the lift and
        // closes through the head's centre, out of sight.
        Xy[] outer = [.. Enumerable.Range(0, 7)
            .Select(i => Side(48 + i * 22, lift + height * Math.Sqrt(Math.Sin((i + .5) / 7 * Math.PI))))];
        Head.Profile(paint, default, [Side(36, lift - .01), .. outer, Side(194, lift - .01), (0, 0)], .032, .008);
        return this;

        // The profile is drawn from the side, so its x is the head's z.
        Xy Side(double pitch, double above) => (SkullPoint(0, pitch, above).Z, SkullPoint(0, pitch, above).Y);
    }
}
