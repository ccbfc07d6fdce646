/*
 * Opens chests, takes adverts and leaves the prize screen reached after level 7, checking the
 * coins, the guns and the screen that follows.
 */
namespace Stillshot.Tests.Screens;

public sealed class BestPrizeTests : ShopTest
{
    [Fact]
    public void WhicheverChestsAreOpenedTheGiftsComeInOrderAndOnlyTheFirstIsFree()
    {
        var screen = Finish<BestPrizeLayout>(level: 7, coins: 100);
        var (chests, adverts) = (ButtonsOf(screen, "Chest"), ButtonsOf(screen, "Open"));
        // The second tap on chest 2 must give nothing. From 100 coins to 250 is one gift of 150,
        // and the advert's 300 later makes 550.
        foreach (var chest in (int[])[2, 2, 0])
            Tap(chests[chest]);
        AssertCoinsSettleAt(250);

        AssertAdvertGrantsOnce(adverts[0], "ad_rewarded_get_soft_best_prize", () => Coins, grant: 300);
        AssertAdvertGrantsOnce(adverts[1], "ad_rewarded_get_gun_best_prize", () => OwnGuns.PlayerGuns.Count, grant: 1);
        Assert.Equal($"{GameData.GiftShop.GeneratePeriodicGiftShopItems(7)[2].GunReward}", $"{OwnGuns.SelectedPlayerGun}");
        AssertCoinsSettleAt(550);
        Await<LevelCompleteLayout>();
    }

    [Fact]
    public void TheWayOutAppearsThreeSecondsAfterTheFirstChest()
    {
        var screen = Finish<BestPrizeLayout>(level: 7, coins: 100);
        // Closing before a chest is opened must do nothing. After one, a tap at about 2.8 seconds
        // is still refused and one at about 3.5 is taken.
        Tap(ButtonOf(screen, "Close"));
        Tap(ButtonsOf(screen, "Chest")[1]);
        Run(2.8f);
        Tap(ButtonOf(screen, "Close"));
        Assert.True(screen.layoutIsActive);

        Run(0.7f);
        Tap(ButtonOf(screen, "Close"));
        Assert.True(Find<LevelCompleteLayout>().layoutIsActive);
        AssertCoinsSettleAt(250);
    }
}
