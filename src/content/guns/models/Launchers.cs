/*
 * Draws the grenade launcher, the rocket launcher and the nail gun. Each drawing runs when its
 * mesh is first needed, begins with Grip at the origin and builds the body in one chain. Rows,
 * rings and mirrored details come afterwards on builders of their own. Many sizes depend on a
 * neighbour's, so a change to a body's width or radius has to be carried over to the parts that
 * lie on it.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

public static class Launchers
{
    private static readonly MeshPaint Olive = (0x3F7A34, 0x7DB84C);
    private static readonly MeshPaint Yellow = (0xF2A50C, 0xFFDC3C);

    public static GunShape Grenade { get; } = new((29, 7.6), m =>
    {
        // The second Barrel ends at 29.05, just past the first one's bore disc at 29.03, and so
        // hides it; the bore that shows is its own, 3 * .62 = 1.86 in radius.
        m.Grip(Black, Olive)
            .Side(Olive, 3.8, 1, (-3, 3), (7, 3), (7, 10.6), (1.6, 10.6), (-3, 8))
            .Pipe(Gunmetal, (7.6, 16.6), 4.8, 3.9)
            .Bar(Olive, (4, 19), (9.8, 11.2), 2.6)
            .Barrel(Olive, (17, 29), 7.6, 2.6)
            .Barrel(Black, (26.6, 29.05), 7.6, 3)
            .StripedBand(Yellow, Black, (0, 7.6, 24.6), 2.66, 2.4, turn: (90, 0, 0))
            .Limb(Black, (0, 5, 21), (0, -1.2, 21.4), 1.2, 1.45, sides: 8)
            .Pipe(Steel, (-9, -2), 6.6, 1.1)
            .Side(Olive, 3.2, .9, (-6.6, 8.4), (-6.6, 4.8), (-10.4, 1.4), (-12, 1.4), (-12, 8.4))
            .Side(Black, 2.2, .6, (8, 11), (13.6, 11), (13.6, 14.2), (11, 14.2))
            .Bar(Lamp(0xFFB02E), (11.4, 13.7), (12.2, 13.6), 2.3, 0)
            .Pin(Steel, (2, 6.8), 4.1, .7);
        // Rims at 6.6 to 7.6 and 16.6 to 17.6, closing both ends of the drum.
        m.Along(2, 10).Pipe(Black, (6.6, 7.6), 4.8, 5.1);
        // The origin moves to the drum's axis at y 4.8 before turning. The chambers reach 3.1 +
        // 1.8 = 4.9 from it, beyond the core's 3.9 but within the rims' 5.1.
        m.At((0, 4.8, 0)).Around(6, Vector3.Forward)
            .Cylinder(Gunmetal, (0, 3.1, 7.6), (0, 3.1, 16.6), 1.8, sides: 8)
            .Cylinder(Orange, (0, 3.1, 13.4), (0, 3.1, 15.2), 1.88, sides: 8);
    });

    public static GunShape Rocket { get; } = new((28, 8), m =>
    {
        m.Grip(Black, Walnut)
            .Spindle(Olive, 8, (0, -11), (4.3, -15), (4.5, -14.6), (3.1, -9.6), (3.1, 19), (4, 20.6), (4, 23), (0, 23))
            .Bar(Black, (-3, 13.6), (3.2, 5.6), 2.8)
            .Pipe(Walnut, (-7.6, .4), 8, 3.45)
            .StripedBand(Yellow, Black, (0, 8, 16), 3.16, 4, turn: (90, 0, 0))
            .Spindle(Red, 8, (0, 22), (2.2, 22), (2.4, 24), (3.7, 26), (3.7, 28.4), (2.4, 31.6), (0, 34.4))
            .Pipe(Ivory, (26.2, 28), 8, 3.78)
            .Limb(Black, (0, 3.6, 11.4), (0, -2, 11), 1.2, 1.45, sides: 8)
            .Bar(Black, (5, 8.6), (10.6, 12.2), 1.6)
            .Hoop(Black, (7.6, 13.8), 1.8, .4)
            .Bar(Red, (7.4, 7.8), (12, 14), .4, 0);
        // The bands cover the two ends of the walnut sleeve, at z -7.6 and .4.
        m.Along(2, 8.2).Pipe(Brass, (-8.1, -7.3), 8, 3.6);
        // Placed at x 3.14, just outside the tube's radius of 3.1, or the tube would swallow the
        // stars.
        m.Mirrored.Flat(Ivory, (3.14, 8, 6.6), Contour.Star(1.7, .72), (0, -90, 0));
    });

    public static GunShape Nailer { get; } = new((21, 7), m =>
    {
        // The dial is a stack of ever wider parts, 5.4, 5.8 and 5.95 on a body 5 wide, so that
        // each shows over the last on both sides.
        m.Grip(Yellow, Black)
            .Side(Yellow, 5, 1.6, (-5, 3), (13.6, 3), (15.4, 5), (15.4, 9.6), (11, 11.8), (-5, 11.8))
            .Side(Black, 5.4, 1.2, (-6.4, 3.8), (-2.6, 3.8), (-1, 11), (-6.4, 11))
            .Pin(Black, (8.6, 7.4), 5.4, 2.7)
            .Pin(Ivory, (8.6, 7.4), 5.8, 2)
            .Beam(Red, (0, 7, 8.2), (0, 8.6, 9.6), (5.95, .4))
            .Vents(3, 1.4, (.6, 1.3), (6, 9.6), 5)
            .Side(Gunmetal, 2.8, .5, (15, 4), (18, 4.6), (19.4, 6), (19.4, 8), (15, 9.2))
            .Cone(Steel, (0, 7, 19), (0, 7, 23.4), .6, sides: 6)
            .Beam(Gunmetal, (0, 4.4, 15.4), (0, -6.4, 7.6), (2.2, 3.2), .35)
            .Side(Black, 4.4, .7, (-5.2, -5), (8.6, -5), (7, -8.2), (-5.2, -8.2))
            .Bar(Lamp(0x6BFF5A), (-3.6, 1), (-7, -6.2), 4.5, 0)
            .Tube(Red, [(0, 11.4, -2), (0, 13.6, 0), (0, 13.6, 6), (0, 11.4, 8)], .6, smooth: 3, sides: 6);
        // Nails step down and back by 1.15 and .83, the same slope as the magazine beam, which
        // falls 10.8 over 7.8. A change to the beam's ends needs a new step here.
        m.Row(7, (0, -1.15, -.83)).Beam(Steel, (0, 3.4, 13.2), (0, 1.6, 15.7), (2.45, .42));
    });
}
