/*
 * Writes the menu and gameplay loops as note patterns and renders them to samples. Each composing
 * method creates a Song from a tempo, a swing and one chord per bar, adds its parts, and returns
 * what Finish gives. A MixPart call applies one level and one set of effects to the parts added
 * since the previous call, so the order of the calls decides which parts are mixed together.
 * Patterns have sixteen steps to a bar, and bar ranges count from 0 and leave out their end.
 */
using static Stillshot.Content.Sounds.Instruments;

namespace Stillshot.Content.Sounds;

/// <summary>The two loops. They share a key signature, so that one can fade into the other at any bar.</summary>
public static class Music
{
    /// <summary>
    /// Declared ahead of Run, and therefore synthesised first.
    /// </summary>
    public static AudioClip Lobby { get; } = new("Lobby music", ComposeLobby);
    public static AudioClip Run { get; } = new("Run music", ComposeRun);

    /// <summary>Sixteen lazy, swung bars in F major for mallets and electric piano.</summary>
    private static float[] ComposeLobby()
    {
        // A chord is its bass note followed by the voicing above it. The upper notes stay close
        // together from chord to chord, so the harmony moves without leaps.
        const string Gm = "G1 Bb3 D4 F4 A4", C = "C2 Bb3 D4 E4 G4", F = "F1 A3 C4 E4 G4", Dm = "D2 A3 C4 D4 F4";
        const string Bb = "Bb1 A3 Bb3 D4 F4", Am = "A1 G3 C4 E4 G4";
        // A dash holds the note and a dot is silence; the extra spaces only line up the columns.
        // Each bar must fill its sixteen steps, or everything after it slips against the chords.
        const string Hook = """
            .  . D5 -  F5 - .  A5 - - G5  - F5 - D5 - | E5 - - G5 - - D5 - - - -   - .  . .  .
            .  . C5 -  E5 - .  G5 - - A5  - G5 - E5 - | F5 - - A5 - - D5 - - - -   - .  . .  .
            .  . D5 -  F5 - .  A5 - - G5  - F5 - D5 - | E5 - - G5 - - C6 - - - Bb5 - A5 - G5 -
            A5 - -  -  -  - G5 -  E5 - -  - C5 - E5 - | D5 - - -  - - -  - . . .   . F5 - A5 -
            """;
        const string Answer = """
            D6  - - C6 - - A5 - - - F5 - A5 - -  - | C6 - - A5 - - G5 - - - E5 - G5 - -  -
            Bb5 - - A5 - - F5 - - - D5 - F5 - G5 - | A5 - - -  - - -  - . . .  . F5 - A5 -
            D6  - - C6 - - A5 - - - F5 - A5 - -  - | C6 - - A5 - - G5 - - - E5 - G5 - -  -
            Bb5 - - A5 - - F5 - - - D5 - C5 - D5 - | E5 - - G5 - - C5 - - - -  - .  . .  .
            """;
        // Sixteen chords make sixteen bars: eight under Hook and eight under Answer. At 96 beats a
        // minute a bar lasts 2.5 seconds and the loop 40. The closing C leads back to the opening
        // Gm.
        var song = new Song(tempo: 96, swing: 0.22f, Gm, C, F, Dm, Gm, C, F, Dm, Bb, Am, Gm, F, Bb, Am, Gm, C);

        song.Drum(Kick(), .., "X......xX.x.....X......xX.....o.");
        song.MixPart(-29);
        song.Drum(Rim(), .., "....X.......X.......X....o..X..o", pan: -0.1f);
        song.MixPart(-33, room: 0.3f);
        song.Drum(Shaker(), .., "xoXoxoXoxoXoxoXx", pan: 0.35f);
        song.Drum(OpenHat(), 8.., "..............x.", 0.5f, pan: -0.3f);
        song.MixPart(-39, room: 0.1f);

        // Steps are semitones above the chord's bass note. Only the root, the fifth (7) and the
        // octave (12) are used, so the line fits major and minor chords alike.
        song.Bass(RoundBass, .., "0 - - . . . . 0 7 - 12 - . . 7 .");
        song.MixPart(-27);
        song.Chords(Keys, ..8, "x - - - - . x - - - - . . . x .");
        song.Chords(Keys, 8.., "x - . x - - - . . . x - - - - .");
        song.MixPart(-27, room: 0.3f);
        song.Chords(Pad, 8.., "x - - - - - - - - - - - - - - -");
        song.MixPart(-35, room: 0.5f);

        song.Melody(Mallet, 0, Hook);
        song.Melody(Mallet, 8, Answer);
        song.Melody(Pluck, 8, Answer, 0.3f, transpose: -12, pan: -0.3f);
        song.MixPart(-24.5f, room: 0.3f, echo: 0.25f);
        return song.Finish();
    }

