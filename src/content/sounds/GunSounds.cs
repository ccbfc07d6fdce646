/*
 * Pairs each gun with its shot clips and its reload clips. When the class is first used, ByGun
 * puts every GunVariantKey through Describe, which picks one recipe from Gunshots and one from
 * GunReloads and titles the clips with the key's name. After that, Shots and Reloads only look up
 * the finished pair and hand out the same arrays each time. Default, Enemy and Empty are kept
 * outside the table, as they are not chosen by key.
 */
using static Stillshot.Content.Sounds.GunReloads;
using static Stillshot.Content.Sounds.Gunshots;

namespace Stillshot.Content.Sounds;

/// <summary>What each gun sounds like. Guns that fire in bursts are set softer, since their shots pile up.</summary>
public static class GunSounds
{
    internal static readonly AudioClip[] Default = Powder("Plain", -12, crack: 3000, body: 110, roar: 0.17f, tail: 0.6f);
    internal static readonly AudioClip[] Enemy = Powder("Enemy", -15, crack: 1500, body: 135, roar: 0.13f, tail: 0.9f);

    internal static readonly AudioClip[] Empty =
        Foley.Takes("Empty clip", 2, 0.25f, -15, tape => tape.Clack(2300).Clack(1700, 0.5f, at: 0.07f));

    /// <summary>
    /// If Describe has no case for a key, this initialiser throws and the whole class becomes
    /// unusable, not just that gun. A new GunVariantKey therefore needs its case in Describe at the
    /// same time.
    /// </summary>
    private static readonly Dictionary<GunVariantKey, (AudioClip[] Shots, AudioClip[] Reloads)> ByGun =
        Enum.GetValues<GunVariantKey>().ToDictionary(key => key, key => Describe(key, key.ToString()));

    public static AudioClip[] Shots(GunVariantKey key) => ByGun[key].Shots;

    public static AudioClip[] Reloads(GunVariantKey key) => ByGun[key].Reloads;

    /// <summary>
    /// The number after the name is the level in dB, from -9.5 for SHORTY down to -15 for UZI and
    /// MP5. The named arguments must stay in the order of Powder's parameters, because a Bolt or
    /// PumpAction follows them by position.
    /// </summary>
    private static (AudioClip[] Shots, AudioClip[] Reloads) Describe(GunVariantKey key, string name) => key switch
    {
        GunVariantKey.DETECTIVE => (Powder(name, -11.5f, crack: 3100, body: 112, roar: 0.19f, tail: 0.75f), Cylinder(name, 1700)),
        GunVariantKey.DEAGLE => (Powder(name, -10, crack: 2400, body: 72, roar: 0.3f, tail: 1.1f, Bolt(1200, 0.09f)), Magazine(name, 1250)),
        GunVariantKey.UZI => (Powder(name, -15, crack: 4600, body: 175, roar: 0.08f, tail: 0.35f, Bolt(2500, 0.03f)), Magazine(name, 1900)),
        GunVariantKey.PUMPER => (Powder(name, -10, crack: 1900, body: 60, roar: 0.38f, tail: 1, PumpAction), Pump(name, 1000)),
        GunVariantKey.ARX160 => (Powder(name, -13.5f, crack: 5200, body: 120, roar: 0.12f, tail: 0.65f), Magazine(name, 1500)),
        GunVariantKey.AK47 => (Powder(name, -13, crack: 2700, body: 88, roar: 0.17f, tail: 0.7f, Bolt(1050, 0.05f)), Magazine(name, 1050)),
        GunVariantKey.SABR => (Powder(name, -10.5f, crack: 3400, body: 68, roar: 0.26f, tail: 0.9f, Bolt(850, 0.11f)), Magazine(name, 880)),
        GunVariantKey.MP5 => (Powder(name, -15, crack: 3500, body: 145, roar: 0.09f, tail: 0.45f), Magazine(name, 1680)),
        GunVariantKey.MK32 => (Lobbed(name), Cylinder(name, 800)),
        GunVariantKey.NAIL => (Nail(name), Canister(name, 1600)),
        GunVariantKey.LASER => (Laser(name), Cell(name, 1320)),
        GunVariantKey.BALLOON => (Balloon(name), AirPump(name)),
        GunVariantKey.PLASMA => (Plasma(name), Cell(name, 587)),
        GunVariantKey.BAZOOKA => (Rocket(name), Tube(name)),
        GunVariantKey.FLAREGUN => (Flare(name), BreakOpen(name, 1500, barrels: 1)),
        GunVariantKey.TOMMY => (Powder(name, -14, crack: 2000, body: 105, roar: 0.11f, tail: 0.5f, Bolt(1400, 0.04f)), Drum(name, 1150)),
        GunVariantKey.ASSASSIN => (Silenced(name), Magazine(name, 2150)),
        GunVariantKey.FRYER => (Flame(name), Canister(name, 950)),
        GunVariantKey.SHORTY => (Powder(name, -9.5f, crack: 1500, body: 52, roar: 0.45f, tail: 1.2f), BreakOpen(name, 1050, barrels: 2)),
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// Returns the movement instead of performing it, since the tape exists only once Powder runs.
    /// The time counts from the start of the shot.
    /// </summary>
    private static Action<Tape> Bolt(float pitch, float at) => tape => tape.Clack(pitch, 0.4f, at);

    /// <summary>
    /// The first clack comes at 0.36, just as PUMPER's roar of 0.38 seconds runs out, so the action
    /// is not buried under it.
    /// </summary>
    private static void PumpAction(Tape tape) => tape.Clack(1150, 0.35f, at: 0.36f).Clack(850, 0.45f, at: 0.48f);
}
