namespace Stillshot.Content.Figures;

internal sealed partial class Tailor
{
    private const float Crotch = .44f, Waistline = .55f, Neckline = .842f;
    private const float TrunkSquareness = 2.6f;
    private const double PrintLift = .002;

    private static readonly (float Y, float HalfWidth, float HalfDepth)[] TrunkSlices =
    [
        (Crotch, .02f, .02f), (.455f, .09f, .06f), (.49f, .122f, .078f), (Waistline, .114f, .08f), (.6f, .112f, .08f), (.66f, .122f, .085f),
        (.72f, .136f, .09f), (.775f, .147f, .084f), (.812f, .144f, .066f), (.833f, .105f, .048f), (Neckline, .03f, .03f),
    ];

    /// <summary>Covers the trunk from the waist up.</summary>
    public Tailor Top(MeshPaint paint) => Band((paint.Darker(.12), paint), Waistline, Neckline, 0);

    /// <summary>A ring of cloth between two heights, standing off the body by <paramref name="lift"/>.</summary>
    public Tailor Band(MeshPaint paint, double from, double to, double lift = .004)
    {
        List<(double Y, double Lift)> rows =
            [(from, lift), .. TrunkSlices.Where(s => s.Y > from && s.Y < to).Select(s => (s.Y, lift)), (to, lift)];
        if (lift > .005)
            rows = [(from - .002, 0), .. rows, (to + .002, 0)];
        Trunk.Sheet(paint, [.. rows.Select(row => Ring(16, yaw => TrunkPoint(yaw, row.Y, row.Lift)))], wraps: true);
        return this;
    }

    /// <summary>Prints on the front; x is from the middle and y from the ground.</summary>
    public Tailor Front(Action<MeshBuilder> relief, double lift = 0) => Print(1, lift, relief);

    /// <inheritdoc cref="Front"/>
    public Tailor Back(Action<MeshBuilder> relief, double lift = 0) => Print(-1, lift, relief);

    /// <summary>The same print on the front and on the back, meeting itself over the shoulders.</summary>
    public Tailor FrontAndBack(Action<MeshBuilder> relief, double lift = 0) =>
        Front(relief, lift).Back(m => relief(m.Scaled(-1, 1, 1)), lift);

    /// <summary>Cloth that hangs from the waist to a hem, open in front by an angle and slit behind.</summary>
    public Tailor Tails(MeshPaint cloth, MeshPaint lining, double hem, double opening = 42, double flare = .04, MeshPaint? trim = null)
    {
        var halves = _mesh.Skinned(TailWeight).Mirrored;
        halves.Patch((cloth.Darker(.15), cloth), 8, 4, (u, v) => Hang(u, v, 0)).Patch(lining, 8, 3, (u, v) => Hang(1 - u, v * .75, -.005));
        if (trim is { } edge)
            halves.Patch(edge, 8, 1, (u, v) => Hang(u, v * .07, .002));
        return this;

        Xyz Hang(double u, double v, double lift)
        {
            var (y, drop) = (double.Lerp(hem, .556, v), 1 - v);
            var yaw = double.Lerp(opening * (.3 + .7 * drop), 179.5 - 13 * drop * drop, u);
            return TrunkPoint(yaw, Math.Max(y, .5),
                lift + .001 + .016 * Math.Min(1, drop * 4) + flare * Math.Max(0, drop - .2)) with
            { Y = (float)y };
        }
    }

    /// <summary>Hangs from the shoulders down the back, in folds.</summary>
    public Tailor Cape(MeshPaint cloth, MeshPaint lining, double hem, double standOff = 0)
    {
        _mesh.Skinned(at => new((byte)Bone.Chest, (byte)ClothBone.Cape, Scalar.InverseLerp(.84f, .66f, at.Y)))
            .Patch((cloth.Darker(.15), cloth), 12, 5, (u, v) => Hang(u, v, standOff))
            .Patch(lining, 12, 5, (u, v) => Hang(1 - u, v, standOff - .006));
        return this;

        Xyz Hang(double u, double v, double lift)
        {
            var (drop, fold) = (Math.Pow(1 - v, 1.5), Math.Cos(u * 6 * Math.PI));
            var fall = drop * (.85 - hem);
            var spread = Math.Min(1, fall * 22);
            var (sin, cos) = double.SinCosPi((u - .5) * .72);
            var (width, depth) =
                (.09 + (.07 * spread + .16 * fall) * _physique.Chest, .065 + (.045 * spread + .2 * fall) * _physique.Chest);
            return (sin * (width + lift), double.Lerp(.85, hem - .014 * fold, drop), -cos * (depth + lift + .014 * fold * drop));
        }
    }

    /// <summary>Below the hips a coat's front goes with the leg and its back flies free.</summary>
    private static SkinWeight TailWeight(Vector3 at)
    {
        var (thigh, tail) = at.X < 0 ? (Bone.LeftThigh, ClothBone.LeftTail) : (Bone.RightThigh, ClothBone.RightTail);
        var behind = Scalar.InverseLerp(.07f, -.07f, at.Z);
        return at.Y < .47f ? new((byte)thigh, (byte)tail, behind)
            : new((byte)Bone.Hips, (byte)tail, behind * Scalar.InverseLerp(.556f, .47f, at.Y));
    }

    private static Vector3[] Ring(int sides, Func<double, Vector3> point) =>
        [.. Enumerable.Range(0, sides).Select(i => point(360.0 * i / sides))];

    /// <summary>Yaw 0 is the front; it grows to the right for someone looking at the figure.</summary>
    private Vector3 TrunkPoint(double yaw, double y, double lift)
    {
        var (sin, cos) = float.SinCosPi((float)yaw / 180);
        var swell = Swell(new(sin, 0, cos), TrunkSquareness);
        var (width, depth) = (_halfWidth.Evaluate((float)y) + (float)lift, _halfDepth.Evaluate((float)y) + (float)lift);
        return new(-sin * swell * width, (float)y, cos * swell * depth);
    }

    private Tailor Print(int side, double lift, Action<MeshBuilder> relief)
    {
        Trunk.Wrap((x, y) =>
        {
            var share = MathF.Min(MathF.Abs(x) / (_halfWidth.Evaluate(y) + (float)lift), .995f);
            var depth = (_halfDepth.Evaluate(y) + (float)(lift + PrintLift)) * MathF.Pow(1 - MathF.Pow(share, TrunkSquareness),
                1 / TrunkSquareness);
            return new(-side * x, y, side * depth);
        }, .05, relief);
        return this;
    }
}
