/*
 * Turns the current entry of the level data into objects in the scene. ConstructMap builds either
 * the pending bonus level or the ordinary one, then applies the settings, starts the LevelRoot and
 * scatters the collectibles. Both builders hand over to BuildChunkedLevel when the entry is a list
 * of chunks, and templates are looked up through Load. The result is kept in _currentLevel, which
 * SpawnShop and GetCurrentLevel read and ModuleDestroy clears, so a map must be built before a
 * shop is placed.
 */
namespace Stillshot.Game.Levels;

/// <summary>Builds the level of this play, scatters its collectibles and places its shop.</summary>
/// <param name="resources">Every template a level list may name, under "Levels/", "Chunks/", "Boss/" or "Bonus/". Never file paths.</param>
public sealed class MapModule(IReadOnlyDictionary<string, Template> resources, Template<ChunkedLevel> defaultChunkedLevel,
    Template shopPrefab, LevelSettings[] levelsSettings) : BaseMonoModule
{
    /// <summary>
    /// A levelName with this value is not a template key. It tells both builders to assemble the
    /// level from the entry's levelChunks.
    /// </summary>
    private const string ChunkedLevelName = "Chunked";

    private readonly LevelSettings[] _levelsSettings = levelsSettings;
    private readonly bool _debugSettings;
    private readonly bool _debugCollectibles;
    private readonly string[] _chunksInfo = [];
    private SceneObject? _currentLevel;

    /// <summary>A bonus level keeps the value that the scene gives it.</summary>
    public LevelSettingsType LevelSettingsType { get; set; }

    /// <summary>Ordinary levels too keep the scene's setting.</summary>
    public bool DebugSettings { get => _debugSettings; init => _debugSettings = value; }

    // A level author's notes on what is being tried out. The game reads none of them.
    public bool DebugCollectibles { get => _debugCollectibles; init => _debugCollectibles = value; }
    public string[] ChunksInfo { get => _chunksInfo; init => _chunksInfo = value; }
    public Template? BossLevelToDebug { get; init; }
    public Template? LevelToDebug { get; init; }
    public Template<Chunk>[] ChunksToDebug { get; init; } = [];
    public string? ConfigToDebug { get; init; }

    public void ConstructMap()
    {
        var levels = Modules.Data.Levels;
        _currentLevel = levels.IsBonusLevelPending() ? BuildBonusLevel(levels) : BuildCurrentLevel(levels);
        // The built object must carry a LevelRoot, because the settings and the start of the level
        // go through it.
        var root = _currentLevel.Get<LevelRoot>()
            ?? throw new NullReferenceException(
                $"Level wasn't constructed. Current level num: {levels.CurrentLevel}. Level data: {levels.GetCurrentLevel()}.");

        // Has to follow the build, since BuildCurrentLevel may change LevelSettingsType. If no
        // element has that type, Apply is skipped, but the root is still told the type.
        Array.Find(_levelsSettings, settings => settings.levelSettingType == LevelSettingsType)?.Apply();
        root.SetSetting(LevelSettingsType);
        root.ControllerInit();
        SetCollectiblesCount(_currentLevel);
    }

    /// <summary>The shop object decides for itself what it shows.</summary>
    public void SpawnShop(LevelShopType levelShopType)
    {
        // Needs a level from ConstructMap. The level itself says where the stall stands, and the
        // shop becomes its child.
        var (position, rotation) = _currentLevel!.Require<ILevelConstructable>().GetShopPositionAndRotation();
        shopPrefab.Instantiate(position, rotation, _currentLevel);
    }

    public Level? GetCurrentLevel() => GetCurrentLevel<Level>();

    /// <summary>
    /// Null before the first build, after ModuleDestroy, or when the level has no component of type
    /// T.
    /// </summary>
    public T? GetCurrentLevel<T>() where T : Level => _currentLevel?.Get<T>();

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        // The root is shut down while the level can still be reached; only then is the reference
        // dropped.
        _currentLevel?.Get<LevelRoot>()?.ControllerDestroy();
        _currentLevel = null;
    }

    private static void SetCollectiblesCount(SceneObject level)
    {
        if (BonusLevelsManager.Instance?.GetCurrentCollectible() is not { } collectible)
            return;
        var places = level.GetAllInChildren<CollectiblePlace>();
        // Drops random places until the configured number is left: with 7 places and a setting of
        // 3, four go. Fewer places than the setting all stay. Math.Max turns a negative setting
        // into 0, as otherwise the loop would try to remove from an empty list.
        while (places.Count > Math.Max(0, Vorna.Config.collectiblesOnLevel))
            places.RemoveAt(Rng.Game.Int(0, places.Count));
        foreach (var place in places)
            collectible.Instantiate(place.Owner).LocalPosition = Vector3.Zero;
    }

    private SceneObject BuildBonusLevel(LevelsData levels)
    {
        var bonus = levels.GetNextBonusLevel()!;
        var entry = $"bonus #{levels.NextBonusLevel}";
        Log.Info($"Loading bonus level: {bonus.levelName}");
        return bonus.levelName == ChunkedLevelName
            ? BuildChunkedLevel(bonus.levelChunks ?? [], entry)
            : Load<Template>($"Bonus/{bonus.levelName}", "bonus level", bonus.levelName, entry).Instantiate();
    }

    private SceneObject BuildCurrentLevel(LevelsData levels)
    {
        var data = levels.GetCurrentLevel();
        // The index counts from zero, so CurrentLevel 0 appears as "#1" in an error.
        var entry = $"#{levels.CurrentLevel + 1}";
        if (!_debugSettings)
            LevelSettingsType = LevelSettingsUtil.GetCurrentAndNextSettings(levels).current.levelSettingsType;

        if (data.levelName == ChunkedLevelName)
            return BuildChunkedLevel(data.levelChunks ?? [], entry);
        if (!LevelsData.IsBossLevel(data))
        {
            Log.Info($"Loading level: {data.levelName}");
            return Load<Template>($"Levels/{data.levelName}", "level", data.levelName, entry).Instantiate();
        }
        Log.Info($"Loading boss level: {data.levelName}");
        // A missing template throws here, before the boss voice line is played.
        var level = Load<Template>($"Boss/{data.levelName}", "boss level", data.levelName, entry).Instantiate();
        SoundModule.Instance?.PlayBossLevel();
        return level;
    }

    private SceneObject BuildChunkedLevel(string[] chunkEntries, string entry)
    {
        Log.Info("Loading chunked level: \n" + string.Join("\n", chunkEntries));
        var level = defaultChunkedLevel.Instantiate(Owner);
        level.ChunksInfo = Array.ConvertAll(chunkEntries, static text => new ChunkInfo(text));
        // Runs parallel to ChunksInfo: element i is the template for entry i. The lookup uses the
        // name without its config, while an error shows the full name.
        level.ChunkPrefabs = Array.ConvertAll(level.ChunksInfo,
            info => Load<Template<Chunk>>($"Chunks/{info.NameWithoutConfig}", "chunk", info.Name, entry));
        return level.Owner;
    }

    /// <summary>
    /// A missing key and a template of the wrong type end alike: the cast gives null and the
    /// exception names the kind, the name and the level entry.
    /// </summary>
    private T Load<T>(string path, string kind, string? name, string entry) where T : Template =>
        resources.GetValueOrDefault(path) as T
        ?? throw new NullReferenceException($"Cannot find a {kind} prefab for the name \"{name}\" (level entry {entry})");
}
