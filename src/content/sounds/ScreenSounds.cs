/*
 * Makes the sounds of menus and results, either as single clips or as arrays of alternatives.
 * Fanfare, Lament and Coins hold the shared arrangements, and the fields supply only the tune or
 * the number of coins. A tune is a row of equal steps, so the drums and thumps around it are
 * placed by counting steps, and tune, step length and start times must be changed together.
 */
using static Stillshot.Content.Sounds.Foley;
using static Stillshot.Content.Sounds.Instruments;

namespace Stillshot.Content.Sounds;

/// <summary>Clicks and jingles. They keep to the keys of the music, which plays on beneath them.</summary>
internal static class ScreenSounds
{
    public static readonly AudioClip ButtonClick = Take("Button", 0.14f, -21, tape => tape
        .Add(Wave.Sine(0.09f, (420, 880, 0.04f)).Decay(0.001f)).Puff(3200, 0.012f, 0.35f));

    public static readonly AudioClip[] LevelCompleted =
    [
        Fanfare("Level completed 1", "C5 F5 A5 C6 - A5 F5+A5+C6+F6 - - - - - - -"),
        Fanfare("Level completed 2", "F5 . F5 G5 A5 C6 F5+A5+C6+F6 - - - - - - -"),
    ];

    public static readonly AudioClip[] LevelFailed =
    [
        Lament("Level failed 1", "A4 - G4 - F4 - D3+A3+D4 - - - - -"),
        Lament("Level failed 2", "F4 - E4 - C#4 - D3+A3+D4 - - - - -"),
    ];

    public static readonly AudioClip[] StoreOpen =
    [
        Take("Store open", 1.3f, -12, tape =>
            tape.Swish(600, 3500, 0.25f, 0.5f).Tune(Bell, "A5 C6 F6+A6 -", 0.09f, at: 0.1f).Room(1, 0.3f)),
    ];

    /// <summary>
    /// Two clacks come first; the second brass chord then lands at 0.33, just before the bell run
    /// at 0.35.
    /// </summary>
    public static readonly AudioClip GetGun = Take("Gun won", 1.6f, -15, tape => tape
        .Clack(1100, 2).Clack(1500, 2.5f, at: 0.13f)
        .Tune(Brass, "C4+G4+C5 F4+A4+C5+F5 - - - -", 0.11f, 0.25f, at: 0.22f).Tune(Bell, "F6 A6 C7 F7", 0.06f, 0.3f, at: 0.35f)
        .Room(1.1f, 0.3f));

    public static readonly AudioClip GetCoins = Take("Coins won", 1.1f, -18, tape => Coins(tape, 10, 0.45f));

    public static readonly AudioClip CoinShower = Take("Coin shower", 1.6f, -18, tape => Coins(tape, 28, 1.1f));

    /// <summary>
    /// Both lines reach their big chord on the seventh step, at 6 × 0.1 = 0.6, where kick, crash
    /// and low brass also enter. A new line must do the same.
    /// </summary>
    private static AudioClip Fanfare(string name, string line) => Take(name, 2.3f, -11, tape => tape
        .Tune(Brass, line, 0.1f, 0.35f).Tune(Bell, line, 0.1f, 0.2f).Tune(Brass, "F3+C4", 0.8f, 0.35f, at: 0.6f)
        .Add(Snare(), 0.4f, at: 0.4f).Add(Snare(), 0.5f, at: 0.5f).Add(Kick(), 1, at: 0.6f).Add(Crash(), 0.5f, at: 0.6f)
        .Room(1.3f, 0.3f));

    /// <summary>
    /// The last chord falls at 6 × 0.12 = 0.72, together with the thump.
    /// </summary>
    private static AudioClip Lament(string name, string line) => Take(name, 2.1f, -11.5f, tape => tape
        .Tune(Brass, line, 0.12f, 0.5f).Thump(55, 0.7f, at: 0.72f)
        .Add(Wave.Saw(1, (147, 60, 2)).LowPass(700).Decay(0.05f, 2), 0.4f, at: 0.9f)
        .Room(1.3f, 0.3f));

    /// <summary>
    /// Scatter is given a function, not a finished sound, so each coin rolls its own pitch.
    /// </summary>
    private static void Coins(Tape tape, int count, float seconds) => tape
        .Tune(Bell, "C6 A6 -", 0.07f, 0.6f)
        .Scatter(count, seconds, 0.4f, () => Wave.Struck(0.2f, tape.Dice.Range(3000, 4600), 1, 1.48f, 2.4f), at: 0.08f)
        .Room(0.7f, 0.2f);
}
