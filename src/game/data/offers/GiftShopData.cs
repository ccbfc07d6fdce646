/*
 * Decides at which levels the gift shop appears and fills its three chests. LoadData must run
 * first: it takes the settings from GiftShopDataConfigFactory and checks them, and until then the
 * period is 0, by which Recurrence would divide. The gun is picked by visit number rather than by
 * chance, so the same level gives the same gun.
 */
namespace Stillshot.Game.Data;

public enum GiftType { Soft, Gun }

public readonly record struct GiftShopItemData(GiftType GiftType, int CurrencyReward, GunData? GunReward)
{
    public GiftShopItemData(int currencyReward) : this(GiftType.Soft, currencyReward, null) { }

    public GiftShopItemData(GunData gunReward) : this(GiftType.Gun, 0, gunReward) { }
}

/// <summary>The three chests that follow every few levels: two of money and one with a gun.</summary>
public sealed class GiftShopData(GameBalance gameBalance) : BaseDataController
{
    private const int MoneyStep = 10;

    private GiftShopDataConfig _config;

    private Recurrence Visits => new(_config.ShowFromLevel, _config.ShowPeriodLevels);

    public override void LoadData()
    {
        _config = GiftShopDataConfigFactory.CreateConfig();
        GiftShopDataConfigFactory.ValidateConfig(_config, gameBalance);
    }

    public bool ShouldShowPeriodicGiftShop(int levelNum) => Visits.IsDueAt(levelNum);

    public GiftShopItemData[] GeneratePeriodicGiftShopItems(int levelNum)
    {
        // From level 3 with a period of 4, levels 3, 7 and 11 take variants 0, 1 and 2, starting
        // over at the end of the list.
        var gun = new GunData(Visits.Pick(_config.Offer2GunVariants, levelNum), _config.Offer2GunTierKey, levelNum);
        return [Money(_config.Offer0LevelRewardMul), Money(_config.Offer1LevelRewardMul), new(gun)];

        // Rounds up twice, to a whole coin and then to a step of 10: a level reward of 125 at a
        // share of 0.5 goes from 62.5 to 63 to 70.
        GiftShopItemData Money(float share) =>
            new(MathUtils.CeilToFixedStep((int)MathF.Ceiling(gameBalance.GetLevelRewardAmountFull(levelNum) * share), MoneyStep));
    }
}
