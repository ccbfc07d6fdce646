/*
 * Turns the events of a played level into numbered pictures in an album. OnLobby comes first,
 * since it stores the zones and the start of a boss duel that OnFrame and OnDecided rely on.
 * OnFrame may ask for the same moment on many frames, because Snap takes each name only once.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Pictures;

/// <summary>Photographs a level as it is played: its lobby, the run up to each fight, the fight, its outcome and the finish.</summary>
public sealed class LevelShoot(GameRun game, Photographer photographer, Album album) : ILevelWatcher
{
    private const float LobbySettles = 1.5f;
    private const float ApproachDistance = 2.5f;
    private const float AfterLastKill = 0.25f;
    private const float FinishSettles = 0.8f;
    private const float OrbitSettles = 1.5f;

    /// <summary>Game seconds between the pictures of a boss fight's choreography.</summary>
    private const float DuelInterval = 0.7f;

    private readonly HashSet<string> _taken = [];
    private TimeZone[] _zones = [];
    private float? _wonAt;
    private float? _duelBeganAt;

    public void OnLobby(LevelRoot level)
    {
        // Stays empty for a level that is not a Level, so no run-up is then photographed.
        _zones = (level as Level)?.TimeZones ?? [];
        game.Run(LobbySettles);
        Snap("lobby");
        _duelBeganAt = level is BossLevel ? Clock.Time : null;
    }

    public void OnFrame(Fight? fight)
    {
        if (fight is null)
        {
            _wonAt = null;
            // Without a duel the difference is null and fails the pattern. The remainder is below
            // one frame's time only just after a multiple of 0.7: at 1.41 s with frames of 0.017 s
            // it is 0.01, which gives "at 1.4 s".
            if (Clock.Time - _duelBeganAt is { } elapsed and > DuelInterval && elapsed % DuelInterval < Clock.Delta)
                Snap(FormattableString.Invariant($"at {elapsed:0.0} s"));
            var next = Array.FindIndex(_zones,
                static zone => Vector3.Distance(zone.Start, BasePlayerCharacter.Current!.Position) < ApproachDistance);
            if (next >= 0)
                Snap($"before {Fight.NameOf(_zones[next], next + 1)}");
            return;
        }
        if (fight.IsSettled || fight.Targets.Length == 0 && fight.Age > Zone.SlowMotionAt)
            Snap(fight.Name);
        // The assignment is reached only once the fight is won, so it keeps the age at which that
        // was first seen, and the picture follows 0.25 s later.
        if (fight.Targets.Length > 0 && fight.IsWon && fight.Age > (_wonAt ??= fight.Age) + AfterLastKill)
            Snap($"{fight.Name} won");
    }

    public void OnDecided(Attempt attempt)
    {
        Snap(attempt.Result == Outcome.Won ? "finish" : $"{attempt.Result}");
        game.Run(FinishSettles);
        Snap("end");
        if (_duelBeganAt is null)
            return;
        game.Run(OrbitSettles);
        Snap("orbit");
    }

    public void OnResult(BaseLayout screen) => Snap(screen switch
    {
        LevelFailedLayout => "level failed",
        BonusLevelCompleteLayout => "bonus level complete",
        _ => "level complete",
    });

    private void Snap(string moment)
    {
        // Add returns false for a moment already taken. The count then includes the new one, so
        // numbering starts at 01.
        if (_taken.Add(moment))
            album.Add(photographer.Take($"{_taken.Count:00} {moment}"));
    }
}
