using System.Numerics;

namespace Stillshot.Game.Data;

/// <summary>
/// The configured numbers that no holder of the data checks, although a bad one would break the game: most of them are read only
/// at the moment of use, far from the start. Checked before anything reads them.
/// </summary>
internal static class ConfigChecks
{
    /// <summary>The upgrade panel draws one pip for each upgrade across one row, and prices share out over all of them.</summary>
    public const int MostGunUpgrades = 100;

    public static void Run()
    {
        var remote = Vorna.Config;

        // At 0 the hero never reaches a fight, and going backwards he loses every level at once.
        Above(nameof(remote.playerSpeed), remote.playerSpeed);

        // At 0 every gun is harmless, and below it every hit heals.
        Above(nameof(remote.gunShotCapacityMod), remote.gunShotCapacityMod);

        // Below zero the tough enemies lose hit points with every level, until at some level they have none and cannot be fought.
        NotNegative(nameof(remote.enemyHpMulMod), remote.enemyHpMulMod);

        Require.Configured(remote.gunMaxUpgrades <= MostGunUpgrades, nameof(remote.gunMaxUpgrades), $"not be above {MostGunUpgrades}",
            remote.gunMaxUpgrades);

        // Below zero, a reward or a multiplier would take from the balance.
        NotNegative(nameof(remote.outfitCardsReward_Start), remote.outfitCardsReward_Start);
        NotNegative(nameof(remote.outfitCardsReward_Interval), remote.outfitCardsReward_Interval);
        NotNegative(nameof(remote.outfitCardsReward_Add), remote.outfitCardsReward_Add);
        NotNegative(nameof(remote.outfitCardsGetNotEnoughMul), remote.outfitCardsGetNotEnoughMul);
        NotNegative(nameof(remote.bonusLevelRewardedMul), remote.bonusLevelRewardedMul);
    }

    private static void Above(string key, float value) => Require.Configured(value > 0, key, "be above 0", value);

    private static void NotNegative<T>(string key, T value) where T : INumber<T> =>
        Require.Configured(value >= T.Zero, key, "not be negative", value);
}
