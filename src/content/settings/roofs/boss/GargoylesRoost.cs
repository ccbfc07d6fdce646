/*
 * Builds the arena for the gargoyle's chase, with the pieces that belong to it alone. Duel.Design
 * is handed Build, which lays roofs, skyline and props from the doors to the airship; the moves in
 * OverTheStreets and IntoTheSunset are written in the same coordinates. They share Low, BridgeX
 * and Sling, but the other edges are plain numbers in both places, so whoever moves a roof must
 * check the moves that start or land on it. At gives a course with a shifted origin, from which
 * everything put through it is measured.
 */
using static Stillshot.Content.Settings.RoofKit;
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

/// <summary>The arena of the roofs' boss: three roofs in a row, one to the right, and a footbridge from there to a helipad.</summary>
internal static class GargoylesRoost
{
    /// <summary>The height of the second roof.</summary>
    public const double Low = -.8;

    /// <summary>
    /// The x of the footbridge and of the pad's middle, so the pad, 9.4 wide, spans 6.3 to 15.7.
    /// </summary>
    public const double BridgeX = 11;

    /// <summary>The deck that hangs under the airship.</summary>
    public static readonly Xyz Sling = (BridgeX - 1.5, -.3, 58);

    /// <summary>
    /// The planks' top is at -.14 + .14 = 0, level with the origin. That is why Sling can be both
    /// the deck's position and the target of the gargoyle's last leap.
    /// </summary>
    private static readonly Piece SlingDeck = new(m => m
        .Block(Timber, (0, -.14, 0), (1.5, .14, 1.1), .04).Block(Teal, (0, -.22, 0), (1.6, .12, 1.2), .04)
        .Mirrored.MirroredZ.Beam(Cream, (.7, 0, .5), (.5, 3.1, .2), (.035, .035)))
    {
        // The box takes the size of the teal frame, 1.6 by 1.2, which is slightly wider than the
        // planks, and shares their top at 0.
        Solids = [((-.8, -.22, -.6), (.8, 0, .6))],
    };

    /// <summary>A stone demon who crouches on a pillar, 1.7 high.</summary>
    private static readonly Piece Grotesque = new(m =>
    {
        var stone = Shaded(Zinc, .35);
        // A Block stands on its position, so the pillar ends at 1 and the cap, which starts at
        // .98, sinks into it and leaves no crack.
        m.Block(Shaded(Lilac), default, (.46, 1, .46), .03).Block(Cream, (0, .98, 0), (.6, .1, .6), .03)
            .Block(Cream, default, (.56, .16, .56), .03);
        // The muzzle is at negative z, so without a turn he faces the hero who comes along the
        // course.
        m.Ellipsoid(stone, (0, 1.28, .04), (.17, .22, .18), 8).Sphere(stone, (0, 1.52, -.08), .15, 8)
            .Box(stone, (0, 1.47, -.22), (.14, .09, .12), .03);
        // What follows Mirrored is written for positive x and appears on both sides; the head and
        // body above sit on x 0 and must stay before it.
        m.Mirrored.Cone(Cream, (.08, 1.6, -.08), (.17, 1.8, -.04), .045, sides: 5).Sphere(Glow(NeonPink), (.065, 1.56, -.2), .028, 5)
            .Limb(stone, (.13, 1.34, -.06), (.12, 1.1, -.2), .06, .045, 6)
            .Extrude(Violet, (.1, 1.3, .16), [(0, 0), (.12, .42), (.42, .3), (.34, .16), (.36, -.02), (.2, .02)], .04, turn: (0, -20, 0));
    });

    /// <summary>One unit wide, of wrought iron with a bat's wing.</summary>
    private static readonly Piece IronLeaf = new(m =>
    {
        m.Row(2, (0, .9, 0)).Box(Dusk, (.5, .16, 0), (.98, .07, .07), .015);
        // Each spike starts .01 under the top of its bar and climbs with it by .07: the last bar
        // ends at 1.56 and its spike begins at 1.55.
        for (var i = 0; i < 6; i++)
            m.Block(Dusk, (.06 + i * .176, .06, 0), (.04, 1.15 + i * .07, .04))
                .Cone(Cream, (.06 + i * .176, 1.2 + i * .07, 0), (.06 + i * .176, 1.36 + i * .07, 0), .045, sides: 4);
        // The wing is drawn leftwards from x .97, with its straight edge at the leaf's free end,
        // so that a mirrored leaf beside it completes the bat.
        m.Extrude(Glow(NeonPink, .5f), (.97, .62, 0),
            [(0, -.2), (0, .16), (-.16, .1), (-.42, .28), (-.7, .1), (-.52, 0), (-.44, -.14), (-.22, -.06)], .08);
    });

