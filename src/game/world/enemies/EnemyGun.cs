/*
 * Announces a shot from the exit point as a ShotMessage and spawns the fire particles there;
 * subclasses override TryShot to choose when and how fast Fire is called.
 */
namespace Stillshot.Game.World;

public class EnemyGun(SceneObject bulletExitPoint, Template fireParticles) : Component
{
    private const float BulletSpeed = 60;
    private const float HitPower = 0.2f;
    private const float Range = 50;

    private readonly SceneObject _bulletExitPoint = bulletExitPoint;
    private readonly Template _fireParticles = fireParticles;

    public virtual bool ShootAtTimezoneStart => false;

    /// <summary>A fake shot looks the same but can hit nothing.</summary>
    public virtual void TryShot(Vector3 targetPoint, bool fakeShot) => Fire(targetPoint, fakeShot, BulletSpeed, null);

    protected void Fire(Vector3 targetPoint, bool fakeShot, float speed, Template? shot)
    {
        var start = _bulletExitPoint.Position;
        // The direction is the full offset to the target, not a unit vector. The value after the
        // speed is the flight time: a target 30 units away at speed 60 gives 0.5 s. A fake shot is
        // sent like a real one, only with collision and snapping off.
        Messenger.Send(new ShotMessage(new ShotInfo(start, targetPoint - start, speed, Vector3.Distance(targetPoint, start) / speed,
            HitPower, PierceTargets: 0, ShotIndexInBurst: 0, Range, ExplosionRadius: 0, IsFromPlayer: false, ShouldCollide: !fakeShot,
            ShouldSnapToTarget: !fakeShot, IsBulletTime: false, shot)));
        _fireParticles.Instantiate(start, _bulletExitPoint.Rotation, Owner);
    }
}
