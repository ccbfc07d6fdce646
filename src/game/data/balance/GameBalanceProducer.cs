/*
 * Copies the remote numbers, swaps in the configured gun tiers if there are any, validates the
 * result and hands it to a new GameBalance, which validates it again.
 */
using System.Text.Json;

namespace Stillshot.Game.Data;

/// <summary>Builds the balance from the remote configuration.</summary>
public static class GameBalanceProducer
{
    public static GameBalance Produce()
    {
        var config = GameBalanceDataCoreFactory.WithNumbersOf(Vorna.Config);
        // Configured tiers replace the built-in ones as a whole, so the list has to include the
        // cheap, soft and hard keys itself.
        if (!string.IsNullOrEmpty(Vorna.Config.gunProgressionTiers))
            config.gunProgressionTiers = ParseGunProgressionTiers(Vorna.Config.gunProgressionTiers);
        GameBalanceDataCoreFactory.ValidateOrThrow(config);
        return new(config);
    }

    public static GunProgressionTierConfig[] ParseGunProgressionTiers(string tiersJsonArray)
    {
        try
        {
            // A null result becomes an empty array, which GameBalance's constructor then refuses
            // with a readable complaint.
            return [.. SaveModule.JsonListWrapper<GunProgressionTierConfig>.FromJson(tiersJsonArray) ?? []];
        }
        catch (JsonException exception)
        {
            throw new FormatException($"{Require.InConfiguration(nameof(VornaGameConfig.gunProgressionTiers))}, \"{nameof(VornaGameConfig.gunProgressionTiers)}\": "
                + $"Cannot parse GunProgressionTierConfig array from json: \"{tiersJsonArray}\": {exception.Message}", exception);
        }
    }
}
