/*
 * Models three submachine guns, each a muzzle point with a function that draws the gun into one
 * mesh. The main chain draws the single parts, and the statements after it begin again from the
 * builder to add mirrored pairs or rows. The muzzle point has to agree with the front end and
 * height of the Barrel call in the same drawing.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

public static class SubMachineGuns
{
    private static readonly MeshPaint Lime = (0x62B81C, 0xB4F03C);
    private static readonly MeshPaint Navy = (0x23408E, 0x3F6FD0);

    /// <summary>
    /// The last statement makes four sight posts from one outline: Mirrored gives the pair, 1.1 to
    /// either side, and Along repeats it 17 further on. The rear posts begin at -7 and the front
    /// ones end at 12.4, level with the front of the receiver.
    /// </summary>
    public static GunShape MachinePistol { get; } = new((17.5, 6.4), m =>
    {
        m.Grip(Black, Lime)
            .Side(Gunmetal, 4, .6, (-7.4, 3.2), (12.4, 3.2), (12.4, 9), (-7.4, 9))
            .Side(Lime, 4.6, .7, (6.6, 2.4), (12.8, 2.4), (12.8, 6.2), (7.6, 6.2))
            .Bar(Black, (-6, 5), (4.6, 5.4), 4.2, 0)
            .Bar(Steel, (.4, 5.4), (6.8, 8.2), 4.15, .15)
            .Side(Black, 2.3, .4, (-3.4, -5), (.6, -5), (-.5, -11.4), (-4.5, -11.4))
            .Bar(Lime, (-5, 0), (-12, -11), 2.8)
            .Pipe(Black, (12, 14.2), 6.4, 1.8)
            .Barrel(Steel, (14, 17.5), 6.4, 1.05)
            .Cylinder(Lime, (0, 9, 3), (0, 10.5, 3), 1, .3, 8)
            .Pin(Steel, (-5.6, 7.2), 4.3)
            .Vents(3, 1.4, (8.4, 9), (3.2, 5.4), 4.6);
        m.Mirrored.Along(2, 17).At((1.1, 0, 0)).Side(Black, .7, .5, (-7, 8.8), (-4.6, 8.8), (-5.2, 11), (-6.4, 11));
    });

    /// <summary>
    /// Two thin rods, 1.6 to either side, join the body to the shoulder plate behind it. The yellow
    /// bands are 4.75 wide because the tapering fore-end is widest near the first: it narrows from
    /// 4.8 at 14 to 3.8 at 21, so at 14.8 it is about 4.69 and the band still shows.
    /// </summary>
    public static GunShape Tactical { get; } = new((25, 6.4), m =>
    {
        m.Grip(Black, Gunmetal)
            .Side(Navy, 3.8, 1, (-4.6, 3), (13, 3), (13, 9.2), (-3, 9.2), (-4.6, 7.6))
            .Pipe(Navy, (12, 22), 8.4, .95)
            .Loft(Black, [((0, 5.3, 12.6), (4.4, 4.8)), ((0, 5.3, 14), (4.8, 5.2)), ((0, 5.9, 21), (3.8, 3.6))], square: .5)
            .Barrel(Steel, (21, 25), 6.4, 1)
            .Hoop(Black, (23.4, 6.4), 1.05, .35)
            .Bar(Black, (20.6, 22.2), (5, 9.8), 1.8)
            .Hoop(Black, (21.4, 10.9), 1.3, .38)
            .Bar(0xFFD23A, (21.1, 21.7), (9.6, 11), .4, 0)
            .Cylinder(Black, (0, 9, -1.4), (0, 10.9, -1), 1.15, .3, 8)
            .Bar(Gunmetal, (7.4, 11.8), (.8, 3.4), 3.2)
            .Banana(Steel, (9.6, 1.4), 10, 2.9, 3.4)
            .Bar(Steel, (4.6, 9), (6.8, 8.2), 3.95, .15)
            .Pin(Steel, (17.6, 8.6), 4.6, .45)
            .Pin(0xFFD23A, (0, 4.4), 4.1, .6)
            .Side(Black, 3.6, .7, (-10.6, 8.4), (-12.4, 8.8), (-11.8, 5), (-12.4, 1.4), (-10.6, 2.2));
        m.Mirrored.At((1.6, 0, 0)).Pipe(Steel, (-11, 3), 6, .5);
        m.Along(3, 1.9).Bar(0xFFD23A, (14.8, 15.5), (4.8, 6.4), 4.75, 0);
    });

    /// <summary>
    /// The magazine is three pins on one centre. Each smaller disc is longer across the gun (radius
    /// 4.7 at 4.4, 3.5 at 4.9, 1.2 at 5.5), so it stands out of the larger one instead of being
    /// buried in it. The seven barrel rings end at 23.05, just before the bar below them does.
    /// </summary>
    public static GunShape Drum { get; } = new((30, 6.6), m =>
    {
        m.Butt(Walnut, Black)
            .Side(Gunmetal, 3.6, .6, (-4.6, 3.2), (14.4, 3.2), (14.4, 8.6), (-4.6, 8.6))
            .Side(Walnut, 3.2, 1, (-4.2, 6.2), (-4.2, 3.2), (-13.4, -1.2), (-13.4, 5.2), (-8, 5))
            .Bar(Brass, (-14, -13.1), (-1.3, 5.3), 3.4)
            .Pin(Black, (11.2, -.8), 4.4, 4.7)
            .Pin(Gunmetal, (11.2, -.8), 4.9, 3.5)
            .Pin(Brass, (11.2, -.8), 5.5, 1.2)
            .Pipe(Gunmetal, (14, 28), 6.6, .95)
            .Barrel(Brass, (26.6, 30), 6.6, 1.45)
            .Bar(Black, (14, 23.4), (3.8, 4.8), 1.8)
            .Side(Walnut, 2.9, .9, (18.4, 4.2), (23.4, 4.2), (22, 1.8), (22.2, .2), (21, -1), (21, -3), (17.2, -3), (18.8, 1.6))
            .Bar(Steel, (-2.6, 8), (5.7, 6.2), 3.7, 0)
            .Sphere(Brass, (0, 9.3, 5), .9, sides: 8)
            .Sights((-3, 29.4), 8.3, 0xFFD95A);
        m.Along(7, 1.25).Pipe(Steel, (15, 15.55), 6.6, 1.65);
    });
}
