/*
 * Works out what a level pays from the level list and the remote configuration, and adds a bounded
 * array search. The currency reward comes from the level itself or, failing that, from the nearest
 * earlier level that has one.
 */
namespace Stillshot.Game.Data;

/// <summary>The rewards of a level, by its index from 0.</summary>
public static class GameLogicUtil
{
    private const int MinSoftCurrencyReward = 50;

    public static GameSessionData GetGameSessionData() => Modules.Data.GameSession;

    public static int EvalLevelSoftCurrencyReward(int levelIndex)
    {
        var levels = Modules.Data.Levels;
        if (levels.GetLevel(levelIndex).softCurrencyReward is > 0 and var own)
            return Math.Max(MinSoftCurrencyReward, (int)own);
        // The level's own reward is already known not to be positive, so including it in the range
        // does no harm. With no match the minimum of 50 is paid.
        var earlier = levels.GetLevels().Take(levelIndex + 1).LastOrDefault(level => level.softCurrencyReward > 0);
        return (int)(earlier?.softCurrencyReward ?? MinSoftCurrencyReward);
    }

    public static int EvalLevelOutfitCardsReward(int currentLevel)
    {
        var remote = Vorna.Config;
        // An interval of 0 means no growth and avoids a division by zero. With start 10, interval
        // 5 and add 3, level 12 has 2 full steps and gives 16.
        var steps = remote.outfitCardsReward_Interval == 0 ? 0 : currentLevel / remote.outfitCardsReward_Interval;
        return MathUtils.AddSaturated(remote.outfitCardsReward_Start, MathUtils.MultiplySaturated(steps, remote.outfitCardsReward_Add));
    }

    public static T? FindFirstOrDefault<T>(T[] array, int maxIndex, Predicate<T> predicate) =>
        FindFirstOrDefault(array, maxIndex, predicate, out _);

    public static T? FindFirstOrDefault<T>(T[] array, int maxIndex, Predicate<T> predicate, out bool found)
    {
        // Here maxIndex is a count: with 3, only the elements 0 to 2 are searched. A count beyond
        // the array's length throws.
        var index = Array.FindIndex(array, 0, maxIndex, predicate);
        // Needed because a default result, such as 0, could also be a real match.
        found = index >= 0;
        return found ? array[index] : default;
    }
}
