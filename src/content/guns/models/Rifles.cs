/*
 * Models three rifles, each a GunShape that is set up once and then shared. A shape is an opening
 * pair for the muzzle and a drawing function, whose chained calls add overlapping solids to one
 * mesh. Outline points are (forward, up), Bar takes a forward range and an upward range, and
 * three-part points are (across, up, forward). Because the solids overlap, a detail shows on a
 * flank only if it is wider than the body beneath it.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

public static class Rifles
{
    private static readonly MeshPaint Sand = (0xBE9558, 0xEDD29A);
    private static readonly MeshPaint Azure = (0x1668D8, 0x3FA8FF);

    /// <summary>
    /// The opening pair repeats the front end and height of the Barrel call, 32 and 6.6, so change
    /// them together. The four vents step 2.2 forward from 15, which puts the last at 21.6 to 22.9,
    /// just inside the body's front edge at 23.
    /// </summary>
    public static GunShape Carbine { get; } = new((32, 6.6), m => m
        .Grip(Black, Sand)
        .Side(Sand, 4.2, .9, (-4, 3), (7, 3), (7.6, .8), (12.8, 1.2), (13.6, 3.4), (23, 3.8), (25.4, 6), (24.4, 9.4), (-4, 9.4))
        .Side(Sand.Darker(.14), 3.2, .9, (-3.6, 9), (-3.6, 4.6), (-8, 4.4), (-11, .6), (-13, .6), (-13, 9))
        .Bar(Black, (-14, -12.6), (.2, 9.3), 3.6)
        .Vents(1, 0, (-11.4, -6), (6.2, 7.4), 3.2)
        .Vents(4, 2.2, (15, 16.3), (6.4, 8), 4.2)
        .Bar(Gunmetal, (3, 10), (6, 8.2), 4.4, .2)
        .Bar(0x22C7B8, (-3, 22.6), (4.5, 5.1), 4.3, 0)
        .Banana(Black, (10.2, 1.6), 8.4, 4, 1.6)
        .Side(Black, 2.4, .7, (17, 4), (22.4, 4), (20.4, .2), (19, .2))
        .Pipe(Gunmetal, (24, 29.4), 6.6, .95)
        .Barrel(Black, (28.6, 32), 6.6, 1.4)
        .Rail((-2.6, 22), 9.2)
        .Side(Black, 2.8, .6, (2, 9.8), (8.6, 9.8), (8.6, 13.6), (5.6, 13.6), (4.6, 11.4), (2, 11.4))
        .Bar(Lamp(0x3CF0DC), (6.2, 8.7), (11.4, 13), 2.9, 0)
        .Pin(Steel, (0, 6.8), 4.5));

    /// <summary>
    /// The Beam slants from 8.6 up at 26.4 forward to 6.2 up at 28.2, and so joins the upper tube,
    /// which ends at 27, to the barrel below. Moving either pipe means moving that end of the beam.
    /// </summary>
    public static GunShape Veteran { get; } = new((34, 6.2), m => m
        .Grip(Walnut, Walnut.Darker(.2))
        .Side(Gunmetal, 3.7, .9, (-3.6, 3), (14, 3), (14, 8.6), (-1.6, 8.6), (-3.6, 6.8))
        .Side(Walnut, 3.3, .9, (-3.2, 7), (-3.2, 3.4), (-13.4, -.6), (-13.4, 6.6), (-7.6, 6.6), (-6.4, 6))
        .Bar(Black, (-14.1, -13.1), (-.8, 6.8), 3.5)
        .Side(Walnut, 4.2, 1, (13.6, 2.8), (16, 3.4), (22.6, 4), (22.6, 6.9), (13.6, 6.9))
        .Pipe(Walnut, (15, 22), 8.2, 1.45)
        .Bar(Black, (22.2, 23.3), (3.9, 9.6), 3.4)
        .Pipe(Gunmetal, (22, 27), 8.3, .8)
        .Beam(Black, (0, 8.6, 26.4), (0, 6.2, 28.2), (1.7, 1.6), .25)
        .Pipe(Gunmetal, (22, 33), 6.2, .9)
        .Barrel(Black, (31.6, 34), 6.2, 1.2)
        .Side(Black, 1, .3, (29.4, 6.6), (31.6, 6.6), (31.2, 10.6), (30.2, 10.6))
        .Side(Black, 1.8, .3, (10.4, 8.4), (15, 8.4), (15, 9.9), (10.4, 9.4))
        .Banana(Orange, (9.8, 3.4), 11, 4.4, 4.8)
        .Bar(Steel, (3.4, 10), (6.3, 7.6), 3.85, .15)
        .Pin(Steel, (9, 7), 6, .5)
        .Pin(Brass, (-1, 4.6), 3.9)
        .Pin(Brass, (12.4, 4.6), 3.9));

    /// <summary>
    /// The muzzle here is a Bar, not a Barrel, so Bore marks its mouth, at the same point as the
    /// opening pair.
    /// </summary>
    public static GunShape Marksman { get; } = new((36, 6.4), m => m
        .Grip(Black, Azure)
        .Side(Ivory, 3.8, 1, (-4, 3), (19, 3), (24.6, 4.6), (24.6, 8.2), (-4, 8.2))
        .Side(Azure, 4, .4, (10, 3.9), (19, 3.9), (22.6, 5), (22.6, 5.6), (11.6, 5.6))
        .Side(Ivory, 3, .9, (-3.6, 7.8), (-3.6, 4.4), (-9.6, 4.4), (-10.6, .4), (-13, .4), (-13, 7.8))
        .Bar(Azure, (-11.6, -5.4), (7.2, 9), 3.4, .6)
        .Bar(Black, (-14, -12.6), (0, 8.2), 3.4)
        .Vents(4, 2.4, (14, 15.6), (6.5, 7.3), 3.8)
        .Side(Gunmetal, 2.6, .5, (7.6, 3.2), (12.2, 3.2), (12.2, -1), (7.6, -1.8))
        .Pipe(Gunmetal, (24, 33), 6.4, .95)
        .Bar(Black, (31.6, 36), (5, 7.8), 3.2, .5)
        .Vents(2, 1.7, (32.5, 33.4), (5.6, 7.2), 3.2)
        .Bore((36, 6.4), .8)
        .Pin(Steel, (1.4, 6.4), 6.4, .55)
        .Scope(Black, (-.6, 14), 11.2, 0x5FE0FF));
}
