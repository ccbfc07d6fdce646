/*
 * Builds the meshes of four explosive-looking props: a barrel, a crate with a bundle of sticks on
 * it, a pressure tank and a cap. Each mesh waits in a Lazy until its value is first read, and
 * later readers share that one result. Shapes are chained on the builder, where Row, Around and
 * Mirrored repeat what follows them in the chain. Shared colours and signs come from PropPaint,
 * whose signs are seen from -z and so are turned to face other ways.
 */
using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

public static class ExplosiveModels
{
    public static Lazy<Mesh> Barrel { get; } = MeshBuilder.Lazy(m =>
    {
        // Pairs of radius and height, from the axis at the foot round to the axis at the top. The
        // drop from .66 to .635 sinks the lid inside the rim.
        m.Lathe(Hot, default, [(0, 0), (.235, 0), (.25, .1), (.25, .58), (.235, .66), (.2, .66), (.2, .635), (0, .635)], sides: 16);
        m.Torus(Ink, (0, .025, 0), .235, .027).Torus(DeepOrange, (0, .66, 0), .225, .024);
        m.Row(2, (0, .2, 0)).Torus(DeepOrange, (0, .24, 0), .25, .016);
        m.StripedBand(Yellow, Ink, (0, .34, 0), .254, .17, count: 8);
        m.Cylinder(Chrome, (.1, .63, .04), (.1, .675, .04), .042, .008, sides: 8);
        m.Around(2).FlameSign((0, .35, -.26), .25);
    });

    public static Lazy<Mesh> Crate { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(Hot, default, (.56, .44, .46), .025);
        m.Mirrored.MirroredZ.Block(Ink, (.255, 0, .205), (.075, .46, .075), .015);
        m.Around(2).Hazard((0, .075, -.234), (.44, .09)).Text(White, (0, .27, -.234), "BOOM", .14, maxWidth: .41, italic: true);
        m.Mirrored.FlameSign((.28, .24, 0), .24, (0, -90, 0));
        // Centres at x = -.105, 0 and .105. The undersides, at .49 - .055 = .435, sink just into
        // the crate's top at .44, and the two sticks above lie over the gaps.
        m.Row(3, (.105, 0, 0)).Capsule(Red, (-.105, .49, -.15), (-.105, .49, .15), .055, sides: 8);
        m.Row(2, (.105, 0, 0)).Capsule(Red, (-.052, .575, -.15), (-.052, .575, .15), .055, sides: 8);
        m.Extrude(Ink, (0, .43, 0), Contour.Symmetric((.175, 0), (.165, .09), (.09, .205)), .07, .008);
        m.Tube(White, [(0, .62, 0), (.02, .7, 0), (.09, .73, 0)], .011, smooth: 3, sides: 5)
            .Sphere(Color.Hex(Yellow).Glowing(), (.1, .73, 0), .026, 6);
    });

    /// <summary>A pressure tank whose outlet points along +z.</summary>
    public static Lazy<Mesh> GasTank { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(Iron, (0, 0, .04), (.5, .07, .6), .02);
        m.Lathe(Hot, (0, .06, 0), [(0, 0), (.17, 0), (.215, .06), (.215, .74), (.19, .84), (.12, .92), (0, .95)], sides: 16);
        m.StripedBand(Yellow, Ink, (0, .25, 0), .219, .14, count: 7).Row(2, (0, .16, 0)).Torus(Ink, (0, .17, 0), .215, .014);
        m.Cylinder(Chrome, (0, .98, 0), (0, 1.1, 0), .04, sides: 8).Torus(Red, (0, 1.11, 0), .11, .022, sides: 12);
        m.Around(3).Beam(Red, (0, 1.11, 0), (.11, 1.11, 0), (.025, .02));
        m.Cylinder(Steel, (0, .55, .15), (0, .55, .38), .085).Cylinder(Iron, (0, .55, .33), (0, .55, .38), .125, .012);
        m.Disc(Ink, (0, .55, .383), .075, (0, 180, 0));
        m.Beam(Iron, (0, .07, .29), (0, .48, .29), (.05, .05));
        // Yaw 0 faces -z and the others face the sides; 180 is left out because the outlet is
        // there.
        foreach (var yaw in (double[])[-90, 0, 90])
            m.Turned(0, yaw, 0).FlameSign((0, .6, -.222), .24);
    });

    public static Lazy<Mesh> GasCap { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Yellow, (0, 0, -.05), (0, 0, 0), .13, .012).Dome(Hot, default, (.105, .11, .105), turn: (90, 0, 0));
        m.Around(6, (0, 0, 1)).Sphere(Ink, (.112, 0, 0), .014, 6);
    });
}
