namespace Stillshot.Content.Sounds;

/// <summary>A loop of four-beat bars, one chord a bar, mixed part by part. What rings past the end is heard at the start.</summary>
/// <param name="swing">How much of a sixteenth every second one is late.</param>
/// <param name="chords">The bass note, then the chord's notes: "D2 A3 D4 F4".</param>
internal sealed class Song(float tempo, float swing, params string[] chords)
{
    private const int StepsPerBar = 16;
    private const float TailSeconds = 3;

    private readonly int[][] _chords = [.. chords.Select(chord => chord.Split(' ').Select(Notes.Key).ToArray())];
    private readonly Dictionary<(Instrument, int Key, int Steps), Wave> _played = [];
    private readonly Tape _mix = new(chords.Length * 4 * 60 / tempo);
    private readonly Tape _part = new(chords.Length * 4 * 60 / tempo + TailSeconds);

    public float Beat => 60 / tempo;

    /// <summary>
    /// Adds what was played since the last part, at a level in dB. It ducks on every beat by the share <paramref name="pump"/>.
    /// </summary>
    public void MixPart(float level, float room = 0, float echo = 0, float pump = 0)
    {
        if (echo > 0)
            _part.Echo(Beat * 0.75f, echo);
        if (room > 0)
            _part.Room(1.6f, room);
        _part.Level(level, stretch: Beat * 8);

        var framesPerBeat = _mix.Frames.Length / (_chords.Length * 4.0);
        for (var i = 0; i < _part.Frames.Length; i++)
        {
            var phase = (float)(i / framesPerBeat % 1);
            var duck = phase < 0.97f ? 1 - Scalar.SmoothStep(0, 0.55f, phase) : Scalar.SmoothStep(0.97f, 1, phase);
            _mix.Frames[i % _mix.Frames.Length] += _part.Frames[i] * (1 - pump * duck);
        }
        Array.Clear(_part.Frames);
    }

    public float[] Finish() => Tape.Interleave(_mix.RoundPeaks().Frames);

    /// <summary>A letter a sixteenth, repeated over those bars: "X" is a full stroke, "x" a softer one, "o" a ghost.</summary>
    public void Drum(Wave drum, Range bars, string pattern, float gain = 1, float pan = 0)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        for (var step = 0; step < count * StepsPerBar; step++)
        {
            var stroke = pattern[step % pattern.Length] switch { 'X' => 1, 'x' => 0.6f, 'o' => 0.28f, _ => 0 };
            if (stroke > 0)
                _part.Add(drum, gain * stroke, TimeOf(first, step), pan);
        }
    }

    /// <summary>A line of named notes (see <see cref="Notes.Read"/>), a sixteenth a step.</summary>
    public void Melody(Instrument instrument, int bar, string line, float gain = 1, int transpose = 0, float pan = 0)
    {
        foreach (var (name, step, steps) in Notes.Read(line))
            _part.Add(Note(instrument, Notes.Key(name) + transpose, steps), gain, TimeOf(bar, step), pan);
    }

    /// <summary>One bar's figure, in semitones above each bar's bass note.</summary>
    public void Bass(Instrument instrument, Range bars, string figure) =>
        Accompany(instrument, bars, figure, (chord, word) => [(chord[0] + int.Parse(word), 0)]);

    /// <summary>One bar's rhythm, in which every word strikes the whole chord, spread from left to right.</summary>
    public void Chords(Instrument instrument, Range bars, string rhythm) =>
        Accompany(instrument, bars, rhythm, (chord, _) => chord[1..].Select((key, i) => (key, i % 2 == 0 ? -0.5f : 0.5f)));

    /// <summary>One bar's figure, counting up the chord from 1 and on into the next octave, an octave above where it is written.</summary>
    public void Arpeggio(Instrument instrument, Range bars, string figure) => Accompany(instrument, bars, figure, (chord, word) =>
    {
        var (octave, place) = Math.DivRem(int.Parse(word) - 1, chord.Length - 1);
        return [(chord[1 + place] + 12 * (octave + 1), place % 2 == 0 ? 0.55f : -0.55f)];
    });

    private void Accompany(Instrument instrument, Range bars, string figure, Func<int[], string, IEnumerable<(int Key, float Pan)>> voice)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        for (var bar = first; bar < first + count; bar++)
        {
            foreach (var (word, step, steps) in Notes.Read(figure))
            {
                foreach (var (key, pan) in voice(_chords[bar], word))
                    _part.Add(Note(instrument, key, steps), 1, TimeOf(bar, step), pan);
            }
        }
    }

    private Wave Note(Instrument instrument, int key, int steps)
    {
        if (!_played.TryGetValue((instrument, key, steps), out var wave))
            _played[(instrument, key, steps)] = wave = instrument(Notes.Hertz(key), steps * Beat / 4);
        return wave;
    }

    private float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * swing) * Beat / 4;
}
