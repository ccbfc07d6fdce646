/*
 * Makes hair from two kinds of piece, both placed by SkullPoint. Scalp lays a close cover over the
 * skull down to a hairline, and Lock adds a tapering strand along a path of skull angles.
 * ShortHair and Bob are covers alone, and SweptHair adds locks to a cover. Fringe, Ponytail, Bun
 * and Mohawk bring no cover of their own, so chain them with one unless the scalp should stay
 * bare.
 */
namespace Stillshot.Content.Figures;

internal sealed partial class Tailor
{
    // A hairline is its pitch in degrees at even steps from the forehead round to the nape.
    private static readonly double[] Cropped = [33, 36, 36, 34, 18, -16, 8, 4, -26, -40, -36, -47, -42];
    /// <summary>
    /// Thirteen values make twelve steps of 15 degrees, so the fifth is for yaw 60, where this line
    /// drops from the forehead towards the jaw.
    /// </summary>
    private static readonly double[] Bobbed = [22, 26, 22, 20, -18, -46, -48, -46, -50, -46, -52, -47, -52];

    public Tailor ShortHair(MeshPaint paint, double thickness = .014) => Scalp((paint.Darker(.25), paint), Cropped, thickness);

    public Tailor Bob(MeshPaint paint, double thickness = .026) => Scalp((paint.Darker(.2), paint), Bobbed, thickness);

    /// <summary>Combed up from the forehead and back over the crown in thick locks.</summary>
    public Tailor SweptHair(MeshPaint paint, double height = 1)
    {
        foreach (var (yaw, rise) in (ReadOnlySpan<(double, double)>)[(-36, .7), (-11, 1.15), (14, 1), (38, .7)])
        {
            // For a rise of 1.15 and a height of 1 this is .03, and the tip stands 2.1 times that,
            // .063, off the skull. Growing factors on yaw fan the locks apart.
            var lift = .026 * rise * height;
            Lock(paint.Lighter(.08), .035, (yaw, 36, -.024), (yaw + 3, 46, lift * .6), (yaw * 1.4, 62, lift), (yaw * 2.6, 76, lift * 2.1));
        }
        foreach (var yaw in (ReadOnlySpan<double>)[-52, 0, 52])
            Lock(paint.Lighter(.06), .044, (180 + yaw * 2.2, 80, -.024), (180 + yaw * 1.1, 60, -.002), (180 + yaw * .9, 34, .044 * height));
        foreach (var yaw in (ReadOnlySpan<double>)[-62, -21, 21, 62])
            Lock(paint, .04, (180 + yaw * 1.2, 44, -.026), (180 + yaw, 16, -.007), (180 + yaw * .85, -14, .028));
        // The cover hides the roots, which start .024 to .026 beneath the skin.
        return ShortHair(paint);
    }

    /// <summary>Locks that fall across the forehead from a side parting.</summary>
    public Tailor Fringe(MeshPaint paint)
    {
        // The three locks start close together at yaw 24 to 26, the parting; two sweep across the
        // forehead and the last falls to the near side.
        Lock(paint, .028, (24, 62, 0), (-8, 44, .014), (-44, 26, .014), (-66, -8, .012));
        Lock(paint.Lighter(.06), .022, (24, 52, .004), (4, 36, .014), (-20, 22, .01));
        Lock(paint, .024, (26, 58, 0), (48, 34, .014), (66, -6, .012));
        return this;
    }

    public Tailor Ponytail(MeshPaint paint, MeshPaint ribbon, double pitch = 48)
    {
        // The rest is laid out in this view, so a higher pitch moves the whole tail up and also
        // tilts it: 48 gives 28.8 degrees.
        Head.At(SkullPoint(180, pitch, .012), (pitch * .6, 0, 0), 1.1).Torus(ribbon, (0, .006, -.008), .026, .011, (-55, 0, 0), 8, 4)
            .Capsule(paint, default, (0, .022, -.04), .022, 8)
            .Loft((paint.Darker(.25), paint),
                [((0, .062, -.06), (.02, .02)), ((0, .048, -.064), (.066, .064)), ((0, .005, -.08), (.098, .088)),
                ((.006, -.06, -.08), (.094, .078)), ((.014, -.13, -.078), (.058, .05)), ((.034, -.2, -.108), (.008, .008))], sides: 10);
        return this;
    }

    public Tailor Bun(MeshPaint paint)
    {
        // Its centre is .05 out and its radius .054, so it dips slightly into the skull and leaves
        // no gap.
        Head.Sphere(paint, SkullPoint(180, 58, .05), .054, 10);
        return this;
    }

    public Tailor Mohawk(MeshPaint paint, double height = .085)
    {
        // Seven spikes from pitch 42 to 186, past the crown and down the back. Tips lie 10 degrees
        // further on, so they lean backwards.
        for (var pitch = 42; pitch < 190; pitch += 24)
            Head.Scaled(.6, 1, 1).Cone(paint, SkullPoint(0, pitch, -.012), SkullPoint(0, pitch + 10, height), .042, .006, sides: 6);
        return this;
    }

    /// <summary>A close cover for the top of the head, down to a line.</summary>
    private Tailor Scalp(MeshPaint paint, double[] line, double thickness)
    {
        // The first row is tucked under the skin just below the hairline, which gives the cover a
        // visible thick edge. The other five spans climb evenly from the line to the crown at 90.
        const int rows = 6;
        var columns = (line.Length - 1) * 2;
        Head.Patch(paint, columns, rows, (u, v) =>
        {
            // The line describes half the head, so columns past the middle count back: with 13
            // values there are 24 columns, and column 20 reads entry 4. Rounding guards against u
            // * columns falling just short of a whole number.
            var column = (int)Math.Round(u * columns);
            var edge = line[Math.Min(column, columns - column)];
            return v == 0 ? SkullPoint(u * 360, edge - 2, -.004)
                : SkullPoint(u * 360, double.Lerp(edge, 90, (v * rows - 1) / (rows - 1)), thickness);
        }, wraps: true);
        return this;
    }

    private void Lock(MeshPaint paint, double radius, params (double Yaw, double Pitch, double Lift)[] path) =>
        Head.Tube(paint, [.. path.Select(point => SkullPoint(point.Yaw, point.Pitch, point.Lift))], radius, .004, 2, 7, fullness: 2.4);
}
