namespace Stillshot.Playtest.Playing;

/// <summary>Plays level after level, and the screens between them, in one run of the game.</summary>
public sealed class Playthrough(GameSetup setup, Skill skill, ErrorTally errors, params ILevelWatcher[] watchers)
{
    private readonly Rng _rng = new(setup.Seed);

    /// <summary>
    /// The attempts up to that level; a bonus level carries the number of the one that it comes before. A level that is not won in
    /// the tries allowed is passed over by starting the game afresh at the next.
    /// </summary>
    public IEnumerable<Attempt> Until(int lastLevel)
    {
        for (var start = setup; ;)
        {
            Attempt? last = null;
            foreach (var attempt in Stint(start, lastLevel))
                yield return last = attempt;
            if (last is null or { Result: Outcome.Won } || last.Level >= lastLevel)
                yield break;
            start = setup with { Level = last.Kind == LevelKind.Bonus ? last.Level : last.Level + 1, DataDir = null, Bonus = null };
        }
    }

    private static Attempt NoWayOn() =>
        Attempt.AtCurrentLevel(Outcome.Stuck) with { Reasons = [$"there is no way on from {ScreenWalker.Showing}"] };

    private IEnumerable<Attempt> Stint(GameSetup start, int lastLevel)
    {
        var errorsBefore = errors.Count;
        using var game = new GameRun(start, errors);
        for (var failures = 0; failures < skill.Tries && Modules.Data.Levels.CurrentLevel < lastLevel;)
        {
            var attempt = ScreenWalker.ReachLobby(game) ? Play(game) : NoWayOn();
            yield return attempt with { Errors = errors.Count - errorsBefore };
            errorsBefore = errors.Count;
            if (attempt.Result == Outcome.Stuck)
                yield break;
            failures = attempt.Result == Outcome.Won ? 0 : failures + 1;
        }
        if (GameRun.State == GameState.LevelCompleted && !ScreenWalker.ReachLobby(game))
            yield return NoWayOn() with { Errors = errors.Count - errorsBefore };
    }

    private Attempt Play(GameRun game)
    {
        game.HandOutGun();
        var attempt = game.PlayLevel(skill, _rng, watchers);
        game.SeeResult(watchers);
        return attempt;
    }
}
