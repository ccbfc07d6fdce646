/*
 * Leaves its lobby button open at every level, reporting level number 0.
 */
namespace Stillshot.Game.Screens;

public sealed class GunsLobbyButtonBlocker : LobbyButtonBlocker
{
    public override LockedType GetLockedType(out int levelNum)
    {
        levelNum = 0;
        return LockedType.Open;
    }
}
