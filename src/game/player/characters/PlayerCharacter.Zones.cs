/*
 * Takes the hero in and out of time zones and fires the triggers along his path. InitZones
 * prepares both; while he moves, FireReachedTriggers and AnnounceNextZone check his position, and
 * GoToNextWaypoint calls ReachZoneStart and ReachZoneFinish at the way points. The first records
 * what kind of zone it is and enters it; the second leaves it, reports progress and decides
 * whether the level ends there. The flags set at the start have to hold until the finish, and
 * ExitSlowMotion reads _isLastTimeZoneWithEnemies as well.
 */
namespace Stillshot.Game.Player;

// Entering and leaving time zones, and what the run sets off on its way to them.
public sealed partial class PlayerCharacter
{
    private const float EarliestActivation = 0.1f;

    private readonly List<WaypointProgressActivationEntry> _waypointProgressActivationEntries = [];
    private readonly TimezoneLookTarget _timezoneLookTarget = new();
    private readonly TimezonePlayerReactionTracker timezoneReactionTracker = new();
    private TimeZone[] _timeZones = [];
    /// <summary>
    /// The zone still to be announced; null once AnnounceNextZone has dealt with it, until
    /// ExitTimeZone names the following one.
    /// </summary>
    private TimeZone? _nextTimeZone;
    private TimeZone? _lastTimeZoneWithEnemies;
    private bool _isLastTimeZoneWithEnemies;
    private bool _isLastTimeZone;
    private bool _timeZoneHasEnemies;
    private bool _isAlreadyFinished;
    private float _currentStageProgress;
    private int _totalStageProgress;
    private TimeZone? _currentTimeZone;

    public TimeZone? CurrentTimeZone => _currentTimeZone;

    /// <summary>A smoothed point among the zone's enemies, for the head and the camera.</summary>
    public Vector3 LookAtPos => _timezoneLookTarget.LookAtPos;

    public static Chunk? TryGetRelatedChunk(Level level, TimeZone zone) =>
        (level as ChunkedLevel)?.Chunks.FirstOrDefault(chunk => chunk.TimeZones.Contains(zone));

    private void InitZones(TimeZone[] timeZones)
    {
        _timeZones = timeZones;
        _nextTimeZone = timeZones.FirstOrDefault();
        _lastTimeZoneWithEnemies = timeZones.LastOrDefault(static zone => zone.HasEnemies);
        _totalStageProgress = timeZones.Count(static zone => zone.HasEnemies);
        foreach (var zone in timeZones)
        {
            var start = Array.IndexOf(_wayPoints, zone.Start);
            foreach (var trigger in zone.WaypointProgressTriggers)
            {
                // Triggers count from their zone's start: a zone at way point 4 and a trigger at
                // 1.5 give 5.5. The lower bound keeps a trigger from firing before he has moved.
                var progress = Math.Clamp(trigger.ActivationWaypointProgress + start, EarliestActivation, _wayPoints.Length);
                _waypointProgressActivationEntries.Add(new(progress, trigger.OnReachedWaypointProgress));
            }
        }
    }

    private void FireReachedTriggers()
    {
        if (IsAtLastWayPoint)
            return;
        var (current, next) = (_wayPoints[_currentWayPointIndex], _wayPoints[_currentWayPointIndex + 1]);
        // The index plus the share of the segment: 3 of 4 units past point 2 give 2.75. InitPath
        // has dropped coinciding neighbours, so the divisor is not zero.
        var progress = _currentWayPointIndex + Vector3.Distance(current, Position) / Vector3.Distance(current, next);
        foreach (var entry in _waypointProgressActivationEntries)
        {
            // Whatever lies at or behind the present progress is due, so a long frame that passes
            // several triggers still fires them.
            if (entry.triggered || entry.activationProgress > progress)
                continue;
            entry.triggered = true;
            entry.triggerAction();
        }
    }

