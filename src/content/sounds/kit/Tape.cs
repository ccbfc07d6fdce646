using System.Runtime.InteropServices;

namespace Stillshot.Content.Sounds;

/// <summary>A stretch of stereo tape on which layers are placed. A speed above 1 makes them all higher and sooner.</summary>
internal sealed class Tape(float seconds, int seed = 0, float speed = 1)
{
    private const int Rate = Wave.Rate;

    private int _noises;

    public Vector2[] Frames { get; } = new Vector2[(int)(seconds * Rate)];

    /// <summary>For scattering layers; the same tape always draws the same numbers.</summary>
    public Rng Dice { get; } = new(seed);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float[] Interleave(ReadOnlySpan<Vector2> frames) => MemoryMarshal.Cast<Vector2, float>(frames).ToArray();

    public Wave Noise(float length) => Wave.Noise(length, seed + ++_noises);

    /// <summary>Adds a layer at a time in seconds; the pan runs from -1 (left) to 1.</summary>
    public Tape Add(Wave wave, float gain = 1, float at = 0, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var sides = new Vector2(left, right) * gain * MathF.Sqrt(2);
        var (start, samples) = ((int)(at / speed * Rate), wave.Samples);
        var count = Math.Min((int)((samples.Length - 2) / speed), Frames.Length - start);
        for (var i = 0; i < count; i++)
        {
            var place = i * (double)speed;
            var before = (int)place;
            Frames[start + i] += sides * float.Lerp(samples[before], samples[before + 1], (float)(place - before));
        }
        return this;
    }

    /// <summary>Repeats that bounce between left and right, each duller than the last.</summary>
    public Tape Echo(float delay, float feedback)
    {
        var (gap, dulled) = ((int)(delay * Rate), Vector2.Zero);
        for (var i = gap; i < Frames.Length; i++)
        {
            dulled = Vector2.Lerp(dulled, Frames[i - gap] + new Vector2(1e-18f), 0.35f);
            Frames[i] += new Vector2(dulled.Y, dulled.X * 0.6f) * feedback;
        }
        return this;
    }

    /// <summary>Puts the sound in a room that takes that many seconds to fall silent.</summary>
    public Tape Room(float decay, float wet)
    {
        var room = new Reverb(decay);
        foreach (ref var frame in Frames.AsSpan())
            frame += room.Next((frame.X + frame.Y) / 2) * wet;
        return this;
    }

    /// <summary>
    /// Brings the loudest stretch of that many seconds to a level in dB. Deep bass counts for less, as it does for the ear,
    /// so two sounds given the same level seem about as loud.
    /// </summary>
    public Tape Level(float decibels, float stretch)
    {
        var size = (int)(stretch * Rate);
        var (bass, energies) = (Vector2.Zero, new float[size]);
        double energy = 0, most = 1e-12;
        for (var i = 0; i < Frames.Length; i++)
        {
            bass = Vector2.Lerp(bass, Frames[i] + new Vector2(1e-18f), 0.012f);
            energy -= energies[i % size];
            energy += energies[i % size] = (Frames[i] - bass).LengthSquared() / 2;
            most = Math.Max(most, energy);
        }
        var gain = Gain(decibels) / (float)Math.Sqrt(most / size);
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
        return this;
    }

    /// <summary>Bends the few peaks that stand out, so that none passes the ceiling.</summary>
    public Tape RoundPeaks()
    {
        const float Knee = 0.55f, Headroom = 0.3f;
        foreach (ref var sample in MemoryMarshal.Cast<Vector2, float>(Frames.AsSpan()))
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh((MathF.Abs(sample) - Knee) / Headroom), sample);
        }
        return this;
    }

    /// <summary>Takes out any offset, and closes the end so that the sound stops in silence.</summary>
    public Tape Tidy()
    {
        var offset = Vector2.Zero;
        for (var i = 0; i < Frames.Length; i++)
        {
            offset = Vector2.Lerp(offset, Frames[i] + new Vector2(1e-18f), 0.003f);
            Frames[i] = (Frames[i] - offset) * Scalar.SmoothStep(0, Frames.Length * 0.2f, Frames.Length - 1 - i);
        }
        return this;
    }
}
