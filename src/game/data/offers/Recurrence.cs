namespace Stillshot.Game.Data;

/// <summary>Something that comes at one level number and then every few levels, working through its lists in turn.</summary>
internal readonly record struct Recurrence(int FromLevel, int PeriodLevels)
{
    public bool IsDueAt(int levelNum)
    {
        DataUtils.ValidateLevelNum(levelNum);
        return levelNum >= FromLevel && (levelNum - FromLevel) % PeriodLevels == 0;
    }

    public T Pick<T>(T[] list, int levelNum)
    {
        DataUtils.ValidateLevelNum(levelNum);
        return list[Math.Max(0, levelNum - FromLevel) / PeriodLevels % list.Length];
    }
}
