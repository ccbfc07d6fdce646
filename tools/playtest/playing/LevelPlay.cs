namespace Stillshot.Playtest.Playing;

public static class LevelPlay
{
    private const float TimeLimit = 180;

    /// <summary>Plays the level whose lobby is showing until it is decided.</summary>
    public static Attempt PlayLevel(this GameRun game, Skill skill, Rng rng, params ILevelWatcher[] watchers)
    {
        var attempt = Attempt.AtCurrentLevel(Outcome.Stuck);
        var marksman = new Marksman(Scene.Find<LevelRoot>()!, skill, rng);
        watchers.For(watcher => watcher.OnLobby(marksman.Level));

        var start = Clock.RealTime;
        Pointer.Tap(Screen.Center);
        do
        {
            game.Step();
            marksman.Look();
            watchers.For(watcher => watcher.OnFrame(marksman.Fight));
            marksman.Think();
        }
        while (GameRun.State is GameState.PreGame or GameState.Game && Clock.RealTime - start < TimeLimit);

        var result = GameRun.State switch
        {
            GameState.LevelCompleted => Outcome.Won,
            GameState.LevelFailed => Outcome.Lost,
            _ => Outcome.Stuck,
        };
        attempt = attempt with
        {
            Result = result,
            Seconds = Math.Round(Clock.RealTime - start, 2),
            Shots = marksman.Shots,
            Reasons = result == Outcome.Won ? [] : marksman.Reasons(),
        };
        watchers.For(watcher => watcher.OnDecided(attempt));
        return attempt;
    }
}
