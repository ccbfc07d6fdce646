/*
 * Builds the two effects that a hit by each gun shows, a burst and a spray. Of picks a pair of
 * particle styles for a key, mostly through Heavy or Light, and ByGun holds the pairs in enum
 * order. Bursts and Sprays then turn each half into templates, so one index finds both halves for
 * the same gun.
 */
using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Guns;

/// <summary>What a hit by each gun looks like on a body. Both arrays are in the order of <see cref="GunVariantKey"/>.</summary>
public static class GunHits
{
    /// <summary>
    /// Has to stay above Bursts and Sprays, because static initialisers run from top to bottom and
    /// those two would otherwise read null. GetValues sorts by numeric value, so a key can serve as
    /// an index only while the values run from 0 without gaps.
    /// </summary>
    private static readonly Hit[] ByGun = Array.ConvertAll(Enum.GetValues<GunVariantKey>(), Of);

    /// <summary>The flash, which belongs on the bone.</summary>
    public static Template[] Bursts { get; } = Array.ConvertAll(ByGun, hit => OneShot("Hit burst", hit.Burst));

    /// <summary>What flies off.</summary>
    public static Template[] Sprays { get; } = Array.ConvertAll(ByGun, hit => OneShot("Hit spray", hit.Spray));

    /// <summary>
    /// A new key needs an arm here. Without one the throw happens while the class is being
    /// initialised, which makes the hits of all guns unusable, not just the new one's.
    /// </summary>
    private static Hit Of(GunVariantKey key) => key switch
    {
        GunVariantKey.DETECTIVE => Heavy(GunColors.Powder, .68),
        GunVariantKey.DEAGLE => Heavy(GunColors.Gilt, .9),
        GunVariantKey.ASSASSIN => new([Ring(GunColors.Crimson, .7, .2) with { Image = EffectArt.Ring }, Glint(GunColors.Crimson, .7)],
            Sparks(Soot, 5, 5)),
        GunVariantKey.UZI => Light(GunColors.Lime, .36),
        GunVariantKey.MP5 => Light(GunColors.Cobalt, .4),
        GunVariantKey.TOMMY => Light(GunColors.Copper, .42),
        GunVariantKey.AK47 => Light(GunColors.Blaze, .5),
        GunVariantKey.ARX160 => Light(GunColors.Teal, .46),
        GunVariantKey.SABR => new([Ring(GunColors.Azure, 1.2, .2), Glint(GunColors.Azure, 1.1)], Sparks(GunColors.Azure, 9, 8)),
        GunVariantKey.PUMPER => Light(GunColors.Buckshot, .44),
        GunVariantKey.SHORTY => Light(GunColors.Powder, .52),
        GunVariantKey.MK32 => Light(GunColors.Powder, .6),
        GunVariantKey.BAZOOKA => Light(GunColors.Blaze, .7),
        GunVariantKey.FLAREGUN => new(Flash(GunColors.Flare, .7), Twinkles(GunColors.Flare, 12, .18, 4.5).WhiteHot()),
        GunVariantKey.NAIL => new([Glint(GunColors.Nail, .6)], Sparks(Gold, 8, 6)),
        GunVariantKey.LASER => new([Ring(GunColors.Laser, .9, .18) with { Image = EffectArt.Ring }], Bolts(GunColors.Laser, 4)),
        GunVariantKey.BALLOON => new([Ring(GunColors.Party, .8, .18), Bang(GunColors.Party, .45).WhiteHot()], Twinkles(Gold, 6, .16, 3)),
        GunVariantKey.PLASMA => new([Ring(GunColors.Violet, 1.3, .22), .. Flash(GunColors.Plasma, .8)], Bolts(GunColors.Plasma, 7)),
        GunVariantKey.FRYER => new([JetEffects.Flames(.22) with { Burst = 1, Box = new(.25f), Life = .1 }], Sparks(Gold, 1, 5)),
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// The white ring is 1.8 times the flash, so a size of .9 gives a ring of 1.62.
    /// </summary>
    private static Hit Heavy(Color color, double size) =>
        new([Ring(Color.White, size * 1.8, .16), .. Flash(color, size, .09)], Sparks(color, 9, 7));

    /// <summary>For hits that come several to a tap.</summary>
    private static Hit Light(Color color, double size) => new([Bang(color, size, .06).WhiteHot()], Sparks(color, 4, 6));

    private static ParticleStyle Glint(Color color, double size) => Bang(color, size, .09).WhiteHot() with
    {
        Image = EffectArt.Twinkle,
        Angle = 45,
    };

    /// <summary>
    /// Starts from Sparks for the colour, count and speed, then overrides the rest: with no gravity
    /// and a wide spread, the bolts fly straight out instead of falling.
    /// </summary>
    private static ParticleStyle Bolts(Color color, int count) => Sparks(color, count, 6) with
    {
        Image = EffectArt.Bolt,
        Spread = (60, 120),
        Size = (.13, .2),
        Aspect = 1.8f,
        Gravity = 0,
        Streak = .01f,
        Life = (.12, .2),
        Lift = 1,
    };

    /// <summary>
    /// Burst is an array because it may layer several styles, while a spray is just one.
    /// </summary>
    private sealed record Hit(ParticleStyle[] Burst, ParticleStyle Spray);
}
