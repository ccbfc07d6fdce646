/*
 * Builds everyday props, from crates and luggage to a door with its frame, as meshes that are made
 * when first read and shared after that. Most are drawn upwards from y = 0, so they can be put
 * straight on a floor; the barricade block and the brick are drawn about their centres and must be
 * raised by half their height. Markings and trim sit a few thousandths outside the surface they
 * cover, because faces in the same plane would flicker.
 */
using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

/// <summary>Things that stand about until something knocks them over. Each stands on its origin.</summary>
public static class LooseModels
{
    public static Lazy<Mesh> Crate { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(Wood, (0, .01, 0), (.46, .48, .46));
        var side = m.Around(4);
        // One post and one brace are given, and the four quarter turns make the other corners and
        // sides. The posts start at 0 and the body at .01, so their undersides don't coincide.
        side.Block(DarkWood, (.22, 0, .22), (.07, .5, .07), .01).Beam(DarkWood, (-.2, .06, -.232), (.2, .44, -.232), (.025, .06));
        side.Row(2, (0, .43, 0)).Block(DarkWood, (0, 0, -.22), (.4, .07, .06));
    });

    public static Lazy<Mesh> Carton { get; } = MeshBuilder.Lazy(m =>
    {
        // The tape is one box, .003 proud of the top and of both ends: it spans y = .217 to .363
        // on a carton .36 high, so it seems to fold down over the edges.
        m.Block(((MeshPaint)0xD9A66B, (MeshPaint)0xEBC48F), default, (.44, .36, .36), .012).Box(0xFBEBCB, (0, .29, 0), (.08, .146, .366));
        m.Around(2).Quad(White, (.12, .11, -.183), (.12, .08))
            .Flat(0x8A5A33, (-.13, .1, -.183), Contour.Symmetric((.012, -.05), (.012, 0), (.04, 0), (0, .055)));
    });

    public static Lazy<Mesh> Suitcase { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(0x4FB6D8, (0, .04, 0), (.34, .44, .19), .045).Block(0x2E7FA6, (0, .035, 0), (.35, .45, .025), .01);
        m.MirroredZ.Row(3, (.09, 0, 0)).Block(0x7ACDE8, (-.09, .1, .092), (.03, .32, .018));
        m.Mirrored.Sphere(Ink, (.12, .035, 0), .035, 6).Beam(Chrome, (.06, .47, 0), (.06, .6, 0), (.016, .016));
        m.Box(Ink, (0, .6, 0), (.16, .03, .035), .01);
    });

    public static Lazy<Mesh> Cone { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(Iron, default, (.28, .035, .28), .012).Cone(Yellow, (0, .03, 0), (0, .4, 0), .105, .025, .008);
        // The band must follow the taper. At y = .17 the cone's radius is .105 - .08 * .14 / .37,
        // about .075, and the band has .079; at .27 it is .053 against .057.
        m.Cone(White, (0, .17, 0), (0, .27, 0), .079, .057);
    });

    public static Lazy<Mesh> Bin { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cone((Steel, Chrome), default, (0, .44, 0), .15, .18, .015).Torus(Steel, (0, .44, 0), .18, .02, sides: 12);
        m.Dome(0x62C9A5, (0, .45, 0), (.18, .08, .18)).Box(Iron, (0, .54, 0), (.11, .025, .03));
        m.Around(8).Beam(Steel, (0, .06, .153), (0, .38, .175), (.025, .012));
    });

    public static Lazy<Mesh> Chair { get; } = MeshBuilder.Lazy(m =>
    {
        m.Box(0x6FB7F0, (0, .26, 0), (.32, .045, .32), .018).Box(0x6FB7F0, (0, .48, .16), (.32, .2, .04), .018, (8, 0, 0));
        m.Mirrored.Beam(Chrome, (.14, 0, -.15), (.125, .25, -.12), (.026, .026))
            .Beam(Chrome, (.14, 0, .15), (.125, .45, .16), (.026, .026));
    });

    public static Lazy<Mesh> Door { get; } = MeshBuilder.Lazy(m =>
    {
        // Each fitting is thicker than the leaf's .06, so a single piece shows on both faces.
        m.Block(((MeshPaint)0x3F8FD0, (MeshPaint)0x62B2EC), default, (.74, 1.36, .06), .015).Block(Chrome, (0, .04, 0), (.66, .16, .068));
        m.Block(0x3780BE, (0, .28, 0), (.52, .3, .072), .012).Box(Chrome, (0, .68, 0), (.6, .04, .13), .015);
        m.Cylinder(Chrome, (0, 1.04, -.04), (0, 1.04, .04), .165, .01, sides: 16).Around(2).Disc((Window, White), (0, 1.04, -.043), .13);
    });

    public static Lazy<Mesh> DoorFrame { get; } = MeshBuilder.Lazy(m =>
    {
        // The posts' inner faces are at x = .38, which leaves .01 on either side of the door's
        // .74; the lintel's underside, at 1.375, clears its 1.36.
        m.Mirrored.Block(White, (.43, 0, 0), (.1, 1.44, .18), .015);
        m.Box(White, (0, 1.44, 0), (1.02, .13, .2), .02).Box(0x36B37E, (0, 1.6, 0), (.42, .17, .1), .02);
        m.Around(2).Text(White, (0, 1.6, -.053), "STAFF", .085, maxWidth: .34);
    });

    /// <summary>One of the blocks of a barricade; about its centre.</summary>
    public static Lazy<Mesh> Block { get; } = MeshBuilder.Lazy(m =>
    {
        m.Box((Steel, Chrome), default, (.5, .36, .3), .03).Mirrored.Cylinder(Chrome, (.12, .17, 0), (.12, .2, 0), .06, .008, sides: 8);
        m.Around(2).Stripes(Orange, White, (0, 0, -.153), (.42, .13), .07);
    });

    public static Lazy<Mesh> Brick { get; } = MeshBuilder.Lazy(m => m.Box(0xD9826A, default, (.46, .27, .26), .03));
}
