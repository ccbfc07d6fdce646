/*
 * Gathers the settings for lent guns from the remote configuration and checks them for
 * TryGunOfferData.LoadData, which calls CreateConfig and then ValidateOrThrow. Missing tier keys
 * and guns get built-in values, while numbers are passed on unchanged for the check to judge.
 */
using static Stillshot.Game.Data.GunVariantKey;

namespace Stillshot.Game.Data;

/// <summary>
/// The generic offer has no gun list of its own, since its gun comes from the gun shop's offers and
/// the tier key chooses among them.
/// </summary>
public readonly record struct TryGunOfferDataConfig(
    int PeriodicOfferShowFromLevel,
    int PeriodicOfferShowPeriodLevels,
    string PeriodicOfferGunTierKey,
    GunVariantKey[] PeriodicOfferGunVariants,
    int GenericOfferShowFromLevel,
    int GenericOfferShowOnEachLevelRetry,
    string GenericOfferGunTierKey);

public static class TryGunOfferDataConfigFactory
{
    public static TryGunOfferDataConfig CreateConfig()
    {
        var remote = Vorna.Config;
        // The seven built-in guns are lent in this order, one per periodic offer, so the eighth
        // offer starts again with UZI. The default tier of the generic offer is also that of the
        // gun shop's third slot.
        return new(
            remote.tryGunPeriodicShowFromLevel,
            remote.tryGunPeriodicShowIntervalLevels,
            remote.tryGunPeriodicGunTierKey.Or(GunProgressionTierConfig.DEFAULT_KEY_HARD),
            remote.tryGunPeriodicGunVariantAliases.VariantsOr(UZI, ASSASSIN, MP5, ARX160, SABR, MK32, PLASMA),
            remote.tryGunGenericShowFromLevel,
            remote.tryGunGenericShowOnLevelRetryInterval,
            remote.tryGunGenericGunTierKey.Or(GunProgressionTierConfig.DEFAULT_KEY_HARD));
    }

    public static void ValidateOrThrow(TryGunOfferDataConfig config, GameBalance gameBalance)
    {
        Require.That(config.PeriodicOfferShowFromLevel > 0, "PeriodicOfferShowFromLevel should be a positive number.");
        // Recurrence divides by this period, so 0 cannot be let through.
        Require.That(config.PeriodicOfferShowPeriodLevels > 0, "PeriodicOfferShowPeriodLevels should be a positive number.");
        Require.That(config.PeriodicOfferGunVariants.Length > 0, "PeriodicOfferGunVariants items are not specified.");
        DataUtils.ValidateGunProgressionTierKey(gameBalance, config.PeriodicOfferGunTierKey);
        Require.That(config.GenericOfferShowFromLevel > 0, "GenericOfferShowFromLevel should be a positive number.");
        // Zero is allowed here, unlike for the periodic interval, because it turns the generic
        // offer off.
        Require.That(config.GenericOfferShowOnEachLevelRetry >= 0, "GenericOfferShowOnEachLevelRetry should be a positive number or zero.");
        // This compares the key with the balance and not with the shop's slots. A tier that no
        // slot offers passes, and the third slot's gun is lent instead.
        DataUtils.ValidateGunProgressionTierKey(gameBalance, config.GenericOfferGunTierKey);
    }
}
