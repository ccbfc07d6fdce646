namespace Stillshot.Playtest.Playing;

/// <summary>Looks on while a level is played.</summary>
public interface ILevelWatcher
{
    /// <summary>The lobby is showing, and the next tap starts the level.</summary>
    void OnLobby(LevelRoot level);

    /// <summary>After each frame of play, before any tap is decided.</summary>
    void OnFrame(Fight? fight);

    void OnDecided(Attempt attempt);

    /// <summary>The screen that says how the level went has settled, with its ribbon and panels in place.</summary>
    void OnResult(BaseLayout screen);
}
