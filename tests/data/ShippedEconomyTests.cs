namespace Stillshot.Tests.Data;

public sealed class ShippedEconomyTests : GameTest
{
    private const int CampaignLevels = 48;

    public ShippedEconomyTests() => Start();

    [Fact]
    public void TheCampaignsShopsSellEveryGun()
    {
        var sold = Enumerable.Range(1, CampaignLevels).Where(GameData.GunShop.ShouldShowPeriodicGunShop)
            .SelectMany(GameData.GunShop.GeneratePeriodicGunShopOffers).Select(offer => offer.GunData)
            .Append(GameData.PlayerGuns.SelectedPlayerGun);
        Assert.Equal(Enum.GetValues<GunVariantKey>(), sold.Select(gun => gun.GunVariantKey).Distinct().Order());
        Assert.All(sold, gun => Assert.True(gun.ShotCapacity >= 6, gun.Name));
    }

    [Fact]
    public void TheCampaignsCardsPayForEveryOutfitWhenItIsOffered()
    {
        var (outfits, level, cards) = (GameData.CharacterOutfits.GetOutfitsList(), 0, 0);
        foreach (var outfit in outfits.Skip(1))
        {
            for (var win = 0; win < outfit.GetTotalLevelsToUnlock(); win++)
                cards += GameLogicUtil.EvalLevelOutfitCardsReward(level++);
            cards -= outfit.Price;
            Assert.True(cards >= 0, $"{outfit.Name} is {-cards} cards too dear at level {level}.");
        }
        Assert.Equal(Enum.GetValues<PlayerOutfitVariantKey>().Length, outfits.Count);
        Assert.InRange(level, 1, CampaignLevels);
    }

    [Fact]
    public void WithoutAdvertsTheBestAffordableGunKillsAToughEnemyWithFourShotsToSpare()
    {
        var (gun, money) = (GameData.PlayerGuns.SelectedPlayerGun, GameData.Currency.SoftCurrency);
        for (var level = 1; level <= 2 * CampaignLevels; level++)
        {
            var shots = MathF.Ceiling(GameData.Enemies.GetToughEnemyHp(level, 0) / (gun.BulletDamage * gun.BulletsPerShot));
            if (GameData.Enemies.ShouldSpawnToughEnemiesAtLevel(level, 0))
                Assert.True(shots + 4 <= gun.ShotCapacity, $"Level {level} takes {shots} shots of {gun}.");

            money += GameLogicUtil.EvalLevelSoftCurrencyReward(level - 1);
            if (GameData.GiftShop.ShouldShowPeriodicGiftShop(level))
                money += GameData.GiftShop.GeneratePeriodicGiftShopItems(level)[0].CurrencyReward;
            if (!GameData.GunShop.ShouldShowPeriodicGunShop(level))
                continue;
            var best = GameData.GunShop.GeneratePeriodicGunShopOffers(level).LastOrDefault(offer => offer.Price <= money);
            if (best.GunData?.ShotDamage > gun.ShotDamage)
                (gun, money) = (best.GunData, money - best.Price);
        }
    }
}
