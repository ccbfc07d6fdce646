/*
 * Records how one try at a level ended and writes it as JSON. AtCurrentLevel reads the level's
 * number, name and kind from the running game, so it must be called while that level is still the
 * current one.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stillshot.Playtest.Playing;

public enum LevelKind { Plain, Chunked, Boss, Bonus }

public enum Outcome { Won, Lost, Stuck }

/// <summary>One go at one level.</summary>
/// <param name="Seconds">Real seconds from the starting tap to the decision.</param>
public sealed record Attempt(int Level, string Name, LevelKind Kind, Outcome Result, double Seconds, int Shots, int Errors)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>Why it was not won.</summary>
    [JsonIgnore] public string[] Reasons { get; init; } = [];

    /// <summary>
    /// Leaves Seconds, Shots and Errors at 0 and Reasons empty, for the caller to fill in on a
    /// copy.
    /// </summary>
    public static Attempt AtCurrentLevel(Outcome result)
    {
        var (levels, isBonus) = (Modules.Data.Levels, Modules.Data.GameSession.IsBonusLevel);
        // The bonus flag goes before the type of the level in the scene, so a bonus level is never
        // reported as chunked or boss.
        var kind = isBonus ? LevelKind.Bonus : Scene.Find<LevelRoot>() switch
        {
            BossLevel => LevelKind.Boss,
            ChunkedLevel => LevelKind.Chunked,
            _ => LevelKind.Plain,
        };
        var name = isBonus ? levels.GetNextBonusLevel()!.levelName : levels.GetSessionLevel().levelName;
        return new(GameRun.LevelNumber, name ?? "", kind, result, Seconds: 0, Shots: 0, Errors: 0);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
