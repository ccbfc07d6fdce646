namespace Stillshot.Content.Sounds;

/// <summary>
/// The notation of tunes: a word a step, where "-" holds the word before, "." rests and "|" only marks a bar for the reader.
/// </summary>
internal static class Notes
{
    private const int KeyOfConcertA = 69;

    public static List<(string Text, int Step, int Steps)> Read(string line)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<(string, int, int)>();
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
                notes.Add((words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count()));
        }
        return notes;
    }

    /// <summary>The semitone of a name such as "C4", "F#3" or "Bb5"; middle C is 60.</summary>
    public static int Key(string name)
    {
        var letter = "C D EF G A B".IndexOf(name[0]);
        if (letter < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");
        return 12 * (name[^1] - '0' + 1) + letter + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
    }

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - KeyOfConcertA) / 12f);
}
