using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

/// <summary>Blasts stand upright however they are spawned, and clear away before they can hide whoever is left.</summary>
public static class ExplosionEffects
{
    private static readonly Vector3 Heart = new(0, .35f, 0);

    private static readonly ParticleStyle[] Blast =
    [
        Glow(Amber, 4.4, .4).Grounded() with { Additive = .2f },
        Ring(Color.White, 5.6, .4).Grounded(),
        Puffs(Color.Hex(0xF3E6D8), 17, .6, 12).Upward((84, 87)) with { Speed = (10, 12), Life = (.32, .46), Gravity = -1 },
        Ring(Cream, 3.8, .18) with { IsUpright = true, Offset = Heart, Lift = 1 },
        Fireballs(7, .25, 21).Upward((8, 62)) with { Wake = 10, Speed = (15, 21), Gravity = 8, Life = (.5, .64) },
        Fireballs(6, 1.05, 6.5).Upward((10, 60)) with { Speed = (5, 7.5), Gravity = -12, Life = (.55, .75) },
        Fireballs(8, .9, 7).Upward((55, 92)) with { Drag = 8, Speed = (5.5, 7.5), Gravity = -5, Life = (.42, .56) },
        Fireballs(4, 1.05, 3.6).Upward((0, 80)) with { Delay = .04f, Offset = Heart, Gravity = -14, Life = (.52, .66) },
        Rubble(11, .17, 9, Color.Hex(0x3A3550), Color.Hex(0xFF7A1A), Color.Hex(0x5D5878)).Upward((25, 80)) with { Radius = .4 },
        Sparks(Amber, 26, 19).Upward((0, 95)) with { Size = (.05, .085), Life = (.25, .55), Drag = 5, Gravity = 8, Streak = .04f },
        Twinkles(Amber, 14, .17, 9).Upward((0, 85)) with { Delay = .1f, Radius = .5, Gravity = -2, Life = (.5, .85) },
        Bang(Amber, 2.9, .1).WhiteHot() with { IsUpright = true, Offset = Heart * 1.5f, Lift = 1 },
    ];

    /// <summary>For a blast that reaches about two units: bombs and bomb vests.</summary>
    public static Template Explosion { get; } = OneShot("Explosion", Blast);

    /// <summary>Turrets, a helicopter's weak points.</summary>
    public static Template Small { get; } = OneShot("Small explosion", .55f, Blast);

    /// <summary>Cars and helicopters.</summary>
    public static Template Large { get; } = OneShot("Large explosion", 1.5f, Blast);

    // The player's own blasts come with every tap, so they have to be out of the way sooner.
    public static Template Grenade { get; } = OneShot("Grenade blast", .5f, InMidAir(pace: 1.7f));

    public static Template Rocket { get; } = OneShot("Rocket blast", .72f, InMidAir(pace: 1.45f));

    /// <summary>Centred on the point of impact, instead of standing on it.</summary>
    private static ParticleStyle[] InMidAir(float pace) => Array.ConvertAll(Blast, style => style.Hurried(pace) with
    {
        Offset = style.Facing == ParticleFacing.Emitter ? style.Offset : style.Offset - Heart * 1.5f,
    });
}
