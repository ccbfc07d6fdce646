namespace Stillshot.Content.Sounds;

/// <summary>
/// One layer of a sound, in mono. It starts as a tone or as noise; every further step changes it in place and returns it.
/// </summary>
internal sealed class Wave(float seconds)
{
    public const int Rate = AudioOutput.SampleRate;

    // Glides are worked out this many samples apart; finer is not heard.
    private const int GlideStep = 16;

    // Keeps a decaying filter out of the denormal numbers, which are a hundred times slower.
    private const float Floor = 1e-18f;

    private enum Pass { Low, Band, High }

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public static Wave Sine(float seconds, Sweep pitch, float vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Sweep pitch, float vibrato = 0) => Oscillate(seconds, pitch, vibrato, SawAt);

    public static Wave Square(float seconds, Sweep pitch, float vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>
    /// A sine bent by another at a multiple of its pitch; the brightness dies away over <paramref name="mellowing"/> seconds.
    /// </summary>
    public static Wave Bent(float seconds, float pitch, float ratio, float brightness, float mellowing) =>
        new Wave(seconds).Map((_, time) =>
        MathF.Sin(MathF.Tau * pitch * time + brightness * MathF.Exp(-time / mellowing) * MathF.Sin(MathF.Tau * pitch * ratio * time)));

    /// <summary>A struck object: sines at these multiples of the pitch, the higher ones softer and shorter.</summary>
    public static Wave Struck(float seconds, float pitch, params float[] partials)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < partials.Length && pitch * partials[i] < Rate * 0.4f; i++)
            wave.Plus(Sine(seconds / (1 + i * 0.6f), pitch * partials[i]).Decay(), 1f / (1 + i));
        return wave;
    }

    public static Wave Noise(float seconds, int seed)
    {
        var random = new Rng(seed);
        return new Wave(seconds).Map((_, _) => random.Range(-1, 1));
    }

    /// <summary>Rises over the attack, then dies away to nothing at the end of the wave; a higher steepness dies sooner.</summary>
    public Wave Decay(float attack = 0.0005f, float steepness = 5) => Map((sample, time) =>
    {
        var gone = Scalar.InverseLerp(attack, seconds, time);
        return sample * MathF.Min(1, time / attack) * MathF.Exp(-steepness * gone) * (1 - gone * gone);
    });

    /// <summary>Fades in, holds, and fades out at the end of the wave.</summary>
    public Wave Hold(float attack, float release) =>
        Map((sample, time) => sample * Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(0, release, seconds - time));

    public Wave Flutter(float rate, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time))));

    /// <summary>Saturates: louder, denser and rougher, and never beyond 1.</summary>
    public Wave Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Wave LowPass(Sweep cutoff, float resonance = 0.7f) => Filter(Pass.Low, cutoff, resonance);

    public Wave BandPass(Sweep centre, float resonance = 1) => Filter(Pass.Band, centre, resonance);

    public Wave HighPass(Sweep cutoff, float resonance = 0.7f) => Filter(Pass.High, cutoff, resonance);

    /// <summary>Scales to a peak of 1, so that the gain given to a filtered layer means what it says.</summary>
    public Wave Full()
    {
        var peak = Samples.Max(MathF.Abs);
        return peak == 0 ? this : Map((sample, _) => sample / peak);
    }

    public Wave Plus(Wave other, float gain = 1)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Replaces each sample by a function of itself and its time.</summary>
    public Wave Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], (float)i / Rate);
        return this;
    }

    /// <summary>A ramp with its jump rounded off, which would otherwise fold back as whistles.</summary>
    public static float SawAt(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }

    private static Wave Oscillate(float seconds, Sweep pitch, float vibrato, Func<float, float, float> shape)
    {
        const float VibratoRate = 5.5f, VibratoOnset = 0.25f;
        var wave = new Wave(seconds);
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % GlideStep == 0)
            {
                var time = (float)i / Rate;
                step =
                    pitch.At(time) / Rate * (1 + vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time));
            }
            wave.Samples[i] = shape(phase, step);
            phase += phase + step < 1 ? step : step - 1;
        }
        return wave;
    }

    private Wave Filter(Pass pass, Sweep cutoff, float resonance)
    {
        float slope = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % GlideStep == 0)
            {
                slope = MathF.Tan(MathF.PI * MathF.Min(cutoff.At((float)i / Rate) / Rate, 0.45f));
                scale = 1 / (1 + slope * (slope + 1 / resonance));
            }
            var band = (bandState + slope * (Samples[i] + Floor - lowState)) * scale;
            var low = lowState + slope * band;
            (bandState, lowState) = (2 * band - bandState + Floor, 2 * low - lowState);
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band / resonance, _ => Samples[i] - low - band / resonance };
        }
        return this;
    }
}
