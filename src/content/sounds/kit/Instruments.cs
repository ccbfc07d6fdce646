/*
 * Builds drums and pitched instruments as chains of Wave steps that rework a buffer in place, so
 * the order of the steps shapes the sound. The drums take no arguments and use fixed noise seeds,
 * so each call gives the same samples. The others fit the Instrument delegate. Song.Note calls
 * such a delegate once for a key and length and reuses the wave, so the result must depend on
 * those two arguments alone.
 */
namespace Stillshot.Content.Sounds;

/// <summary>Plays a pitch in Hz, held for that many seconds; the wave may ring on beyond them.</summary>
internal delegate Wave Instrument(float pitch, float seconds);

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>
    /// The pitch falls from 190 Hz to about 53 Hz in 0.07 s. The click is added after Drive, so it
    /// stays unsaturated.
    /// </summary>
    public static Wave Kick() => Wave.Sine(0.3f, (190, 50, 0.07f)).Decay(steepness: 3.5f).Drive(1.8f)
        .Plus(Wave.Noise(0.012f, 1).BandPass(3000).Decay(), 0.5f);

    public static Wave Snare() => Wave.Noise(0.24f, 2).HighPass(900).LowPass(9000).Decay(steepness: 4.5f)
        .Plus(Wave.Sine(0.13f, (320, 185, 0.03f)).Decay(), 0.8f).Drive(1.5f);

    public static Wave Rim() => Wave.Struck(0.12f, 420, 1, 2.4f, 4.1f).Plus(Wave.Noise(0.11f, 3).BandPass(2200).Decay(), 1.6f);

    public static Wave Hat() => Cymbal(0.06f, 7500);

    public static Wave OpenHat() => Cymbal(0.22f, 6500);

    public static Wave Crash() => Cymbal(1.8f, 3800);

    public static Wave Shaker() => Wave.Noise(0.09f, 4).BandPass(7000, 1.4f).Decay(0.014f);

    public static Wave RoundBass(float pitch, float seconds) =>
        Wave.Bent(seconds + 0.03f, pitch, 1, 1.7f, 0.3f).Drive(1.4f).Hold(0.006f, 0.05f);

    /// <summary>
    /// A rising saw holds its fundamental as a negative sine, so the sine's negative gain
    /// strengthens the bass instead of thinning it.
    /// </summary>
    public static Wave GrowlBass(float pitch, float seconds) => Wave.Saw(seconds, pitch).Plus(Wave.Square(seconds, pitch * 1.004f), 0.4f)
        .LowPass((2600, 330, 0.16f), 1.5f).Plus(Wave.Sine(seconds, pitch), -0.5f).Drive(1.4f).Hold(0.003f, 0.025f);

    public static Wave Keys(float pitch, float seconds) => Wave.Bent(seconds + 0.25f, pitch, 1, 1.5f, 0.45f)
        .Plus(Wave.Sine(0.09f, pitch * 7).Decay(), 0.08f).Flutter(4.8f, 0.2f).Decay(0.004f, 1.3f);

    public static Wave Mallet(float pitch, float seconds) => Wave.Sine(seconds + 0.4f, pitch).Decay(0.002f, 2.8f)
        .Plus(Wave.Sine(0.22f, pitch * 4).Decay(0.001f), 0.3f).Plus(Wave.Sine(0.4f, pitch * 2).Decay(0.002f), 0.15f);

    public static Wave Bell(float pitch, float seconds) => Wave.Struck(seconds + 0.45f, pitch, 1, 2, 3.01f, 4.2f);

    public static Wave Pluck(float pitch, float seconds) =>
        Wave.Square(seconds + 0.08f, pitch).LowPass((pitch * 9, pitch * 1.5f, 0.12f), 1.3f).Decay(0.002f, 3);

    public static Wave Pad(float pitch, float seconds) => Chorus(seconds + 0.2f, pitch, 0).LowPass(1700).Hold(0.12f, 0.3f);

    public static Wave Lead(float pitch, float seconds) => Chorus(seconds + 0.04f, pitch, 0.007f)
        .Plus(Wave.Square(seconds + 0.04f, pitch / 2), 0.55f).LowPass((7000, 2600, 0.25f), 1.1f).Hold(0.005f, 0.06f);

    /// <summary>
    /// The filter opens after the onset: at 220 Hz its cutoff climbs from 330 towards 1320 Hz.
    /// </summary>
    public static Wave Brass(float pitch, float seconds) =>
        Chorus(seconds + 0.1f, pitch, 0.005f).LowPass((pitch * 1.5f, pitch * 6, 0.06f)).Decay(0.015f, 1.1f);

    /// <summary>
    /// The uneven detuning keeps the beats apart: at 440 Hz the copies beat against the middle saw
    /// at about 2.3 and 1.9 Hz.
    /// </summary>
    private static Wave Chorus(float seconds, float pitch, float vibrato) => Wave.Saw(seconds, pitch, vibrato)
        .Plus(Wave.Saw(seconds, pitch * 1.0052f, vibrato), 0.55f).Plus(Wave.Saw(seconds, pitch * 0.9957f, vibrato), 0.55f);

    private static Wave Cymbal(float seconds, float cutoff)
    {
        var wave = Wave.Noise(seconds, 5);
        foreach (var pitch in (ReadOnlySpan<float>)[317, 463, 587, 811])
            wave.Plus(Wave.Square(seconds, pitch), 0.5f);
        // Only high harmonics of the squares survive two passes of the filter, so Full has to
        // restore the level.
        return wave.HighPass(cutoff).HighPass(cutoff).LowPass(13000).Decay().Full();
    }
}
