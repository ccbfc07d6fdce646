/*
 * Models the fittings that stand on a roof, each as a piece whose lambda draws simple solids into
 * a mesh builder. Placement is chained: At, Around, Row and Mirrored decide where and how often
 * the shapes after them are drawn, so order within a chain matters, while a new statement on m
 * starts again from the piece's origin. Pieces mostly stand on y 0 with their front towards -z.
 * Duct and Pipes are worked out from a length, and Brickwork decorates a finished wall for the
 * pieces that call it.
 */
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

// What every roof has: tanks, vents, chimneys and aerials.
public static partial class RoofKit
{
    /// <summary>2 across and 4.4 high, on legs 1.8 high.</summary>
    public static Piece WaterTower { get; } = new(m =>
    {
        // The brace climbs from beside one leg to the next, and its mirror image crosses it, so
        // each side gets an X.
        m.Around(4).Beam(Dusk, (.72, 0, .72), (.58, 1.8, .58), (.1, .1)).Block(Zinc, (.72, 0, .72), (.26, .1, .26), .02)
            .Mirrored.Beam(Violet, (.7, .2, .7), (-.6, 1.6, .6), (.04, .04));
        m.Cylinder(Lead, default, (0, 1.8, 0), .09, sides: 8).Cylinder(Dusk, (0, 1.75, 0), (0, 1.88, 0), 1.08, .03, 16);
        m.Cylinder(Shaded(Timber, .4), (0, 1.88, 0), (0, 3.5, 0), .86, sides: 16);
        // Sixteen staves match the tank's sixteen sides. Each is centred at 2.69 and 1.62 high, so
        // it runs from 1.88 to 3.5 as the tank does; change the tank's height and both numbers
        // must follow.
        m.Around(16).Box(Shaded(Timber, .15), (0, 2.69, .87), (.32, 1.62, .05));
        // The hoops' radius of .93 has to exceed the staves' outer face, .87 + .025 = .895, or the
        // wood would hide them.
        m.Row(3, (0, .56, 0)).Cylinder(Violet, (0, 2.08, 0), (0, 2.15, 0), .93, sides: 16);
        m.Cone(Shaded(Teal), (0, 3.48, 0), (0, 4.2, 0), 1.08, .05, .04, 16).Sphere(Cream, (0, 4.27, 0), .11, 8);
        m.Mirrored.Block(Cream, (.14, 0, -1.1), (.04, 3.3, .04));
        // Rungs climb from .25 to .25 + 10 * .29 = 3.15, which stays below the top of the 3.3
        // rails.
        m.Row(11, (0, .29, 0)).Box(Cream, (0, .25, -1.1), (.28, .03, .03));
    });

    public static Piece AirConditioner { get; } = new(m =>
    {
        m.Mirrored.Block(Dusk, (.3, 0, 0), (.1, .08, .54));
        // The slats lie at z -.234, just before the body's front at -.23; flush with it, the two
        // surfaces would flicker through each other. The same small step recurs wherever a flat
        // shape lies on a solid.
        m.Block(Shaded(Cream, .2), (0, .07, 0), (.9, .55, .46), .05).Row(5, (0, .075, 0)).Quad(Lead, (.29, .2, -.234), (.18, .035));
        // Kept as a frame of its own, so that the fan's parts are all placed from the middle of
        // the grille.
        var grille = m.At((-.14, .35, -.234));
        grille.Disc(Dusk, default, .21).Torus(Zinc, default, .21, .02, (90, 0, 0), 12, 4).Disc(Cream, (0, 0, -.012), .05, sides: 8);
        // The blades go round z because this fan stands upright, and at -.006 they lie between the
        // backing disc at 0 and the hub at -.012.
        grille.Around(4, (0, 0, 1)).Flat(Periwinkle, (0, 0, -.006), [(0, 0), (.18, .02), (.13, .13)]);
        m.Floor(Teal, (0, .624, 0), (.66, .24));
    })
    { Solids = [((-.45, 0, -.23), (.45, .62, .23))] };

    /// <summary>The housing of a big upright fan, 1.3 square; <see cref="FanBlades"/> turn on it 0.5 up.</summary>
    public static Piece FanHousing { get; } = new(m =>
    {
        m.Block(Shaded(Zinc), default, (1.3, .45, 1.3), .06).Disc(Dusk, (0, .456, 0), .53, (90, 0, 0));
        // The profile is in pairs of radius and height: up the outside at .6, over the rim and
        // down the inside at .53. The blades reach .29 + .2 = .49, so they turn clear of it.
        m.Lathe(Teal, (0, .45, 0), [(.6, 0), (.6, .14), (.53, .14), (.53, 0)], 16);
        m.Around(4).Row(3, (0, .09, 0)).Quad(Lead, (0, .13, -.654), (.9, .04));
    });

