namespace Stillshot.Playtest;

/// <summary>Prints and counts the errors that the game logs.</summary>
public sealed class ErrorTally
{
    public int Count { get; private set; }
    public int ExitCode => Count == 0 ? 0 : 1;

    public void Note(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;
        Count++;
        Console.Error.WriteLine(text);
    }
}
