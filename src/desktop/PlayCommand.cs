/*
 * Declares the options of the game's command line and, once they parse, starts the application and
 * hands its host to the game loop. The constructor attaches the checks and names Run as the
 * action. The checks only add errors to the parse result; CommandRunner reports the first of them
 * and does not invoke the action then.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Stillshot.Content;

namespace Stillshot.Desktop;

internal sealed class PlayCommand : RootCommand
{
    private const int SmallestSide = 90;
    private const int LargestSide = 16384;

    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "Where progress and the log are kept.",
        HelpName = "DIR",
        DefaultValueFactory = static _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Stillshot"),
    };

    private readonly Option<string> _config = new("--config")
    {
        Description = "A JSON file of configuration keys to lay over the shipped ones.",
        HelpName = "FILE",
    };

    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The window's size. By default it is as tall as fits the display.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = static given => ParseSize(given),
    };

    private readonly Option<bool> _dev = new("--dev") { Description = "Shows the developer readouts and panels, and prints the log." };

    public PlayCommand() : base("Stillshot: the hero runs, time slows, you tap.")
    {
        _dataDir.Validators.Add(RefuseEmpty);
        _config.Validators.Add(RefuseEmpty);
        Add(_dataDir);
        Add(_config);
        Add(_size);
        Add(_dev);
        SetAction(Run);
    }

    /// <summary>
    /// An option left out has no tokens, so it does not match the pattern and its default stands.
    /// </summary>
    private static void RefuseEmpty(OptionResult given)
    {
        if (given.Tokens is [{ Value: "" }])
            given.AddError($"{given.Option.Name} takes a path.");
    }

    /// <summary>
    /// 540x960 splits into two parts and gives (540, 960); 80x960 fails because 80 is below the
    /// smallest side, and 540 alone because it is one part. Reading the first token relies on the
    /// option's arity of exactly one.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return (width, height);
        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960, not \"{text}\".");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }

    private static void Print(LogLevel level, string text)
    {
        if (Host.IsDev)
            Console.WriteLine($"{level}: {text}");
        else if (level >= LogLevel.Warning)
            Console.Error.WriteLine($"{level}: {text.Split('\n')[0]}");
    }

    private void Run(ParseResult given)
    {
        var options = new HostOptions { Dev = given.GetValue(_dev), DataDir = given.GetValue(_dataDir), OnLog = Print };
        using var host = App.Start(options, new() { ConfigFile = given.GetValue(_config) });
        try
        {
            Guard.Essential(() => GameLoop.Run(host, given.GetValue(_size)));
        }
        catch (FatalException exception)
        {
            // The host is declared outside the try, so it is still open while the failure is
            // recorded; the rethrow then lets CommandRunner choose the exit code.
            Disk.RecordFatal(exception);
            throw;
        }
    }
}