    /// <summary>Twenty-four driving bars in D minor: the hook, a soaring middle, and the hook again with everything playing.</summary>
    private static float[] ComposeRun()
    {
        // A, with its C#, pulls back to D minor where a section ends; Am, with a plain C, is used
        // inside the middle. The melodies follow suit, so the two cannot be swapped freely.
        const string Dm = "D2 A3 D4 F4", Bb = "Bb1 Bb3 D4 F4", C = "C2 G3 C4 E4";
        const string Gm = "G1 G3 Bb3 D4", A = "A1 A3 C#4 E4", Am = "A1 A3 C4 E4";
        const string Hook = """
            D5  - . D5 - . F5 - A5  - - - G5 - F5  - | G5 - . A5 - . F5 - D5  - - - .  . C5 -
            D5  - . D5 - . F5 - Bb5 - - - A5 - F5  - | G5 - - -  - - E5 - C5  - - - .  . .  .
            D5  - . D5 - . F5 - A5  - - - G5 - F5  - | G5 - . A5 - . C6 - D6  - - - C6 - A5 -
            Bb5 - . A5 - . G5 - D5  - - - G5 - Bb5 - | A5 - - -  - - E5 - C#5 - - - E5 - .  .
            """;
        const string Middle = """
            F5 - - - -  - -  - D5  - - - F5 - -  - | G5  - - - - - -  - E5 - - - G5 - -  -
            A5 - - - -  - C6 - -   - - - A5 - G5 - | F5  - - - - - E5 - D5 - - - -  - .  .
            D5 - - - G5 - -  - Bb5 - - - -  - A5 - | Bb5 - - - - - A5 - F5 - - - D5 - F5 -
            E5 - - - -  - -  - A5  - - - -  - -  - | C#6 - - - - - -  - E6 - - - .  . .  .
            """;
        // The verse is spread in twice, as bars 0 to 7 and 16 to 23, because Hook is played over
        // both. A change to it must suit the melody and keep to eight bars.
        string[] verse = [Dm, Dm, Bb, C, Dm, Dm, Gm, A];
        var song = new Song(tempo: 132, swing: 0, [.. verse, Bb, C, Am, Dm, Gm, Bb, A, A, .. verse]);

        song.Drum(Kick(), .., "X...X...X...X...");
        song.MixPart(-26);
        var snare = Snare();
        foreach (var bar in (int[])[0, 8, 16])
        {
            // The pattern is two bars long, so over seven bars its last pass stops halfway, which
            // leaves the eighth bar free for a fill.
            song.Drum(snare, bar..(bar + 7), "....X.......X.......X.......X..o");
            // The fill in bar 15 builds through all sixteen steps into the return of the hook;
            // bars 7 and 23 get a shorter one.
            song.Drum(snare, (bar + 7)..(bar + 8), bar == 8 ? "o.o.x.x.xxxxXxXX" : "....X.....x.XoxX");
        }
        song.MixPart(-28.5f, room: 0.25f);
        // The rests on steps 2, 6, 10 and 14 are exactly where the open hat below plays, so the
        // two interlock.
        song.Drum(Hat(), .., "xo.oxo.oxo.oxo.x", pan: 0.3f);
        song.Drum(OpenHat(), .., "..x...x...x...x.", pan: -0.2f);
        // One hit padded to eight bars of steps, so the crash marks bars 0, 8 and 16, where the
        // sections begin.
        song.Drum(Crash(), .., "X".PadRight(8 * 16, '.'), pan: -0.3f);
        song.MixPart(-34, room: 0.12f);

        song.Bass(GrowlBass, ..8, "0 . 0 0 12 . 0 0 . 0 0 . 12 . 0 7");
        song.Bass(GrowlBass, 8..16, "0 - 12 . 0 - 12 . 0 - 12 . 0 0 12 .");
        song.Bass(GrowlBass, 16.., "0 . 0 0 12 . 0 0 . 0 0 . 12 . 0 7");
        song.MixPart(-24.5f, pump: 0.45f);
        song.Chords(Brass, ..8, ". . x . . . x . . . x . . x . .");
        song.Chords(Pad, 8.., "x - - - - - - - - - - - - - - -");
        song.MixPart(-27.5f, room: 0.35f, pump: 0.6f);
        song.Arpeggio(Pluck, 8.., "1 2 3 4 3 2 4 3 1 2 3 5 4 3 2 3");
        song.MixPart(-32, room: 0.2f, echo: 0.35f, pump: 0.3f);

        song.Melody(Lead, 0, Hook);
        song.Melody(Brass, 8, Middle, 1.4f);
        song.Melody(Lead, 16, Hook);
        // Doubles the lead an octave higher and much softer, which sets the last hook apart from
        // the first.
        song.Melody(Bell, 16, Hook, 0.35f, transpose: 12, pan: 0.3f);
        song.MixPart(-24.5f, room: 0.25f, echo: 0.28f, pump: 0.15f);
        return song.Finish();
    }
}
