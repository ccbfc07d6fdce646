/*
 * Clothes the arms and legs, from sleeves and hands to trousers, boots and armour. UpperArms,
 * Forearms, Fists, Thighs, Shins and Feet are views in the space of their joint, with the limb
 * running down -y, so one set of shapes serves both sides. The radii below are derived from the
 * physique and shared by skin, cloth and add-ons, which is what keeps cuffs, bands and pads
 * fitting on any build. Neighbouring pieces overlap at the joints and differ a little in radius to
 * hide the seams.
 */
namespace Stillshot.Content.Figures;

internal sealed partial class Tailor
{
    private static readonly Xyz ShoulderBall = (-.004, -.013, 0);

    /// <summary>
    /// Arms take the full Limbs factor, but legs its root, capped at 1.08: for 1.3 the shoulder
    /// grows to .068 while the knee stops at .053.
    /// </summary>
    private double ShoulderRadius => .052 * _physique.Limbs;
    private double ElbowRadius => .043 * _physique.Limbs;
    private double WristRadius => .037 * _physique.Limbs;
    private double LegGirth => Math.Min(Math.Sqrt(_physique.Limbs), 1.08);
    private double KneeRadius => .049 * LegGirth;

    public Tailor Sleeves(MeshPaint paint, MeshPaint? cuff = null) => Arms(paint, paint).Cuffs(cuff ?? paint.Darker(.2), .022);

    public Tailor ShortSleeves(MeshPaint paint)
    {
        // The skin starts at -.1, inside the hem that spans -.09 to -.118, so the hem covers the
        // change from cloth to arm.
        UpperArms.Limb(paint, ShoulderBall, (0, -.08, 0), ShoulderRadius + .002, ShoulderRadius + .001, 12)
            .Cylinder(paint.Lighter(.1), (0, -.09, 0), (0, -.118, 0), ShoulderRadius + .005)
            .Limb(_skin, (0, -.1, 0), (0, -UpperArmLength, 0), ElbowRadius + .002, ElbowRadius);
        return ForearmsOf(_skin, ElbowRadius - .001);
    }

    public Tailor BareArms() => Arms(_skin, _skin);

    public Tailor Arms(MeshPaint upper, MeshPaint lower)
    {
        UpperArms.Limb(upper, ShoulderBall, (0, -UpperArmLength, 0), ShoulderRadius, ElbowRadius, 12);

        // Balls of nearly one size show through each other, which only matters when their colours differ.
        return ForearmsOf(lower, ElbowRadius + (upper == lower ? -.001 : .006));
    }

    /// <summary>A band up from each wrist: a cuff, or a gauntlet if it is long.</summary>
    public Tailor Cuffs(MeshPaint paint, double length)
    {
        // Measured from the elbow, so this is .004 above the wrist. The upper end flares by .11 of
        // the length: a cuff of .022 hardly widens, a gauntlet of .1 by .011.
        var wrist = .004 - ForearmLength;
        Forearms.Cone(paint, (0, wrist, 0), (0, wrist + length, 0), WristRadius + .004, WristRadius + .005 + length * .11, sides: 10);
        return this;
    }

    public Tailor Armbands(MeshPaint paint, double down = .075)
    {
        // Follows the arm's own taper to the point where the band sits, then stands .003 off; down
        // should lie between 0 and UpperArmLength.
        var radius = double.Lerp(ShoulderRadius, ElbowRadius, down / UpperArmLength) + .003;
        UpperArms.Cone(paint, (0, .009 - down, 0), (0, -.009 - down, 0), radius + .001, radius, sides: 10);
        return this;
    }

    /// <summary>Fists, bare unless gloves are given.</summary>
    public Tailor Hands(MeshPaint? gloves = null)
    {
        // The fist grows with the root of Limbs, so heavy arms don't end in outsized hands.
        var paint = gloves ?? _skin;
        Fists.At(default, scale: FistScale * Math.Sqrt(_physique.Limbs))
            .Loft(paint, [((0, .006, 0), (.042, .046)), ((0, -.022, 0), (.066, .078)), ((-.002, -.058, 0), (.074, .086)),
                ((-.005, -.078, 0), (.056, .072)), ((-.006, -.083, 0), (.02, .03))], .3, 10)
            .Limb(paint, (-.008, -.024, .03), (-.022, -.052, .044), .018, .014, 6);
        return this;
    }

    /// <summary>Bare, with the fingers spread.</summary>
    public Tailor OpenHands()
    {
        var hand = Fists.Turned(0, 90, 0).Ellipsoid(_skin, (0, -.034, 0), (.042, .044, .024), 8)
            .Capsule(_skin, (-.028, -.028, 0), (-.064, -.05, 0), .013, 5);
        // Fingers shorten by .0004 per degree of fan: the one at -4 reaches .0924 and the one at
        // 36 only .0796, much as in a real hand.
        foreach (var fan in (ReadOnlySpan<double>)[-24, -4, 16, 36])
            hand.At((0, -.02, 0), (0, 0, fan)).Capsule(_skin, (0, -.04, 0), (0, Math.Abs(fan) * .0004 - .094, 0), .0115, 5);
        return this;
    }

