using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

/// <summary>Spawned looking along the shot. Most drops fly sideways, since the body hides those that fly on.</summary>
public static class BloodEffects
{
    private static readonly Color Red = Color.Hex(0xE3173E);

    public static Template Blood { get; } = Splash("Blood", Red);

    /// <summary>For bullets that come several to a tap.</summary>
    public static Template Spatter { get; } =
        OneShot("Spatter", Bang(Red, .22, .1) with { Image = EffectArt.Splat, Lift = .8f }, Drops(Red, 4, 4.2));

    public static Template Splash(string name, Color color) => OneShot(name,
        Bang(color, .36, .13) with { Image = EffectArt.Splat, Lift = .8f },
        Drops(color, 10, 4.2),
        Drops(color, 5, 4.5) with { Spread = (5, 30) });
}
