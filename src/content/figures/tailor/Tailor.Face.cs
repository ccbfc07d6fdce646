/*
 * Builds the head and what is worn on the face. SkullPoint is the base of it: it turns a yaw, a
 * pitch and a lift into a point on or off the skull, already shaped by the physique's jaw. Solid
 * parts are set at such points, while flat prints go through OnFace, which turns distances along
 * the skin into those angles. Face is the usual way in and calls Skull, the mouth, Brows and Eyes;
 * a covered head can call Skull with the covering's paint instead. Mood supplies the lid and frown
 * that eyes and brows share.
 */
namespace Stillshot.Content.Figures;

internal sealed partial class Tailor
{
    private const float SkullSquareness = 2.35f;
    /// <summary>
    /// These are distances along the skin, as OnFace takes them, not positions in the space of
    /// Head.
    /// </summary>
    private const double EyeX = .051, EyeY = -.004, MouthY = -.071;

    private static readonly Vector3 SkullRadii = new(.131f, .126f, .123f);

    /// <summary>The skull and neck; a mask or helmet that covers them gives their colour.</summary>
    public Tailor Skull(MeshPaint? covering = null)
    {
        var paint = covering ?? _skin;
        Head.Patch(paint, 18, 10, (u, v) => SkullPoint(u * 360, v * 180 - 90), wraps: true);
        // The lower end of the neck follows the chest and the upper end the head, split at .85
        // between them, so the wall stretches to keep the two joined when the head turns. The root
        // tempers the build: Limbs of 1.3 gives a radius of .049 rather than .056.
        _mesh.Skinned(at => Blend(Bone.Chest, Bone.Head, at.Y > .85f ? 1 : 0))
            .Cylinder(paint.Darker(.14), (0, .81, 0), (0, .89, 0), .043 * Math.Sqrt(_physique.Limbs), sides: 8);
        return this;
    }

    /// <summary>A whole bare head. Without an iris the eyes are left out, for dark glasses.</summary>
    public Tailor Face(Mood mood, MeshPaint brows, MeshPaint? iris)
    {
        Head.Ellipsoid((_skin.Darker(.1), _skin), SkullPoint(0, -17, -.002), (.019, .017, .019), 8)
            .Mirrored.Ellipsoid(_skin.Darker(.04), SkullPoint(92, -8, .002), (.016, .029, .022), 8, (0, 20, 0));
        // The cube makes brows exaggerate the jaw: 1.1 gives a weight of 1.33 and .84 gives .59.
        Skull().OnFace(m => mood.Mouth(m.At((0, MouthY, -.001)))).Brows(mood, brows, Math.Pow(_physique.Jaw, 3));
        return iris is { } color ? Eyes(mood, color) : this;
    }

    public Tailor Eyes(Mood mood, MeshPaint iris) => OnFace(m =>
    {
        // Ink, white, iris and pupil shrink as their layers rise, so a rim of each shows round the
        // next. Iris and pupil sit .005 nearer the nose.
        m.Mirrored.At((EyeX, EyeY, 0)).Mark(Ink, 2, Lidded(.058, .062, 0, .006)).Mark(White, 3, Lidded(.052, .056, 0, 0))
            .Mark(iris, 4, Lidded(.035, .044, -.005, 0)).Mark(Ink, 5, Lidded(.022, .029, -.005, 0));
        // The glints are a row instead of a mirrored pair, so that light seems to come from one
        // side. They land at -.052 and .04, both .006 to the same side of their iris centres at
        // -.046 and .046.
        m.Row(2, (2 * EyeX - .01, 0, 0)).Spot(White, 6, (-EyeX - .001, EyeY + .003), (.009, .009), 6);

        // Points above the lid line are pulled down onto it, which closes the eye without changing
        // the number of points. With a Lid of .02 and no Frown, the white is cut at .02 and the
        // ink behind it at .026, and the difference shows as the lash line.
        Xy[] Lidded(double width, double height, double x, double lash) => Array.ConvertAll(Contour.Oval((width, height), sides: 12),
            point => (Xy)(point.X + x, Math.Min(point.Y + lash / 3, mood.Lid + lash + mood.Frown * (point.X + x))));
    });

    /// <summary>
    /// The brow rides .021 above the lid, but stops rising once Lid passes .026. Its angle is the
    /// arctangent of Frown because the lid line uses Frown as a slope, so the two stay parallel.
    /// </summary>
    public Tailor Brows(Mood mood, MeshPaint paint, double weight = 1) => OnFace(m => m.Mirrored
        .At((EyeX, EyeY + Math.Min(mood.Lid, .026) + .021, -.005), (0, 0, Math.Atan(mood.Frown) * Scalar.RadToDeg))
        .Extrude(paint, default, [(-.029, -.007 * weight), (.032, -.005), (.012, .006 * weight), (-.027, .008 * weight)], .01));

    /// <summary>Prints on the head; x and y are measured along the skin from between the eyes.</summary>
    public Tailor OnFace(Action<MeshBuilder> relief, double lift = 0)
    {
        // A distance along the skin divided by the head's radius is an angle in radians, here
        // turned into degrees.
        const float degreesPerUnit = Scalar.RadToDeg / Skeleton.HeadRadius;
        Head.Wrap((x, y) => SkullPoint(x * degreesPerUnit, y * degreesPerUnit, lift), .036, relief);
        return this;
    }

    /// <summary>
    /// The blush multiplies the skin's own colour, so it suits any complexion.
    /// </summary>
    public Tailor Lashes() => OnFace(m => m.Mirrored.Mark(Ink, 2, (.07, .022), (.079, .004), (.094, .024))
        .Spot(_skin.Top * Color.Hex(0xFFC4C4), 1, (.078, -.048), (.036, .02)));

