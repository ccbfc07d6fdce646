/*
 * Builds the spoken calls, each a robot voice laid over a short musical sting. Calls turns every
 * line of speech sounds into one clip, and the clips of a kind share their sting and pitch sweep,
 * so the words may vary while the tune still identifies the call. HostageSaved has its own chain,
 * without the thump and echo of the announcer.
 */
using static Stillshot.Content.Sounds.Foley;
using static Stillshot.Content.Sounds.Instruments;

namespace Stillshot.Content.Sounds;

/// <summary>The announcer, a robot. Each kind of call comes with a musical sting of its own, by which it is known even in a din.</summary>
internal static class VoiceLines
{
    private const float Level = -14;
    private const float StingStep = 0.08f;

    /// <summary>
    /// The three sweeps must stay above the clips. Static fields are initialised from top to
    /// bottom, and a clip declared earlier would be given a sweep that is not yet set.
    /// </summary>
    private static readonly Sweep Stern = (165, 98, 1.3f);
    private static readonly Sweep Rising = (110, 175, 1.2f);
    private static readonly Sweep Delighted = (233, 131, 1.5f);

    public static readonly AudioClip[] HeadShot = Calls("Head shot", Stern, Bell, "D7+A6 -", "h e: d sh ah: t", "b oo l s ah: ee");
    public static readonly AudioClip[] FirstBlood = Calls("First blood", Stern, Brass, "D3+A3+D4 - - -", "f er: s t b l u: d");
    public static readonly AudioClip[] DoubleKill =
        Calls("Double kill", Rising, Brass, "D4+A4 F4+C5 - -", "d u b l k i: l:", "t oo: d ah: oo n");
    public static readonly AudioClip[] BigBoom =
        Calls("Big boom", Rising, Brass, "D4+A4 F4+C5 A4+D5 - - -", "t r i p l k i: l:", "b i g b oo: oo m:");

    public static readonly AudioClip[] WeaponBought = Calls("Gun bought", Delighted, Bell, "F5 A5 C6", "aw: oo y e a:", "n ah: ee s");
    public static readonly AudioClip[] WeaponSelected = Calls("Gun chosen", Stern, Pluck, "C5 F5", "l e t s g aw: oo", "r e: d ee:");
    /// <summary>
    /// Has a sweep of its own, from 110 to 65 Hz, well below Stern, and a sting of ten steps that
    /// runs for 0.8 seconds beneath the voice.
    /// </summary>
    public static readonly AudioClip[] BossLevel =
        Calls("Boss", (110, 65, 1.5f), Brass, "D2+D3 - Eb2+Eb3 - D2+D3+A3 - - - - -", "b aw: s f ah: ee t", "sh aw oo t ah: ee m:");

    /// <summary>
    /// A single clip, taken from the array that Calls returns for its one line.
    /// </summary>
    public static readonly AudioClip Reveal = Calls("Reveal", Delighted, Bell, "F5 G5 A5 C6 D6 F6 A6", "w aw: oo _ s w ee: t")[0];

    /// <summary>The one call that is not the announcer's: the hostage's own, small and high.</summary>
    public static readonly AudioClip[] HostageSaved =
    [
        .. ((string[])["f a: n k y oo:", "h oo r e: ee"]).Select((words, i) => Take($"Hostage saved {i + 1}", 1.4f, Level - 1, tape => tape
            .Add(Speech.Say(words, (440, 290, 1.2f), mouthSize: 0.82f)).Tune(Mallet, "C6 F6", StingStep, 0.25f).Room(0.7f, 0.15f))),
    ];

    /// <summary>
    /// The sting starts at once and the voice at 0.12, so the tune is recognised before the words.
    /// </summary>
    private static AudioClip[] Calls(string name, Sweep pitch, Instrument instrument, string sting, params string[] lines) =>
    [
        .. lines.Select((words, i) => Take($"{name} {i + 1}", 1.9f, Level, tape => tape
            .Tune(instrument, sting, StingStep, 0.16f).Thump(60, 0.25f, 0.4f)
            .Add(Speech.Say(words, pitch), at: 0.12f)
            .Echo(0.17f, 0.16f).Room(1, 0.16f))),
    ];
}
