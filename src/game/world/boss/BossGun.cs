/*
 * Fires the boss's bursts as a routine: turn to the target, send one ShotMessage per bullet, turn
 * back. TryShot starts it, while TargetOverridePos and TargetOverrideProgress publish the state of
 * the turn, with progress 0 at rest and 1 fully on target. The gun does not move the bullets
 * itself; it hands their data to Messenger.
 */
namespace Stillshot.Game.World;

/// <summary>One of the boss's two guns. A burst leaves after a short turn on real time, and nothing stops it once begun.</summary>
/// <param name="fireParticles">Muzzle flashes in the order of <see cref="GunCategory"/>.</param>
public sealed class BossGun(SceneObject? bulletExitPoint, MeshRenderer gunRenderer, Template[] fireParticles,
    ParticleEmitter? fireLight = null)
    : GunModel(bulletExitPoint, gunRenderer)
{
    private const int PierceTargets = 1;
    private const float QuickestTurn = 0.1f;
    private const float SlowestTurn = 0.3f;
    private const float SmallTurnAngle = 10;
    private const float WideTurnAngle = 50;

    private readonly Template[] _fireParticles = fireParticles;
    private readonly ParticleEmitter? _fireLight = fireLight;
    private Vector3 _targetPoint;

    public Vector3 TargetOverridePos { get; private set; }
    public float TargetOverrideProgress { get; private set; }

    public void ChangeType(GunVariantKey gunVariantKey) => ChangeType(new GunData { GunVariantKey = gunVariantKey });

    public void SetTargetPoint(Vector3 targetPoint) => _targetPoint = targetPoint;

    /// <summary>
    /// Returns false when there is no exit point. True means that a burst was started, not that a
    /// bullet has left yet.
    /// </summary>
    public bool TryShot(Vector3 targetPoint, bool isFake)
    {
        if (_bulletExitPoint is not null)
            StartRoutine(Burst(_bulletExitPoint, targetPoint, isFake));
        return _bulletExitPoint is not null;
    }

    private IEnumerable<Wait> Burst(SceneObject exit, Vector3 target, bool isFake)
    {
        var variant = GunData.GunVariantData;
        var turnAngle = Vectors.Angle(_targetPoint - exit.Position, target - exit.Position);
        // A turn of 30 degrees lies halfway between 10 and 50, so it takes 0.2 seconds, halfway
        // between 0.1 and 0.3.
        var turnTime = Scalar.Lerp(QuickestTurn, SlowestTurn, Scalar.InverseLerp(SmallTurnAngle, WideTurnAngle, turnAngle));
        // Set after the angle is measured, because it overwrites the old aim point; the next burst
        // measures its turn from here.
        SetTargetPoint(TargetOverridePos = target);
        foreach (var wait in Turn(0, 1, turnTime))
            yield return wait;

        var recoil = Vector3.Zero;
        for (var i = 0; i < variant.BulletsPerShot; i++)
        {
            // Read anew for each bullet, since the muzzle can move during a burst.
            var start = exit.Position;
            var flyTime = Vector3.Distance(target, start) / variant.BulletSpeed;
            Messenger.Send(new ShotMessage(new ShotInfo(start, (target - start).Normalized + recoil, variant.BulletSpeed, flyTime,
                variant.HitPower, PierceTargets, i, variant.BulletRange, ExplosionRadius: 0, IsFromPlayer: false, ShouldCollide: !isFake,
                ShouldSnapToTarget: !isFake, IsBulletTime: false, ShotPrefabOverride: null)));
            // The offsets add up: the first bullet flies straight at the target, and the third
            // carries two of them.
            recoil += GetRecoilOffset(variant);
            // A category past the end of the array uses the last flash.
            _fireParticles[Math.Min((int)GunData.Category, _fireParticles.Length - 1)].Instantiate(start, Rotation, Owner);
            _fireLight?.Play();
            // Without an interval the bullets of a burst leave in the same frame.
            if (variant.BurstInterval > NoInterval)
                yield return Wait.Seconds(variant.BurstInterval);
        }

        foreach (var wait in Turn(1, 0, turnTime))
            yield return wait;
    }

    private IEnumerable<Wait> Turn(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.RealDelta)
        {
            TargetOverrideProgress = Scalar.Lerp(from, to, elapsed / duration);
            yield return Wait.NextFrame;
        }
        // The loop stops short of the end value, so it is set exactly here. A duration of 0 skips
        // the loop and its division.
        TargetOverrideProgress = to;
    }
}
