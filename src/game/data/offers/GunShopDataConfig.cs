/*
 * Builds and checks the settings of the gun shop. GunShopData.LoadData calls CreateConfig, then
 * ValidateConfigOrThrow, and afterwards relies on the periods, lists and tier keys without
 * checking them again. MiddleSlotVariants is shared with the gift shop, which uses it as the
 * default list for its gun, so a change to it alters both shops.
 */
using static Stillshot.Game.Data.GunProgressionTierConfig;
using static Stillshot.Game.Data.GunVariantKey;

namespace Stillshot.Game.Data;

/// <summary>
/// Offers 0, 1 and 2 are the shop's slots in the order shown, each with its own tier and gun list.
/// The CcyOffer values serve GunShopData.GetRewardedAdMoneyOfferAmount alone.
/// </summary>
public readonly record struct GunShopDataConfig(
    int ShowFromLevel,
    int ShowPeriodLevels,
    string OfferTierKey0,
    string OfferTierKey1,
    string OfferTierKey2,
    GunVariantKey[] OfferGunVariants0,
    GunVariantKey[] OfferGunVariants1,
    GunVariantKey[] OfferGunVariants2,
    string CcyOfferGunTierKey,
    float CcyOfferGunCostPrcMaxDiff,
    int CcyOfferFixedStep,
    string CcyOfferGunTierKeyFallback);

public static class GunShopDataConfigFactory
{
    /// <summary>The built-in guns of the middle slot, which are also those of the best prize.</summary>
    internal static GunVariantKey[] MiddleSlotVariants =>
        [PUMPER, UZI, FLAREGUN, AK47, ASSASSIN, MP5, SABR, TOMMY, DETECTIVE, ARX160, DEAGLE, MK32];

    public static GunShopDataConfig CreateConfig()
    {
        var remote = Vorna.Config;
        // The order and the repeats in the gun lists matter, because each visit takes the next
        // entry. In the third slot's 12 entries ASSASSIN, MP5, ARX160, SABR and MK32 come twice,
        // PLASMA and UZI once. Arguments go by position, so two neighbours of one type could be
        // swapped unnoticed.
        return new(
            remote.gunShopShowFromLevel,
            remote.gunShopShowIntervalLevels,
            remote.gunShopOffer1TierKey.Or(DEFAULT_KEY_CHEAP),
            remote.gunShopOffer2TierKey.Or(DEFAULT_KEY_SOFT),
            remote.gunShopOffer3TierKey.Or(DEFAULT_KEY_HARD),
            remote.gunShopOffer1GunVariantAliases.VariantsOr(DEAGLE, PUMPER, UZI, FLAREGUN, TOMMY, DETECTIVE),
            remote.gunShopOffer2GunVariantAliases.VariantsOr(MiddleSlotVariants),
            remote.gunShopOffer3GunVariantAliases.VariantsOr(
                ASSASSIN, MP5, ARX160, SABR, MK32, PLASMA, ASSASSIN, MP5, ARX160, SABR, MK32, UZI),
            remote.gunShopCcyOfferGunTierKey.Or(DEFAULT_KEY_SOFT),
            remote.gunShopCcyOfferGunCostPrcMaxDiff,
            remote.gunShopCcyOfferFixedStep,
            remote.gunShopCcyOfferGunTierKeyFallback.Or(DEFAULT_KEY_CHEAP));
    }

    public static void ValidateConfigOrThrow(GunShopDataConfig config, GameBalance gameBalance)
    {
        // The period is a divisor in Recurrence and must not be 0.
        Require.That(config is { ShowFromLevel: > 0, ShowPeriodLevels: > 0 }, "Wrong gun shop show levels configuration.");
        // Each slot picks by remainder of its list's length, so one empty list would make the
        // whole shop fail.
        Require.That(config is { OfferGunVariants0.Length: > 0, OfferGunVariants1.Length: > 0, OfferGunVariants2.Length: > 0 },
            "Gun shop variants must not be empty.");
        ValidateTiers(config.OfferTierKey0, config.OfferTierKey1, config.OfferTierKey2);
        // This is the largest share of the price that an advert may cover before the fallback tier
        // is used: at 0.5 and a price of 1000, a gap of 500 keeps the preferred gun and 501 turns
        // to the fallback.
        Require.That(config.CcyOfferGunCostPrcMaxDiff > 0, "CcyOfferGunCostMaxDiffMul must be a positive number.");
        Require.That(config.CcyOfferFixedStep > 0, "CcyOfferFixedStep must be a positive number.");
        ValidateTiers(config.CcyOfferGunTierKey, config.CcyOfferGunTierKeyFallback);

        // Checks the keys against the balance while loading, so that an unknown tier shows up here
        // and not when GunShopData.Price looks it up during play.
        void ValidateTiers(params string[] keys) => keys.For(key => DataUtils.ValidateGunProgressionTierKey(gameBalance, key));
    }
}