    /// <summary>
    /// Separate from the housing because RoofFan hangs the blades on a node of their own and spins
    /// that about y, so they must stay centred on the origin.
    /// </summary>
    public static Piece FanBlades { get; } = new(m => m.Dome(Cream, default, (.12, .1, .12), 8)
        .Around(5).Box(Periwinkle, (.29, 0, 0), (.4, .015, .2), turn: (18, 0, 0)))
    { CastsShadows = false };

    /// <summary>
    /// The cap's profile begins and ends at radius 0, which closes it below and above, and it
    /// starts at .55, just inside the collar that ends at .56.
    /// </summary>
    public static Piece Cowl { get; } = new(m => m.Block(Lead, default, (.46, .1, .46), .03)
        .Cylinder(Shaded(Zinc), default, (0, .5, 0), .13, sides: 10).Cylinder(Dusk, (0, .46, 0), (0, .56, 0), .17, sides: 10)
        .Lathe(Teal, (0, .55, 0), [(0, 0), (.29, 0), (.25, .1), (.12, .18), (0, .2)], 10));

    public static Piece Goosenecks { get; } = new(m =>
    {
        m.Block(Lead, default, (.8, .1, .4), .03);
        foreach (var (x, scale) in (ReadOnlySpan<(double, double)>)[(-.2, 1), (.2, .72)])
        {
            // Scaling is about the foot at (x, 0, 0), so the smaller pipe still stands on the
            // base. The tube ends at z -.3, inside the collar that spans -.26 to -.35, which hides
            // its open end.
            m.At((x, 0, 0), scale: scale).Tube(Shaded(Cream), [(0, 0, 0), (0, .6, 0), (0, .8, -.1), (0, .84, -.3)], .12, smooth: 2)
                .Cylinder(Rose, (0, .84, -.26), (0, .84, -.35), .16, sides: 10).Disc(Dusk, (0, .84, -.354), .12, sides: 10);
        }
    });

    /// <summary>Of that length along z, about its middle; 0.48 high.</summary>
    public static Pieces<int> Duct { get; } = new(length => new(m =>
    {
        m.Box(Shaded(Zinc), (0, .27, 0), (.44, .36, length), .05);
        // The straps sit .15 in from both ends whatever the length: for 3 there are four, .9
        // apart, from -1.35 to 1.35. The length must be at least 1, as the step is divided by it.
        m.Row(length + 1, (0, 0, (length - .3) / length)).Block(Periwinkle, (0, 0, .15 - length / 2.0), (.5, .48, .08), .02);
    }));

    public static Pieces<int> Pipes { get; } = new(length => new(m =>
    {
        foreach (var (x, paint) in (ReadOnlySpan<(double, int)>)[(-.09, Teal), (.09, Cream)])
        {
            // Staggers the two pipes, as x is also used to shift the ends: at length 3 the left
            // one ends at 1.32 and the right one at 1.68. Dividing by 2.0 keeps the half of an odd
            // length.
            var end = length / 2.0 + x * 2;
            m.Tube(paint, [(x, 0, -end), (x, .13, .04 - end), (x, .17, .18 - end), (x, .17, end - .18), (x, .13, end - .04), (x, 0, end)],
                .06, sides: 6);
        }
        // One bracket to each unit of length, in the middle of it: for 3 they stand at -1, 0 and
        // 1.
        m.Row(length, (0, 0, 1)).Block(Violet, (0, 0, .5 - length / 2.0), (.4, .14, .09));
    }));

    public static Piece Chimney { get; } = new(m =>
    {
        m.Block(Shaded(Brick), default, (.7, 1.4, .5), .03).Block(Cream, (0, 1.36, 0), (.82, .12, .62), .03)
            .Block(Cream, default, (.78, .14, .58), .03);
        // The face is half the depth of .5 plus .004. A height of 1.3 gives courses from .26 to
        // 1.11, all below the cap that begins at 1.36.
        Brickwork(m, (.7, 1.3), .254);
        m.Mirrored.Cone(Peach, (.18, 1.48, 0), (.18, 1.8, 0), .13, .1, sides: 8).Disc(Dusk, (.18, 1.804, 0), .075, (90, 0, 0), 8);
    })
    { Solids = [((-.35, 0, -.25), (.35, 1.48, .25))] };

