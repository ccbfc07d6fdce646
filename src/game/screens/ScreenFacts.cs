namespace Stillshot.Game.Screens;

/// <summary>What nearly every screen asks about the level being played, and the words that several of them share.</summary>
internal static class ScreenFacts
{
    public static DataModule Data => Modules.Data;

    /// <summary>Counts from 0.</summary>
    public static int LevelIndex => Data.GameSession.CurrentLevel;

    public static bool IsFirstLevel => LevelIndex <= 0;
    public static bool IsBossLevel => Data.Levels.IsCurrentBossLevel();
    public static string LevelTitle => $"LEVEL {LevelIndex + 1}";

    public static string BulletsPerShot(GunData gun) => $"{gun.BulletsPerShot} bullet{(gun.BulletsPerShot > 1 ? "s" : "")}/shot";
}
