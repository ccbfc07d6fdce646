using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

/// <summary>Blasts stand upright however they are spawned, and clear away before they can hide whoever is left.</summary>
public static class ExplosionEffects
{
    private static readonly ParticleStyle[] Blast =
    [
        Ring(Color.White, 5, .36) with { Facing = ParticleFacing.Emitter, IsUpright = true, Aim = Vector3.Up, Offset = new(0, .04f, 0), Lift = 0 },
        Puffs(Color.Hex(0xEFE3D6), 14, .48, 11).Upward((84, 88)) with { Speed = (9.5, 11), Life = (.3, .45), Gravity = -1 },
        Glow(Amber, 3.6, .3),
        Puffs(Soot, 9, .95, 5.6).Upward((10, 85)) with { Delay = .05f, Radius = .2, Gravity = -11, Life = (.45, .72) },
        Fireballs(9, .5, 11).Upward((15, 85)) with { Drag = 8, Speed = (8, 11), Life = (.2, .32) },
        Fireballs(9, 1.05, 6).Upward((25, 100)) with { Drag = 9, Speed = (4.5, 6), Gravity = -7, Life = (.34, .48) },
        Fireballs(4, 1.25, 3.4).Upward((0, 70)) with { Delay = .02f, Gravity = -11, Life = (.4, .52) },
        Rubble(10, .15, 8, Color.Hex(0x3A3550), Color.Hex(0xFF7A1A), Color.Hex(0x5D5878)).Upward((15, 80)),
        Sparks(Gold, 24, 17).Upward((0, 100)) with { Size = (.04, .075), Life = (.22, .5), Drag = 5, Gravity = 8, Streak = .045f },
        Twinkles(Amber, 12, .13, 8).Upward((0, 95)) with { Delay = .08f, Gravity = -2, Life = (.5, .85) },
        Ring(Cream, 3.8, .2),
        Bang(Gold, 3.2, .085),
        Bang(Color.White, 2.1, .085),
    ];

    /// <summary>For a blast that reaches about two units: bombs, bomb vests, rockets.</summary>
    public static Template Explosion { get; } = OneShot("Explosion", .9f, Blast);

    /// <summary>Grenades, turrets, a helicopter's weak points.</summary>
    public static Template Small { get; } = OneShot("Small explosion", .55f, Blast);

    /// <summary>Cars and helicopters.</summary>
    public static Template Large { get; } = OneShot("Large explosion", 1.5f, Blast);

    /// <summary>The blue blast of a plasma ball.</summary>
    public static Template Plasma { get; } = OneShot("Plasma blast",
    [
        Puffs(Color.Hex(0x6A45E8), 8, .6, 5).Upward((0, 180)) with { Life = (.22, .36) },
        Puffs(Color.Hex(0x3FE0FF), 5, .55, 2.8).Upward((0, 180)) with { Life = (.18, .28) },
        Sparks(Color.Hex(0x5FF0FF), 9, 9) with { Image = EffectArt.Bolt, Spread = (0, 180), Size = (.14, .22), Aspect = 2, Gravity = 0, Streak = .01f },
        Ring(Color.Hex(0x8FF4FF), 2.4, .22),
        .. Flash(Color.Hex(0x3FE0FF), 1.4),
    ]);
}
