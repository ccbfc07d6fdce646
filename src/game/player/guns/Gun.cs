/*
 * Fires bursts for one of the player's guns. TryShot refuses while the gun is inactive or cooling
 * down; otherwise it starts Burst as a routine, which sends one ShotMessage per bullet and leaves
 * the making of the bullet to the message's listener. Successive bursts are held apart by
 * _isCoolDown alone: CoolDown sets it, and a tween on real time clears it, so slow motion does not
 * lengthen the wait.
 */
namespace Stillshot.Game.Player;

/// <summary>One of the player's two guns. Its cool-down runs on real time, the spacing of a burst on game time.</summary>
public sealed class Gun(SceneObject? bulletExitPoint, MeshRenderer gunRenderer) : GunModel(bulletExitPoint, gunRenderer)
{
    private const float SpeedFactor = 2.5f;
    /// <summary>
    /// Seconds to the aim point, at most, for variants that speed up on long distances. A point 6
    /// units away needs 6 / 0.03 = 200 units a second, which wins over a scaled base speed of 20 *
    /// 2.5 = 50.
    /// </summary>
    private const float LongestFlight = 0.03f;
    private const int BlastBullets = 3;

    private Tween? _coolDownSeq;
    private bool _isCoolDown;

    public interface IRecoilAnimation
    {
        void PlayRecoilAnimation(float force);
    }

    public bool IsActive { get; private set; }
    public IRecoilAnimation? RecoilAnimation { get; set; }

    public SceneObject ExitPoint =>
        _bulletExitPoint ?? throw new NullReferenceException($"Bullet exit point is not configured for the gun \"${Owner.Name}\".");

    /// <summary>Units a game second, towards a point that far away.</summary>
    public static float BulletSpeed(GunVariantData variant, float distance) =>
        MathF.Max(variant.BulletSpeed * SpeedFactor, variant.SpeedUpOnLongDistances ? distance / LongestFlight : 0);

    public bool IsAbleToShoot() => IsActive && !_isCoolDown;

    public void SetActive(bool isActive) => IsActive = isActive;

    public bool TryShot(Vector3 targetPos, bool isBulletTime)
    {
        if (!IsAbleToShoot())
            return false;
        StartRoutine(Burst(targetPos, isBulletTime));
        return true;
    }

    /// <summary>
    /// Reads the exit point once so that a gun without one throws on creation, not at its first
    /// shot.
    /// </summary>
    protected override void OnCreate() => _ = ExitPoint;

    private IEnumerable<Wait> Burst(Vector3 target, bool isBulletTime)
    {
        // Held for the whole burst: a ChangeType during the waits does not alter the bullets still
        // to come.
        var variant = GunData.GunVariantData;
        // The cool-down runs from the start of the burst, not its end. With a value of zero the
        // gun can fire again while this burst is still leaving.
        if (variant.ShotCoolDown > 0)
            CoolDown(variant.ShotCoolDown);
        var isBlast = variant.BurstInterval < NoInterval && variant.BulletsPerShot > BlastBullets;
        VibrationManager.Haptic(isBlast ? HapticType.MediumImpact : HapticType.LightImpact);

        // Adds up over the burst. The first bullet flies straight at the target; each later one
        // drifts by at most 0.4 more, so the third is off by up to 0.8 before ShotInfo normalises
        // the direction.
        var recoil = Vector3.Zero;
        for (var i = 0; i < variant.BulletsPerShot; i++)
        {
            Fire(variant, target, recoil, i, isBulletTime && i == 0);
            recoil += GetRecoilOffset(variant);
            variant.MozzleFlashEffectPrefab?.Instantiate(ExitPoint.Position, Rotation, Owner);
            RecoilAnimation?.PlayRecoilAnimation(variant.RecoilPower);
            if (variant.BurstInterval > NoInterval)
                yield return Wait.Seconds(variant.BurstInterval);
        }
    }

    private void CoolDown(float seconds)
    {
        _isCoolDown = true;
        // A tween left over from an earlier cool-down would clear the flag before this one is
        // over.
        _coolDownSeq?.Kill();
        _coolDownSeq = Tween.After(seconds, () => _isCoolDown = false).OnRealTime();
    }

    private void Fire(GunVariantData variant, Vector3 target, Vector3 recoil, int index, bool isBulletTime)
    {
        var start = ExitPoint.Position;
        var distance = Vector3.Distance(target, start);
        var speed = BulletSpeed(variant, distance);

        Messenger.Send(new ShotMessage(new ShotInfo(start, (target - start).Normalized + recoil, speed, distance / speed, variant.HitPower,
            variant.PierceTargets, index, variant.BulletRange, variant.ExplosionRadius, IsFromPlayer: true, ShouldCollide: true,
            ShouldSnapToTarget: false, isBulletTime, ShotPrefabOverride: null)));
    }
}
