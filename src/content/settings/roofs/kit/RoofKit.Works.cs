/*
 * Models the machines, materials and leftovers of building sites, together with a helipad and its
 * windsock and floodlight. The pieces are drawn by lambdas into a mesh builder, in the same
 * chained way as the other roof fittings, and BrokenWall borrows the shared Brickwork. Random
 * scatter comes from a fixed seed, so it repeats on each build. Solids and CastsShadows are set
 * after the drawing, only on the pieces that need them.
 */
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

// Building sites and the helipad.
public static partial class RoofKit
{
    /// <summary>Rises out of the haze to 6.5 above the origin; its jib reaches 10 along +z.</summary>
    public static Piece TowerCrane { get; } = new(m =>
    {
        const double Top = 5;
        // Starts 12 below the origin and is Top + 12 long, so the mast ends exactly at Top; the
        // turn of -90 points the girder upwards.
        m.At((0, -12, 0), (-90, 0, 0)).Girder(Cream, Top + 12, .8);
        // The jib starts 3 behind the mast, where the counterweight hangs, and its 13 take it to z
        // 10.
        m.At((0, Top + .3, -3)).Girder(Teal, 13, .55);
        m.Block(Shaded(Teal), (0, Top - .9, .5), (1, .9, 1.1), .1).Box(Glow(Butter), (0, Top - .35, .7), (1.02, .4, .74));
        m.Block(Lead, (0, Top - .5, -2.6), (.8, 1, 1.1), .06).Cone(Cream, (0, Top, 0), (0, Top + 2, 0), .4, .06, sides: 4);
        m.Beam(Dusk, (0, Top + 2, 0), (0, Top + .6, 8), (.04, .04)).Beam(Dusk, (0, Top + 2, 0), (0, Top + .6, -2.8), (.04, .04));
        m.Block(Dusk, (0, Top - .9, 7.5), (.03, 1, .03)).Box(Rose, (0, Top - 1, 7.5), (.3, .34, .2), .05);
    })
    { CastsShadows = false };

    /// <summary>One bay of a steel frame, 2.4 square and two storeys high, with a banner.</summary>
    public static Piece SteelFrame { get; } = new(m =>
    {
        // Around repeats a post, its foot, a brace and two girders for each side; the girders lie
        // at 1.9 and 3.7.
        m.Around(4).Block(Violet, (1.1, 0, 1.1), (.16, 4.3, .16), .02).Block(Zinc, (1.1, 0, 1.1), (.34, .12, .34))
            .Beam(Lilac, (-1.1, 2, 1.1), (1.1, 3.7, 1.1), (.05, .05)).Row(2, (0, 1.8, 0)).Box(Violet, (0, 1.9, 1.1), (2.3, .2, .12), .02);
        // Five planks rest on the lower girders, whose tops are at 2, with gaps of .04 between
        // them.
        m.Row(5, (.42, 0, 0)).Box(Timber, (-.84, 2.03, 0), (.38, .05, 2.4));
        m.Sign("UPSY & SONS").Box(Cream, (0, 1.45, -1.2), (1.8, .7, .03)).Text(Violet, (0, 1.55, -1.22), "UPSY & SONS", .22, maxWidth: 1.6)
            .Text(Teal, (0, 1.26, -1.22), "NEARLY THERE", .13);
    });

    /// <summary>A pile across x, 1.8 long and 0.42 high.</summary>
    public static Piece SteelBeams { get; } = new(m =>
    {
        m.Mirrored.Block(Timber, (.6, 0, 0), (.12, .08, .62));
        // Each beam is a web with flanges .07 above and below its centre. The lower pair rests on
        // the timbers at .08 and reaches .25; the third, at .335, begins there and lies over the
        // gap between them.
        foreach (var at in (ReadOnlySpan<Xyz>)[(0, .165, -.14), (0, .165, .14), (.08, .335, 0)])
            m.Box(Dusk, at, (1.78, .14, .05)).Row(2, (0, .14, 0)).Box(Periwinkle, at + (0, -.07, 0), (1.8, .03, .22));
    });

    public static Piece BrickPallet { get; } = new(m =>
    {
        m.Block(Timber, (0, .04, 0), (.9, .05, .6)).Row(3, (.38, 0, 0)).Block(Timber, (-.38, 0, 0), (.1, .04, .6));
        // Three layers of three stacks, .14 high and .15 apart, so the load's top is at .39 + .14
        // = .53; the solid box ends at .55 and leaves out the loose brick on top.
        m.Row(3, (0, .15, 0)).Row(3, (.28, 0, 0)).Block(Shaded(Brick, .15), (-.28, .09, 0), (.265, .14, .54));
        m.Block(Brick, (.1, .54, 0), (.26, .13, .14), yaw: 30);
    })
    { Solids = [((-.42, 0, -.28), (.42, .55, .28))] };

