namespace Stillshot.Playtest.Playing;

public static class LevelPlay
{
    private const float TimeLimit = 180;

    /// <summary>
    /// Longer than the staged reveals of every result screen take, on game time and on real time; the panels of the failed screen
    /// wait out the taps of the lost fight first.
    /// </summary>
    private const float ResultSettles = 2;

    private const float ResultTimeLimit = 60;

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

    /// <summary>
    /// Taps through the screens that come before the result of a decided level, such as a shop, until the result screen has settled,
    /// and shows that to the watchers. It taps nothing on the result screen.
    /// </summary>
    public static void SeeResult(this GameRun game, params ILevelWatcher[] watchers)
    {
        var walker = new ScreenWalker();
        var (shown, realSince, gameSince) = ((BaseLayout?)null, 0f, 0f);
        for (var end = Clock.RealTime + ResultTimeLimit; GameRun.State is GameState.LevelCompleted or GameState.LevelFailed; game.Step())
        {
            var screen = ResultScreen();
            if (screen is null)
                walker.Think();
            else if (screen != shown)
                (shown, realSince, gameSince) = (screen, Clock.RealTime, Clock.Time);
            else if (Clock.RealTime - realSince >= ResultSettles && Clock.Time - gameSince >= ResultSettles)
            {
                watchers.For(watcher => watcher.OnResult(screen));
                return;
            }
            if (Clock.RealTime > end)
                return;
        }
    }

    private static BaseLayout? ResultScreen() => Scene.FindAll<BaseLayout>().Find(static screen =>
        screen is LevelCompleteLayout or LevelFailedLayout or BonusLevelCompleteLayout && screen.layoutIsActive);
}
