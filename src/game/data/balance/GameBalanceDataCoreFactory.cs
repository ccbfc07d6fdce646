/*
 * Builds a GameBalanceConfig by copying the numbers of a VornaGameConfig and adding three built-in
 * gun tiers. GameBalanceProducer starts from that result, may replace the tiers with configured
 * ones, and then calls ValidateOrThrow here. GameBalance's constructor checks the configuration
 * again and in more detail, so a new rule for the formulas belongs there.
 */
namespace Stillshot.Game.Data;

/// <summary>The built-in balance, and the first validation of any balance.</summary>
public static class GameBalanceDataCoreFactory
{
    /// <summary>
    /// A newly created record still has its defaults, so no remote value gets in.
    /// </summary>
    public static GameBalanceConfig CreateFallbackGameBalanceConfig() => WithNumbersOf(new VornaGameConfig());

    /// <summary>
    /// Goes through the tiers first, so a tier without a key is reported before any wrong number.
    /// </summary>
    public static void ValidateOrThrow(GameBalanceConfig config)
    {
        foreach (var tier in config.gunProgressionTiers)
            ValidateOrThrow(tier);
        Require.That(config.gunMaxUpgrades > 0, "gunMaxUpgrades must be a positive number.");
        // A reward base of 0 passes here, but GameBalance's constructor demands more than 0.
        Require.That(
            config is { levelRewardBase: >= 0, levelRewardIncreaseEvery: > 0, levelRewardIncreaseValue: >= 0, levelRewardLossMod: >= 0 },
            "Wrong level reward configuration.");
    }

    public static void ValidateOrThrow(GunProgressionTierConfig tier) =>
        Require.That(!string.IsNullOrEmpty(tier.tierKey), "tierKey cannot be empty");

    /// <summary>The built-in tiers with the record's numbers; the record's own defaults are the built-in numbers.</summary>
    internal static GameBalanceConfig WithNumbersOf(VornaGameConfig remote) => new()
    {
        enemyHpBase = remote.enemyHpBase,
        enemyHpMulMod = remote.enemyHpMulMod,
        enemyHpPowMod = remote.enemyHpPowMod,
        enemyHpLevelRetryMod = remote.enemyHpLevelRetryMod,
        gunMaxUpgrades = remote.gunMaxUpgrades,
        gunShotCapacityMod = remote.gunShotCapacityMod,
        levelRewardBase = remote.levelRewardBase,
        levelRewardIncreaseEvery = remote.levelRewardIncreaseEvery,
        levelRewardIncreaseValue = remote.levelRewardIncreaseValue,
        levelRewardLossMod = remote.levelRewardLossMod,
        gunProgressionTiers =
        [
            Tier(GunProgressionTierConfig.DEFAULT_KEY_CHEAP, dmgMod: 0.75f, dmgMulMod: 5, dmgPowMod: 0.9f, offerMod: 1),
            Tier(GunProgressionTierConfig.DEFAULT_KEY_SOFT, dmgMod: 1.15f, dmgMulMod: 15, dmgPowMod: 0.6f, offerMod: 2),
            Tier(GunProgressionTierConfig.DEFAULT_KEY_HARD, dmgMod: 1.3f, dmgMulMod: 20, dmgPowMod: 0.5f, offerMod: 3),
        ],
    };

    /// <summary>
    /// The built-in tiers differ only in damage and offerMod; the numbers of wins are shared.
    /// Growth is slow: at base level 78 the offer's extra wins come to 77^0.9 * 0.01, just under
    /// 0.5, and round to 0, so the price spans 4 wins. At base level 79 they round to 1, and it
    /// spans 5.
    /// </summary>
    private static GunProgressionTierConfig Tier(string key, float dmgMod, float dmgMulMod, float dmgPowMod, float offerMod) => new()
    {
        tierKey = key,
        dmgMod = dmgMod,
        dmgMulMod = dmgMulMod,
        dmgPowMod = dmgPowMod,
        offerWinsBase = 4,
        offerWinsMulMod = 0.01f,
        offerWinsPowMod = 0.9f,
        offerMod = offerMod,
        upgradeWinsBase = 3,
        upgradeWinsMulMod = 0.01f,
        upgradeWinsPowMod = 0.9f,
        upgradeSharePowMod = 0.5f,
        upgradeMod = 1,
    };
}
