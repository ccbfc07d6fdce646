/*
 * Holds the recipes for gunfire, each of which returns three takes of one shot. Powder serves the
 * conventional guns and is shaped by its arguments, while the other methods are fixed recipes that
 * need only a name. All of them hand Takes a length, a level in dB and a chain that layers noises
 * and waves on a tape. A layer without a start time belongs to the first instant of the shot, and
 * the room is the last step in every chain.
 */
using static Stillshot.Content.Sounds.Foley;

namespace Stillshot.Content.Sounds;

/// <summary>The kinds of noise a gun can make when it fires.</summary>
internal static class Gunshots
{
    /// <summary>
    /// Shots are heard far more often than reloads, which have two takes; a higher count adds clips
    /// to every gun.
    /// </summary>
    private const int TakeCount = 3;

    /// <summary>
    /// A powder charge in three layers: the crack, the body (a thump and a roar), and the tail that the surroundings give back.
    /// </summary>
    /// <param name="crack">The pitch of the first snap, in Hz.</param>
    /// <param name="body">The pitch of the thump, in Hz; heavy guns are low.</param>
    /// <param name="roar">Seconds.</param>
    /// <param name="tail">Seconds.</param>
    /// <param name="action">What the gun's mechanism adds.</param>
    public static AudioClip[] Powder(
        string name, float level, float crack, float body, float roar, float tail, Action<Tape>? action = null) =>
        Takes($"{name} shot", TakeCount, tail + 0.2f, level, tape =>
        {
            // With a crack of 2400, a body of 72, a roar of 0.3 and a tail of 1.1, the tape lasts
            // 1.3 seconds, the thump 0.27, and the roar's filter closes from 4800 to 504 Hz in
            // 0.18. The rumble waits 0.018 so that the crack is heard first.
            tape.Add(tape.Noise(0.035f).BandPass(crack, 0.6f).Decay(0.0002f).Full().Drive(3), 0.9f)
                .Thump(body, roar * 0.9f, 0.7f)
                .Add(tape.Noise(roar).LowPass((crack * 2, body * 7, roar * 0.6f), 1.2f).Decay(steepness: 4).Full().Drive(3), 0.8f)
                .Rumble(crack * 0.9f, tail, 0.28f, at: 0.018f);
            // The mechanism goes on before the room, so that it sounds in the same place as the
            // charge.
            action?.Invoke(tape);
            tape.Room(tail, 0.16f);
        });

    public static AudioClip[] Silenced(string name) => Takes($"{name} shot", TakeCount, 0.45f, -14, tape => tape
        .Puff((5200, 900, 0.07f), 0.14f).Thump(150, 0.1f, 0.7f).Add(Wave.Sine(0.1f, (2600, 500, 0.08f)).Decay(), 0.35f)
        .Clack(2400, 0.4f, at: 0.06f).Room(0.4f, 0.12f));

    /// <summary>
    /// The narrow band of noise and the sine climb side by side, 190 to 420 and 170 to 400 Hz in
    /// the same 0.2 seconds, and so are heard as one hollow note.
    /// </summary>
    public static AudioClip[] Lobbed(string name) => Takes($"{name} shot", TakeCount, 0.8f, -12, tape => tape
        .Puff(2200, 0.03f, 0.7f).Thump(80, 0.2f, 0.7f)
        .Add(tape.Noise(0.28f).BandPass((190, 420, 0.2f), 14).Decay(steepness: 3).Full().Drive(2))
        .Add(Wave.Sine(0.2f, (170, 400, 0.2f)).Decay(), 0.6f).Rumble(1200, 0.6f, 0.2f).Room(0.7f, 0.2f));

    public static AudioClip[] Nail(string name) => Takes($"{name} shot", TakeCount, 0.5f, -14, tape => tape
        .Clack(1350, 1.2f).Thump(130, 0.09f, 0.8f).Add(Wave.Struck(0.3f, 2900, 1, 1.5f), 0.2f)
        .Add(tape.Noise(0.2f).HighPass(4200).Decay(0.006f, 3), 0.45f, at: 0.025f).Room(0.4f, 0.15f));