    private void AnnounceNextZone()
    {
        // With a negative setting the distance is always the greater, so nothing is announced here
        // and ReachZoneStart sends the message instead.
        if (_nextTimeZone is not { } zone || Vector3.Distance(Position, zone.Start) >= Vorna.Config.activateWeaponsBeforeTimezone)
            return;
        // Cleared before the enemies are checked, so that a zone without living ones is not looked
        // at again every frame.
        _nextTimeZone = null;
        if (!Array.Exists(zone.Enemies, static enemy => enemy.Exists() && !enemy.IsDead))
            return;
        Messenger.Send<StartTimeZoneMessage>();
        _timezoneLookTarget.Reset(zone);
    }

    private void ReachZoneStart(TimeZone zone)
    {
        // These flags have to be set before EnterTimeZone, which starts the routine that chooses
        // its exit by them.
        _isLastTimeZoneWithEnemies = zone == _lastTimeZoneWithEnemies;
        _isLastTimeZone = zone == _timeZones[^1];
        _timeZoneHasEnemies = zone.HasEnemies;
        if (Vorna.Config.activateWeaponsBeforeTimezone < 0)
            Messenger.Send<StartTimeZoneMessage>();
        EnterTimeZone(zone);
    }

    private void ReachZoneFinish(TimeZone zone)
    {
        ExitTimeZone(Array.IndexOf(_timeZones, zone));
        // Counts zones with enemies, as the total does, so the last of them reports full progress,
        // such as 3 of 3.
        if (_timeZoneHasEnemies)
            Messenger.Send(new StageProgressMessage(++_currentStageProgress, _totalStageProgress));
        else
            _cameraModule.DisableSlowMotionSettings(DisableSlowMotionSettingsData.Usual);
        if (_isLastTimeZoneWithEnemies)
            Messenger.Send<LevelClearedMessage>();

        // Before the last zone, or on a level with a shop, the run goes on, and GoToNextWaypoint
        // ends the level at the last way point.
        if (!_isLastTimeZone || _isAlreadyFinished || Modules.Data.GameSession.GetShopTypeAtCurrentLevel() is not null)
        {
            Messenger.Send(new RestoreCameraSettingsMessage(Instant: false));
            return;
        }
        _isAlreadyFinished = true;
        if (IsPlaying && FinishDoors.Instance is not null)
            _cameraModule.SetFinishCamera();
        else if (IsPlaying)
            Modules.Session?.LevelCompleted();
    }

    private void EnterTimeZone(TimeZone zone)
    {
        _currentTimeZone = zone;
        timezoneReactionTracker.Track(zone);
        // Ends the previous zone's exit before the flags are reset: its last step sets
        // _timeZoneSlowMotionFinished, which would otherwise be taken for this zone's.
        _slowMotionExitSeq?.Complete();
        _forceExitSlowMotion = _timeZoneSlowMotionFinished = false;
        if (TrackedChunk(zone) is var (number, name))
            AnalyticsModule.TrackChunkStarted(number, name);

        _cameraModule.ChangeSlowMotionSettings(zone.CameraSettings);
        _cameraModule.SetSlowMotionSettings();
        // Read once for the whole entry. If the objective is already met there is no slow motion
        // and no exit routine, but camera settings and gun aiming are still set up.
        var isOpen = !zone.IsObjectiveCompleted;
        if (isOpen)
        {
            _timeModule.SetTimeScaleSlowMotion();
            zone.NotifyTimeZoneBegin();
            StartRoutine(ExitSlowMotion(zone));
        }
        _gunController.ActivateGunAiming(zone.AimTargets);
        if (isOpen)
            _headLookTarget.Activate();
        _timezoneLookTarget.Reset(zone);
        PlayTimeZoneAnimation(zone.Type);
    }