    /// <summary>An air shaft, taller than a figure.</summary>
    public static Piece Shaft { get; } = new(m =>
    {
        m.Block(Shaded(Zinc), default, (.68, 1.5, .5), .05).Block(Teal, (0, 1.46, 0), (.8, .14, .62), .05)
            .Block(Lead, default, (.76, .12, .58), .03);
        // Four tilted slats at .95 to 1.295 cover the dark opening, which spans .88 to 1.36.
        m.Quad(Dusk, (0, 1.12, -.254), (.5, .48)).Row(4, (0, .115, 0)).Box(Cream, (0, .95, -.27), (.52, .07, .02), turn: (30, 0, 0));
        m.Quad(Periwinkle, (0, .5, -.254), (.4, .4)).Text(Cream, (0, .5, -.26), "B2", .2);
    })
    { Solids = [((-.34, 0, -.25), (.34, 1.6, .25))] };

    /// <summary>The top of a staircase: 1.7 square and 2 high.</summary>
    public static Piece StairHead { get; } = new(m =>
    {
        m.Block(Shaded(Peach), default, (1.7, 1.9, 1.7), .04).Block(Cream, (0, 1.86, 0), (1.9, .16, 1.9), .05)
            .Floor(Lilac, (0, 2.026, 0), (1.6, 1.6));
        // The door is built up in layers towards -z: the frame's front is at -.89, the leaf's at
        // -.91 and the porthole at -.915. Moving one means moving those before it.
        m.Block(Cream, (0, 0, -.85), (.9, 1.46, .08), .02).Block(Shaded(Teal), (0, 0, -.88), (.74, 1.38, .06), .02)
            .Disc(Glow(Butter), (0, 1.02, -.915), .15).Box(Cream, (.26, .62, -.93), (.05, .16, .04))
            .Sign("STAIRS").Box(Glow(Mint), (0, 1.64, -.87), (.56, .2, .06)).Text(Dusk, (0, 1.64, -.905), "STAIRS", .11);
        m.Mirrored.Box(Cream, (.85, 1.15, 0), (.06, .6, .8), .02).Box(Glow(Butter), (.87, 1.15, 0), (.04, .46, .66));
        m.Cylinder(Zinc, (.4, 2, .3), (.4, 2.4, .3), .1, sides: 8).Cone(Teal, (.4, 2.4, .3), (.4, 2.55, .3), .2, sides: 8);
    })
    { Solids = [((-.85, 0, -.85), (.85, 2, .85))] };

    public static Piece Dish { get; } = new(m =>
    {
        m.Block(Lead, default, (.5, .1, .5), .03).Cylinder(Violet, default, (0, .7, 0), .05, sides: 6);
        // Bowl, receiver and struts share one tilted frame, so the receiver stays on the bowl's
        // axis at any angle. The profile goes out along the back and returns along the inside,
        // which gives the bowl its thickness.
        m.At((0, .75, -.05), (-58, 0, 0)).Lathe(Cream, default, [(0, -.03), (.25, 0), (.48, .13), (.46, .15), (.24, .04), (0, .02)], 14)
            .Sphere(Teal, (0, .48, 0), .06, 6).Around(3).Beam(Lead, (.42, .13, 0), (0, .48, 0), (.02, .02));
    });

    public static Piece Aerial { get; } = new(m =>
    {
        m.Cone(Lead, default, (0, .2, 0), .18, .05, sides: 6).Block(Dusk, default, (.04, 2.1, .04));
        // The second Row works within the first, so both booms, at 2 and 1.55, carry five
        // elements.
        m.Row(2, (0, -.45, 0)).Box(Dusk, (0, 2, 0), (.9, .025, .025)).Row(5, (.2, 0, 0)).Box(Cream, (-.4, 2, 0), (.02, .2, .3));
    });

    /// <summary>A radio mast, 7 high.</summary>
    public static Piece Mast { get; } = new(m =>
    {
        // A girder runs along z from where it starts; the turn of -90 about x stands it up, ending
        // at 5, where the spire begins.
        m.Block(Zinc, default, (1, .25, 1), .05).Turned(-90, 0, 0).Girder(Cream, 5, .5);
        m.Row(2, (0, 2.2, 0)).Cylinder(Violet, (0, 2.7, 0), (0, 2.8, 0), .6, sides: 8);
        m.Cone(Rose, (0, 5, 0), (0, 7, 0), .1, .03, sides: 6).Sphere(Glow(NeonPink), (0, 7, 0), .13, 8);
        m.Around(3).Box(Cream, (0, 4.2, .48), (.22, .9, .1), .03);
        // The row steps sideways and up at once, so the second drum hangs at x .25 and y 3.2.
        m.Row(2, (.5, 1.2, 0)).Cylinder(Zinc, (-.25, 2, -.55), (-.25, 2, -.25), .32, .05).Disc(Teal, (-.25, 2, -.555), .22);
    });

