/*
 * Mixes one-shot effects for things that hit, break or pop from the stock styles in Particles,
 * adjusting those with copies. Each template is made once, when the class is initialized, and what
 * it spawns removes itself when done. WallHit builds a wall hit for a given spark colour, and Wall
 * is its amber version.
 */
using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

public static class ImpactEffects
{
    /// <summary>
    /// These colours have to stay above the templates, whose initializers run in textual order and
    /// would otherwise read them unset.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xE9E2DA);
    private static readonly Color Stone = Color.Hex(0x9C9FB8);
    private static readonly Color Ice = Color.Hex(0xA8E4FF);

    /// <summary>A bullet on scenery; spawn it facing along the surface's normal.</summary>
    public static Template Wall { get; } = WallHit("Wall hit", Amber);

    /// <summary>Something heavy coming down: loads, pendulums, blocks, walls.</summary>
    public static Template Crash { get; } = OneShot("Crash",
        Ring(Color.White, 3.2, .3).Grounded(),
        Puffs(Dust, 13, .6, 7.5).Upward((65, 92)) with { Life = (.35, .55) },
        Rubble(10, .13, 5.5, Stone, Dust).Upward((10, 70)),
        Sparks(Amber, 10, 9).Upward((20, 90)),
        Bang(Amber, 1.3).WhiteHot());

    /// <summary>Metal on metal: a snapping chain, an arrow, armour, a shield.</summary>
    public static Template Clang { get; } = OneShot("Clang",
        [Sparks(Amber, 16, 7) with { Spread = (0, 180), Gravity = 9 }, Ring(Cream, .9, .14), .. Flash(Amber, .55)]);

    /// <summary>
    /// The shards are twinkles with another picture, a tumbling spin and a real fall. The second
    /// twinkles pass a count of 0 because Streaming clears the burst anyway; 45 a second for .4
    /// seconds makes about 18.
    /// </summary>
    public static Template GlassGlitter { get; } = OneShot("Glass glitter",
        Ring(Color.White, 1.3, .16),
        Twinkles(Ice, 24, .11, 4) with
        {
            Image = EffectArt.Shard,
            Box = new(.4f),
            Drag = 2.5f,
            Gravity = 6,
            Life = (.45, .8),
            Angle = (0, 360),
            Spin = (200, 700),
            SizeOverLife = Dwindle,
        },
        Twinkles(Color.White, 0, .2, 1.5).Streaming(45, .4f) with { Box = new(1), Gravity = 3, Life = (.1, .2) },
        Bang(Color.White, .6, .05));

    /// <summary>A little cloud, for things that pop, vanish or land.</summary>
    public static Template Poof { get; } = OneShot("Poof", Puffs(Color.White, 7, .3, 2.6) with { Spread = (0, 180) });

    /// <summary>
    /// The first style is the mark on the surface. It faces as the emitter does and sits .01 in
    /// front, so that it does not coincide with the wall. At 1.2 seconds it outlives the other
    /// styles, the longest of which lasts .5, and so decides how long the effect stays in the
    /// scene.
    /// </summary>
    public static Template WallHit(string name, Color spark) => OneShot(name,
    [
        Bang(Soot.WithAlpha(.75f), .17, 1.2) with
        {
            Facing = ParticleFacing.Emitter, FollowsEmitter = true, Offset = new(0, 0, .01f), SizeOverLife = Dwindle, Lift = 0,
        },
        Puffs(Dust, 4, .24, 3),
        Rubble(4, .05, 3.2, Stone, Dust) with { Life = (.3, .5) },
        Sparks(spark, 7, 6) with { Spread = (15, 75) },
        .. Flash(spark, .42, .06),
    ]);
}
