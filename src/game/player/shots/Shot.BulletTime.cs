/*
 * Aims a snapped shot at its target and drives the bullet-time view while it flies. Init calls
 * TrySnapToTarget, and Tick calls KeepBulletTime after each move. The view ends in DropBulletTime,
 * once the shot has passed its target or is destroyed. All shots share IsBulletTimeGlobal: Init
 * sets it, and the callback handed to the time module clears it.
 */
namespace Stillshot.Game.Player;

// Snapping to a target, and the view that follows a snapped shot in bullet time.
public partial class Shot
{
    private const float BulletTimeOverrun = 0.2f;

    private bool _isBulletTime;
    private bool _isDropBulletTime;
    private Vector3 _startPoint;
    private Vector3 _targetPoint;
    private EnemyCharacter? _enemy;
    private CameraModule? _cameraModule;
    private TimeModule? _timeModule;

    static Shot() => Statics.OnReset(() => IsBulletTimeGlobal = false);

    /// <summary>While set, no further shot starts bullet time.</summary>
    public static bool IsBulletTimeGlobal { get; set; }

    private void TrySnapToTarget()
    {
        // Replaces the mask that Init has set, so it must run after that.
        if (!_shotInfo.IsFromPlayer && Modules.Data.Levels.IsCurrentBossLevel())
            HitLayerMask = Layer.Bomb | Layer.Player;
        var searched = _shotInfo.IsFromPlayer ? Layer.Bomb | Layer.Enemy : LayerMask.None;
        var target = ShotUtil.FindPotentialTarget(new(Position, _direction), searched, magnet: false);
        (_enemy, _startPoint, _targetPoint) = (target.Enemy, _shotInfo.StartPosition, target.TargetPoint);
        (_cameraModule, _timeModule) = (Modules.Camera, Modules.Time);
        _enemy?.OnPreBulletHit(_bulletDamage);
        if (_enemy is not null && _isBulletTime)
            ShowBulletTime();
        // Overrides the launch direction, recoil included; Init then turns the shot to match.
        _direction = (_targetPoint - _startPoint).Normalized;
    }

    private void KeepBulletTime()
    {
        if (!_isBulletTime || _isDropBulletTime || _enemy is null)
            return;
        // Measured from the start point: with the target 12 units away the view holds until the
        // shot is 12.2 units out.
        if (Vector3.Distance(Position, _startPoint) < Vector3.Distance(_targetPoint, _startPoint) + BulletTimeOverrun)
            ShowBulletTime();
        else
            DropBulletTime();
    }

    private void ShowBulletTime()
    {
        _timeModule?.SetBulletTime(_startPoint, _targetPoint, Position);
        _cameraModule?.SetBulletTime(_startPoint, _targetPoint, Position);
    }

    private void DropBulletTime()
    {
        // Reached from KeepBulletTime, DestroyShot and OnDestroy; only the first call for a shot
        // may act.
        if (!_isBulletTime || _isDropBulletTime)
            return;
        _isDropBulletTime = true;
        if (_enemy is { IsDead: false })
            Modules.Time?.DropBulletTimeSlowMo(EndBulletTime);
        else
            Modules.Time?.DropBulletTime(EndBulletTime);

        // Static, so it needs nothing of the shot, which may be gone by the time it is called.
        static void EndBulletTime()
        {
            IsBulletTimeGlobal = false;
            Modules.Camera?.DropBulletTime();
        }
    }
}
