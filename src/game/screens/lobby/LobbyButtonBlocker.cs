namespace Stillshot.Game.Screens;

public enum LockedType { Always, Soon, Open }

/// <summary>Decides whether a lobby button is open.</summary>
public abstract class LobbyButtonBlocker : Component
{
    /// <param name="levelNum">For a button that opens soon, the index of the level at which it does.</param>
    public abstract LockedType GetLockedType(out int levelNum);
}
