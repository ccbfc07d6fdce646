/*
 * Plays a range of levels, or a chunk or bonus level, and reports each attempt as it comes. Run
 * turns the options into a GameSetup, builds a Playthrough from it, and passes its attempts to
 * Report, which keeps the JSON apart from the reasons. ShotsVerb uses Report and InspectorFor too,
 * so a change to them alters its output as well.
 */
using System.CommandLine;
using Stillshot.Playtest.Playing;
using Stillshot.Playtest.Rules;

namespace Stillshot.Playtest.Verbs;

public sealed class PlayVerb : Command
{
    private readonly Option<string> _levels = new("--levels") { Description = "The first and the last level.", HelpName = "A-B" };
    private readonly Option<string> _skill = new("--skill") { Description = "How well.", DefaultValueFactory = _ => Skill.Perfect.Name };
    private readonly SetupOptions _setup;

    public PlayVerb() : base("play", "Plays levels and the screens between them, and prints a JSON line for each attempt.")
    {
        Add(_levels);
        Add(_skill.AcceptOnlyFromAmong([.. Skill.All.Select(static skill => skill.Name)]));
        _setup = new(this);
        SetAction(Run);
    }

    /// <summary>The attempt goes to the output, and why it failed to the error stream.</summary>
    public static void Report(Attempt attempt)
    {
        Console.WriteLine(attempt.ToJson());
        foreach (var reason in attempt.Reasons)
            Console.Error.WriteLine($"level {attempt.Level} {attempt.Result.ToString().ToLowerInvariant()}: {reason}");
    }

    public static LevelInspector InspectorFor(GameSetup setup) =>
        new(static complaint => Console.Error.WriteLine($"rule: {complaint}"), isTrial: setup.Chunks.Length > 0);

    /// <summary>
    /// A single number is both ends, since ends[0] and ends[^1] are then the same part: "7" gives
    /// (7, 7) and "1-12" gives (1, 12). "5-3" and "1-2-3" are refused.
    /// </summary>
    private static (int First, int Last) ParseRange(string text) =>
        text.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        && first <= last
            ? (first, last)
            : throw new FatalException($"\"{text}\" is not a range of levels such as 1-12.");

    private int Run(ParseResult given)
    {
        (int First, int Last)? range = given.GetValue(_levels) is { } text ? ParseRange(text) : null;
        if (range is null && !_setup.NamesLevel(given))
            throw new FatalException("Say what to play: --levels, --chunk or --bonus.");
        var (setup, errors) = (_setup.Read(given, range?.First), new ErrorTally());
        var skill = Skill.All.Single(skill => skill.Name == given.GetValue(_skill));

        var isStuck = false;
        // Without a range the limit is the level that the run begins at, and the loop ends at the
        // first win; with a range, a win does not stop it.
        foreach (var attempt in new Playthrough(setup, skill, errors, InspectorFor(setup)).Until(range?.Last ?? setup.Level))
        {
            Report(attempt);
            isStuck |= attempt.Result == Outcome.Stuck;
            if (range is null && attempt.Result == Outcome.Won)
                break;
        }
        // One stuck attempt is enough for exit code 1, whatever the tally says.
        return isStuck ? 1 : errors.ExitCode;
    }
}
