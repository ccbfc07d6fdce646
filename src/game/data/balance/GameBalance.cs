/*
 * Computes enemy hit points, gun damage, level rewards and gun prices from one validated
 * configuration. Enemy hit points are the root of gun damage, and level rewards are the root of
 * prices: a gun's offer and its upgrades are priced as sums of the rewards of a run of levels. The
 * constructor checks the configuration before it indexes the tiers, and nothing changes
 * afterwards, so equal arguments give equal results. Callers look up a tier by key first and pass
 * it to the formulas.
 */
using static Stillshot.Engine.Maths.Scalar;
using static Stillshot.Game.Data.GunProgressionTierConfig;

namespace Stillshot.Game.Data;

/// <summary>Every formula of the economy. Level numbers count from 1, and the arithmetic is in single precision.</summary>
public sealed class GameBalance
{
    private readonly GameBalanceConfig _config;
    /// <summary>
    /// Tiers are structs, so this holds copies, and a later edit of the configuration's array does
    /// not reach the lookups.
    /// </summary>
    private readonly Dictionary<string, GunProgressionTierConfig> _tiers;

    public GameBalance(GameBalanceConfig config)
    {
        ValidateOrThrow(config);
        _config = config;
        // Runs after validation because a null key would fail here without a useful text. Two
        // tiers with the same key make ToDictionary throw.
        _tiers = config.gunProgressionTiers.ToDictionary(tier => tier.tierKey);
    }

    public int MaxGunUpgrades => _config.gunMaxUpgrades;

    /// <summary>
    /// Rounds to the nearest multiple of ten: 47 gives 50, 44 gives 40 and 4 gives 0.
    /// </summary>
    public static int RoundToTeen(int value) => RoundToInt(value / 10f) * 10;

    /// <summary>
    /// TryGetValue throws on a null key, so null is tested first and gets the same complaint as an
    /// unknown name.
    /// </summary>
    public GunProgressionTierConfig GetGunProgressionTier(string tierName) =>
        tierName is not null && _tiers.TryGetValue(tierName, out var tier)
            ? tier
            : throw new ArgumentException($"Cannot find a gun progression tier with the name: {tierName}");

    /// <summary>Each retry makes the level's enemies as weak as those of an earlier one.</summary>
    public int GetEnemyHp(int level, int levelRetryCount)
    {
        RequireLevel(level);
        // Level 1 without retries raises 0 to the power. Enough retries make the base negative,
        // and a negative base with a fractional exponent yields NaN; the next line counts that as
        // no growth, so hit points never drop to NaN but rest at enemyHpBase.
        var growth = MathF.Pow(level - 1 - _config.enemyHpLevelRetryMod * levelRetryCount, _config.enemyHpPowMod);
        return MathUtils.AddSaturated(_config.enemyHpBase, float.IsNaN(growth) ? 0 : RoundToInt(growth * _config.enemyHpMulMod));
    }

    public int GetGunShotDamage(GunProgressionTierConfig tier, int gunBaseLevel, int upgrades)
    {
        RequireBaseLevel(gunBaseLevel);
        Require.That(upgrades >= 0, "Upgrades number cannot be a negative number.", upgrades);
        Require.That(upgrades <= MaxGunUpgrades, "Upgrades number cannot exceed the \"gunMaxUpgrades\".", upgrades);
        // The gun is measured against unretried enemies of its base level, plus a term for
        // upgrades. With dmgMod 1.3, enemies of 100 hit points, 4 upgrades, dmgPowMod 0.5 and
        // dmgMulMod 20 this is 130 + 2 * 20 = 170.
        return RoundToInt(tier.dmgMod * GetEnemyHp(gunBaseLevel, 0) + MathF.Pow(upgrades, tier.dmgPowMod) * tier.dmgMulMod);
    }

    /// <summary>A whole clip deals the same damage whatever its size.</summary>
    public int GetGunBulletDamage(GunProgressionTierConfig tier, int gunBaseLevel, int upgrades, int shotCapacity, int bulletsPerShot)
    {
        var shotDamage = GetGunShotDamage(tier, gunBaseLevel, upgrades);
        Require.That(shotCapacity >= 1, "Gun shot capacity should be a positive number.", shotCapacity);
        Require.That(bulletsPerShot >= 1, "Gun bullets per shot should be a positive number.", bulletsPerShot);
        // The cast keeps the division from dropping fractions, and rounding up keeps a small
        // positive damage from becoming 0. With gunShotCapacityMod 8, a capacity of 4, a shot
        // damage of 100 and 3 bullets, each bullet deals 2 * 33.3, rounded up to 67.
        return (int)MathF.Ceiling(_config.gunShotCapacityMod / shotCapacity * ((float)shotDamage / bulletsPerShot));
    }

    public int GetLevelRewardAmountFull(int level)
    {
        RequireLevel(level);
        // The reward rises in steps. With a base of 50 and 10 more every 5 levels, level 4 pays
        // 50, and levels 5 to 9 pay 60.
        var steps = MathF.Floor((float)level / _config.levelRewardIncreaseEvery);
        return RoundToInt(_config.levelRewardBase + steps * _config.levelRewardIncreaseValue);
    }

    public int GetLevelRewardAmountFailed(int level) => RoundToInt(_config.levelRewardLossMod * GetLevelRewardAmountFull(level));

