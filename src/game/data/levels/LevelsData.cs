namespace Stillshot.Game.Data;

/// <summary>
/// The level catalogue and the player's progress through it. Levels are indices from 0, and go on past the end of the list.
/// </summary>
public sealed class LevelsData : BaseDataController
{
    private const string BossPrefix = "Boss_";

    /// <summary>The last index whose level number, one more, is still a number.</summary>
    public const int LastLevel = int.MaxValue - 1;

    private List<LevelData> _levels = [];
    private List<LevelSettingsData> _levelsSettings = [];
    private List<BonusLevelData> _bonusLevels = [];
    private int _currentLevel;
    private int _nextBonusLevel;
    private int _bonusLevelCollectibles;

    public int CurrentLevel => _currentLevel;
    public int NextBonusLevel => _nextBonusLevel;
    public int BonusLevelCollectibles => _bonusLevelCollectibles;
    public int LevelsCount => _levels.Count;
    public IReadOnlyList<LevelSettingsData> LevelsSettings => _levelsSettings;

    public static bool IsBossLevel(LevelData level) => level.levelName?.StartsWith(BossPrefix, StringComparison.Ordinal) == true;

    public override void LoadData()
    {
        base.LoadData();
        _levels = LevelsDataBuilder.BuildLevelsData() ?? [];
        const string key = nameof(VornaGameConfig.levelsData);
        Require.That(_levels.Count > 0, $"The configuration \"{Vorna.Sdk.ConfigSourceOf(key)}\" holds no level list in \"{key}\".");
        _levelsSettings = LevelsDataBuilder.BuildLevelsSettingsData();
        _bonusLevels = LevelsDataBuilder.BuildBonusLevelsData();
        SaveInitialData();
    }

    public override void SaveInitialData()
    {
        _currentLevel = Load(SaveKeys.CURRENT_LEVEL);
        Require.Stored(_currentLevel <= LastLevel, SaveKeys.CURRENT_LEVEL, $"not be above {LastLevel}", _currentLevel);
        _nextBonusLevel = Load(SaveKeys.NEXT_BONUS_LEVEL);
        _bonusLevelCollectibles = Load(SaveKeys.BONUS_LEVEL_COLLECTIBLES);
        if (_nextBonusLevel >= _bonusLevels.Count)
            _nextBonusLevel = 0;

        static int Load(string key) => Require.StoredNotNegative(key, SaveModule.InitInt(key, 0));
    }

    /// <summary>Stops at the first level, and at the last that can be numbered: an index beyond either could never be played.</summary>
    public void SetLevel(int level) => SaveModule.SaveInt(SaveKeys.CURRENT_LEVEL, _currentLevel = Math.Clamp(level, 0, LastLevel));

    public void SetNextLevel() => SetLevel(_currentLevel + 1);

    public void SetPreviousLevel() => SetLevel(_currentLevel - 1);

    public List<LevelData> GetLevels() => _levels;

    public LevelData GetLevel(int levelNum) => _levels[GetTrueLevelID(levelNum)];

    public LevelData GetCurrentLevel() => GetLevel(_currentLevel);

    /// <summary>The level being played; after a win the current level is already the next one.</summary>
    public LevelData GetSessionLevel() => GetLevel(GameLogicUtil.GetGameSessionData().CurrentLevel);

    /// <summary>Maps an index past the end onto the tail of the list that repeats.</summary>
    public int GetTrueLevelID(int levelNum)
    {
        var repeated = GetRepeatLastLevelsCount();
        return levelNum < LevelsCount ? levelNum : LevelsCount - repeated + (levelNum - LevelsCount) % repeated;
    }

    public int GetRepeatLastLevelsCount() => Math.Clamp(LevelsCount - Vorna.Config.repeatLevelsStartingAt + 1, 1, LevelsCount);

    public bool IsBossLevel(int levelNum) => IsBossLevel(GetLevel(levelNum));

    /// <summary>A bonus level is played in place of the session's level, which may well be a boss.</summary>
    public bool IsCurrentBossLevel() => !GameLogicUtil.GetGameSessionData().IsBonusLevel && IsBossLevel(GetSessionLevel());

    public BonusLevelData? GetNextBonusLevel() => _bonusLevels.Count == 0 ? null : _bonusLevels[_nextBonusLevel % _bonusLevels.Count];

    public bool IsBonusLevelPending() => GetNextBonusLevel() is { } next && _bonusLevelCollectibles >= next.requiredCollectibles;

    public void PickUpBonusLevelCollectible() =>
        SetCollectibles(Math.Min(_bonusLevelCollectibles + 1, GetNextBonusLevel()?.requiredCollectibles ?? 0));

    public void SetBonusLevelCompleted()
    {
        _nextBonusLevel = _nextBonusLevel + 1 < _bonusLevels.Count ? _nextBonusLevel + 1 : 0;
        SaveModule.SaveInt(SaveKeys.NEXT_BONUS_LEVEL, _nextBonusLevel);
        SetCollectibles(0);
    }

    private void SetCollectibles(int count) => SaveModule.SaveInt(SaveKeys.BONUS_LEVEL_COLLECTIBLES, _bonusLevelCollectibles = count);
}
