/*
 * Carries the economy's numbers to GameBalance, whose constructor checks them before any formula
 * runs.
 */
namespace Stillshot.Game.Data;

public record struct GameBalanceConfig
{
    public int enemyHpBase;
    public float enemyHpMulMod;
    public float enemyHpPowMod;
    /// <summary>
    /// How many levels each retry takes off the level in the enemy formula.
    /// </summary>
    public float enemyHpLevelRetryMod;
    public GunProgressionTierConfig[] gunProgressionTiers;
    public int gunMaxUpgrades;
    public float gunShotCapacityMod;
    public int levelRewardBase;
    public int levelRewardIncreaseEvery;
    public int levelRewardIncreaseValue;
    public float levelRewardLossMod;
}
