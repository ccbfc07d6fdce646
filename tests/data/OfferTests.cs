namespace Stillshot.Tests.Data;

public sealed class OfferTests : DataTest
{
    [Theory]
    [InlineData(5, "DEAGLE 1000, PUMPER 2000, ASSASSIN 3000")]
    [InlineData(10, "PUMPER 1200, UZI 2400, MP5 3600")]
    [InlineData(35, "DEAGLE 2200, SABR 4400, ASSASSIN 6600")]
    public void TheGunShopWorksThroughItsLists(int level, string offers) => Assert.Equal(offers,
        string.Join(", ",
            Load().GunShop.GeneratePeriodicGunShopOffers(level).Select(offer => $"{offer.GunData.GunVariantKey} {offer.Price}")));

    [Theory]
    [InlineData(7, 150, 300, "PUMPER soft 7+0")]
    [InlineData(12, 180, 350, "UZI soft 12+0")]
    [InlineData(17, 200, 400, "FLAREGUN soft 17+0")]
    public void TheGiftsAreTwoSumsAndAGun(int level, int first, int second, string gun)
    {
        var gifts = Load().GiftShop.GeneratePeriodicGiftShopItems(level);
        Assert.Equal((first, second, gun), (gifts[0].CurrencyReward, gifts[1].CurrencyReward, Describe(gifts[2].GunReward!)));
    }

    [Fact]
    public void AdvertsOfferWhatIsMissingForSomethingWithinReach()
    {
        var data = Load();
        Assert.Equal([1200, 700, 1600, 0],
            new[] { 0, 500, 800, 2400 }.Select(money => data.GunShop.GetRewardedAdMoneyOfferAmount(10, money)));

        var gun = new GunData(GunVariantKey.UZI, "cheap", baseLevel: 10, upgradeLevel: 3);
        Assert.Equal([0, 150, 100, 0],
            new[] { 124, 125, 180, 250 }.Select(money => data.PlayerGuns.GetRewardedAdMoneyOfferAmount(gun, money)));
    }

    [Fact]
    public void EachShopKeepsToItsOwnLevels()
    {
        var data = Load();
        var levels = Enumerable.Range(1, 40).ToArray();
        Assert.Equal([5, 10, 15, 20, 25, 30, 35, 40], levels.Where(data.GunShop.ShouldShowPeriodicGunShop));
        Assert.Equal([7, 12, 17, 22, 27, 32, 37], levels.Where(data.GiftShop.ShouldShowPeriodicGiftShop));
    }

    [Fact]
    public void TheGunShopWinsWhenBothShopsAreDueAndABonusLevelHasNone()
    {
        Config["giftShopShowIntervalLevels"] = 3;
        var session = Load().GameSession;
        Assert.Equal([null, LevelShopType.Shop, null, LevelShopType.Prize, LevelShopType.Shop], new[] { 4, 5, 6, 7, 10 }.Select(ShopAfter));

        session.IsBonusLevel = true;
        Assert.Equal([null, null], new[] { 5, 7 }.Select(ShopAfter));

        LevelShopType? ShopAfter(int level)
        {
            session.CurrentLevel = level - 1;
            return session.GetShopTypeAtCurrentLevel();
        }
    }

    [Fact]
    public void APeriodicGunIsOfferedOnceEvenOverARestart()
    {
        Config["tryGunPeriodicGunVariantAliases"] = " uzi , 5 ";
        var offers = Load().TryGunOffer;
        Assert.Equal([5, 10], Enumerable.Range(1, 12).Where(offers.ShouldShowPeriodicOffer));
        Assert.Equal("AK47 hard 10+0", Describe(offers.GeneratePeriodicTryGunOffer(10).GunData));

        offers.LastShownPeriodicOfferAtLevel = 10;
        Assert.Equal([15], Enumerable.Range(1, 17).Where(Load().TryGunOffer.ShouldShowPeriodicOffer));
        Assert.Throws<ArgumentException>(() => GameData.TryGunOffer.LastShownPeriodicOfferAtLevel = 10);
    }

    [Theory]
    [InlineData(2, 5, new[] { 2, 4 })]
    [InlineData(2, 4, new int[0])]
    [InlineData(0, 5, new int[0])]
    public void AGunIsOfferedAfterRepeatedFailures(int interval, int level, int[] failures)
    {
        Config["tryGunGenericShowOnLevelRetryInterval"] = interval;
        var offers = Load().TryGunOffer;
        Assert.Equal(failures, Enumerable.Range(0, 6).Where(count => offers.ShouldShowGenericOfferOnLevelRetry(level, count)));
        Assert.Equal($"ASSASSIN hard {level}+0", Describe(offers.GenerateGenericTryGunOffer(level).GunData));
    }

    [Fact]
    public void TheRatingIsAskedForAtTheStartOfOneLevelOnce()
    {
        var levels = Enumerable.Range(0, 10).ToArray();
        Load();
        Assert.Equal([3], levels.Where(RateUsController.WillRateUsBeRequested));

        GameData.RateUs.SetRateUsDialogShown();
        Load();
        Assert.DoesNotContain(levels, RateUsController.WillRateUsBeRequested);
    }
}
