using static Stillshot.Content.Effects.MuzzleEffects;
using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Guns;

/// <summary>A gun spawns one flash for each bullet, so those of bursts and of pellets are kept small.</summary>
public static class GunFlashes
{
    /// <summary>Game seconds. While it burns, flames fall short of their range, so it has to be over before the next tap.</summary>
    private const float PilotLife = .03f;

    private static readonly ParticleStyle Pilot = JetEffects.Tongues(.16, .012) with
    {
        Clock = EffectClock.Game,
        Duration = PilotLife,
        PerSecond = 700,
        Speed = (35, 50),
    };

    public static Template Revolver { get; } = OneShot("Revolver flash", [Smoke(3, .13), .. Fire(GunColors.Powder, .36)]);

    public static Template Silenced { get; } = OneShot("Silenced flash", Smoke(2, .09), Ejected(Gold), Hoops(GunColors.Crimson, .16));

    public static Template Flare { get; } = OneShot("Flare flash", [Twinkles(GunColors.Flare, 7, .12, 3), .. Fire(GunColors.Flare, .4)]);

    public static Template Grenade { get; } = OneShot("Grenade thump", [Smoke(6, .2) with { Spread = (50, 75) }, .. Fire(Amber, .3)]);

    public static Template Nailer { get; } = OneShot("Nailer puff",
        [Smoke(3, .12) with { Aim = Vector3.Up, Offset = new(0, .04f, -.24f) }, Sparks(Gold, 4, 3), .. Fire(GunColors.Nail, .2)]);

    public static Template Party { get; } =
        OneShot("Party pop", Hoops(GunColors.Party, .3), Twinkles(Gold, 6, .11, 3) with { Spread = (10, 60) });

    public static Template Flame { get; } = new("Pilot flame", () =>
    {
        var root = new SceneObject("Pilot flame");
        root.Add(new ParticleEmitter(Pilot) { DestroysWhenDone = true });
        return root.Add(new FlameFireEffect()).Owner;
    });

    /// <summary>Of a gun that throws out a case with every bullet.</summary>
    public static Template SelfLoading(Color color, double size, int petals = 0) =>
        OneShot("Muzzle flash", [Smoke(1, size * .36), Ejected(Gold, size * 3), .. Fire(color, size, petals)]);

    public static Template Scatter(Color color, double size) =>
        OneShot("Scatter flash", [Smoke(1, .18), Sparks(color, 2, 8) with { Spread = (8, 35) }, .. Fire(color, size, petals: 1)]);

    public static Template Energy(Color color) =>
        OneShot("Energy flash", [Hoops(color, .34), .. Flash(color, .3, .08).Select(style => style with { FollowsEmitter = true })]);
}
