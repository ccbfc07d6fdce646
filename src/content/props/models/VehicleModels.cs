/*
 * Builds a truck and a helicopter, with the parts that turn kept as meshes of their own: the axle
 * and the two rotors. The fuel tank is separate too. The constants tie the bodies to whatever is
 * placed on or under them, and some of the drawing reads them, but many neighbouring numbers are
 * literal and don't follow a change. The helicopter is cached by its pair of colours, so equal
 * liveries share one mesh, while the other models exist once. Nothing is built until it is first
 * read.
 */
using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

/// <summary>Both point along +z.</summary>
public static class VehicleModels
{
    /// <summary>
    /// The top of the bed: its floor is centred .04 below this and is .08 thick. The sides and
    /// tailgate have heights of their own and stay put if this changes.
    /// </summary>
    public const float TruckBedHeight = 0.46f;
    /// <summary>
    /// The axle is drawn about its centre, so it belongs this far above the ground. The truck's
    /// wheel arches start at the same height, as a literal .25.
    /// </summary>
    public const float WheelRadius = 0.25f;

    /// <summary>The cabin floor is the helicopter's origin; the skids reach this far below it.</summary>
    public const float SkidDepth = 0.48f;

    /// <summary>
    /// The mast is drawn up to this point from y = 1.7, straight only while x is 0.
    /// </summary>
    public static readonly Vector3 MainRotorAt = new(0, 1.86f, 0.05f);
    /// <summary>
    /// No model here reads this, so it must be kept beside the tail fin by hand. The fin is .09
    /// thick about x = 0, and the rotor's hub reaches .1 along +x, back into it.
    /// </summary>
    public static readonly Vector3 TailRotorAt = new(-0.13f, 1.45f, -3.2f);

    /// <summary>A pick-up without its wheels. Riders stand on the bed, from z = -1.15 to 0.</summary>
    public static Lazy<Mesh> Truck { get; } = MeshBuilder.Lazy(m =>
    {
        MeshPaint paint = (Slate, LightSlate);
        m.Box(Ink, (0, .3, 0), (1.06, .18, 2.4), .04).Box(Iron, (0, TruckBedHeight - .04, -.6), (1.1, .08, 1.26));
        m.Profile(paint, default, Contour.Rounded([(0, .3), (1.28, .3), (1.3, .62), (.84, .72), (0, .72)], .07), 1.2, .05);
        m.Profile(LightSlate, default, Contour.Rounded([(.02, .66), (.88, .66), (.6, 1.08), (.04, 1.08)], .07), 1.06, .05);
        // Slightly wider than the cab, 1.07 against 1.06, so one slab makes the windows of both
        // doors.
        m.Profile((Ink, Window), default, Contour.Rounded([(.13, .75), (.72, .75), (.55, 1), (.13, 1)], .03), 1.07);
        // The cab's front leans back .28 over a rise of .42, and atan(.28 / .42) is 33.7 degrees.
        // The windscreen needs a new angle if that outline changes.
        m.Box((Ink, Window), (0, .88, .735), (.88, .33, .03), .012, (-33.7, 0, 0)).Box((Ink, Window), (0, .88, .022), (.8, .22, .02));
        m.Mirrored.Box(paint, (.56, .5, -.62), (.09, .4, 1.3), .03).Box(Red, (.606, .6, -.02), (.006, .1, 2.3))
            .Cylinder(Chrome, (.42, .54, 1.25), (.42, .54, 1.32), .1, .012)
            .Disc(Color.Hex(0xFFF4C2).Glowing(), (.42, .54, 1.323), .078, (0, 180, 0))
            .Box(Color.Hex(Orange).Glowing(), (.5, .58, -1.275), (.13, .12, .03)).Box(Ink, (.63, .78, .68), (.12, .08, .04), .012);
        m.Mirrored.MirroredZ.Extrude(Ink, (.58, .25, .78), Contour.Symmetric((.38, 0), (.33, .22), (.18, .34)), .14, .02, (0, 90, 0));
        // The step of 2.62 carries the rear bumper from z = -1.3 to 1.32, where it serves as the
        // front one.
        m.Box(paint, (0, .5, -1.23), (1.1, .38, .08), .03).Row(2, (0, 0, 2.62)).Box(Chrome, (0, .31, -1.3), (1.24, .13, .14), .04);
        m.Box(Ink, (0, .51, 1.29), (.54, .19, .04), .015).Row(4, (.12, 0, 0)).Box(Chrome, (-.18, .51, 1.31), (.03, .16, .02));
        m.Row(4, (.2, 0, 0)).Cylinder(Ink, (-.3, 1.14, .42), (-.3, 1.14, .5), .065, .01, 8)
            .Disc(Color.Hex(Yellow).Glowing(), (-.3, 1.14, .503), .05, (0, 180, 0), 8);
    });

    /// <summary>Both wheels of an axle.</summary>
    public static Lazy<Mesh> Axle { get; } = MeshBuilder.Lazy(m =>
    {
        var wheel = m.Mirrored;
        wheel.Cylinder(0x363B54, (.47, 0, 0), (.7, 0, 0), WheelRadius, .055, sides: 16)
            .Cylinder(Chrome, (.6, 0, 0), (.71, 0, 0), .135, .015);
        wheel.Around(5, (1, 0, 0)).Disc(Iron, (.713, .075, 0), .028, (0, -90, 0), 6);
    });

