/*
 * Builds the clips heard when a gun is loaded, two takes for each recipe. A public method
 * describes its gesture as a chain of noises, each placed by its start in seconds, and hands it to
 * Reload, which performs it on a tape and adds the room. Swap, Rack, Ratchet and Shells are steps
 * the gestures share: they add to the tape they are given and return it. They are nested, so the
 * innermost call is the first movement heard.
 */
using static Stillshot.Content.Sounds.Foley;

namespace Stillshot.Content.Sounds;

/// <summary>The kinds of noise a gun can make when it is loaded. The pitch, in Hz, is that of its metal: small guns ring higher.</summary>
internal static class GunReloads
{
    /// <summary>
    /// Swap ends with a clack at 0.3, so the rack at 0.52 follows a short pause; its own last clack
    /// comes at 0.71.
    /// </summary>
    public static AudioClip[] Magazine(string name, float pitch) => Reload(name, tape => Rack(Swap(tape, pitch), pitch, at: 0.52f));

    public static AudioClip[] Drum(string name, float pitch) =>
        Reload(name, tape => Ratchet(Swap(tape, pitch), pitch * 1.6f, 5, at: 0.42f).Clack(pitch, at: 0.72f));

    public static AudioClip[] Cylinder(string name, float pitch) => Reload(name, tape =>
        Ratchet(tape.Clack(pitch, 0.6f), pitch * 1.7f, 9, at: 0.14f).Clack(pitch * 0.8f, at: 0.66f));

    public static AudioClip[] Pump(string name, float pitch) => Reload(name, tape => Rack(Shells(tape, pitch, 3, at: 0), pitch, at: 0.5f));

    /// <summary>
    /// Shells go in 0.15 apart from 0.25, so a second barrel is filled at 0.4, before the closing
    /// clack at 0.62. A fourth would come at 0.7, after the gun has shut.
    /// </summary>
    public static AudioClip[] BreakOpen(string name, float pitch, int barrels) => Reload(name, tape =>
        Shells(tape.Clack(pitch, 0.7f).Swish(1800, 900, 0.1f, 0.25f), pitch, barrels, at: 0.25f).Clack(pitch * 0.75f, 1.2f, at: 0.62f));

    public static AudioClip[] Tube(string name) => Reload(name, tape => tape
        .Clack(650, 0.6f).Add(tape.Noise(0.4f).BandPass((260, 620, 0.7f), 7).Hold(0.15f, 0.1f).Full(), 0.5f, at: 0.1f)
        .Thump(85, 0.16f, 0.8f, at: 0.5f).Clack(520, at: 0.5f).Clack(1300, 0.6f, at: 0.7f));

    /// <summary>
    /// The saw is cut off at 0.63, where the first of two beeps takes over, and so stops short of
    /// the full pitch. A pitch of 1320 climbs from 220, then beeps at 1980 and 2640.
    /// </summary>
    public static AudioClip[] Cell(string name, float pitch) => Reload(name, tape => tape
        .Clack(1700, 0.7f)
        .Add(Wave.Saw(0.55f, (pitch / 6, pitch, 0.8f)).LowPass(3500, 2).Flutter(26, 0.5f).Hold(0.2f, 0.06f), 0.2f, at: 0.08f)
        .Add(Wave.Sine(0.12f, pitch * 1.5f).Decay(), 0.4f, at: 0.63f).Add(Wave.Sine(0.2f, pitch * 2).Decay(), 0.4f, at: 0.71f));

    public static AudioClip[] Canister(string name, float pitch) => Reload(name, tape => Ratchet(tape, pitch * 1.5f, 4, at: 0)
        .Add(tape.Noise(0.4f).BandPass((pitch * 2, pitch * 4, 0.5f), 2).Decay(0.03f, 2).Full(), 0.5f, at: 0.24f).Clack(pitch, at: 0.68f));

    public static AudioClip[] AirPump(string name) => Reload(name, tape => tape
        .Swish(600, 1700, 0.2f, 0.7f).Swish(800, 2200, 0.2f, 0.7f, at: 0.25f)
        .Add(Wave.Saw(0.22f, (650, 1400, 0.3f), 0.08f).BandPass(1700, 2).Hold(0.03f, 0.08f).Full(), 0.4f, at: 0.52f));

    /// <summary>
    /// The gestures above start their last noise by 0.72, which leaves it time to ring out within
    /// the 1.05 seconds.
    /// </summary>
    private static AudioClip[] Reload(string name, Action<Tape> perform) => Takes($"{name} reload", 2, 1.05f, -17, tape =>
    {
        perform(tape);
        tape.Room(0.35f, 0.12f);
    });

    private static Tape Swap(Tape tape, float pitch) => tape
        .Clack(pitch * 1.3f, 0.5f).Swish(pitch * 2, pitch, 0.12f, 0.22f, at: 0.02f)
        .Swish(pitch, pitch * 2, 0.08f, 0.22f, at: 0.22f).Clack(pitch * 0.7f, at: 0.3f);

    private static Tape Rack(Tape tape, float pitch, float at) => tape
        .Swish(pitch * 1.2f, pitch * 2.6f, 0.08f, 0.4f, at).Clack(pitch * 1.15f, 0.8f, at + 0.06f)
        .Swish(pitch * 2.6f, pitch * 1.2f, 0.06f, 0.4f, at + 0.14f).Clack(pitch * 0.85f, 1.2f, at + 0.19f);

    private static Tape Ratchet(Tape tape, float pitch, int teeth, float at)
    {
        // The gaps widen as the ratchet runs down: five teeth fall at 0, 0.036, 0.076, 0.12 and
        // 0.168 after the start.
        for (var i = 0; i < teeth; i++)
            tape.Clack(pitch, 0.3f, at + i * (0.034f + i * 0.002f));
        return tape;
    }

    private static Tape Shells(Tape tape, float pitch, int count, float at)
    {
        for (var i = 0; i < count; i++)
            tape.Thump(pitch / 4, 0.06f, 0.4f, at + i * 0.15f).Puff(pitch * 1.4f, 0.04f, 0.5f, at + i * 0.15f);
        return tape;
    }
}
