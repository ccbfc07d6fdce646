namespace Stillshot.Game.Data;

public readonly record struct GunShopItemData(int Price, GunData GunData);

/// <summary>The shop of three guns that follows every few levels.</summary>
public sealed class GunShopData(GameBalance gameBalance) : BaseDataController
{
    private GunShopDataConfig _config;

    /// <summary>Also the level from which upgrades are offered and the lobby shows its buttons.</summary>
    public int GunShopShowFromLevel => _config.ShowFromLevel;

    private Recurrence Visits => new(_config.ShowFromLevel, _config.ShowPeriodLevels);

    public override void LoadData()
    {
        _config = GunShopDataConfigFactory.CreateConfig();
        GunShopDataConfigFactory.ValidateConfigOrThrow(_config, gameBalance);
    }

    public bool ShouldShowPeriodicGunShop(int levelNum) => Visits.IsDueAt(levelNum);

    public GunShopItemData[] GeneratePeriodicGunShopOffers(int levelNum) =>
    [
        Offer(_config.OfferGunVariants0, _config.OfferTierKey0, levelNum),
        Offer(_config.OfferGunVariants1, _config.OfferTierKey1, levelNum),
        Offer(_config.OfferGunVariants2, _config.OfferTierKey2, levelNum),
    ];

    /// <summary>What an advert pays so that a gun becomes affordable: the preferred one if it is within reach, else the fallback.</summary>
    public int GetRewardedAdMoneyOfferAmount(int levelNum, int playerMoney)
    {
        DataUtils.ValidateLevelNum(levelNum);
        var cost = Price(_config.CcyOfferGunTierKey, levelNum);
        var gap = cost - playerMoney;
        if (gap > 0 && gap > MathF.Floor(_config.CcyOfferGunCostPrcMaxDiff * cost))
            gap = Price(_config.CcyOfferGunTierKeyFallback, levelNum) - playerMoney;
        return gap > 0 ? MathUtils.CeilToFixedStep(gap, _config.CcyOfferFixedStep) : 0;
    }

    private GunShopItemData Offer(GunVariantKey[] variants, string tierKey, int levelNum)
    {
        var gun = new GunData(Visits.Pick(variants, levelNum), tierKey, levelNum);
        return new(Price(tierKey, levelNum), gun);
    }

    private int Price(string tierKey, int levelNum) =>
        gameBalance.GetGunOfferCostTotal(gameBalance.GetGunProgressionTier(tierKey), levelNum);
}
