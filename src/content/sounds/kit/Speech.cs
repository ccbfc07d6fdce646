/*
 * Turns a string of sound names into one Wave. Say looks up each name in Sounds, strings the
 * phases together and glides mouth, buzz and breath towards each phase's targets, sample by
 * sample. Buzz and breath go through Resonate, whose memory Say keeps between calls, while hiss
 * bypasses it and joins near the end.
 */
namespace Stillshot.Content.Sounds;

/// <summary>A robot's voice: a buzz shaped by the resonances of a mouth, with hiss for the consonants.</summary>
internal static class Speech
{
    /// <summary>
    /// The share of the remaining distance covered per sample: about 63% is done after 18 ms, and
    /// nearly all of it within a 0.1 s vowel.
    /// </summary>
    private const float MouthGlide = 1 / (0.018f * Wave.Rate);
    private const float LoudnessGlide = 1 / (0.006f * Wave.Rate);
    private const float HeldVowel = 1.8f;

    private static readonly Vector4 Bandwidths = new(90, 110, 160, 250);

    /// <summary>
    /// Names are case-sensitive, and one that is not listed here makes Say throw.
    /// </summary>
    private static readonly Dictionary<string, Phase[]> Sounds = new()
    {
        ["ee"] = Vowel(290, 2250, 2950),
        ["i"] = Vowel(400, 1900, 2550),
        ["e"] = Vowel(550, 1770, 2490),
        ["a"] = Vowel(680, 1680, 2400),
        ["ah"] = Vowel(730, 1100, 2450),
        ["aw"] = Vowel(560, 860, 2450),
        ["u"] = Vowel(630, 1200, 2500),
        ["oo"] = Vowel(330, 850, 2250),
        ["er"] = Vowel(470, 1330, 1650),
        ["l"] = Glide(360, 950, 2800, 0.7f),
        ["r"] = Glide(330, 1060, 1380, 0.7f),
        ["w"] = Glide(290, 610, 2150, 0.7f),
        ["y"] = Glide(260, 2070, 3020, 0.7f),
        ["m"] = Glide(250, 1000, 2200, 0.45f),
        ["n"] = Glide(250, 1500, 2500, 0.45f),
        ["h"] = [new(0.08f, new(550, 1700, 2490), Breath: 1)],
        ["s"] = [new(0.12f, new(320, 1400, 2600), Hiss: 0.8f, HissPitch: 6500)],
        ["sh"] = [new(0.13f, new(300, 1840, 2750), Hiss: 1, HissPitch: 3000)],
        ["f"] = [new(0.1f, new(340, 1100, 2080), Breath: 0.3f, Hiss: 0.25f, HissPitch: 5000)],
        ["b"] = Stop(900, 900, voiced: true),
        ["d"] = Stop(1650, 3600, voiced: true),
        ["g"] = Stop(1950, 2100, voiced: true),
        ["p"] = Stop(900, 900, voiced: false),
        ["t"] = Stop(1650, 4300, voiced: false),
        ["k"] = Stop(2050, 2300, voiced: false),
        ["_"] = [new(0.06f, new(500, 1400, 2500))],
    };

