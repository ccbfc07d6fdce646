/*
 * Models what the guns fire, each as a lazy mesh drawn by the same builder as the guns and
 * pointing along +z. Spindle turns an outline of (radius, forward) points round that axis, the
 * reverse of the (forward, up) order that Side takes.
 */
using static Stillshot.Content.Guns.Gunsmith;

namespace Stillshot.Content.Guns;

/// <summary>In centimetres, and far larger than life, so that they can be followed across a room.</summary>
internal static class ProjectileShapes
{
    public static Lazy<Mesh> Slug { get; } = Shape(m => m.Spindle(Brass, 0, (0, -5), (2.8, -5), (2.8, 1), (1.9, 4.2), (0, 6)));

    public static Lazy<Mesh> Spitzer { get; } = Shape(m => m.Spindle(Orange, 0, (0, -7), (1.7, -7), (2.3, -4), (2.3, 2), (0, 10)));

    public static Lazy<Mesh> Pellet { get; } = Shape(m => m.Sphere(Gunmetal, default, 2.3, sides: 6));

    /// <summary>
    /// The bands have radii of 5.2 and 5.3, so they stand just proud of the body's 5.
    /// </summary>
    public static Lazy<Mesh> Grenade { get; } = Shape(m => m
        .Spindle(0x5C9A3E, 0, (0, -6), (5, -6), (5, 2), (4, 5.6), (0, 7.6))
        .Pipe(Orange, (-2, 1), 0, 5.2)
        .Pipe(Brass, (-7, -4.6), 0, 5.3));

    public static Lazy<Mesh> Rocket { get; } = Shape(m => Missile(m, hull: Ivory, trim: Red));

    public static Lazy<Mesh> EnemyRocket { get; } = Shape(m => Missile(m, hull: Black, trim: Orange));

    /// <summary>Its origin is near the point, so that most of it stands out of the wall it ends in.</summary>
    public static Lazy<Mesh> Nail { get; } =
        Shape(m => m.Spindle(Steel, 0, (0, -38), (4.2, -38), (4.2, -36.6), (1.3, -36), (1.3, -1), (0, 6)));

    /// <summary>
    /// The cup's outline ends at -1, behind its rim at 0, which makes the front hollow.
    /// </summary>
    public static Lazy<Mesh> SuckerDart { get; } = Shape(m => m
        .Spindle(0xFFD23A, 0, (0, -13), (1.5, -13), (1.5, -3), (0, -3))
        .Spindle(0xFF4F95, 0, (0, -4), (1.8, -3.6), (4, 0), (0, -1)));

    /// <summary>
    /// Each call makes a mesh of its own, so call it once for a template and not for each shot.
    /// </summary>
    public static Lazy<Mesh> Orb(int rgb) => Shape(m => m.Ellipsoid(Lamp(rgb), default, (5, 5, 7), sides: 10));

    /// <summary>
    /// Borrows GunShape only for its mesh, so the muzzle is left at its default.
    /// </summary>
    private static Lazy<Mesh> Shape(Action<MeshBuilder> draw) => new GunShape(default, draw).Mesh;

    /// <summary>
    /// Draws one fin and repeats it four times round the line of flight. Its inner edge, at 3 to 4,
    /// lies inside the hull, so no gap shows.
    /// </summary>
    private static void Missile(MeshBuilder m, MeshPaint hull, MeshPaint trim) => m
        .Spindle(hull, 0, (0, -16), (3.4, -16), (5, -8), (5, 5), (0, 5))
        .Spindle(trim, 0, (0, 4), (5.6, 4), (5.6, 8), (3.6, 13), (0, 17))
        .Around(4, Vector3.Forward).Side(trim, 1, .5, (-7, 4), (-15, 3), (-19, 10), (-14, 10));
}