    /// <summary>
    /// Saw and square fall at different pitches and speeds on opposite sides, which keeps them from
    /// merging into a single tone.
    /// </summary>
    public static AudioClip[] Laser(string name) => Takes($"{name} shot", TakeCount, 0.8f, -14, tape => tape
        .Puff(6000, 0.02f, 0.5f).Thump(120, 0.1f, 0.4f)
        .Add(Wave.Saw(0.3f, (3800, 330, 0.24f)).LowPass(7000).Decay(steepness: 3), 0.6f, pan: -0.25f)
        .Add(Wave.Square(0.3f, (2900, 250, 0.28f)).LowPass(5000).Decay(steepness: 3), 0.4f, pan: 0.25f)
        .Echo(0.085f, 0.35f).Room(0.6f, 0.15f));

    public static AudioClip[] Balloon(string name) => Takes($"{name} shot", TakeCount, 0.6f, -14, tape => tape
        .Puff(1500, 0.03f, 0.8f).Add(Wave.Sine(0.12f, (180, 760, 0.07f)).Decay())
        .Add(Wave.Saw(0.3f, (420, 1150, 0.4f), 0.12f).BandPass(1500, 2).Flutter(38, 0.7f).Decay(0.03f, 2).Full(), 0.6f, at: 0.04f)
        .Room(0.4f, 0.15f));

    public static AudioClip[] Plasma(string name) => Takes($"{name} shot", TakeCount, 1.1f, -12, tape => tape
        .Puff(3500, 0.04f, 0.7f).Thump(62, 0.35f, 0.7f)
        .Add(Wave.Saw(0.55f, (700, 75, 0.3f)).LowPass((6000, 300, 0.5f), 5).Flutter(42, 0.6f).Decay(steepness: 3).Drive(2), 0.7f)
        .Crackle(22, 0.5f, 5000, 0.3f).Echo(0.12f, 0.25f).Room(0.9f, 0.25f));

    /// <summary>
    /// The noise lasts 1.1 seconds but its sweep takes 1.3, so it is still falling when it ends.
    /// Giving both the same length would change the pitch throughout.
    /// </summary>
    public static AudioClip[] Rocket(string name) => Takes($"{name} shot", TakeCount, 1.5f, -11, tape => tape
        .Puff(1600, 0.07f).Thump(58, 0.4f)
        .Add(tape.Noise(1.1f).BandPass((2600, 500, 1.3f), 0.9f).Flutter(47, 0.35f).Decay(0.05f, 3).Full().Drive(2), 0.8f, at: 0.02f)
        .Rumble(900, 1.2f, 0.4f).Room(1, 0.2f));

    /// <summary>
    /// The whistle sweeps over 1.6 seconds but sounds for 0.8, so it fades on the way down and
    /// never reaches 1200 Hz.
    /// </summary>
    public static AudioClip[] Flare(string name) => Takes($"{name} shot", TakeCount, 1.1f, -13, tape => tape
        .Puff(1100, 0.09f).Thump(115, 0.16f)
        .Add(tape.Noise(0.85f).BandPass(5200, 1.4f).Decay(0.04f, 2).Full(), 0.35f)
        .Add(Wave.Sine(0.8f, (2600, 1200, 1.6f), 0.01f).Decay(0.08f, 2), 0.16f)
        .Crackle(24, 0.75f, 3600, 0.35f, at: 0.05f).Room(0.8f, 0.2f));

    public static AudioClip[] Flame(string name) => Takes($"{name} shot", TakeCount, 0.8f, -15, tape => tape
        .Clack(2600, 0.25f).Thump(70, 0.2f, 0.45f, at: 0.015f)
        .Add(tape.Noise(0.65f).LowPass((350, 2200, 0.25f), 1.3f).Flutter(19, 0.35f).Decay(0.04f, 2.5f).Full().Drive(2.2f))
        .Crackle(18, 0.55f, 2800, 0.35f, at: 0.04f).Room(0.5f, 0.15f));
}