    public static Piece Mixer { get; } = new(m =>
    {
        m.Mirrored.Cylinder(Dusk, (.26, .14, .15), (.34, .14, .15), .14, sides: 10).Beam(Lead, (.24, .14, .15), (.3, .6, 0), (.05, .05))
            .Beam(Lead, (.1, 0, -.3), (.3, .6, 0), (.05, .05));
        // The drum turns about y .62, near where the legs meet. Its profile ends open at radius
        // .18, and the dark disc just inside closes the mouth.
        m.At((0, .62, 0), (-50, 0, 0)).Lathe(Shaded(Teal), default, [(0, -.28), (.24, -.26), (.32, -.05), (.3, .1), (.18, .36)], 10)
            .Disc(Dusk, (0, .355, 0), .18, (90, 0, 0), 10).Torus(Cream, default, .32, .025, sides: 10, tubeSides: 4);
    });

    /// <summary>What is left of a flat: a wall 2.6 wide with its window and its wallpaper.</summary>
    public static Piece BrokenWall { get; } = new(m =>
    {
        m.Extrude(Shaded(Brick), default,
            [(-1.3, 0), (1.3, 0), (1.3, .5), (1, .5), (1, .9), (.7, .9), (.7, 1.5), (.3, 1.5), (.3, 2), (-.3, 2), (-.3, 2.3),
                (-1.3, 2.3)], .26, .02);
        // A height of .6 gives courses at .26 and .43 only, whose bricks end at .485. That keeps
        // them under the wall's lowest step, .5 at its right end, and below the wallpaper, which
        // starts at .65.
        Brickwork(m, (2.6, .6), .134);
        m.Flat(Mint, (0, 0, -.134), [(-1.2, .65), (.55, .65), (.4, 1.2), (.1, 1.4), (0, 1.85), (-1.2, 2.1)]);
        // No hole is cut: the frame is .32 deep in a wall of .26, and the panes .33, so both show
        // on either side.
        m.Box(Cream, (-.6, 1.3, 0), (.7, .9, .32), .02).Row(2, (.3, 0, 0)).Row(2, (0, .4, 0))
            .Box(Periwinkle, (-.75, 1.1, 0), (.25, .35, .33));
    });

    public static Piece Rubble { get; } = new(m =>
    {
        var dice = new Rng(8);
        m.Dome(Shaded(Zinc), default, (.55, .24, .45), 7);
        for (var i = 0; i < 10; i++)
        {
            var spot = dice.InsideUnitCircle() * .7f;
            // Pieces sink with distance from the middle, from .27 to about .04 at the edge of .7,
            // to follow the mound. The place is drawn before the turn, and swapping the two would
            // rearrange the heap.
            m.Box(i % 3 == 0 ? Cream : Brick, (spot.X, .27 - spot.Length() * .33, spot.Y), (.24, .11, .13), turn: dice.OnUnitSphere() * 40);
        }
    });

    /// <summary>A landing circle 5.4 across, with its lamps.</summary>
    public static Piece LandingPad { get; } = new(m =>
    {
        Xyz flat = (90, 0, 0);
        // Each layer lies .006 above the last, or they would flicker where they overlap.
        m.Disc(Dusk, (0, .008, 0), 2.7, flat, 8).Disc(Cream, (0, .014, 0), 2.1, flat, 32).Disc(Teal, (0, .02, 0), 1.9, flat, 32)
            .Text(Cream, (0, .026, 0), "H", 1.9, flat);
        // The lamps reach 2.4 + .09 = 2.49, just within the flat sides of the octagon, which are
        // 2.7 * cos 22.5 = 2.494 from its middle.
        m.Turned(0, 22.5, 0).Around(8).Dome(Glow(NeonBlue), (0, 0, 2.4), (.09, .1, .09), 8);
    })
    { CastsShadows = false };

    public static Piece Windsock { get; } = new(m =>
    {
        m.Cone(Lead, default, (0, .2, 0), .2, .05, sides: 8).Cylinder(Cream, default, (0, 2.3, 0), .03, sides: 6);
        for (var i = 0; i < 4; i++)
            m.At((0, 2.2, 0), (0, 0, -10)).Cone(i % 2 == 0 ? Rose : Cream, (i * .24, 0, 0), (i * .24 + .24, 0, 0), .18 - i * .03,
                .15 - i * .03, sides: 8);
    });

    public static Piece Floodlight { get; } = new(m =>
    {
        m.Block(Lead, default, (.34, .14, .34), .03).Cylinder(Dusk, default, (0, 2.2, 0), .04, sides: 6);
        m.At((0, 2.3, 0), (-20, 0, 0)).Box(Dusk, default, (.72, .34, .16), .04).Mirrored.Disc(Glow(Cream), (.17, 0, -.085), .13, sides: 10);
    });
}