    public static Piece SolarPanel { get; } = new(m =>
    {
        // The legs differ to meet the slope: at 28 degrees the panel is about .51 high at z .25
        // and .23 at z -.28.
        m.Mirrored.Block(Lead, (.45, 0, .25), (.05, .5, .05)).Block(Lead, (.45, 0, -.28), (.05, .2, .05));
        m.At((0, .38, 0), (-28, 0, 0)).Box(Cream, default, (1.2, .05, .86), .02)
            .Row(4, (.28, 0, 0)).Row(3, (0, 0, .265)).Floor((0x6A6FD0, 0x8FA2F0), (-.42, .03, -.265), (.255, .24));
    });

    /// <summary>A ridge of glass across x, 1.6 by 0.9 and 0.46 high, lit from the rooms below.</summary>
    public static Piece Skylight { get; } = new(m =>
    {
        m.Block(Cream, default, (1.6, .16, .9), .03).Box(Cream, (0, .45, 0), (1.52, .04, .05));
        m.Profile((Glow(Butter, .8f), Glow(0x9AD4F8, .4f)), default, [(-.39, .16), (.39, .16), (0, .44)], 1.46);
        // Five bars, .365 apart, span -.73 to .73, the full 1.46 of the glass.
        m.Row(5, (.365, 0, 0)).MirroredZ.Beam(Cream, (-.73, .16, .4), (-.73, .45, 0), (.04, .035));
    });

    /// <summary>The lit opening under a flat skylight, 2 by 1.3.</summary>
    public static Piece LightWell { get; } = new(m => m.Block(Cream, default, (2.2, .08, 1.5), .02)
        .Floor(Glow(Butter), (0, .085, 0), (1.9, 1.2))
        .Floor(Glow(Peach), (0, .09, .4), (1.9, .4)))
    { CastsShadows = false };

    /// <summary>Three flues, up to 3.4 high.</summary>
    public static Piece Stacks { get; } = new(m =>
    {
        m.Block(Shaded(Periwinkle), default, (1.6, .7, .8), .06);
        for (var i = 0; i < 3; i++)
        {
            // The flues step down from 3.4 to 2.9 and 2.4, and discs and bands are measured from
            // the top so that they follow.
            var top = 3.4 - i * .5;
            m.At((i * .5 - .5, 0, 0)).Cylinder(Shaded(Cream), (0, .7, 0), (0, top, 0), .19, sides: 10)
                .Disc(Dusk, (0, top + .005, 0), .14, (90, 0, 0), 10)
                .Row(2, (0, -.4, 0)).Cylinder(Teal, (0, top - .3, 0), (0, top - .1, 0), .205, sides: 10);
        }
    });

    public static Piece Hatch { get; } = new(m => m.Block(Lead, default, (.7, .03, .7), .01).Floor(Dusk, (0, .034, 0), (.56, .56))
        .Row(5, (0, 0, .11)).Floor(Zinc, (0, .039, -.22), (.56, .06)))
    { CastsShadows = false };

    /// <summary>A few lighter bricks on the front and back of a wall that stands on the origin.</summary>
    private static void Brickwork(MeshBuilder m, Xy size, double face)
    {
        // The fixed seed gives a wall the same bricks each time it is built; adding or reordering
        // draws changes the whole pattern.
        var dice = new Rng(3);
        // Courses stop .05 short of the given height: .6 gives two, at .26 and .43, and .31 or
        // less gives none.
        for (var y = .26; y < size.Y - .05; y += .17)
        {
            // Bricks are .24 wide and at least .3 apart, so they never overlap, and the bounds
            // keep them within both edges of the wall.
            for (var x = .17 - size.X / 2 + dice.Range(0, .2f); x < size.X / 2 - .14; x += dice.Range(.3f, .7f))
                m.MirroredZ.Quad(dice.Chance(.5f) ? 0xE9BDBC : 0xBF8AA0, (x, y, -face), (.24, .11));
        }
    }
}
