namespace Stillshot.Game.Screens;

/// <summary>Keeps the outfits button shut until there is a second outfit to look at.</summary>
public sealed class OutfitsLobbyButtonBlocker : LobbyButtonBlocker
{
    public override LockedType GetLockedType(out int levelNum)
    {
        var data = ScreenFacts.Data;
        levelNum = LevelsCharacterOutfitsDataUtil.GetFirstLevelUnlockedNum(data);
        return levelNum < data.GameSession.CurrentLevel ? LockedType.Open : LockedType.Soon;
    }
}
