/*
 * Tracks the open fight of a level and passes the frames of play to a Shooter made for it. Look
 * follows the fight and adds a shooter when the fight is not the last shooter's; Think looks
 * again, so it also works alone, and lets the newest shooter act. Finished shooters stay in the
 * list, since Shots sums over them and Reasons reads the last.
 */
namespace Stillshot.Playtest.Playing;

/// <summary>Follows one level from fight to fight, and shoots in each.</summary>
public sealed class Marksman(LevelRoot level, Skill skill, Rng rng)
{
    private readonly List<Shooter> _shooters = [];

    public LevelRoot Level => level;

    /// <summary>The fight that was open at the last look.</summary>
    public Fight? Fight { get; private set; }

    public int Shots => _shooters.Sum(static shooter => shooter.Shots);

    public void Look()
    {
        Fight = Fight.Follow(Fight, level);
        if (Fight is not null && _shooters.LastOrDefault()?.Fight != Fight)
            _shooters.Add(new(Fight, skill, rng));
    }

    public void Think()
    {
        Look();
        if (Fight is not null && GameRun.State == GameState.Game)
            _shooters[^1].Think();
    }

    /// <summary>Why the level has not been won.</summary>
    public string[] Reasons()
    {
        if (GameRun.State == GameState.PreGame)
            return ["the tap did not start the level"];
        if (_shooters is not [.., var last])
            return ["it ended before any fight"];
        var where = Fight is null ? $"after {last.Fight.Name}" : last.Fight.Name;
        if (Array.Find(last.Fight.Hostages, static hostage => hostage.IsDead) is { } victim)
            return [$"{where}: the hostage {Places.Describe(victim.Owner)} was hit"];
        string[] reasons = [.. last.Excuses().Select(excuse => $"{last.Fight.Name}: {excuse}")];
        var fate = GameRun.State == GameState.Game ? "the run does not reach its end" : "a shot or a trap killed the player";
        // With no fight open, the survivors of the last one are the whole answer; otherwise the
        // place and the fate come first.
        return Fight is null && reasons.Length > 0 ? reasons : [$"{where}: {fate}", .. reasons];
    }
}
