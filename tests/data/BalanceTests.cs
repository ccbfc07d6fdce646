namespace Stillshot.Tests.Data;

public sealed class BalanceTests
{
    private static readonly GameBalance Balance = new(GameBalanceDataCoreFactory.CreateFallbackGameBalanceConfig());
    private static readonly GunProgressionTierConfig Cheap = Balance.GetGunProgressionTier("cheap");

    [Theory]
    [InlineData(1, 0, 100)]
    [InlineData(1, 3, 100)]
    [InlineData(2, 0, 110)]
    [InlineData(6, 0, 159)]
    [InlineData(6, 3, 121)]
    [InlineData(6, 5, 100)]
    [InlineData(6, 7, 100)]
    [InlineData(20, 0, 355)]
    [InlineData(50, 0, 823)]
    public void EnemiesGrowWithTheLevelAndShrinkWithRetries(int level, int retries, int hp) =>
        Assert.Equal(hp, Balance.GetEnemyHp(level, retries));

    [Theory]
    [InlineData("cheap", 1, 0, 75, 0)]
    [InlineData("cheap", 1, 5, 96, 0)]
    [InlineData("soft", 1, 0, 115, 0)]
    [InlineData("hard", 1, 0, 130, 0)]
    [InlineData("cheap", 10, 2, 168, 1200)]
    [InlineData("soft", 10, 0, 244, 2400)]
    [InlineData("hard", 30, 0, 658, 6000)]
    public void AGunsTierAndLevelSetItsDamageAndPrice(string tierKey, int level, int upgrades, int damage, int price)
    {
        var tier = Balance.GetGunProgressionTier(tierKey);
        Assert.Equal((damage, price), (Balance.GetGunShotDamage(tier, level, upgrades), Balance.GetGunOfferCostTotal(tier, level)));
    }

    /// <summary>The prices the table above leaves out; a gun costs what the wins just before its level earn.</summary>
    [Theory]
    [InlineData("hard", 10, 3600)]
    [InlineData("cheap", 30, 2000)]
    [InlineData("soft", 30, 4000)]
    public void TheOtherWorkedPricesHold(string tierKey, int level, int price) =>
        Assert.Equal(price, Balance.GetGunOfferCostTotal(Balance.GetGunProgressionTier(tierKey), level));

    [Theory]
    [InlineData(5, 1, 75)]
    [InlineData(8, 1, 47)]
    [InlineData(10, 3, 13)]
    public void ALargerClipSpreadsTheDamage(int clip, int bullets, int damage) =>
        Assert.Equal(damage, Balance.GetGunBulletDamage(Cheap, 1, 0, clip, bullets));

    [Theory]
    [InlineData(1, 250, 25)]
    [InlineData(4, 250, 25)]
    [InlineData(5, 300, 30)]
    [InlineData(9, 300, 30)]
    [InlineData(10, 350, 35)]
    [InlineData(25, 500, 50)]
    public void RewardsRiseInSteps(int level, int full, int failed) =>
        Assert.Equal((full, failed), (Balance.GetLevelRewardAmountFull(level), Balance.GetLevelRewardAmountFailed(level)));

    [Fact]
    public void UpgradesShareTheirTotalInTensWithHalvesGoingToEven()
    {
        Assert.Equal((750, 1050), (Balance.GetGunUpgradeCostTotal(Cheap, 1), Balance.GetGunUpgradeCostTotal(Cheap, 10)));
        Assert.Equal([120, 180, 220, 250, 280], Enumerable.Range(1, 5).Select(upgrade => Balance.GetGunUpgradeCost(Cheap, 10, upgrade)));
        Assert.Equal((120, 140), (GameBalance.RoundToTeen(125), GameBalance.RoundToTeen(135)));
    }

    [Fact]
    public void TheFormulasNameAnArgumentThatTheyRefuse()
    {
        (Func<int> Call, string Text)[] cases =
        [
            (() => Balance.GetEnemyHp(0, 0), "Level should be a positive number. Value: 0"),
            (() => Balance.GetGunOfferCostTotal(Cheap, 0), "Base gun level should be a positive number. Value: 0"),
            (() => Balance.GetGunShotDamage(Cheap, 1, -1), "Upgrades number cannot be a negative number. Value: -1"),
            (() => Balance.GetGunBulletDamage(Cheap, 1, 0, 0, 1), "Gun shot capacity should be a positive number. Value: 0"),
            (() => Balance.GetGunBulletDamage(Cheap, 1, 0, 1, 0), "Gun bullets per shot should be a positive number. Value: 0"),
            (() => Balance.GetGunUpgradeCost(Cheap, 1, 0),
                "Gun upgrade level cannot be a negative number or exceed max gun upgrade cap. Value: 0"),
        ];
        Assert.All(cases, each => Assert.Equal(each.Text, Assert.Throws<ArgumentException>(() => each.Call()).Message));
    }
}