    private void ExitTimeZone(int index)
    {
        var zone = _timeZones[index];
        _currentTimeZone = null;
        _gunController.DeactivateGunAiming();
        _headLookTarget.Deactivate();
        _timezoneLookTarget.Reset(null);
        FlameFireEffect.Instance?.StopEffect();
        _animator.SetTrigger(ResetToRunTrigger);
        _nextTimeZone = _timeZones.ElementAtOrDefault(index + 1);

        // Comes before the reload and the chunk report, which both ask IsDead.
        if (!zone.IsObjectiveCompleted)
            LoseZone();
        timezoneReactionTracker.Track(null);
        zone.NotifyTimeZoneEnd();
        // The exit sequence has not begun, so ExitSlowMotion may still be lingering; the flag cuts
        // that short.
        if (!_timeZoneSlowMotionFinished && _slowMotionExitSeq is not { IsActive: true })
            _forceExitSlowMotion = true;
        if (_nextTimeZone is not null)
            ReloadGun(zone);

        if (TrackedChunk(zone) is not var (number, _))
            return;
        if (IsDead)
            AnalyticsModule.TrackChunkFailed(number);
        else
            AnalyticsModule.TrackChunkCompleted(number);
    }

    private void LoseZone()
    {
        if (!Vorna.Config.IsPlayerInvincible)
        {
            BecomeDead();
            return;
        }
        // ExitSlowMotion is still waiting for the objective, so time and camera have to be
        // restored here.
        _timeModule.ResetTimeScale();
        _cameraModule.DisableSlowMotionSettings(DisableSlowMotionSettingsData.Usual);
    }

    /// <summary>A chunk that appears twice in a level is reported under the number of its first appearance.</summary>
    private (int Number, string Name)? TrackedChunk(TimeZone zone) =>
        CurrentLevel is ChunkedLevel level && TryGetRelatedChunk(level, zone) is { protoPrefab: { } template } chunk
            ? (level.Chunks.TakeWhile(other => other.protoPrefab != template).Count() + 1, chunk.Owner.Name)
            : null;

    /// <summary>
    /// A type without its own entry uses its enum name as the trigger, so renaming one also means
    /// renaming the trigger in the animator graph.
    /// </summary>
    private static string TriggerOf(TimeZoneType type) => type switch
    {
        TimeZoneType.JumpSpring => "Backflip",
        TimeZoneType.Slide => SlideTrigger,
        _ => type.ToString(),
    };

    private void PlayTimeZoneAnimation(TimeZoneType type)
    {
        // The first child is moved in local space, because the run moves Owner itself; the tweens
        // end at zero, which puts the figure back on the path.
        var figure = Owner.Children[0];
        void Jump(float height, float duration) => figure.TweenLocalJump(Vector3.Zero, height, duration).Eased(Ease.Linear);

        // ExitTimeZone may have left this trigger pending, and it would throw him back into
        // running at once.
        _animator.ResetTrigger(ResetToRunTrigger);
        if (type == TimeZoneType.Run)
            _animator.SetFlag(StartedRunningParameter, true);
        else
            _animator.SetTrigger(TriggerOf(type));

        switch (type)
        {
            case TimeZoneType.Jump or TimeZoneType.JumpForwardRight or TimeZoneType.JumpForwardLeft or TimeZoneType.JumpOverObstacle:
                Jump(height: 0.5f, duration: 1);
                break;
            case TimeZoneType.JumpSpring:
                Jump(height: 1.5f, duration: 1);
                break;
            case TimeZoneType.FlipLeft or TimeZoneType.FlipRight:
                Jump(height: 1, duration: 1.2f);
                break;
            case TimeZoneType.RunWallLeft or TimeZoneType.RunWallRight:
                Tween.Sequence()
                    .Then(figure.TweenLocalPosition(Vector3.Up, 1).Eased(Ease.OutSine))
                    .Then(figure.TweenLocalPosition(Vector3.Zero, 0.5f).Eased(Ease.InSine));
                break;
        }
    }

    /// <param name="activationProgress">In way points: the index plus the share of the segment.</param>
    private sealed record WaypointProgressActivationEntry(float activationProgress, Action triggerAction)
    {
        public bool triggered;
    }
}
