/*
 * Reads from the remote configuration which gun a new player starts with and when an advert offers
 * money for an upgrade. PlayerGunsData.LoadData creates the config and validates it at once,
 * before building a gun from it.
 */
namespace Stillshot.Game.Data;

public readonly record struct PlayerGunsDataConfig(
    GunVariantKey InitialGunVariant,
    string InitialGunProgTierKey,
    int InitialGunBaseLevel,
    float CcyOfferUpgradeCostPrcMaxDiff,
    int CcyOfferFixedStep);

public static class PlayerGunsDataConfigFactory
{
    public static PlayerGunsDataConfig CreateConfig()
    {
        var remote = Vorna.Config;
        var alias = remote.playerInitialGunVariantAlias;
        // An absent alias means the detective gun; a given one is trimmed and then resolved by
        // DataUtils.
        return new(
            string.IsNullOrEmpty(alias) ? GunVariantKey.DETECTIVE : DataUtils.ResolveGunVariant(alias.Trim()),
            remote.playerInitialGunProgTierKey.Or(GunProgressionTierConfig.DEFAULT_KEY_CHEAP),
            remote.playerInitialGunBaseLevel,
            remote.gunUpgradeCcyOfferUpgradeCostPrcMaxDiff,
            remote.gunUpgradeCcyOfferFixedStep);
    }

    /// <summary>
    /// Takes the balance because the tier key can only be checked against the tiers loaded there.
    /// </summary>
    public static void ValidateOrThrow(PlayerGunsDataConfig config, GameBalance gameBalance)
    {
        Require.That(config.InitialGunBaseLevel > 0, "InitialGunBaseLevel must be a positive number.");
        DataUtils.ValidateGunProgressionTierKey(gameBalance, config.InitialGunProgTierKey);
        // With a maximum difference of 0 no gap could be within reach, so no offer would ever
        // appear.
        Require.That(config is { CcyOfferUpgradeCostPrcMaxDiff: > 0, CcyOfferFixedStep: > 0 },
            "Invalid rewarded currency offer configuration.");
    }
}
