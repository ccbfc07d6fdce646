namespace Stillshot.Playtest.Playing;

/// <summary>What a sensible player buys: the strongest gun he can afford, upgrades with what he need not save, and every outfit.</summary>
public static class Spending
{
    /// <summary>Above this many taps for a tough enemy, an upgrade cannot wait.</summary>
    private const int BearableHits = 2;

    private static DataModule Data => Modules.Data;
    private static GunData Gun => Data.PlayerGuns.SelectedPlayerGun;
    private static int Coins => Data.Currency.SoftCurrency;

    extension(GunData gun)
    {
        /// <summary>What one tap deals if all of its bullets hit.</summary>
        public int TapDamage => MathUtils.MultiplySaturated(gun.BulletDamage, gun.BulletsPerShot);
    }

    public static Button? Choose(List<Button> buttons) => buttons.Find(static button => button.Owner.Name switch
    {
        "Buy" when button.Owner.GetInParents<ShopProductUI>() is { } card => IsBestOffer(card),
        "Buy" => button.Owner.GetInParents<NewOutfitLayout>() is not null
            && Data.CharacterOutfits.GetOutfitOfferData().Price <= Data.Currency.OutfitCards,
        "Upgrade" => button.Owner.GetInParents<UpgradeWeaponLevelCompletePanel>() is not null && IsUpgradeWise(),
        _ => false,
    });

    private static bool IsBestOffer(ShopProductUI card)
    {
        var offers = Data.GunShop.GeneratePeriodicGunShopOffers(GameRun.LevelNumber);
        var best = offers.Where(static offer => offer.Price <= Coins && offer.GunData.TapDamage > Gun.TapDamage)
            .OrderByDescending(static offer => offer.GunData.TapDamage)
            .FirstOrDefault();
        return Array.IndexOf(offers, best) == card.Owner.Parent!.GetAllInChildren<ShopProductUI>(includeInactive: true).IndexOf(card);
    }

    private static bool IsUpgradeWise() => Gun.CanBeUpgraded && Gun.UpgradeCost <= Coins
        && Data.Enemies.GetToughEnemyHp(Data.Levels.CurrentLevel + 1, levelRetryCount: 0)
        > MathUtils.MultiplySaturated(BearableHits, Gun.TapDamage);
}
