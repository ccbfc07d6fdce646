/*
 * Turns taps into shots and keeps count of the clip. TryShoot accepts a tap only inside a zone,
 * spends a shot if the gun controller fired, and notes the time of the tap, which ExitSlowMotion
 * reads to hold back its ending. ReloadGun refills the clip when a zone is left, and the reaction
 * tracker measures the time from entering a zone to its first tap.
 */
namespace Stillshot.Game.Player;

// Taps and the clip.
public sealed partial class PlayerCharacter
{
    public void OnEnemyHit(EnemyCharacter enemy)
    {
        if (enemy.IsDead && _gunData.GunVariantData.FastForwardSlowMotionOnKill)
            _timeModule.TryFastForwardSlowMotion();
    }

    protected override void ChangeGunType(GunData gunData) => _gunController.ChangeGunType(gunData);

    protected override void TryShoot()
    {
        if (!_isMove || _currentTimeZone is not { } zone)
            return;
        // Noted before the checks below, so a tap with an empty clip draws out the slow motion
        // too.
        _lastShotAttemptUnscaledTime = Clock.RealTime;
        if (TutorialLayout.Instance is { IsTutorialActive: true, IsTutorialLayoutVisible: false })
            return;

        if (_gunShotsLeft <= 0 && _gunController.IsAnyGunActive())
        {
            SoundModule.Instance?.PlayTryToShootWhenOutOfAmmo();

            // The zone is lost; there is no point in making the player watch that slowly.
            if (!zone.IsObjectiveCompleted)
                _timeModule.ResetTimeScale();
            return;
        }

        timezoneReactionTracker.OnPlayerShoot();
        var hasFired = _gunController.TryShoot(Camera.Main.RayThrough(Pointer.Position), isBulletTime: false);
        if (hasFired && !Vorna.Config.IsInfiniteAmmo && !KeepsLastBullet)
            SetShotsLeft(_gunShotsLeft - 1);
    }

    private void ReloadGun(TimeZone zone)
    {
        if (IsDead || _gunShotsLeft == _gunShotCapacity)
            return;
        // The refill does not depend on ReloadAfterZone, which decides only about sound and
        // animation.
        SetShotsLeft(_gunShotCapacity);
        if (!zone.ReloadAfterZone)
            return;
        SoundModule.Instance?.PlayReload(_gunData.GunVariantData);
        PlayReloadAnimation();
        _animator.SetFlag(StartedRunningParameter, true);
    }

    /// <summary>Reports how long the first tap of each zone took.</summary>
    private sealed class TimezonePlayerReactionTracker
    {
        private TimeZone? _timeZone;
        private float _timeZoneStartTime;
        private bool _firstShootHandled;

        public void Track(TimeZone? timeZone) => (_timeZone, _timeZoneStartTime, _firstShootHandled) = (timeZone, Clock.RealTime, false);

        public void OnPlayerShoot()
        {
            // Real time, as the zone runs in slow motion: entry at 12.0 and a tap at 12.5 give
            // 500.
            var milliseconds = (int)((Clock.RealTime - _timeZoneStartTime) * 1000);
            if (_timeZone is null)
                Log.Error("No timezone is tracking.");
            else if (!_firstShootHandled)
                AnalyticsModule.TrackPlayerTimezoneReactionTime(Modules.Data.Levels.CurrentLevel + 1, milliseconds);
            _firstShootHandled = true;
        }
    }
}
