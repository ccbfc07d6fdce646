/*
 * Models two shotguns, each a muzzle point with a function that draws the gun into one mesh.
 * Single parts are chained first, and repeated or mirrored parts follow in statements of their
 * own, so that the repeat doesn't take in the parts before it.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

public static class Shotguns
{
    /// <summary>
    /// The shells stand 1.9 apart from 2.5 forward, at 2.5, 4.4, 6.3 and 8.2, which keeps them
    /// within the black holder's 1.2 to 9.6. Each brass base runs .1 up into its red case, so no
    /// gap shows.
    /// </summary>
    public static GunShape Pump { get; } = new((31, 7.4), m =>
    {
        m.Butt(Walnut, Black)
            .Side(Gunmetal, 3.8, 1, (-3, 3), (11.6, 3), (11.6, 9.2), (0, 9.2), (-3, 6.4))
            .Side(Walnut, 3.3, 1, (-2.6, 6.6), (-2.6, 3), (-12, -.4), (-12, 6.4), (-6.6, 6.4), (-5.4, 5.6))
            .Bar(Red, (-13, -11.6), (-.7, 6.7), 3.6)
            .Barrel(Steel, (11, 31), 7.4, 1.5)
            .Pipe(Black, (11, 28.6), 4.4, 1.25)
            .Bar(Black, (26, 27.4), (3, 9.1), 3.2, .6)
            .Pipe(Walnut, (14, 24), 4.2, 2.35)
            .Pipe(Brass, (28.4, 29.4), 4.4, 1.05)
            .Bar(Black, (1.2, 9.6), (5.2, 7), 5.2, .2)
            .Sphere(Brass, (0, 9.2, 29.8), .55, sides: 6);
        m.Along(5, 1.6).Pipe(Walnut.Darker(.35), (15.5, 16), 4.2, 2.42);
        m.Mirrored.Along(4, 1.9)
            .Cylinder(Red, (2.3, 4.6, 2.5), (2.3, 8.4, 2.5), .78, sides: 8)
            .Cylinder(Brass, (2.3, 3.5, 2.5), (2.3, 4.7, 2.5), .85, sides: 8);
    });

    /// <summary>
    /// Mirroring at 1.75 gives two barrels of radius 1.85, which overlap slightly in the middle.
    /// The black rib from 8.1 to 8.9 covers the groove between their tops at 8.85.
    /// </summary>
    public static GunShape SawnOff { get; } = new((22, 7), m =>
    {
        m.Side(Walnut, 3.8, 1.8, (-1, 7), (3, 6), (2.6, 2.6), (.8, -.6), (-.6, -5.6), (-6, -4.6), (-4.4, 2))
            .Pin(Brass, (-3, -3), 4.1, .7)
            .Trigger(Brass)
            .Side(Steel, 5.8, 1, (-.6, 3), (7.4, 3), (7.4, 9), (2.2, 9), (-.6, 6.4))
            .Side(Brass, 6.05, .8, (.8, 4), (6, 4), (6, 6.8), (2, 6.8))
            .Pin(Steel, (3.8, 5.4), 6.3, .65)
            .Side(Walnut, 5.6, 1.1, (7.2, 2.8), (15, 3.4), (17, 6), (7.2, 6))
            .Bar(Black, (7, 21.6), (8.1, 8.9), 1, .15)
            .Sphere(Brass, (0, 9.2, 20.8), .55, sides: 6);
        m.Mirrored.At((1.75, 0, 0))
            .Barrel(Gunmetal, (7, 22), 7, 1.85)
            .Pipe(Red, (18, 19.2), 7, 1.95)
            .Side(Black, .9, .4, (-.4, 6.4), (1.6, 8.4), (-.2, 10.4), (-2.2, 10.8), (-2.2, 9.8), (-.8, 9));
    });
}