    public Tailor Trousers(MeshPaint paint)
    {
        // Hips count up to 1.2, so 1.25 still gives .072. The limb's start shifts by the same
        // amount as its radius grows, which fixes the inner side at -.066 and lets the thigh widen
        // outwards only.
        var top = .06 * Math.Min(_physique.Hips, 1.2);
        Thighs.Limb(paint, (top - .066, -.01, 0), (0, -ThighLength, 0), top, KneeRadius);
        Shins.Limb(paint, default, (0, .015 - ShinLength, 0), KneeRadius - .001, .04 * LegGirth);
        return Band(paint, Crotch, Waistline, 0);
    }

    public Tailor Shoes(MeshPaint paint, MeshPaint sole)
    {
        // The scale comes before both lofts, so upper and sole widen together with the leg while
        // length and height stay the same.
        Feet.Scaled(LegGirth, 1, 1)
            .Loft(paint, [((0, -.024, -.054), (.04, .036)), ((0, -.012, -.036), (.08, .068)), ((0, -.008, .02), (.088, .076)),
                ((0, -.018, .07), (.096, .056)), ((0, -.022, .106), (.078, .046)), ((0, -.028, .122), (.036, .024))], .3, 10)
            .Loft(sole, [((0, -.055, .034), (.096, .178)), ((0, -.038, .034), (.1, .184))], .35);
        return this;
    }

    public Tailor Boots(MeshPaint paint, MeshPaint sole, double height = .11, MeshPaint? rim = null)
    {
        // The height is counted up from the ankle, which lies at -ShinLength, and top is that
        // point measured from the knee. The shaft widens by .05 of the height, .0055 for the usual
        // .11.
        var (top, radius) = (height - ShinLength, .046 * LegGirth + height * .05);
        Shins.Cone(paint, (0, -ShinLength, 0), (0, top, 0), .044 * LegGirth, radius, sides: 10)
            .Cylinder(rim ?? paint.Lighter(.12), (0, top - .014, 0), (0, top + .008, 0), radius + .005, sides: 10);
        // The foot is made here, so a figure in boots needs no call to Shoes.
        return Shoes(paint, sole);
    }

    public Tailor KneePads(MeshPaint paint)
    {
        // Tying the centre to KneeRadius lets the pad stand .016 out from the knee whatever the
        // girth.
        Shins.Ellipsoid(paint, (0, -.004, KneeRadius - .012), (.043, .05, .028), 10);
        return this;
    }

    public Tailor Holsters(MeshPaint paint)
    {
        // The strap widens with the hips as the thigh does, but without the cap that Trousers
        // sets.
        Thighs.Box(paint, (.056, -.095, 0), (.03, .085, .056), .01)
            .Cylinder(paint.Darker(.2), (0, -.11, 0), (0, -.09, 0), .06 * _physique.Hips, sides: 10);
        return this;
    }

    /// <summary>Domed plates over the shoulders, with a rim and perhaps a spike.</summary>
    public Tailor Pauldrons(MeshPaint paint, MeshPaint rim, double size = 1, MeshPaint? spike = null)
    {
        // ShoulderRadius over its base of .052 is the Limbs factor, so plate, rim and spike grow
        // with the arm: 1.3 times at Limbs of 1.3.
        var plate = UpperArms.At((.008, -.008, 0), (0, 0, -42), size * ShoulderRadius / .052);
        plate.Dome(paint, default, (.068, .066, .068)).Cylinder(rim, (0, -.012, 0), (0, .004, 0), .072);
        // The spike starts at .058, beneath the dome's top at .066, so its base is buried.
        if (spike is { } point)
            plate.Cone(point, (0, .058, 0), (0, .115, 0), .022, sides: 8);
        return this;
    }

    public Tailor Epaulettes(MeshPaint paint)
    {
        // The board rises with the shoulder but keeps its size; for an average body it sits at
        // .036.
        var board = UpperArms.At((.006, ShoulderRadius - .016, 0), (0, 0, -26));
        board.Dome(paint, default, (.056, .022, .048), 10).Cone(paint.Darker(.18), (0, -.032, 0), default, .06, .052, sides: 10);
        return this;
    }

    private Tailor ForearmsOf(MeshPaint paint, double elbowRadius)
    {
        // The caller picks the elbow's radius so that it differs from the upper arm's end. The
        // limb stops .02 short of the wrist, leaving its rounded end to be covered by the hand or
        // cuff.
        Forearms.Limb(paint, default, (0, .02 - ForearmLength, 0), elbowRadius, WristRadius);
        return this;
    }
}
