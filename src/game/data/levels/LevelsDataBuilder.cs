using static Stillshot.Game.Data.PlayerOutfitVariantKey;

namespace Stillshot.Game.Data;

/// <summary>Reads the remote documents about levels, with the built-in lists for those that are absent.</summary>
public static class LevelsDataBuilder
{
    public static List<LevelData>? BuildLevelsData() =>
        LocalDataHolder<LevelData>.Parse(Vorna.Config.levelsData, "Levels JSON parsing error: ");

    public static List<LevelSettingsData> BuildLevelsSettingsData() =>
        LocalDataHolder<LevelSettingsData>.Parse(Vorna.Config.levelsSettingsData, "LevelsSettings JSON parsing error: ")
        ?? GetLocalLevelsSettings();

    public static List<BonusLevelData> BuildBonusLevelsData() =>
        LocalDataHolder<BonusLevelData>.Parse(Vorna.Config.bonusLevelsData, "BonusLevels JSON parsing error: ") ?? [];

    /// <summary>Always holds the starting outfit.</summary>
    public static List<CharacterOutfitUnlockInfo> BuildLevelsOutfitsInfo()
    {
        var json = Vorna.Config.levelsCharacterOutfitsData;
        var rows = LocalDataHolder<CharacterOutfitUnlockInfo>.Parse(json, "Cannot parse level character outfit data.")
            ?? GetLocalLevelsCharacterOutfits();
        if (!rows.Exists(row => row.outfitId == (int)Tovrik))
            rows.Insert(0, Row(Tovrik, price: 0));
        return rows;
    }

    public static List<LevelSettingsData> GetLocalLevelsSettings() =>
    [
        new(1, LevelSettingsType.Airport), new(11, LevelSettingsType.Roofs),
        new(22, LevelSettingsType.Airport), new(34, LevelSettingsType.Roofs),
        new(47, LevelSettingsType.Airport), new(61, LevelSettingsType.Roofs),
    ];

    public static List<CharacterOutfitUnlockInfo> GetLocalLevelsCharacterOutfits() =>
    [
        Row(Tovrik, price: 5), Row(Tovrik_1, price: 6),
        Row(Soldier, price: 7), Row(Soldier_1, price: 8),
        Row(Punisher, price: 9), Row(Punisher_1, price: 10),
        Row(SpaceMarine, price: 11), Row(SpaceMarine_1, price: 12),
    ];

    private static CharacterOutfitUnlockInfo Row(PlayerOutfitVariantKey outfit, int price) => new(levelNum: 1, (int)outfit, price);
}