    public static void Build(Duel arena)
    {
        arena.Sundown();
        arena.Skyline(-8, 22);
        // The cleared strip follows the roofs: here it must hold the one on the right, which
        // reaches x 14.8, and in the next stretch only the bridge and the pad.
        arena.Skyline(22, 36, clearFrom: -5.5, clearTo: 16.5);
        arena.Skyline(36, 57, clearFrom: 4.5, clearTo: 17);
        arena.Downtown(-29, -8);
        arena.At((BridgeX, -5, 0)).Downtown(64, 92);

        arena.Rooftop(RoofLook.Slates, -6, 6.5).Put(Chevrons, (0, 0, 6.2)).Put(Grotesque, (-1.3, 0, 3)).Put(Grotesque, (1.3, 0, 3))
            .Put(Topiary, (-2.1, 0, 3)).Put(Topiary, (2.1, 0, 3)).Put(Pigeons, (-1.2, 0, 1.4))
            .Verge(2.4, -4.5, 1.4, StairHead, Cowl, AirConditioner).Verge(-2.4, -4.5, 1.4, Chimney, Dish, Bench)
            .NeonArch(4.6, "THE ROOST", NeonPink);
        arena.Threshold.BossDoors(IronLeaf, 1);

        // A lower annex fills the gap before the second roof, so that a hero shot as he lands there falls where he can be seen.
        arena.Rooftop(RoofLook.Felt, 6.8, 9.2, y: Low - 1.4, width: 4.6);
        // Heights in this course count from the second roof, so props stand at y 0; calls on the
        // arena itself, such as the annex above, have to add Low.
        var low = arena.At((0, Low, 0)).Rooftop(RoofLook.Copper, 9.5, 19).Put(WaterTower, (2, 0, 17.2)).Put(Skylight, (1.6, 0, 10.8));
        low.Verge(-2.6, 10.4, 17.6, Grotesque, Cowl, Goosenecks, AirConditioner).Put(Grotesque, (2.7, 0, 10));
        // The billboard is the wall for the run over the gap from 19 to 24.5. It stands .47 to the
        // left of the hero's line at x -1.2, hence -1.67, and the low roof beneath carries it.
        arena.Put(Advert[1], (-1.67, -.5, 21.7), yaw: -90).Rooftop(RoofLook.Felt, 19.6, 23.8, y: -3.5, x: -3.3, width: 3.4);

        arena.Rooftop(RoofLook.Pavers, 24.5, 35).Put(ClockTower, (-1.4, 0, 33.6)).Put(NeonBlade[("JAZZ", NeonBlue)], (2.2, -.8, 33.6))
            .Put(Cowl, (-2.5, 0, 26)).Put(Pigeons, (.6, 0, 32)).Put(Dovecote, (2.5, 0, 25.2), -40);

        // This roof spans x 6 to 14.8, so the chase has to leap sideways to reach it.
        arena.Rooftop(RoofLook.Decking, 27, 35, x: 10.4, width: 8.8).Put(Advert[2], (14.2, 0, 31), yaw: 90)
            .Put(Parasol[Rose], (12.8, 0, 28.2))
            .Put(Palm, (13.6, 0, 34.2)).Put(Lounger, (9, 0, 28.2), 160).Put(TubTree[Rose], (7.4, 0, 34.2)).Put(FlowerBox, (12.6, 0, 34.5));

        // The bridge runs from 34.8 to 45.2 and so overlaps the roof that ends at 35 and the pad
        // that begins at 45 by .2 each.
        var pad = arena.At((BridgeX, 0, 0)).Put(Footbridge[10.4], (0, 0, 34.8)).Rooftop(RoofLook.Concrete, 45, 54, width: 9.4);
        pad.Put(LandingPad, (0, 0, 50)).Put(Grotesque, (-1.2, 0, 45.4)).Put(Grotesque, (1.2, 0, 45.4)).Put(Windsock, (-3.2, 0, 53))
            .Put(Mast, (-3.4, 0, 46.2)).Put(Floodlight, (3.3, 0, 47), 40).Put(HotAirBalloon, (5, 2, 70));
        // The airship is placed from the deck and turned with it by the same -12 degrees, so both
        // follow when Sling moves.
        arena.At(Sling, -12).Put(SlingDeck).Put(Airship, (2.3, 3.55, 0), scale: .75);
    }
}
