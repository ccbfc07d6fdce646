/*
 * Turns the configuration texts about levels, environments, bonus levels and outfits into lists.
 * LocalDataHolder.Parse does the reading and returns null when there is no text or no data in it,
 * and each method here decides what that null means. Environments and outfits fall back to a
 * built-in list, bonus levels become an empty list, and the level list is handed on as null for
 * LevelsData.LoadData to refuse. Values that later code could not work with are checked right
 * after parsing.
 */
using static Stillshot.Game.Data.PlayerOutfitVariantKey;

namespace Stillshot.Game.Data;

/// <summary>Reads the remote documents about levels, with the built-in lists for those that are absent.</summary>
public static class LevelsDataBuilder
{
    public static List<LevelData>? BuildLevelsData() =>
        LocalDataHolder<LevelData>.Parse(nameof(VornaGameConfig.levelsData), Vorna.Config.levelsData, "Levels JSON parsing error: ");

    /// <summary>A setting that the game does not have would leave a level without its start and finish.</summary>
    public static List<LevelSettingsData> BuildLevelsSettingsData()
    {
        const string key = nameof(VornaGameConfig.levelsSettingsData);
        var points = LocalDataHolder<LevelSettingsData>.Parse(key, Vorna.Config.levelsSettingsData, "LevelsSettings JSON parsing error: ");
        // An absent document makes this loop run over nothing, so the built-in list goes
        // unchecked.
        foreach (var point in points ?? [])
        {
            // A number in the document can become an enum value that has no member, hence the
            // check. With four members the message says 0 to 3, which holds while the enum counts
            // up from 0 without gaps.
            Require.Configured(Enum.IsDefined(point.levelSettingsType), key,
                $"hold only a \"{nameof(point.levelSettingsType)}\" from 0 to {Enum.GetValues<LevelSettingsType>().Length - 1}",
                (int)point.levelSettingsType);
        }
        // Null alone brings in the built-in list. An empty list is kept, and LevelSettingsUtil
        // then reports Airport from level 1.
        return points ?? GetLocalLevelsSettings();
    }

    /// <summary>The reward is paid into the balance, which it must not take below zero.</summary>
    public static List<BonusLevelData> BuildBonusLevelsData()
    {
        const string key = nameof(VornaGameConfig.bonusLevelsData);
        // With an empty list LevelsData.GetNextBonusLevel returns null, so no bonus level is ever
        // pending.
        var levels = LocalDataHolder<BonusLevelData>.Parse(key, Vorna.Config.bonusLevelsData, "BonusLevels JSON parsing error: ") ?? [];
        foreach (var level in levels)
        {
            Require.Configured(level.softCurrencyReward >= 0, key, $"hold no negative \"{nameof(level.softCurrencyReward)}\"",
                level.softCurrencyReward);
        }
        return levels;
    }

    /// <summary>Always holds the starting outfit. A negative price would pay the buyer.</summary>
    public static List<CharacterOutfitUnlockInfo> BuildLevelsOutfitsInfo()
    {
        const string key = nameof(VornaGameConfig.levelsCharacterOutfitsData);
        var rows = LocalDataHolder<CharacterOutfitUnlockInfo>.Parse(key, Vorna.Config.levelsCharacterOutfitsData,
            "Cannot parse level character outfit data.") ?? GetLocalLevelsCharacterOutfits();
        foreach (var row in rows)
            Require.Configured(row.price >= 0, key, $"hold no negative \"{nameof(row.price)}\"", row.price);
        // The built-in rows already hold Tovrik, at price 5, so this acts on a remote list that
        // lacks it, putting it first at price 0.
        if (!rows.Exists(row => row.outfitId == (int)Tovrik))
            rows.Insert(0, Row(Tovrik, price: 0));
        return rows;
    }

    /// <summary>
    /// The environments run for 10, 11, 12, 13 and 14 levels, and the last, from 61, has no later
    /// entry to end it.
    /// </summary>
    public static List<LevelSettingsData> GetLocalLevelsSettings() =>
    [
        new(1, LevelSettingsType.Airport), new(11, LevelSettingsType.Roofs),
        new(22, LevelSettingsType.Airport), new(34, LevelSettingsType.Roofs),
        new(47, LevelSettingsType.Airport), new(61, LevelSettingsType.Roofs),
    ];

    /// <summary>
    /// Builds a new list on each call, so BuildLevelsOutfitsInfo may insert into the result without
    /// changing what the next caller gets.
    /// </summary>
    public static List<CharacterOutfitUnlockInfo> GetLocalLevelsCharacterOutfits() =>
    [
        Row(Tovrik, price: 5), Row(Tovrik_1, price: 6),
        Row(Soldier, price: 7), Row(Soldier_1, price: 8),
        Row(Punisher, price: 9), Row(Punisher_1, price: 10),
        Row(SpaceMarine, price: 11), Row(SpaceMarine_1, price: 12),
    ];

    private static CharacterOutfitUnlockInfo Row(PlayerOutfitVariantKey outfit, int price) => new(levelNum: 1, (int)outfit, price);
}
