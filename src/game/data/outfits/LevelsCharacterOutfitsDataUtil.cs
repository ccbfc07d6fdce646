namespace Stillshot.Game.Data;

/// <summary>Forecasts of when outfits unlock.</summary>
public static class LevelsCharacterOutfitsDataUtil
{
    /// <summary>Whether winning the coming level ends with the offer of an outfit.</summary>
    public static bool IsNewOutfitWillBeUnlocked(DataModule data)
    {
        if (data.Levels.IsBonusLevelPending() || !data.CharacterOutfits.HasNextToUnlockOutfit())
            return false;
        var next = data.CharacterOutfits.GetNextToUnlockOutfit();
        return next.GetUnlockProgress() >= next.GetTotalLevelsToUnlock() - 1 || next.GetState() == OutfitData.OutfitState.Unlocked;
    }

    /// <summary>The level index at which there is first a second outfit; 0 when there already is, or never will be.</summary>
    public static int GetFirstLevelUnlockedNum(DataModule data)
    {
        var outfits = data.CharacterOutfits;
        if (outfits.GetOutfitsList().Count(outfit => outfit.GetState() != OutfitData.OutfitState.Locked) > 1
            || !outfits.HasNextToUnlockOutfit())
            return 0;
        var next = outfits.GetNextToUnlockOutfit();
        var unlockedAt = (long)data.GameSession.CurrentLevel + next.GetTotalLevelsToUnlock() - next.GetUnlockProgress();
        return (int)Math.Min(unlockedAt, LevelsData.LastLevel);
    }
}
