/*
 * Rewrites saves that have no data version, in three steps that
 * DataModuleMigrationUtil.MigrateData calls in turn. The first resets the active gun of one old
 * gun version, the second gathers guns stored under separate keys into one JSON list, and the
 * third moves an outfit to a new id and grants cards for past levels. The steps pass nothing to
 * each other and work on SaveModule. The outfit step keeps its own version key, so that its grant
 * is not paid twice.
 */
namespace Stillshot.Game.Data;

/// <summary>The steps for saves from before the data had a version.</summary>
public static class LegacyDataMigrations
{
    private const string KeyGunsDataVersion = "GunsDataVersion";
    private const string KeyOutfitsDataVersion = "OutfitsDataVersion";
    private const int OutfitsDataVersion = 1;
    private const int MaxLegacyUpgrades = 5;
    private const int MovedOutfitOldId = 3;
    /// <summary>
    /// Changing either id after saves have been moved would leave their outfit under an id that the
    /// rest of the data does not use.
    /// </summary>
    private const int MovedOutfitNewId = 100;

    /// <summary>Each of these guns was stored under one key for each level at which it could be had.</summary>
    private static readonly (string Id, GunVariantKey Variant, int From, int Cap, int Step)[] LegacyGuns =
    [
        ("pistol_1", GunVariantKey.DETECTIVE, 5, 100, 5),
        ("pistol_33", GunVariantKey.DEAGLE, 5, 100, 5),
        ("rifle_1", GunVariantKey.AK47, 5, 100, 5),
        ("rifle_33", GunVariantKey.ARX160, 5, 100, 5),
        ("shotgun_1", GunVariantKey.PUMPER, 5, 100, 5),
        ("shotgun_33", GunVariantKey.SABR, 5, 100, 5),
        ("submachine_1", GunVariantKey.UZI, 5, 100, 5),
        ("submachine_33", GunVariantKey.MP5, 5, 100, 5),
        ("pistol_16", GunVariantKey.ASSASSIN, 100, 500, 100),
        ("submachine_19", GunVariantKey.TOMMY, 45, 85, 5),
        ("pistol_666", GunVariantKey.FLAREGUN, 1, 5, 1),
        ("rifle_400", GunVariantKey.LASER, 0, 40, 10),
    ];

    public static void MigrateGunsDataModule()
    {
        // A missing key reads as -1, so this touches a save that really stored version 0 and
        // leaves one that never had the key alone.
        if (SaveModule.GetInt(KeyGunsDataVersion, -1) == 0)
            SaveModule.SaveString(SaveKeys.ACTIVE_GUN_ID, "pistol_1_5");
    }

    public static void MigrateFromStaticGunSystem()
    {
        // The spread runs the whole search before anything is written. When it finds nothing, the
        // return below leaves the stored gun list and selection as they are.
        string[] guns = [.. FindLegacyGuns()];
        if (guns.Length == 0)
            return;
        var list = $"[{string.Join(", ", guns)}]";
        Log.Info($"Migrated gun list: {list}");
        SaveModule.SaveString(SaveKeys.PLAYER_GUN_LIST, list);
        // The list follows the order of LegacyGuns and, within a gun, rising level, so this
        // selects the last one found: index 2 of three guns.
        SaveModule.SaveInt(SaveKeys.PLAYER_SELECTED_GUN_INDEX, guns.Length - 1);
        SaveModule.ApplyChanges();
    }

    public static void MigrateOutfitsDataModule()
    {
        var currentLevel = SaveModule.GetInt(SaveKeys.CURRENT_LEVEL, 0);
        // At level 0 no level has been won, so there is nothing to grant. Recording the version
        // makes later calls skip the move and the grant.
        if (currentLevel == 0)
        {
            SaveModule.SaveInt(KeyOutfitsDataVersion, OutfitsDataVersion);
            return;
        }
        if (SaveModule.GetInt(KeyOutfitsDataVersion, 0) == 0)
        {
            // The move comes before the grant because the grant looks up ownership by outfit id: a
            // state still stored under 3 would not count for a row with id 100, and its price
            // would not be deducted.
            MoveOutfit(MovedOutfitOldId, MovedOutfitNewId);
            GrantPastOutfitCards(currentLevel);
            SaveModule.SaveInt(KeyOutfitsDataVersion, OutfitsDataVersion);
        }
        SaveModule.ApplyChanges();
    }

