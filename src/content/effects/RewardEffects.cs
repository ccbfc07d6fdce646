/*
 * Builds the particle effects that mark loot and celebration. Money, Confetti and Sparkle are
 * one-shot templates made once, as the class initialises, while each call of Glitter makes a new
 * emitter. The private fields hold the meshes and styles they draw on, and a "with" copies a
 * style, so an effect can adapt one without altering the shared field. Money keeps the clock its
 * styles come with; the others set the real one. Static initialisers run from top to bottom, so a
 * field must stand above the property that reads it.
 */
using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

public static class RewardEffects
{
    /// <summary>
    /// The shapes share one centre and shrink in turn: the pale quad leaves a dark border of .014
    /// at the ends and .013 at the long edges, and the disc, .056 across, fits within its height of
    /// .074.
    /// </summary>
    private static readonly Lazy<Mesh> Banknote = MeshBuilder.Lazy(m => m.MirroredZ
        .Quad(0x2FAE4E, default, (.2, .1))
        .Quad(0x7BE381, default, (.172, .074))
        .Disc(0x2FAE4E, default, .028, sides: 8));

    private static readonly Lazy<Mesh> Coin = MeshBuilder.Lazy(m => m.Cylinder(0xFFC928, (0, 0, -.008), (0, 0, .008), .045, sides: 10));
    /// <summary>
    /// White, since Confetti gives the pieces their colours through PartyColors.
    /// </summary>
    private static readonly Lazy<Mesh> Paper = MeshBuilder.Lazy(m => m.MirroredZ.Quad(0xFFFFFF, default, (.09, .05)));

    /// <summary>
    /// Unfinished by itself: Glitter adds the clock and makes the twinkles follow their emitter.
    /// </summary>
    private static readonly ParticleStyle Glints = Twinkles(Gold, 0, .24, .3).WhiteHot().Streaming(7) with { Radius = (.12, .28) };

    /// <summary>
    /// Sparkle copies each layer on to the real clock, so a layer added here shows up there with no
    /// further change.
    /// </summary>
    private static readonly ParticleStyle[] Shine =
    [
        Glow(Gold, 1, .4),
        Ring(Gold, 1.2, .45),
        Sparks(Amber, 10, 5) with { Spread = (0, 180), Gravity = 0, Life = (.3, .45) },
        Twinkles(Gold, 14, .26, 3.4).WhiteHot() with { Life = (.5, .85) },
    ];

    /// <summary>Spawned at the feet of an enemy who carried it.</summary>
    public static Template Money { get; } = OneShot("Dropped money",
        Tumbling(Banknote, 14, 7).Upward((5, 55)) with
        {
            Offset = new(0, .6f, 0),
            Drag = 5,
            Gravity = 5,
            Life = (.8, 1.3),
            Spin = (200, 500),
        },
        Tumbling(Coin, 8, 4.5).Upward((5, 45)) with { Offset = new(0, .6f, 0) },
        Twinkles(Gold, 8, .2, 3.5) with { Offset = new(0, .7f, 0), IsUpright = true });

    /// <summary>Shot up about two units, to flutter down on real time.</summary>
    public static Template Confetti { get; } = OneShot("Confetti",
        Tumbling(Paper, 90, 12).Upward((0, 32)) with
        {
            Clock = EffectClock.Real,
            Speed = (4, 12),
            Drag = 3.6f,
            Gravity = 3.2f,
            Life = (2.2, 3.6),
            Size = (.7, 1.2),
            Colors = PartyColors,
        },
        Twinkles(Gold, 10, .24, 10).Upward((0, 35)) with { Clock = EffectClock.Real },
        Bang(Cream, .7, .12) with { Clock = EffectClock.Real });

    /// <summary>A golden burst on real time, about a unit across: a collectible taken, a gun upgraded.</summary>
    public static Template Sparkle { get; } = OneShot("Sparkle",
        [.. Shine.Select(style => style with { Clock = EffectClock.Real })]);

    /// <summary>Keeps twinkling round something precious.</summary>
    public static ParticleEmitter Glitter(float scale = 1) =>
        new(Glints with { Clock = EffectClock.Real, FollowsEmitter = true }) { Scale = scale };
}