    /// <summary>By its colours. The cabin is open on both sides, from z = -0.75 to 0.75, and tall enough to stand in.</summary>
    public static MeshCache<(int Hull, int Trim)> Helicopter { get; } = new((m, livery) =>
    {
        var (hull, trim) = ((MeshPaint)livery.Hull, (MeshPaint)livery.Trim);
        var shaded = ((MeshPaint)(hull.Darker(.18), hull));
        // Sections run from the cabin forward, each a centre with a width and height. The first
        // matches the last section of the tail below, at z = .72 and -.72, so the two shells frame
        // the open cabin with the same outline; change them together.
        m.Loft(shaded, [((0, .6, .72), (1.36, 1.72)), ((0, .57, 1.15), (1.32, 1.62)), ((0, .45, 1.6), (1.12, 1.28)),
            ((0, .3, 1.95), (.76, .8)), ((0, .24, 2.12), (.3, .36))], square: .42, sides: 16);
        // The canopy starts under the hull's skin and rises out of it: at z = 1.2 its top is at
        // 1.41 and the hull's near 1.35.
        m.Loft((Ink, Window),
            [((0, .88, .9), (1.34, 1)), ((0, .86, 1.2), (1.32, 1.1)), ((0, .73, 1.62), (1.1, .9)), ((0, .55, 1.95), (.66, .48)),
            ((0, .48, 2.03), (.3, .2))], square: .42, sides: 16);
        m.Loft(shaded, [((0, 1.08, -3.25), (.16, .2)), ((0, .98, -1.95), (.36, .44)), ((0, .8, -1.5), (.86, 1.08)),
            ((0, .63, -1.08), (1.28, 1.62)), ((0, .6, -.72), (1.36, 1.72))], square: .42, sides: 16);
        m.Box(hull.Darker(.18), (0, -.13, 0), (1.24, .25, 1.7), .1).Floor(Iron, (0, .002, 0), (1.04, 1.44))
            .Box(hull, (0, 1.37, 0), (1.16, .2, 1.7), .09);
        // These close the open ends of the nose and tail shells, which could otherwise be looked
        // into from the cabin.
        m.MirroredZ.Box(Ink, (0, .63, .72), (1.02, 1.26, .03), .012);
        m.Mirrored.MirroredZ.Box(trim, (.63, .6, .73), (.11, 1.3, .1), .035);

        m.Loft(trim, [((0, 1.5, -1.15), (.36, .26)), ((0, 1.54, -.6), (.7, .42)), ((0, 1.54, .4), (.66, .4)), ((0, 1.46, .85), (.3, .16))],
            square: .4);
        m.Mirrored.Cylinder(Iron, (.24, 1.53, -1.25), (.3, 1.55, -.7), .1, .02, 10).Disc(Ink, (.24, 1.53, -1.256), .07);
        m.Cylinder(Ink, (0, 1.7, MainRotorAt.Z), MainRotorAt, .06, sides: 8);

        m.Profile(trim, default,
            Contour.Rounded([(-2.8, 1.05), (-3.12, 1.8), (-3.42, 1.85), (-3.3, 1.05), (-3.36, .66), (-3.16, .66)], .06), .09, .02);
        m.Prism(trim, (0, 1.03, -2.55), Contour.Rounded(Contour.Symmetric((0, .2), (.55, 0), (.55, -.18), (0, -.14)), .05), .05, .015);
        // A coloured sleeve that follows the boom's taper: at z = -2.28 the boom is about .309
        // wide and the sleeve .325.
        m.Loft(trim, [((0, 1.005, -2.28), (.325, .4)), ((0, .99, -2.05), (.365, .445))], square: .42, sides: 16);
        m.Sphere(Color.Hex(Red).Glowing(), (0, 1.88, -3.3), .05, 6).Sphere(Color.Hex(0xFFF4C2).Glowing(), (0, .22, 2.09), .1, 8);

        var skid = m.Mirrored;
        // The tube's radius is .05, so a centre at .05 - SkidDepth puts its underside exactly at
        // -SkidDepth. The two raised points in front are literal and don't follow.
        skid.Tube(Ink, [(.72, .05 - SkidDepth, -1.1), (.72, .05 - SkidDepth, 1.15), (.72, -.38, 1.45), (.72, -.24, 1.62)], .05);
        skid.Row(2, (0, 0, 1.3)).Tube(Iron, [(.4, -.15, -.55), (.64, -.24, -.55), (.72, .05 - SkidDepth, -.55)], .04, smooth: 2, sides: 6);
    });

    public static Lazy<Mesh> MainRotor { get; } = MeshBuilder.Lazy(m =>
    {
        m.Dome(Chrome, (0, .02, 0), (.16, .11, .16)).Cylinder(Iron, (0, -.04, 0), (0, .03, 0), .19, .015);
        // The yellow tip starts at 2.02, just inside the blade's end at 2.03, and is a little
        // thicker so that it covers the overlap. The rotor's radius is 2.26.
        m.Around(4).Box(Ink, (1.08, 0, 0), (1.9, .03, .2), .012, (8, 0, 0)).Box(Yellow, (2.14, 0, 0), (.24, .034, .205), .012, (8, 0, 0));
    });

    public static Lazy<Mesh> TailRotor { get; } = MeshBuilder.Lazy(m =>
    {
        m.Capsule(Chrome, (-.02, 0, 0), (.1, 0, 0), .055, 8);
        m.Around(3, (1, 0, 0)).Box(Ink, (0, .2, 0), (.02, .34, .1)).Box(Yellow, (0, .41, 0), (.022, .09, .102));
    });

    /// <summary>A fuel tank along z: the helicopter's weak point.</summary>
    public static Lazy<Mesh> FuelTank { get; } = MeshBuilder.Lazy(m =>
    {
        m.Capsule(Hot, (0, 0, -.3), (0, 0, .3), .23, 14).Row(2, (0, 0, .48))
            .StripedBand(Yellow, Ink, (0, 0, -.24), .234, .1, turn: (90, 0, 0));
        m.Mirrored.FlameSign((.235, 0, 0), .25, (0, -90, 0));
    });
}