    /// <summary>A gun costs what the wins just before its base level earn.</summary>
    public int GetGunOfferCostTotal(GunProgressionTierConfig tier, int gunBaseLevel)
    {
        RequireBaseLevel(gunBaseLevel);
        // Widened to long so that a large configured base cannot overflow the addition.
        var wins = (long)tier.offerWinsBase + RoundToInt(MathF.Pow(gunBaseLevel - 1, tier.offerWinsPowMod) * tier.offerWinsMulMod);
        // With 4 wins, base level 10 sums the rewards of levels 6 to 9. Base level 3 has only
        // levels 1 and 2 before it, and base level 1 has none, so that gun costs 0.
        return RoundToInt(tier.offerMod * SumOfRewards(Math.Max(1, gunBaseLevel - wins), gunBaseLevel));
    }

    /// <summary>All of a gun's upgrades cost what the wins from its base level on earn.</summary>
    public int GetGunUpgradeCostTotal(GunProgressionTierConfig tier, int gunBaseLevel)
    {
        RequireBaseLevel(gunBaseLevel);
        var wins = (long)tier.upgradeWinsBase + RoundToInt(MathF.Pow(gunBaseLevel - 1, tier.upgradeWinsPowMod) * tier.upgradeWinsMulMod);
        // With 3 wins, base level 10 sums the rewards of levels 10, 11 and 12.
        return RoundToInt(tier.upgradeMod * SumOfRewards(gunBaseLevel, gunBaseLevel + wins));
    }

    /// <summary>
    /// Splits the total among the upgrades by weight. gunUpgradeLevel is the level being bought,
    /// counted from 1, not the level already reached.
    /// </summary>
    public int GetGunUpgradeCost(GunProgressionTierConfig tier, int gunBaseLevel, int gunUpgradeLevel)
    {
        var total = GetGunUpgradeCostTotal(tier, gunBaseLevel);
        Require.That(gunUpgradeLevel >= 1 && gunUpgradeLevel <= MaxGunUpgrades,
            "Gun upgrade level cannot be a negative number or exceed max gun upgrade cap.", gunUpgradeLevel);
        var allShares = 0f;
        for (var upgrade = 1; upgrade <= MaxGunUpgrades; upgrade++)
            allShares += MathF.Pow(upgrade, tier.upgradeSharePowMod);
        // With 4 upgrades and upgradeSharePowMod 0.5 the weights add up to about 6.15, so the
        // fourth takes 2 / 6.15 of a total of 2000, about 651, which is rounded to 650. Because
        // each price is rounded to tens, the prices need not add up to the total exactly.
        return RoundToTeen(RoundToInt(MathF.Pow(gunUpgradeLevel, tier.upgradeSharePowMod) / allShares * total));
    }

    private static void RequireLevel(int level) => Require.That(level >= 1, "Level should be a positive number.", level);

    private static void RequireBaseLevel(int level) => Require.That(level >= 1, "Base gun level should be a positive number.", level);

    private static void ValidateOrThrow(GameBalanceConfig config)
    {
        Require.That(config.enemyHpBase > 0, "Enemy HP must be a positive number.", config.enemyHpBase);
        Require.That(config.gunProgressionTiers is { Length: > 0 }, "No gun progression tiers are specified.");
        Require.That(config.gunMaxUpgrades > 0, "Max gun upgrades value must be a positive number.", config.gunMaxUpgrades);
        Require.That(config.levelRewardBase > 0, "Level reward base value must be a positive number.", config.levelRewardBase);
        // The reward formula divides by this value.
        Require.That(config.levelRewardIncreaseEvery > 0,
            "Level reward increase every value must be a positive number.", config.levelRewardIncreaseEvery);
        Require.That(config.levelRewardIncreaseValue >= 0,
            "Level reward increase value must be a positive number or zero.", config.levelRewardIncreaseValue);
        Require.That(config.levelRewardLossMod >= 0, "Level reward loss mod value must be a positive number.", config.levelRewardLossMod);

        // These keys must survive any configured tier list, since other code names them as
        // defaults, such as the cheap tier of a new GunData.
        foreach (var key in (string[])[DEFAULT_KEY_CHEAP, DEFAULT_KEY_SOFT, DEFAULT_KEY_HARD])
        {
            Require.That(config.gunProgressionTiers.Any(tier => tier.tierKey == key),
                $"Cannot find gun progression tier with the name: {key}");
        }

        foreach (var tier in config.gunProgressionTiers)
        {
            Require.That(!string.IsNullOrEmpty(tier.tierKey), "Gun progression tier name cannot be empty.");
            Require.That(tier.dmgMod >= 0, "Gun damage mod value must be a positive number.", tier.dmgMod);
            Require.That(tier.offerWinsBase >= 0, "Gun offer wins base value must be a positive number.", tier.offerWinsBase);
            Require.That(tier.upgradeWinsBase >= 0, "Gun upgrade wins base value must be a positive number.", tier.upgradeWinsBase);
        }
    }

    /// <summary>
    /// A level beyond the last that can be numbered pays what that one pays. The sum stops at the top of the range: no reward is
    /// negative, so it could only stay there.
    /// </summary>
    private int SumOfRewards(long fromLevel, long beforeLevel)
    {
        // The range excludes beforeLevel, and an empty range gives 0. Levels are long because a
        // base level near the top of int plus the wins would overflow.
        var sum = 0;
        for (var level = fromLevel; level < beforeLevel && sum < int.MaxValue; level++)
            sum = MathUtils.AddSaturated(sum, GetLevelRewardAmountFull((int)Math.Min(level, int.MaxValue)));
        return sum;
    }
}
