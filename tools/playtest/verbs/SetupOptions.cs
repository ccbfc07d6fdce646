/*
 * Holds the options that the playing verbs share, and turns what was given into a GameSetup. A
 * verb makes one in its constructor, which adds the options to that command before anything is
 * parsed, and later calls Read with the parse result. A level or a frame rate below 1 ends in a
 * FatalException.
 */
using System.CommandLine;
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Verbs;

/// <summary>The options by which every verb that plays says how the game is to begin.</summary>
public sealed class SetupOptions
{
    /// <summary>Late enough for a tough enemy, and with no shop.</summary>
    public const int ChunkTrialLevel = 6;

    private readonly Option<int> _seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _fps = new("--fps") { Description = "Frames a simulated second.", DefaultValueFactory = _ => 60 };
    private readonly Option<string> _gun = new("--gun") { Description = "The gun variant to use throughout.", HelpName = "KEY" };
    private readonly Option<string> _config = new("--config") { Description = "Keys to lay over the shipped ones.", HelpName = "FILE" };
    private readonly Option<string> _dataDir = new("--data-dir") { Description = "Where the save is kept.", HelpName = "DIR" };
    private readonly Option<int?> _bonus = new("--bonus") { Description = "Begins with this bonus level.", HelpName = "N" };

    private readonly Option<string> _chunks = new("--chunk")
    {
        Description = "Plays a level made of just these chunks, in their setting.",
        HelpName = "NAME[ $n$][,NAME..]",
    };

    public SetupOptions(Command verb)
    {
        foreach (var option in (Option[])[_seed, _fps, _gun, _config, _dataDir, _chunks, _bonus])
            verb.Add(option);
    }

    /// <summary>Chunks or a bonus level are asked for, so that no level need be named.</summary>
    public bool NamesLevel(ParseResult given) => given.GetValue(_chunks) is not null || given.GetValue(_bonus) is not null;

    /// <summary>
    /// A level from the verb wins; failing that, --chunk or --bonus gives ChunkTrialLevel, and
    /// otherwise it is 1. Chunk names are trimmed and blanks dropped, so "a, ,b" gives a and b, and
    /// without --chunk the list is empty rather than null.
    /// </summary>
    public GameSetup Read(ParseResult given, int? level) => new()
    {
        Level = Positive(level ?? (NamesLevel(given) ? ChunkTrialLevel : 1), "The level"),
        Seed = given.GetValue(_seed),
        Fps = Positive(given.GetValue(_fps), _fps.Name),
        Gun = given.GetValue(_gun),
        ConfigFile = given.GetValue(_config),
        DataDir = given.GetValue(_dataDir),
        Chunks = given.GetValue(_chunks)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [],
        Bonus = given.GetValue(_bonus),
    };

    /// <summary>
    /// The name opens the message, so --fps 0 gives "--fps must be 1 or more."
    /// </summary>
    private static int Positive(int value, string name) => value > 0 ? value : throw new FatalException($"{name} must be 1 or more.");
}
