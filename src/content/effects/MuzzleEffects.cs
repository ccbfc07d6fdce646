using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

/// <summary>Spawned at the muzzle, looking along the barrel. The fire rides with the gun; smoke and cases stay behind.</summary>
public static class MuzzleEffects
{
    private const double FlashLife = .055;

    private static readonly Lazy<Mesh> Case = MeshBuilder.Lazy(m => m.Cylinder(0xFFFFFF, (0, 0, -.016), (0, 0, .016), .008, sides: 6));

    public static Template Enemy { get; } = OneShot("Enemy muzzle flash", [Smoke(2, .14), .. Fire(Color.Hex(0xFF5230), .42)]);

    public static Template Launcher { get; } = OneShot("Launcher flash",
    [
        Smoke(3, .16) with { Aim = Vector3.Back, Offset = new(0, 0, -.45f), Spread = (20, 50), Life = (.1, .16) },
        Smoke(4, .18) with { Spread = (60, 85) },
        .. Fire(Amber, .5),
    ]);

    /// <summary>In the order of the gun categories: pistol, rifle, sub-machine gun, shotgun, special.</summary>
    public static Template[] ByCategory { get; } =
    [
        OneShot("Pistol flash", [Smoke(2, .12), Ejected(Gold), .. Fire(Amber, .32)]),
        OneShot("Rifle flash", [Smoke(2, .13), Ejected(Gold), .. Fire(Amber, .42, petals: 4)]),
        OneShot("Sub-machine gun flash", [Ejected(Gold), .. Fire(Amber, .3, petals: 3)]),
        OneShot("Shotgun flash", [Smoke(3, .18), Sparks(Amber, 5, 8) with { Spread = (5, 30) }, .. Fire(Amber, .48)]),
        Launcher,
    ];

    /// <summary>A pulse of light that waits to be played, once for each bullet.</summary>
    public static ParticleEmitter FireLight() =>
        new(Glow(Amber, .9, .08) with { Burst = 1, Duration = .001f, Limit = 4 }) { PlaysAtOnce = false };

    /// <summary>A tongue along the barrel, a star round it and, from a muzzle brake, petals to the sides.</summary>
    public static ParticleStyle[] Fire(Color color, double size, int petals = 0)
    {
        var tongue = Bang(color, size * .42, FlashLife).WhiteHot() with
        {
            Image = EffectArt.Spark,
            Facing = ParticleFacing.Motion,
            Aspect = 2.8f,
            Radius = size * .5,
            Speed = size * 2,
            Lift = 0,
        };
        ParticleStyle[] styles =
        [
            tongue,
            tongue with { Burst = petals, Spread = 68, Size = size * .17, Radius = size * .32 },
            .. Flash(color, size * .8, FlashLife),
        ];
        return [.. styles.Select(style => style with { FollowsEmitter = true })];
    }

    /// <summary>Rings that leave the muzzle one after the other, for guns that burn no powder.</summary>
    public static ParticleStyle Hoops(Color color, double size) => Ring(color, size, .13) with
    {
        Image = EffectArt.Ring,
        Facing = ParticleFacing.Emitter,
        PerSecond = 45,
        Duration = .05f,
        Limit = 3,
        Speed = 4,
        Drag = 6,
        Lift = 0,
    };

    public static ParticleStyle Smoke(int count, double size) =>
        Puffs(Color.White.WithAlpha(.8f), count, size, 2.4) with { Spread = (5, 45), Life = (.14, .24) };

    /// <summary>A spent case.</summary>
    public static ParticleStyle Ejected(Color color, double size = 1) => Tumbling(Case, 1, 2) with
    {
        Aim = new(.8f, 1, -.2f),
        Offset = new(0, 0, -.18f),
        Spread = (0, 20),
        Life = .5,
        Size = size,
        Colors = [color],
    };
}
