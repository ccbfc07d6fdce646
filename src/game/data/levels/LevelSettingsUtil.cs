namespace Stillshot.Game.Data;

public static class LevelSettingsUtil
{
    /// <summary>
    /// The current environment with the level number at which its unbroken run began, and the next different one with the number
    /// at which it begins. The numbers go on counting when the list repeats.
    /// </summary>
    public static (LevelSettingsData current, LevelSettingsData next) GetCurrentAndNextSettings(LevelsData levelsData)
    {
        var current = FindCurrent(levelsData);
        return (current, FindNext(levelsData, current.levelSettingsType));
    }

    private static LevelSettingsData FindCurrent(LevelsData levels)
    {
        LevelSettingsData? current = null;
        for (var index = levels.CurrentLevel; index >= 0; index--)
        {
            if (SwitchesAt(levels, index).FirstOrDefault() is not { } point)
                continue;
            if (current is not null && current.levelSettingsType != point.levelSettingsType)
                break;
            current = new(index + 1, point.levelSettingsType);
        }
        return current ?? new(1, LevelSettingsType.Airport);
    }

    private static LevelSettingsData FindNext(LevelsData levels, LevelSettingsType current)
    {
        // Past the last level that can be numbered there is no next one.
        var end = Math.Min((long)levels.CurrentLevel + levels.LevelsCount, LevelsData.LastLevel + 1L);
        for (var index = levels.CurrentLevel + 1; index < end; index++)
        {
            if (SwitchesAt(levels, index).FirstOrDefault(point => point.levelSettingsType != current) is { } change)
                return new(index + 1, change.levelSettingsType);
        }
        return new(int.MaxValue, (LevelSettingsType)(((int)current + 1) % 2));
    }

    private static IEnumerable<LevelSettingsData> SwitchesAt(LevelsData levels, int index) =>
        levels.LevelsSettings.Where(point => point.levelNum == levels.GetTrueLevelID(index) + 1);
}
