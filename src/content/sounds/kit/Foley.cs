namespace Stillshot.Content.Sounds;

/// <summary>Makes clips of effects, and holds the small noises that most of them are built from.</summary>
internal static class Foley
{
    private const float LoudestStretch = 0.1f;
    private const float SpeedSpread = 0.045f;

    /// <summary>A clip whose loudest tenth of a second is at <paramref name="level"/> dB.</summary>
    public static AudioClip Take(string name, float seconds, float level, Action<Tape> perform) => Record(name, seconds, level, 1, perform);

    /// <summary>Several takes of one sound, each with noise of its own and a slightly different pitch.</summary>
    public static AudioClip[] Takes(string name, int count, float seconds, float level, Action<Tape> perform) =>
        [.. Enumerable.Range(0, count)
            .Select(i => Record($"{name} {i + 1}", seconds, level, 1 + SpeedSpread * (i - (count - 1) / 2f), perform))];

    extension(Tape tape)
    {
        /// <summary>A dull blow that drops in pitch.</summary>
        public Tape Thump(float pitch, float seconds, float gain = 1, float at = 0) =>
            tape.Add(Wave.Sine(seconds, (pitch * 3, pitch, seconds / 4)).Decay().Drive(1.6f), gain, at);

        /// <summary>A burst of noise around a pitch.</summary>
        public Tape Puff(Sweep pitch, float seconds, float gain = 1, float at = 0, float pan = 0) =>
            tape.Add(tape.Noise(seconds).BandPass(pitch).Decay().Full(), gain, at, pan);

        /// <summary>Noise that swells and falls, as of something sliding or flying past.</summary>
        public Tape Swish(float from, float to, float seconds, float gain = 1, float at = 0, float pan = 0) => tape.Add(
            tape.Noise(seconds).BandPass((from, to, seconds * 1.5f), 1.8f).Hold(seconds * 0.4f, seconds * 0.6f).Full(), gain, at, pan);

        /// <summary>A small metal part snapping into place.</summary>
        public Tape Clack(float pitch, float gain = 1, float at = 0) => tape
            .Puff(pitch * 1.8f, 0.025f, gain, at)
            .Add(Wave.Struck(0.07f, pitch, 1, 1.71f, 2.63f, 3.9f), gain * 0.4f, at)
            .Thump(pitch / 7, 0.045f, gain * 0.35f, at);

        /// <summary>Calls for that many small sounds at random times, ever sparser and softer.</summary>
        public Tape Scatter(int count, float seconds, float gain, Func<Wave> piece, float at = 0)
        {
            for (var i = 0; i < count; i++)
            {
                var late = MathF.Pow(tape.Dice.Value(), 1.7f);
                tape.Add(piece(), gain * (1 - 0.85f * late) * tape.Dice.Range(0.4f, 1), at + late * seconds, tape.Dice.Range(-0.8f, 0.8f));
            }
            return tape;
        }

        /// <summary>Debris, sparks or flames.</summary>
        public Tape Crackle(int count, float seconds, float pitch, float gain, float at = 0) => tape.Scatter(count, seconds, gain,
            () => tape.Noise(0.02f).BandPass(pitch * tape.Dice.Range(0.5f, 2), 2).Decay().Full(), at);

        /// <summary>Two rumbles, one for each ear, that grow duller as they fade.</summary>
        public Tape Rumble(float brightness, float seconds, float gain, float at = 0)
        {
            foreach (var pan in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                tape.Add(tape.Noise(seconds).LowPass((brightness, brightness / 8, seconds)).Decay(0.008f).Full(), gain, at, pan);
            return tape;
        }

        /// <summary>A line of notes (see <see cref="Notes.Read"/>), each step that many seconds long.</summary>
        public Tape Tune(Instrument instrument, string line, float step, float gain = 1, float at = 0)
        {
            foreach (var note in Notes.Read(line))
            {
                foreach (var name in note.Text.Split('+'))
                    tape.Add(instrument(Notes.Hertz(Notes.Key(name)), note.Steps * step), gain, at + note.Step * step);
            }
            return tape;
        }
    }

    private static AudioClip Record(string name, float seconds, float level, float speed, Action<Tape> perform) => new(name, () =>
    {
        var tape = new Tape(seconds, seed: name.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 1_000_003) * 1000, speed);
        perform(tape);
        return Tape.Interleave(tape.Tidy().Level(level, LoudestStretch).RoundPeaks().Frames);
    });
}
