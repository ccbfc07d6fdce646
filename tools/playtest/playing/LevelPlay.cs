namespace Stillshot.Playtest.Playing;

/// <summary>Plays the level whose lobby is showing until it is decided.</summary>
public sealed class LevelPlay(GameRun game, Skill skill, Rng rng, IReadOnlyList<ILevelWatcher> watchers)
{
    private const float TimeLimit = 180;

    private readonly LevelRoot _level = Scene.Find<LevelRoot>()!;
    private readonly List<Shooter> _shooters = [];

    public Attempt Play()
    {
        var attempt = Attempt.AtCurrentLevel(Outcome.Stuck);
        foreach (var watcher in watchers)
            watcher.OnLobby(_level);

        var start = Clock.RealTime;
        Pointer.Tap(Screen.Center);
        Fight? fight = null;
        do
        {
            game.Step();
            fight = Fight.Follow(fight, _level);
            foreach (var watcher in watchers)
                watcher.OnFrame(fight);
            if (fight is not null && GameRun.State == GameState.Game)
                ShooterFor(fight).Think();
        }
        while (GameRun.State is GameState.PreGame or GameState.Game && Clock.RealTime - start < TimeLimit);

        var result = GameRun.State switch { GameState.LevelCompleted => Outcome.Won, GameState.LevelFailed => Outcome.Lost, _ => Outcome.Stuck };
        attempt = attempt with
        {
            Result = result,
            Seconds = Math.Round(Clock.RealTime - start, 2),
            Shots = _shooters.Sum(static shooter => shooter.Shots),
            Reasons = result == Outcome.Won ? [] : Reasons(fight),
        };
        foreach (var watcher in watchers)
            watcher.OnDecided(attempt);
        return attempt;
    }

    private Shooter ShooterFor(Fight fight)
    {
        if (_shooters.LastOrDefault()?.Fight != fight)
            _shooters.Add(new(fight, skill, rng));
        return _shooters[^1];
    }

    private string[] Reasons(Fight? open)
    {
        if (GameRun.State == GameState.PreGame)
            return ["the tap did not start the level"];
        if (_shooters is not [.., var last])
            return ["it ended before any fight"];
        var where = open is null ? $"after {last.Fight.Name}" : last.Fight.Name;
        if (Array.Find(last.Fight.Hostages, static hostage => hostage.IsDead) is { } victim)
            return [$"{where}: the hostage {Places.Describe(victim.Owner)} was hit"];
        string[] reasons = [.. last.Excuses().Select(excuse => $"{last.Fight.Name}: {excuse}")];
        var fate = GameRun.State == GameState.Game ? "the run does not reach its end" : "the player was killed, by a shot, a rocket or a trap";
        return open is null && reasons.Length > 0 ? reasons : [$"{where}: {fate}", .. reasons];
    }
}
