using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stillshot.Playtest.Playing;

/// <summary>Where and how a run of the game begins.</summary>
public sealed record GameSetup
{
    /// <summary>Counted from 1. A save that is already there holds over it.</summary>
    public int Level { get; init; } = 1;

    public int Seed { get; init; } = 1;
    public int Fps { get; init; } = 60;
    public string? Gun { get; init; }
    public string? ConfigFile { get; init; }
    public string? DataDir { get; init; }

    /// <summary>Entries of a level list; with any, every level is made of just these.</summary>
    public string[] Chunks { get; init; } = [];

    /// <summary>The bonus level, counted from 1, that is due at the start.</summary>
    public int? Bonus { get; init; }

    public IReadOnlyList<ChunkDesign> ExtraChunks { get; init; } = [];

    /// <summary>The configuration file's keys, with the level list that <see cref="Chunks"/> asks for laid over them.</summary>
    public string ConfigJson()
    {
        var json = ConfigFile is null ? "{}" : File.ReadAllText(ConfigFile);
        if (Chunks.Length == 0)
            return json;
        var config = JsonNode.Parse(json)!;
        var level = new { levelName = "Chunked", levelChunks = Chunks, softCurrencyReward = 400, softCurrencyRewardMul = 3 };
        config["levelsData"] = ListOf(level);
        config["levelsSettingsData"] = ListOf(new { levelNum = 1, levelSettingsType = (int)Array.ConvertAll(Chunks, SettingOf)[0] });
        return config.ToJsonString();
    }

    private static JsonNode? ListOf(object entry) => JsonSerializer.SerializeToNode(new { data = new[] { entry } });

    private LevelSettingsType SettingOf(string entry)
    {
        var name = new ChunkInfo(entry).NameWithoutConfig;
        var design = LevelCatalogue.Chunks.Concat(ExtraChunks).FirstOrDefault(design => design.Name == name)
            ?? throw new FatalException($"There is no chunk \"{name}\".");
        return design.Setting.Environment.levelSettingType;
    }
}