    public Tailor Shades(MeshPaint frame, MeshPaint lens) => HeadBand(frame, 6, .01, .007, 100).OnFace(m =>
    {
        m.Mirrored.Extrude(frame, (0, 0, -.006), [(.006, .018), (.094, .024), (.09, -.012), (.072, -.03), (.03, -.03), (.012, -.012)], .012)
            .Mark(lens, 10, (.016, .011), (.086, .016), (.083, -.009), (.069, -.023), (.033, -.023), (.02, -.009));
        // A row keeps both glints slanting the same way; mirrored ones would lean against each
        // other.
        m.Row(2, (.102, 0, 0)).Bar(lens.Lighter(.6), 11, (-.056, -.003), (.009, .034), -28);
    });

    public Tailor Glasses(MeshPaint frame) =>
        OnFace(m => m.Bar(frame, 7, (0, .004), (.034, .007)).Mirrored.Torus(frame, (EyeX, EyeY, -.01), .036, .005, (90, 0, 0), 12, 3));

    /// <summary>Over the eyes, or pushed up to a pitch in degrees.</summary>
    public Tailor Goggles(MeshPaint strap, MeshPaint rim, MeshPaint lens, double pitch = 0, double lift = .004)
    {
        Head.Mirrored.Facing(SkullPoint(22, pitch, lift), SkullPoint(16, pitch)).Cylinder(rim, (0, 0, -.012), (0, 0, .02), .041, sides: 10)
            .Dome(lens, (0, 0, .02), (.031, .01, .031), 10, (90, 0, 0));
        return HeadBand(strap, pitch, .026, lift + .004);
    }

    /// <summary>One strip across both eyes.</summary>
    public Tailor Visor(MeshPaint frame, MeshPaint glass, double height = .05, double lift = 0) => OnFace(m => m
        .Extrude(frame, (0, 0, -.004), Shield(.118, height / 2 + .01), .014).Mark(glass, 10, Shield(.108, height / 2))
        .Bar(glass.Lighter(.7), 11, (-.055, .002), (.012, height * .8), -28), lift);

    /// <summary>A burglar's mask, or the skin that a balaclava leaves bare.</summary>
    public Tailor EyeMask(MeshPaint paint) => OnFace(m => m.Mark(paint, 1, Shield(.112, .04)));

    public Tailor Eyepatch() => OnFace(m => m.Spot(Ink, 8, (EyeX, EyeY), (.066, .066)).Bar(Ink, 7, (.035, .012), (.22, .009), -24));

    /// <summary>A cloth tied over the nose and mouth.</summary>
    public Tailor Kerchief(MeshPaint paint)
    {
        Head.Patch((paint.Darker(.15), paint), 16, 3, (u, v) =>
        {
            // Is 1 at the face and 0 at the nape, and falls off fast: .06 at the ears. The cloth's
            // top edge, its lift and its hanging tip all follow it, so they change mainly in
            // front.
            var ahead = Math.Pow(Math.Abs(u - .5) * 2, 4);
            return SkullPoint(u * 360, double.Lerp(-66, -26 + 12 * ahead, v), .007 + .014 * ahead)
                + Vector3.Down * (float)(.05 * ahead * (1 - v));
        }, wraps: true);
        return this;
    }

    public Tailor Beard(MeshPaint paint, double length = .02)
    {
        Head.Patch(paint, 14, 5, (u, v) =>
        {
            // Runs from 0 at the chin to 1 beside the ears, where the upper edge climbs from a
            // pitch of -43 to 3. The sides and the top row sink .005 under the skin, so no open
            // edge shows, and the length pulls hardest in the middle.
            var aside = Math.Abs(u - .5) * 2;
            var top = -43 + 46 * Math.Pow(aside, 1.8);
            var point = SkullPoint(u * 184 - 92, double.Lerp(-86, top, Math.Min(1, v * 1.2)), v < 1 && aside < 1 ? .014 : -.005);
            return point + new Vector3(0, -1, .5f) * (float)(length * (1 - aside) * Math.Sin(v * Math.PI));
        });
        return this;
    }

    /// <summary>Its tips turn up by <paramref name="curl"/>, or droop if that is negative.</summary>
    public Tailor Moustache(MeshPaint paint, double width = .06, double curl = 0) => OnFace(m => m.Mirrored
        .Tube(paint, [(.002, -.052, -.007), (width * .55, -.06, -.009), (width, -.056 + curl, -.008)], .015, .004, 2, 6));

    /// <summary>
    /// Lists one half from the top middle to the bottom middle; Symmetric supplies the other.
    /// </summary>
    private static Xy[] Shield(double halfWidth, double halfHeight) => Contour.Symmetric(
        (0, halfHeight * .85), (halfWidth * .9, halfHeight), (halfWidth, halfHeight * .3), (halfWidth * .85, -halfHeight * .8),
        (halfWidth * .3, -halfHeight), (0, -halfHeight * .65));

    /// <summary>Yaw 0 is the face and pitch 90 the crown.</summary>
    private Vector3 SkullPoint(double yaw, double pitch, double lift = 0)
    {
        // The jaw narrows x alone, blending in from just above the middle down to way.Y of -.7.
        // Lift is added along the ray from the head's centre, not square to the surface. Pitch may
        // pass 90: at yaw 0 it then runs on over the crown and down the back, as Mohawk and Crest
        // need.
        var way = Rotations.Euler((float)-pitch, (float)-yaw, 0) * Vector3.Forward;
        var swell = Swell(way, SkullSquareness);
        var jaw = float.Lerp(1, _physique.Jaw * .95f, Scalar.SmoothStep(.1f, -.7f, way.Y));
        return way * (SkullRadii * new Vector3(jaw, 1, 1) * swell + new Vector3((float)lift));
    }
}
