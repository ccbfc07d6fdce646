/*
 * Lets a random player loose on the game for a set span of simulated time, then prints one JSON
 * line with the seed, the seconds, the level and the error count, and exits by the error tally.
 */
using System.CommandLine;
using System.Text.Json;
using Stillshot.Playtest.Monkeying;
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Verbs;

public sealed class MonkeyVerb : Command
{
    private readonly Option<float> _minutes = new("--minutes") { Description = "Simulated minutes.", HelpName = "M", Required = true };
    private readonly Option<int?> _level = new("--level") { Description = "The level to begin at.", HelpName = "N" };
    private readonly SetupOptions _setup;

    public MonkeyVerb() : base("monkey", "Taps, drags and stalls at random, and fails at the first thing that goes wrong.")
    {
        Add(_minutes);
        Add(_level);
        _setup = new(this);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Without --level, Read begins at level 6 for --chunk or --bonus, and at 1 otherwise.
        var (setup, errors) = (_setup.Read(given, given.GetValue(_level)), new ErrorTally());
        using var game = new GameRun(setup, errors);
        // Run is given seconds: 1.5 minutes become 90.
        new Monkey(game, setup.Seed).Run(given.GetValue(_minutes) * 60);
        Console.WriteLine(JsonSerializer.Serialize(
            new { seed = setup.Seed, seconds = (int)Clock.RealTime, level = GameRun.LevelNumber, errors = errors.Count }));
        return errors.ExitCode;
    }
}
