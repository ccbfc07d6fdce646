/*
 * Builds the sentry gun as four separate meshes, each about an origin of its own, so that they can
 * be placed and moved apart from one another. The tripod stands on its origin, the drum's axis
 * runs along x, and the barrels start at their origin and run along +z. Nothing here holds the
 * offsets that join the pieces.
 */
using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

/// <summary>The pieces of the sentry gun, which come apart when it is hit. It aims along +z.</summary>
public static class TurretModels
{
    public static Lazy<Mesh> Tripod { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Ink, (0, .22, 0), (0, .6, 0), .075).Cylinder(Iron, (0, .24, 0), (0, .4, 0), .14, .025);
        m.StripedBand(Yellow, Ink, (0, .32, 0), .143, .09, count: 5);
        m.Around(3).Limb(Iron, (0, .32, .1), (0, .27, .3), .045, .04, 8).Limb(Steel, (0, .27, .3), (0, .05, .42), .04, .03, 8)
            .Cone(Ink, (0, 0, .42), (0, .06, .42), .09, .05, sides: 8);
    });

    public static Lazy<Mesh> Head { get; } = MeshBuilder.Lazy(m =>
    {
        m.Profile((DarkRed, Red), default, Contour.Rounded([(-.27, -.15), (.2, -.15), (.25, .06), (.1, .21), (-.22, .21)], .05), .38, .035);
        m.Cylinder(Ink, (0, -.03, .2), (0, -.03, .28), .115, .015);
        // The head's front slopes at 45 degrees from (.25, .06) to (.1, .21) in z and y. This
        // housing is centred on that line and turned to match, so a new outline means moving it
        // too.
        m.Box(Ink, (0, .145, .165), (.25, .085, .07), .02, (-45, 0, 0))
            .Ellipsoid(Color.Hex(Yellow).Glowing(), (0, .165, .19), (.075, .03, .03), 8);
        m.Cylinder(Ink, (.11, .2, -.17), (.11, .42, -.2), .009, sides: 4).Sphere(Color.Hex(Red).Glowing(), (.11, .43, -.2), .026, 6);
    });

    /// <summary>An ammunition drum on its side.</summary>
    public static Lazy<Mesh> Drum { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Hot, (-.065, 0, 0), (.065, 0, 0), .16, .025, sides: 14).Cylinder(Ink, (-.075, 0, 0), (.075, 0, 0), .06, .01, sides: 8);
        m.StripedBand(Yellow, Ink, default, .163, .06, turn: (0, 0, 90));
    });

    public static Lazy<Mesh> Barrels { get; } = MeshBuilder.Lazy(m =>
    {
        // Neighbouring barrels are 2 * .058 * sin 36°, about .068, apart, so tubes .05 thick don't
        // touch.
        m.Around(5, (0, 0, 1)).Cylinder(Steel, (.058, 0, 0), (.058, 0, .44), .025, sides: 6)
            .Disc(Ink, (.058, 0, .442), .017, (0, 180, 0), 6);
        m.Row(2, (0, 0, .22)).Cylinder(Ink, (0, 0, .12), (0, 0, .16), .095, .008);
    });
}