    /// <summary>Says sounds written apart by blanks; ":" after one holds it, and "_" is a short stop.</summary>
    public static Wave Say(string sounds, Sweep pitch, float mouthSize = 1)
    {
        // The added "_" gives the last sound 0.06 s to die away. Two blanks in a row yield an
        // empty word, which is not in the table and throws. A held "ah:" lasts 0.18 s instead of
        // 0.1 s.
        Phase[] phases = [.. $"{sounds} _".Split(' ').SelectMany(word =>
            Sounds[word.TrimEnd(':')].Select(phase => word.EndsWith(':') ? phase with { Seconds = phase.Seconds * HeldVowel } : phase))];
        var seconds = phases.Sum(phase => phase.Seconds);
        var voice =
            Wave.Saw(seconds, pitch, 0.008f).Plus(Wave.Saw(seconds, pitch with { From = pitch.From / 2, To = pitch.To / 2 }), 0.45f);
        var (breath, hiss) = (Wave.Noise(seconds, 1), new Wave(seconds));

        // The mouth starts in place, but buzz and air start at zero so that the voice fades in.
        var (mouth, buzz, air, start) = (phases[0].Mouth, 0f, 0f, 0);
        Vector4 last = default, beforeLast = default;
        foreach (var phase in phases)
        {
            // Seeding with the start sample gives phases different noise, yet the same text always
            // sounds the same.
            var noise = Wave.Noise(phase.Seconds, start).BandPass(phase.HissPitch, 2).Hold(phase.Seconds / 4, phase.Seconds / 3).Samples;
            // Phase lengths are cut to whole samples one by one and the total separately, so the
            // second test guards the end of the buffer.
            for (var i = 0; i < noise.Length && start + i < voice.Samples.Length; i++)
            {
                mouth = Vector3.Lerp(mouth, phase.Mouth, MouthGlide);
                (buzz, air) = (float.Lerp(buzz, phase.Buzz, LoudnessGlide), float.Lerp(air, phase.Breath, LoudnessGlide));
                var source = voice.Samples[start + i] * buzz + breath.Samples[start + i] * air * 0.25f;
                // The source sample is overwritten by its filtered value. A larger mouth lowers
                // all four resonances: size 1.25 takes 3400 Hz to 2720 Hz.
                voice.Samples[start + i] = Resonate(source, new Vector4(mouth, 3400) / mouthSize, ref last, ref beforeLast);
                hiss.Samples[start + i] = noise[i] * phase.Hiss;
            }
            start += noise.Length;
        }

        // The upper resonances tell the vowels apart, and would be lost under the music.
        var presence = new Wave(seconds).Plus(voice).HighPass(1500);
        // Below its cutoff the high-passed copy is nearly upside down, so a positive gain would
        // cut a notch there; the negative one boosts throughout. Full comes before Drive so that
        // the saturation does not depend on the loudness so far.
        return voice.Plus(presence, -2.5f).Full().Drive(1.8f).Plus(hiss, 0.8f).HighPass(110).Hold(0.004f, 0.02f);
    }

    /// <summary>
    /// Four resonators in a row, each fed by the one before. The caller must pass the same two
    /// vectors for each sample, or the ringing breaks off with a click.
    /// </summary>
    private static float Resonate(float sample, Vector4 pitches, ref Vector4 last, ref Vector4 beforeLast)
    {
        var radius = Vector4.Exp(-MathF.PI / Wave.Rate * Bandwidths);
        var (near, far) = (2 * radius * Vector4.Cos(MathF.Tau / Wave.Rate * pitches), -radius * radius);
        var next = Vector4.Zero;
        // The first factor gives each resonator a gain of 1 at 0 Hz, whatever its pitch and
        // bandwidth.
        for (var i = 0; i < 4; i++)
            next[i] = sample = (1 - near[i] - far[i]) * sample + near[i] * last[i] + far[i] * beforeLast[i];
        (beforeLast, last) = (last, next);
        return sample;
    }

    private static Phase[] Vowel(float first, float second, float third) => [new(0.1f, new(first, second, third), Buzz: 1)];

    private static Phase[] Glide(float first, float second, float third, float buzz) => [new(0.07f, new(first, second, third), buzz)];

    /// <summary>
    /// A closed mouth for 50 ms, then a burst of hiss as the first resonance rises from 220 to 380
    /// Hz. Voiced stops murmur while closed and burst for 12 ms; the others stay silent, then burst
    /// for 45 ms with breath.
    /// </summary>
    private static Phase[] Stop(float second, float burst, bool voiced)
    {
        var mouth = new Vector3(220, second, 2550);
        return
        [
            new(0.05f, mouth, Buzz: voiced ? 0.15f : 0),
            new(voiced ? 0.012f : 0.045f, mouth with { X = 380 }, Breath: voiced ? 0 : 0.6f, Hiss: 0.8f, HissPitch: burst),
        ];
    }

    /// <summary>A stretch of speech with the mouth held one way, given by its first three resonances in Hz.</summary>
    private readonly record struct Phase(
        float Seconds, Vector3 Mouth, float Buzz = 0, float Breath = 0, float Hiss = 0, float HissPitch = 1000);
}