    private static IEnumerable<string> FindLegacyGuns()
    {
        foreach (var (id, variant, from, cap, step) in LegacyGuns)
        {
            // For pistol_1 this tries levels 5, 10 and so on to 100, which makes 20 keys from
            // "GunLevelpistol_1_5" to "GunLevelpistol_1_100". The cap itself is included, and a
            // step must be above 0 for the loop to end.
            for (var level = from; level <= cap; level += step)
            {
                // A missing key reads as -1 and is skipped, while 0 counts as a gun without
                // upgrades. A value of 7 under "GunLevelpistol_1_10" gives base level 10 and
                // upgrade level 5, the most that is carried over.
                if (SaveModule.GetInt($"GunLevel{id}_{level}", -1) is not (>= 0 and var upgrades))
                    continue;
                // One gun could be had at level 0, which the balance does not know.
                yield return $"{{\"_gunVariantKey\": {(int)variant}, \"_progressionTierKey\": \"cheap\", "
                    + $"\"_baseLevel\": {Math.Max(1, level)}, \"_upgradeLevel\": {Math.Min(upgrades, MaxLegacyUpgrades)}}}";
            }
        }
    }

    private static void MoveOutfit(int oldId, int newId)
    {
        foreach (var suffix in (string[])[OutfitData.KeyUnlockProgress, OutfitData.KeyState])
        {
            var oldKey = OutfitData.FormKey(oldId, suffix);
            // Without this check an absent old key would still write an entry for the new id.
            if (StoredSettings.Has(oldKey))
                SaveModule.SaveInt(OutfitData.FormKey(newId, suffix), SaveModule.GetInt(oldKey));
            StoredSettings.Delete(oldKey);
        }
        // These two keys hold the outfit id as their value rather than in their name, so they are
        // rewritten in place.
        foreach (var key in (string[])[SaveKeys.ACTIVE_CHARACTER_OUTFIT, SaveKeys.NEXT_TO_UNLOCK_CHARACTER_OUTFIT])
        {
            if (SaveModule.GetInt(key, 0) == oldId)
                SaveModule.SaveInt(key, newId);
        }
    }

    /// <summary>Pays the cards that the levels already won would have earned, less the price of the outfits already owned.</summary>
    private static void GrantPastOutfitCards(int levelsWon)
    {
        // No reward is negative, so once the sum reaches the top of the range the rest of the levels cannot change it.
        var earned = 0;
        // Levels are indices from 0, so a current level of 3 sums the rewards of levels 0, 1 and
        // 2.
        for (var level = 0; level < levelsWon && earned < int.MaxValue; level++)
            earned = MathUtils.AddSaturated(earned, GameLogicUtil.EvalLevelOutfitCardsReward(level));
        // Summing as long matters, since Sum over int throws on overflow. With the built-in
        // prices, owning Tovrik_1 and Soldier comes to 6 + 7 = 13.
        var spent = LevelsDataBuilder.BuildLevelsOutfitsInfo().Where(IsOwned).Sum(row => (long)row.price);
        var cards = SaveModule.GetInt(SaveKeys.OUTFIT_CARDS, 0) + (long)earned - spent;
        // With 4 cards stored, 20 earned and 13 spent, the balance becomes 11. If more was spent
        // than earned and stored together, it becomes 0. Clamping before the cast keeps a large
        // long from wrapping.
        SaveModule.SaveInt(SaveKeys.OUTFIT_CARDS, (int)Math.Clamp(cards, 0, int.MaxValue));

        static bool IsOwned(CharacterOutfitUnlockInfo row) =>
            SaveModule.GetInt(OutfitData.FormKey(row.outfitId, OutfitData.KeyState), 0) == (int)OutfitData.OutfitState.Owned;
    }
}
