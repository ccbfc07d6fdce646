/*
 * Gathers the gift shop's settings from the remote configuration and checks them.
 * GiftShopData.LoadData calls CreateConfig and then ValidateConfig, and keeps the result for its
 * later calculations. Built-in values stand in for a missing tier key or gun list, but the numbers
 * are taken as they come, so a bad one is stopped in the check.
 */
namespace Stillshot.Game.Data;

public readonly record struct GiftShopDataConfig(
    int ShowFromLevel,
    int ShowPeriodLevels,
    float Offer0LevelRewardMul,
    float Offer1LevelRewardMul,
    string Offer2GunTierKey,
    GunVariantKey[] Offer2GunVariants);

public static class GiftShopDataConfigFactory
{
    public static GiftShopDataConfig CreateConfig()
    {
        var remote = Vorna.Config;
        // The remote names count offers from 1 and the record from 0, so remote offer 1 fills
        // Offer0. Arguments go by position, and swapping two of the same type would still compile.
        return new(
            remote.giftShopShowFromLevel,
            remote.giftShopShowIntervalLevels,
            remote.giftShopOffer1LevelRewardMul,
            remote.giftShopOffer2LevelRewardMul,
            remote.giftShopOffer3GunTierKey.Or(GunProgressionTierConfig.DEFAULT_KEY_SOFT),
            remote.giftShopOffer3GunVariantAliases.VariantsOr(GunShopDataConfigFactory.MiddleSlotVariants));
    }

    public static void ValidateConfig(GiftShopDataConfig config, GameBalance gameBalance)
    {
        // Recurrence divides by the period, so 0 would throw at the first level asked about.
        Require.That(config is { ShowFromLevel: > 0, ShowPeriodLevels: > 0 }, "Incorrect show levels configuration.");
        Require.That(config is { Offer0LevelRewardMul: > 0, Offer1LevelRewardMul: > 0 },
            "Level currency reward factor should be a positive number.");
        // The list length is also a divisor, in Recurrence.Pick.
        Require.That(config.Offer2GunVariants.Length > 0, "Gun variants are not specified.");
        DataUtils.ValidateGunProgressionTierKey(gameBalance, config.Offer2GunTierKey);
    }
}
