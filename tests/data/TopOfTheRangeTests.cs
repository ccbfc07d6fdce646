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
}
