/*
 * Makes the sounds of the level itself: time changes, explosions, impacts and the player's
 * movements. Each field is one recipe, a chain of noises and waves on a tape of fixed length.
 * Sounds that recur often have three or four takes, while the others are single clips. Bombs and
 * Rockets share Blast, which scales its layers from a pitch and a length.
 */
using static Stillshot.Content.Sounds.Foley;

namespace Stillshot.Content.Sounds;

/// <summary>What is heard in a level besides the guns. A level in dB allows for the volume at which the game plays that sound.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Everything falls here, and TimeResumes rises in answer, so the pair should be changed
    /// together. The left and right swishes differ a little in pitch and length, which keeps the
    /// sides from sounding identical.
    /// </summary>
    public static readonly AudioClip TimeSlows = Take("Time slows", 1.7f, -16, tape => tape
        .Swish(5000, 220, 0.8f, 0.7f, pan: -0.5f).Swish(4400, 200, 0.85f, 0.7f, pan: 0.5f)
        .Add(Wave.Saw(1.2f, (440, 55, 0.9f)).LowPass((2500, 200, 1), 2).Decay(0.06f, 2), 0.4f)
        .Thump(52, 0.5f, 0.8f, at: 0.55f).Thump(46, 0.55f, 0.6f, at: 0.8f)
        .Room(1.5f, 0.4f));

    public static readonly AudioClip TimeResumes = Take("Time resumes", 0.9f, -18, tape => tape
        .Swish(200, 6000, 0.5f, 0.8f, pan: -0.5f).Swish(240, 7000, 0.52f, 0.8f, pan: 0.5f)
        .Add(Wave.Saw(0.5f, (55, 700, 1)).LowPass((300, 5000, 0.8f), 2).Hold(0.3f, 0.15f), 0.25f)
        .Room(0.7f, 0.25f));

    /// <summary>
    /// The tape is a little longer than the blast: the rumble starts at 0.02 and lasts 1.9, ending
    /// at 1.92 of 2 seconds.
    /// </summary>
    public static readonly AudioClip[] Bombs = Takes("Bomb", 3, 2, -8, tape => Blast(tape, 44, 1.9f));

    public static readonly AudioClip[] Rockets = Takes("Rocket blast", 3, 1.5f, -7, tape => Blast(tape, 56, 1.3f).Puff(2500, 0.12f, 0.8f));

    /// <summary>
    /// The hiss and the faint whistle both end before their sweeps do, so they are still moving as
    /// they fade. The struck metal marks the moment of the burst.
    /// </summary>
    public static readonly AudioClip GasTubeBurst = Take("Gas tube burst", 1.6f, -15, tape => tape
        .Thump(110, 0.15f).Add(Wave.Struck(0.5f, 520, 1, 2.76f, 5.4f), 0.5f).Puff(2000, 0.08f)
        .Add(tape.Noise(1.5f).BandPass((6500, 2600, 2), 1.2f).Flutter(23, 0.25f).Decay(0.02f, 1.6f).Full(), 0.8f)
        .Add(Wave.Sine(1.2f, (1300, 2700, 1.5f), 0.02f).Decay(0.2f, 2), 0.07f)
        .Room(0.6f, 0.2f));

    /// <summary>
    /// Each of the 46 shards rolls its own length and pitch. One that starts at 0.85 and lasts the
    /// longest, 0.22, ends at 1.07, within the 1.2 seconds.
    /// </summary>
    public static readonly AudioClip[] GlassBreaks = Takes("Glass", 3, 1.2f, -12, tape => tape
        .Add(tape.Noise(0.3f).HighPass(2600).Decay(), 0.9f).Thump(170, 0.08f, 0.5f)
        .Scatter(46, 0.85f, 0.3f, () => Wave.Struck(tape.Dice.Range(0.05f, 0.22f), tape.Dice.Range(2200, 6800), 1, 1.53f, 2.31f))
        .Room(0.6f, 0.2f));

    public static readonly AudioClip[] CharacterHits = Takes("Body hit", 4, 0.3f, -11, tape => tape
        .Thump(105, 0.17f).Puff((1700, 450, 0.08f), 0.13f).Puff(3500, 0.02f, 0.5f));

    public static readonly AudioClip[] EnvironmentHits = Takes("Wall hit", 3, 0.4f, -13, tape => tape
        .Clack(1900).Puff(900, 0.07f, 0.7f).Add(Wave.Sine(0.3f, (4200, 1700, 0.4f)).Decay(0.01f), 0.25f).Crackle(6, 0.2f, 3500, 0.3f));

    /// <summary>
    /// The ratios between the partials are not whole numbers, so the blow rings like a metal plate
    /// and not like a musical note.
    /// </summary>
    public static readonly AudioClip[] ShieldHits = Takes("Shield hit", 3, 0.7f, -9, tape => tape
        .Add(Wave.Struck(0.6f, 640, 1, 1.59f, 2.31f, 3.42f, 4.87f, 6.2f), 0.7f).Clack(2100)
        .Add(Wave.Sine(0.4f, (3900, 1400, 0.5f), 0.03f).Decay(0.02f), 0.25f, pan: 0.5f)
        .Room(0.5f, 0.2f));

    public static readonly AudioClip[] Footsteps = Takes("Footstep", 4, 0.16f, -24, tape => tape
        .Thump(95, 0.06f, 0.7f).Puff(1100, 0.05f, 0.7f).Puff(2600, 0.06f, 0.3f, at: 0.03f));

    public static readonly AudioClip Jump = Take("Jump", 0.45f, -23, tape => tape
        .Thump(110, 0.07f, 0.6f).Puff(1500, 0.05f, 0.5f).Swish(450, 2400, 0.35f, at: 0.02f));

    /// <summary>
    /// The second thump, 0.055 after the first, makes it two feet that touch down one after the
    /// other.
    /// </summary>
    public static readonly AudioClip Landing = Take("Landing", 0.35f, -21, tape => tape
        .Thump(70, 0.18f).Puff(700, 0.1f, 0.8f).Thump(90, 0.08f, 0.5f, at: 0.055f).Puff(2200, 0.15f, 0.3f, at: 0.05f));

    public static readonly AudioClip Slide = Take("Slide", 0.8f, -24, tape => tape
        .Add(tape.Noise(0.75f).BandPass((2400, 700, 1)).Flutter(31, 0.3f).Decay(0.05f, 1.5f).Full()).Crackle(14, 0.6f, 2500, 0.3f));

    /// <summary>
    /// For a bomb, 1.9 seconds give a thump and a roar of 0.95 each, a filter that closes in 0.57
    /// and a crackle of 1.14. Rockets add their puff afterwards, on top of the finished blast.
    /// </summary>
    private static Tape Blast(Tape tape, float pitch, float seconds) => tape
        .Puff(1800, 0.06f).Thump(pitch, seconds * 0.5f, 0.9f)
        .Add(tape.Noise(seconds * 0.5f).LowPass((5000, 260, seconds * 0.3f)).Decay(steepness: 4).Full().Drive(4))
        .Rumble(1300, seconds, 0.7f, at: 0.02f).Crackle(30, seconds * 0.6f, 1700, 0.3f, at: 0.1f)
        .Room(1.3f, 0.25f);
}
