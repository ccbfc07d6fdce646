/*
 * Brings time and camera back to normal after a zone. EnterTimeZone starts ExitSlowMotion, which
 * waits for the objective, lingers, and then plays a usual or a last-zone sequence: a hold that
 * taps can pause, the speeding up, and FinishSlowMotion. ExitTimeZone cuts the lingering short
 * through _forceExitSlowMotion when he has run out of the zone first.
 */
namespace Stillshot.Game.Player;

// The way out of a zone's slow motion once its objective is met. All of it runs on real time.
public sealed partial class PlayerCharacter
{
    private const float PollInterval = 0.02f;
    private const float CollectibleLinger = 0.6f;
    private const float HoldAfterTap = 0.5f;
    private const float UsualHold = 0.35f;
    private const float LastZoneHold = 1.5f;
    private const float SpeedUpDuration = 1.5f;

    private static readonly TemporaryChangeCameraFowData UsualPunch = new(0.95f, 0.35f, 0.35f, Ease.OutCubic, Ease.InCubic);
    private static readonly TemporaryChangeCameraFowData LastZonePunch = new(0.86f, 1, 1, Ease.OutSine, Ease.InCubic);

    private Sequence? _slowMotionExitSeq;
    private float _lastShotAttemptUnscaledTime;
    private bool _allowPauseSlowMotionExitSeq;
    private bool _forceExitSlowMotion;
    private bool _timeZoneSlowMotionFinished;

    private IEnumerable<Wait> ExitSlowMotion(TimeZone zone)
    {
        // While the objective is unmet the routine gets no further; an invincible player who
        // leaves the zone gets normal time back from LoseZone instead.
        while (!zone.IsObjectiveCompleted)
            yield return Wait.RealSeconds(PollInterval);

        var prize = zone.CollectiblePlace;
        for (var elapsed = 0f; prize is { HoldsCollectible: true } && elapsed <= CollectibleLinger; elapsed += Clock.RealDelta)
            yield return Wait.RealSeconds(PollInterval);

        var linger = _isLastTimeZoneWithEnemies ? 0 : zone.SlowMotionDelayAfterBeatingEnemies;
        for (var elapsed = 0f; elapsed < linger && !_forceExitSlowMotion; elapsed += Clock.RealDelta)
            yield return Wait.NextFrame;

        _animator.SetTrigger(ResetToRunTrigger);
        // Forgets the tap that won the zone, which would otherwise pause the exit straight away.
        _lastShotAttemptUnscaledTime = -1;
        _allowPauseSlowMotionExitSeq = true;
        var exit = _slowMotionExitSeq = (_isLastTimeZoneWithEnemies ? LastZoneExit() : UsualExit(zone)).OnRealTime();

        // A player who keeps tapping keeps the slow motion.
        while (exit.IsActive)
        {
            // A tap within the last half second pauses the hold. Once Hold has cleared the flag,
            // taps no longer matter and the loop just waits for the sequence to end.
            if (_allowPauseSlowMotionExitSeq && Clock.RealTime - _lastShotAttemptUnscaledTime < HoldAfterTap)
                exit.Pause();
            else
                exit.Play();
            yield return Wait.RealSeconds(PollInterval);
        }
    }

    private Sequence UsualExit(TimeZone zone)
    {
        if (zone.SlowMotionDelayAfterBeatingEnemies <= 0)
            _cameraModule.TemporaryChangeFow(UsualPunch);
        return Hold(UsualHold)
            .Then(Messenger.Send<FinishTimeZoneMessage>)
            .Then(() => SpeedUp(DisableSlowMotionSettingsData.Usual))
            .Wait(SpeedUpDuration)
            .Then(() => FinishSlowMotion(resetDuration: 0));
    }

    /// <summary>
    /// Sends the finish message after the speeding up has begun, where UsualExit sends it before,
    /// and resets the time scale over SlowMotionOutDuration instead of 0.
    /// </summary>
    private Sequence LastZoneExit()
    {
        _cameraModule.TemporaryChangeFow(LastZonePunch);
        return Hold(LastZoneHold)
            .Then(() => SpeedUp(new(SpeedUpDuration, Ease.InQuad)))
            .Then(Messenger.Send<FinishTimeZoneMessage>)
            .Wait(SpeedUpDuration)
            .Then(() => FinishSlowMotion(TimeModule.SlowMotionOutDuration));
    }

    /// <summary>The part of an exit that taps can draw out.</summary>
    private Sequence Hold(float seconds) => Tween.Sequence().Wait(seconds).Then(() => _allowPauseSlowMotionExitSeq = false);

    private void SpeedUp(DisableSlowMotionSettingsData cameraReturn)
    {
        SoundModule.Instance?.PlaySlowMotionFadingOut();
        // Lasts as long as the Wait that follows in both exits, so FinishSlowMotion comes when the
        // change of scale is over.
        _timeModule.SetTimeScale(1, SpeedUpDuration, Ease.OutExpo);
        _cameraModule.DisableSlowMotionSettings(cameraReturn);
    }

    private void FinishSlowMotion(float resetDuration)
    {
        _timeZoneSlowMotionFinished = true;
        _timeModule.ResetTimeScale(resetDuration);
    }
}
