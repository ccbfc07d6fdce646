/*
 * Draws the energy, balloon and flame guns out of the parts in Gunsmith. Each shape pairs a muzzle
 * point, as (z, y), with a drawing function that runs when its mesh is first asked for. A function
 * starts with the grip, which fixes the origin, and adds the body in one chain. Repeated or
 * mirrored parts follow as statements of their own, so that the repeat does not spread to the
 * rest.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

/// <summary>The guns that fire no metal.</summary>
public static class Contraptions
{
    private static readonly MeshPaint Violet = (0x4A2AB0, 0x8A5CFF);
    private static readonly MeshPaint Teal = (0x0FA8A8, 0x45E6D2);
    private static readonly MeshPaint Pink = (0xF0327E, 0xFF84B4);
    private static readonly MeshPaint Lemon = (0xF5B514, 0xFFE85A);
    private static readonly MeshPaint Ray = Lamp(0xFF3DB4);
    private static readonly MeshPaint Charge = Lamp(0x4DEBFF);

    public static GunShape Laser { get; } = new((27, 7), m =>
    {
        // Layers show because each is slightly wider than the one below. The body is at most 3.9
        // in radius, so 7.8 wide; the black pin is 7.9, and the glowing one 8.3, standing .2 proud
        // of it on each side.
        m.Grip(Ivory, Black)
            .Spindle(Ivory, 7, (0, -7), (1.6, -6.2), (3, -3.6), (3.9, .6), (3.9, 4.6), (3.1, 9), (2, 11.4), (0, 11.4))
            .Pipe(Black, (6.4, 7.4), 7, 3.65)
            .Side(Pink, 1, .6, (-7.8, 13.8), (-4.6, 13.4), (4, 10.4), (-3.6, 9))
            .Pin(Black, (1.8, 7), 7.9, 1.9)
            .Pin(Ray, (1.8, 7), 8.3, 1.25)
            .Pipe(Ray, (11, 23), 7, .85)
            .Spindle(Steel, 7, (0, 21.6), (1.1, 21.6), (2.5, 24.4), (2.2, 24.6), (0, 23.4))
            .Pipe(Steel, (23, 26), 7, .35)
            .Sphere(Ray, (0, 7, 26.2), 1, sides: 8);
        // A loop rather than Along, since paint and radius change from ring to ring. Centres run
        // from z 12.8 to 19.7 while the radius falls from 2.5 to 1.54, which still clears the .85
        // ray inside.
        for (var i = 0; i < 4; i++)
            m.Hoop(i % 2 == 0 ? Steel : Gunmetal, (12.8 + i * 2.3, 7), 2.5 - i * .32, .6);
    });

    public static GunShape Plasma { get; } = new((26, 7.2), m =>
    {
        m.Grip(Black, Violet)
            .Side(Violet, 4.8, 1.3, (-6, 3), (7.6, 3), (7.6, 11.4), (-1.6, 11.4), (-7.6, 8))
            .Sphere(Charge, (0, 7.2, 11.6), 3.5, sides: 14)
            .Spindle(Black, 7.2, (0, 14.4), (2.9, 14.4), (2.9, 16.4), (1.6, 18.4), (0, 18.4))
            .Pipe(Black, (7, 8.8), 7.2, 3.3)
            .Pipe(Charge, (18, 22), 7.2, .7)
            .Tube(Steel, [(0, 10.4, -4), (0, 13.2, -1.6), (0, 13.2, 3), (0, 11, 5.4)], .6, smooth: 3, sides: 6)
            .Bar(Black, (-3.8, 5.6), (5.4, 9), 5, .3);
        // Four lit slots starting at z -2.9, -.8, 1.3 and 3.4. Their width of 5.1 against the
        // body's 4.8 brings them .15 out of each side.
        m.Along(4, 2.1).Bar(Charge, (-2.9, -1.7), (6.2, 8.2), 5.1, 0);
        // At moves the origin onto the barrel line first, so that Around turns the fins about the
        // barrel and their y values are distances from it.
        m.At((0, 7.2, 0)).Around(3, Vector3.Forward)
            .Side(Violet, 1.9, .6, (6, 3.2), (6, 4.8), (16, 5.2), (27, 2.2), (23, 1.7), (16, 3.2), (11.6, 3.8))
            .Side(Charge, 2.05, .2, (17, 3.6), (17, 4.2), (23, 2.7), (23, 2.3));
    });

    public static GunShape Inflator { get; } = new((23, 6.6), m =>
    {
        // The balloon comes last because At tilts and enlarges the frame it is drawn in. Being one
        // unit tall, it comes out 8.5 cm high, with its knot sunk in the yellow collar that ends
        // at y 11.2.
        m.Grip(Lemon, Pink)
            .Capsule(Teal, (0, 6.6, -1.6), (0, 6.6, 9), 3.5, sides: 14)
            .StripedBand(Ivory, Pink, (0, 6.6, 14), 1.7, 5, count: 3, turn: (90, 0, 0))
            .Spindle(Lemon, 6.6, (0, 16), (1.9, 16), (2, 18.4), (2.9, 21), (4.6, 23), (4.2, 23.2), (0, 19.6))
            .Pipe(Steel, (-9, -4), 6.6, .6)
            .Sphere(Pink, (0, 6.6, -9.4), 1.7, sides: 10)
            .Cylinder(Lemon, (0, 9.6, 3.6), (0, 11.2, 3.6), 1.2, .3, 10)
            .At((0, 11, 3.6), (-14, 0, 0), scale: 8.5).Balloon(Pink);
        // Hoops at z -.8 and 8.2, near the two ends of the tank.
        m.Along(2, 9).Hoop(Lemon, (-.8, 6.6), 3.45, .45);
        // The star sits at z 3.7, midway between the tank's ends at -1.6 and 9.
        m.Mirrored.Extrude(Ivory, (3.4, 6.6, 3.7), Contour.Star(2.1, 1), .6, turn: (0, 90, 0));
    });

    public static GunShape Torch { get; } = new((30, 7), m =>
    {
        m.Grip(Black, Red)
            .Side(Gunmetal, 4, 1, (-5, 3.2), (12, 3.2), (12, 9.4), (-2.6, 9.4), (-5, 7.4))
            .Capsule(Red, (0, 12.2, -2), (0, 12.2, 8), 3.1, sides: 12)
            .StripedBand(Lemon, Black, (0, 12.2, 3), 3.16, 3, turn: (90, 0, 0))
            .Pipe(Brass, (10.6, 12.4), 12.2, 1)
            .Tube(Black, [(0, 12.2, 12), (0, 12.2, 14.4), (0, 10.4, 16.4), (0, 8, 16.6)], .65, smooth: 3, sides: 6)
            .Pipe(Steel, (11.6, 24), 7, 2.1)
            .Spindle(Brass, 7, (0, 23), (2.5, 23), (2.5, 24.4), (1.7, 25.2), (3.1, 29.4), (3.1, 30), (0, 30))
            .Bore((30, 7), 2.4, Lamp(0xFF7A1A))
            .Tube(Orange, [(0, 3.6, 11), (0, 2.6, 15), (0, 2.4, 27), (0, 3, 30.4)], .45, smooth: 3, sides: 6)
            .Limb(Lamp(0x4DB8FF), (0, 3.3, 31), (0, 4.8, 32.6), .75, .15, sides: 6)
            .Pin(Brass, (7.6, 6.3), 4.6, 2)
            .Pin(Ivory, (7.6, 6.3), 4.9, 1.45)
            .Beam(Red, (0, 6, 7.4), (0, 7.2, 8.4), (5, .35))
            .Vents(3, 1.6, (-1.6, -.8), (5, 7.8), 4);
        // Five holes from z 13.4 to 21.8, drawn as dark pins. At 4.25 wide they just break the
        // surface of the 4.2 pipe.
        m.Along(5, 2.1).Pin(Black, (13.4, 7), 4.25, .62);
    });

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the skin at knot and crown. It is
    /// widest at .385, so a scale of 8.5 gives a balloon about 6.5 across.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>One unit tall, standing on its knot.</summary>
        internal MeshBuilder Balloon(MeshPaint paint) => m
            .Lathe(paint, default, [(0, 0), (.06, 0), (.025, .07), (.14, .15), (.3, .33), (.385, .55), (.37, .74), (.28, .89), (.14, .975),
                (0, 1)], 14);
    }
}
