/*
 * Draws the four handguns, two on the square Grip and two on the round-backed Butt. The muzzle
 * point given with each shape repeats the z and y at which its barrel ends, so the two must be
 * changed together. Detail is made by overlap: parts slightly wider than the body show as stripes,
 * slots and plates. The single-chain drawings work because Vents, Rail and Sights hand back a
 * builder that does not repeat.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

public static class Pistols
{
    public static GunShape Revolver { get; } = new((19, 7.2), m =>
    {
        m.Butt(Walnut, Gunmetal)
            .Side(Steel, 2.8, .9, (-2.8, 3.4), (9.6, 2.6), (10, 9.3), (1, 9.3), (-.6, 6.6))
            .Side(Black, 1.1, .4, (-1.2, 6.2), (1, 8), (-1.2, 9.6), (-3.2, 10.2), (-3.2, 9.2), (-1.7, 8.4))
            .Pipe(Gunmetal, (2, 8.2), 6, 2.9)
            .Barrel(Steel, (9, 19), 7.2, 1.55)
            .Side(Steel, 1.9, .8, (9, 3.8), (15.6, 4.2), (17.6, 6.6), (9, 6.6))
            .Bar(Gunmetal, (9.6, 18.6), (8.4, 9.2), 1.2, .2)
            .Hoop(Brass, (10.6, 7.2), 1.55, .3)
            .Pin(Brass, (0, 5), 3.1, .5)
            .Sights((1.8, 18.6), 9.3);
        // Turns about the cylinder's axis at y 6. The dark grooves reach 2.45 + .62 = 3.07, just
        // through its 2.9 surface. They start from the side and the cartridges from the top, so
        // sixth turns put each cartridge midway between two grooves.
        m.At((0, 6, 0)).Around(6, Vector3.Forward)
            .Capsule(Black, (2.45, 0, 4.4), (2.45, 0, 7.4), .62, sides: 6)
            .Cylinder(Brass, (0, 1.95, 1.7), (0, 1.95, 2.2), .65, sides: 6);
    });

    /// <summary>
    /// Each Vents is given the width of the part it lies on, 4.2 for the slide and 4.7 for the
    /// front block. The rail starts at y 9.4, sunk .2 into the slide's top at 9.6.
    /// </summary>
    public static GunShape HandCannon { get; } = new((23, 7.2), m => m
        .Grip(Black, Ivory)
        .Side(Black, 3.4, .6, (-4.6, 4.8), (-3, 3), (17, 3), (18, 4.8))
        .Side(Brass, 4.2, .6, (-3.8, 4.6), (21, 4.6), (21, 9.6), (-2.2, 9.6))
        .Side(Brass.Darker(.12), 4.7, .5, (17.6, 4), (21.8, 4), (23, 5.6), (23, 9.9), (18.8, 9.9))
        .Bar(Steel, (6, 10.6), (7.6, 9.8), 4.35, .25)
        .Bar(Brass.Darker(.3), (4, 17.6), (5.9, 6.4), 4.3, 0)
        .Vents(4, 1.1, (-1.4, -.95), (5.6, 8.8), 4.2)
        .Vents(2, 1.5, (19.7, 20.4), (6.4, 9), 4.7)
        .Side(Black, 1.1, .4, (-3.4, 5.6), (-2.4, 7.6), (-4.8, 9), (-5.4, 7.8))
        .Bar(Brass, (-4.4, 1.6), (-6.4, -5.4), 3.6)
        .Bore((23, 7.2), 1.35)
        .Rail((11.6, 17), 9.4)
        .Sights((-1, 22.4), 9.8));

    public static GunShape Silenced { get; } = new((29, 6.6), m =>
    {
        // The steel neck runs to 16.6 and the silencer starts at 16.2, so they overlap without a
        // gap. The muzzle is the silencer's end at 29, not the slide's at 15.
        m.Grip(Black, Red)
            .Side(Black, 3.2, .5, (-4.2, 4.8), (-2.8, 3), (14, 3), (14, 4.8))
            .Side(Gunmetal, 3.5, .7, (-3.4, 4.6), (15, 4.6), (15, 8.4), (-2.4, 8.4))
            .Bar(Red, (3, 14), (5.4, 5.9), 3.6, 0)
            .Bar(Steel, (4.6, 8.4), (7, 8.55), 3.6, .2)
            .Vents(4, 1, (-1.6, -1.2), (5.2, 7.8), 3.5)
            .Pipe(Steel, (15, 16.6), 6.6, 1.1)
            .Barrel(Black, (16.2, 29), 6.6, 2.05)
            .Bar(Gunmetal, (8, 13.6), (.6, 3.2), 2.6)
            .Bore((13.6, 1.8), .75, Lamp(0xFF2A3C))
            .Bar(Lamp(0xFF2A3C), (9.4, 12.2), (1.6, 2.1), 2.7, 0)
            .Sights((-1.4, 14.4), 8.4, 0x7DFF6A);
        // Red rings at 17.6 and 26.6, one near each end of the silencer.
        m.Along(2, 9).Pipe(Red, (17.6, 18.5), 6.6, 2.15);
        // Three grey rings from 20.4 to 24.9, filling the space between the red ones.
        m.Along(3, 1.9).Pipe(Gunmetal, (20.4, 21.1), 6.6, 2.15);
    });

    /// <summary>
    /// The red flare is centred at z 18.6, behind the bore disc at 19.03, so only its nose shows in
    /// the mouth.
    /// </summary>
    public static GunShape FlarePistol { get; } = new((19, 7.4), m => m
        .Butt(Black, Orange)
        .Side(Orange, 3.6, 1, (-3, 3), (9, 2.6), (9, 6), (2, 9.8), (-.8, 8.6))
        .Spindle(Orange, 7.4, (0, 1.4), (3.1, 1.4), (3.1, 7), (2.7, 7.6), (2.7, 16), (3.4, 17), (3.4, 19), (0, 19))
        .Pipe(Ivory, (9.6, 14), 7.4, 2.8)
        .Pipe(Red, (11, 12.6), 7.4, 2.86)
        .Pipe(Brass, (.6, 1.6), 7.4, 2.7)
        .Bore((19, 7.4), 2.6)
        .Ellipsoid(Red, (0, 7.4, 18.6), (1.8, 1.8, 1.2), sides: 10)
        .Side(Steel, 1.2, .4, (-1.6, 6.4), (.4, 8.6), (-1.6, 10.6), (-4, 11.2), (-4, 10), (-2.2, 9))
        .Pin(Steel, (7.4, 3.8), 4, .8)
        .Hoop(Steel, (-2, -6.4), 1.1, .28)
        .Sights((3, 18.6), 10.6, 0xFFFFFF));
}
