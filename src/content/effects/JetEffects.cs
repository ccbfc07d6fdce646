using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

/// <summary>Emitters to build into a model. A jet blows along its object's +z.</summary>
public static class JetEffects
{
    private static readonly Color Vapour = Color.Hex(0xF2FBFF);

    private static readonly ParticleStyle[] Gas =
    [
        Puffs(Color.Hex(0xC4ECFF), 0, .6, 11).Streaming(60, .4f) with { Spread = (3, 14), Drag = 4.5f, SizeOverLife = Widening },
        Puffs(Vapour, 0, .3, 13).Streaming(110, .55f) with { Spread = (0, 7), Drag = 5, Life = (.16, .28), SizeOverLife = Widening },
        Puffs(Vapour, 8, .5, 5) with { Spread = (40, 120) },
        Sparks(Color.White, 0, 14).Streaming(40, .5f) with { Spread = (4, 20), Gravity = 0 },
        Ring(Color.White, 2.2, .2),
        .. Flash(Color.Hex(0x7FD8FF), 1.1),
    ];

    private static readonly ParticleStyle[] Thrust =
    [
        Puffs(Color.White.WithAlpha(.85f), 0, .2, 3).Streaming(20) with { Spread = (0, 14), Offset = new(0, 0, .3f), Gravity = 0 },
        Tongues(.15, .15),
    ];

    private static readonly ParticleStyle[] Plume =
    [
        Puffs(Soot, 0, .6, 1).Streaming(11).Upward((0, 30)) with { Gravity = -12, Life = (.6, .9), Offset = new(0, .2f, 0) },
        Flames(.42).Streaming(20) with { Box = new(.3f, .05f, .3f) },
    ];

    private static Curve Widening => Curve.Smooth((0, .15f), (.6f, 1), (1, 0));

    /// <summary>The burst and jet of a gas tube; it waits to be played.</summary>
    public static ParticleEmitter GasJet() => new(Gas) { PlaysAtOnce = false };

    /// <summary>The flame of one nozzle; the alpha of its start colour throttles it.</summary>
    public static ParticleEmitter JetPackFlame() => new(Thrust);

    /// <summary>A wreck's fire and smoke, until stopped.</summary>
    public static ParticleEmitter Burning(float scale = 1) => new(Plume) { Scale = scale };

    /// <summary>Flames that lick upwards.</summary>
    public static ParticleStyle Flames(double size) => new ParticleStyle
    {
        Image = EffectArt.Flame,
        Life = (.18, .32),
        Speed = (.4, 1.2),
        Gravity = -3,
        Size = (size * .6, size),
        Aspect = 1.3f,
        Angle = (-12, 12),
        SizeOverLife = Billow,
        ColorOverLife = Cooling,
        Lift = .7f,
    }.Upward((0, 25));

    /// <summary>A steady flame that stays on its nozzle.</summary>
    public static ParticleStyle Tongues(double width, double life) => new ParticleStyle
    {
        Image = EffectArt.Disc,
        Facing = ParticleFacing.Motion,
        FollowsEmitter = true,
        Spread = (0, 5),
        Speed = (2.6, 3.4),
        Life = life,
        Size = width,
        Aspect = 1.5f,
        SizeOverLife = Pop,
        Colors = [Color.Hex(0xFF6A1F)],
        Coats = [new(Gold, Curve.Linear((0, .75f), (.8f, .3f))), new(Cream, Curve.Linear((0, .6f), (.5f, 0)))],
    }.Streaming(90);
}
