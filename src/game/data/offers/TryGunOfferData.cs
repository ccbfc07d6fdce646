/*
 * Decides when a gun is lent for a level and which one. Periodic offers follow their own
 * Recurrence and gun list, and the last level at which one was shown is kept in the save. This
 * class never records that by itself: the caller sets LastShownPeriodicOfferAtLevel. Generic
 * offers depend on the retry count and borrow a gun from GunShopData, so that object must be
 * loaded as well as this one.
 */
namespace Stillshot.Game.Data;

public enum TryGunOfferType { Periodic, Generic }

public readonly record struct TryGunOfferItem(GunData GunData);

/// <summary>The gun lent for one level: every few levels (periodic), and after repeated failures (generic).</summary>
public sealed class TryGunOfferData(GameBalance gameBalance, GunShopData gunShopData) : BaseDataController
{
    private const string LevelParameter = "levelNum";

    private readonly StoredIntValue _lastShownPeriodicOfferAtLevel = new(SaveKeys.TRY_GUN_LAST_SHOWN_PERIODIC_OFFER_AT_LEVEL);
    private TryGunOfferDataConfig _config;

    /// <summary>It only grows, so a periodic offer shows once, however often its level is retried or the game restarted.</summary>
    public int LastShownPeriodicOfferAtLevel
    {
        get => _lastShownPeriodicOfferAtLevel.Value;
        // The comparison comes before the assignment, so a refused number leaves the save
        // unchanged. Setting the same level a second time also throws.
        set => _lastShownPeriodicOfferAtLevel.Value = value > LastShownPeriodicOfferAtLevel
            ? value
            : throw new ArgumentException("The level number must be greater than the last one saved.", LevelParameter);
    }

    private Recurrence PeriodicOffers => new(_config.PeriodicOfferShowFromLevel, _config.PeriodicOfferShowPeriodLevels);

    public override void LoadData()
    {
        _config = TryGunOfferDataConfigFactory.CreateConfig();
        TryGunOfferDataConfigFactory.ValidateOrThrow(_config, gameBalance);
    }

    /// <summary>
    /// Starting at 5 with a period of 10, level 15 is due. Once 15 is recorded, a retry of 15 gives
    /// false, and 25 is the next to give true.
    /// </summary>
    public bool ShouldShowPeriodicOffer(int levelNum) => PeriodicOffers.IsDueAt(levelNum) && LastShownPeriodicOfferAtLevel < levelNum;

    /// <summary>
    /// Recurrence.Pick would quietly give a level before the start the first gun, so the start is
    /// checked here. Whether the level is due is not checked: one between two offers gets the gun
    /// of the earlier one.
    /// </summary>
    public TryGunOfferItem GeneratePeriodicTryGunOffer(int levelNum) => levelNum >= _config.PeriodicOfferShowFromLevel
        ? new(new GunData(PeriodicOffers.Pick(_config.PeriodicOfferGunVariants, levelNum), _config.PeriodicOfferGunTierKey, levelNum))
        : throw new ArgumentException("Level number is less then the periodic offer level requirement.", LevelParameter);

    public bool ShouldShowGenericOfferOnLevelRetry(int levelNum, int retryCount)
    {
        var interval = _config.GenericOfferShowOnEachLevelRetry;
        // An interval of 0 switches the offer off and must be tested first, because the remainder
        // would divide by it. With 3, retries 3, 6 and 9 qualify. Requiring at least the interval
        // keeps out retry 0, whose remainder is also 0.
        return interval != 0 && retryCount >= interval && levelNum >= _config.GenericOfferShowFromLevel && retryCount % interval == 0;
    }

    public TryGunOfferItem GenerateGenericTryGunOffer(int levelNum)
    {
        // Takes the gun that the shop would offer for this level number, whether or not the shop
        // is due there. The first offer of the configured tier wins, and when none matches, the
        // third slot is used.
        var offers = gunShopData.GeneratePeriodicGunShopOffers(levelNum);
        return new(offers.FirstOr(offer => offer.GunData.ProgressionTierKey == _config.GenericOfferGunTierKey, offers[^1]).GunData);
    }
}
