using System.CommandLine;

namespace Stillshot.Desktop;

/// <summary>Runs a command line, and turns whatever stops it into one line on the error stream and an exit code.</summary>
public static class CommandRunner
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    public static int Run(string[] args, RootCommand command)
    {
        var given = command.Parse(args);
        if (given.Errors is [var error, ..])
            return Report($"{error.Message} (--help lists the options.)", BadUsage);
        try
        {
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is FatalException or IOException or UnauthorizedAccessException)
        {
            return Report(exception.Message, Failed);
        }
    }

    private static int Report(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
