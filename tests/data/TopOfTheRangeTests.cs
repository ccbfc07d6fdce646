namespace Stillshot.Tests.Data;

/// <summary>However large the configured numbers, the balances or the level, no sum wraps round to the other end of the range.</summary>
public sealed class TopOfTheRangeTests : DataTest
{
    private const int Top = int.MaxValue;

    [Fact]
    public void SumsOfCoinsCardsAndHitPointsStopAtTheTop()
    {
        (Config["enemyHpBase"], Config["levelRewardBase"], Config["outfitCardsReward_Add"]) = (Top, Top, Top);
        (Stored["SoftCurrency"], Stored["OutfitCards"]) = (Top - 100, Top - 1);
        var data = Load();
        var (balance, hard) = (data.GameBalance, data.GameBalance.GetGunProgressionTier("hard"));
        data.Currency.AddSoftCurrency(400);
        data.Currency.AddOutfitCards(GameLogicUtil.EvalLevelOutfitCardsReward(0));

        (string Sum, int Value)[] sums =
        [
            ("tough hit points at the last level", (int)data.Enemies.GetToughEnemyHp(Top, 0)),
            ("hit points on the top base", balance.GetEnemyHp(50, 0)),
            ("a gun's price", balance.GetGunOfferCostTotal(hard, 30)),
            ("the upgrades of a gun for the last level", balance.GetGunUpgradeCostTotal(hard, Top)),
            ("the gift of coins", data.GiftShop.GeneratePeriodicGiftShopItems(7)[1].CurrencyReward),
            ("cards for a win", GameLogicUtil.EvalLevelOutfitCardsReward(10)),
            ("coins paid in", data.Currency.SoftCurrency),
            ("cards paid in", data.Currency.OutfitCards),
        ];
        Assert.Equal(sums.Select(sum => (sum.Sum, Top)), sums);
    }

    /// <summary>The built-in switch points, with 50 levels: 20 levels below the last, the roofs come next 7 levels on.</summary>
    [Fact]
    public void NearTheLastLevelThatCanBeNumberedTheForecastsHoldAndAWinPlaysItAgain()
    {
        (Stored["CurrentLevel"], Stored["DataModuleDataVersion"]) = (LevelsData.LastLevel - 20, 0);
        var data = Load();
        var (_, next) = LevelSettingsUtil.GetCurrentAndNextSettings(data.Levels);
        data.Levels.SetLevel(LevelsData.LastLevel);
        data.Levels.SetNextLevel();
        data.GameSession.CurrentLevel = data.Levels.CurrentLevel;

        Assert.Equal((LevelsData.LastLevel - 12, LevelSettingsType.Roofs), (next.levelNum, next.levelSettingsType));
        var outfitsOpenAt = LevelsCharacterOutfitsDataUtil.GetFirstLevelUnlockedNum(data);
        Assert.Equal((LevelsData.LastLevel, LevelsData.LastLevel), (data.Levels.CurrentLevel, outfitsOpenAt));
    }
}
