/*
 * Turns a tap's ray into a burst from one of two guns. TryShoot finds the target, lets a running
 * tutorial refuse it, has ChooseGun pick a gun and then asks that gun to fire; a refusal at any
 * step ends the attempt with false. ActivateGunAiming hands the targets to both arms and enables
 * both guns, and DeactivateGunAiming undoes both. OnFrame keeps the arms turning, and ChooseGun
 * judges the guns by where their arms have got to.
 */
using static Stillshot.Game.Player.PlayerCharacterGunController;

namespace Stillshot.Game.Player;

/// <summary>Decides, for each tap, which target is meant and which of the two guns fires.</summary>
public sealed partial class PlayerCharacterGunController(
    GunAimController left, GunRecoilAnimation leftRecoil, GunAimController right, GunRecoilAnimation rightRecoil) : Component
{
    /// <summary>A gun whose arm is within this many degrees of the target takes its turn with the other.</summary>
    private const float OnTargetAngle = 10;

    private static readonly LayerMask _tapModeTargetMask = ShotUtil.TapMask;

    private readonly GunAimController _gunAimControllerL = left;
    private readonly GunAimController _gunAimControllerR = right;
    private readonly Gun _gunL = left.Gun;
    private readonly Gun _gunR = right.Gun;
    private readonly GunRecoilAnimation _gunRecoilAnimationL = leftRecoil;
    private readonly GunRecoilAnimation _gunRecoilAnimationR = rightRecoil;
    /// <summary>
    /// Changes only when a shot has really started. It begins as false, so the left gun opens when
    /// both are on target.
    /// </summary>
    private bool _lastFiredLeftGun;

    public static ShotUtil.TargetResult FindPotentialTarget(Ray ray) => ShotUtil.FindPotentialTarget(ray, _tapModeTargetMask, magnet: true);

    public void ActivateGunAiming(IHittable[] possibleTargets) => SetAimTargets(possibleTargets);

    public void DeactivateGunAiming() => SetAimTargets(null);

    /// <summary>
    /// Both guns get the same data, so TryShoot may read the variant from whichever one fired.
    /// </summary>
    public void ChangeGunType(GunData gunData)
    {
        _gunL.ChangeType(gunData);
        _gunR.ChangeType(gunData);
    }

    public bool IsAnyGunActive() => _gunL.IsActive || _gunR.IsActive;

    public bool TryShoot(Ray ray, bool isBulletTime)
    {
        var (point, hittable, enemy) = FindPotentialTarget(ray);
        // Bullet time is passed on only for a living enemy; a tap on anything else fires a plain
        // shot.
        if (!TutorialAccepts(enemy) || ChooseGun(point) is not { } gun || !gun.TryShot(point, isBulletTime && enemy is { IsDead: false }))
            return false;
        _lastFiredLeftGun = gun == _gunL;
        if (hittable is not null && gun.GunData.GunVariantData.FastForwardSlowMotionOnShot)
            Modules.Time?.TryFastForwardSlowMotion();
        return true;
    }

    /// <summary>
    /// Until this has run the guns fire without a kick, as Gun skips a missing animation.
    /// </summary>
    protected override void OnStart() => (_gunL.RecoilAnimation, _gunR.RecoilAnimation) = (_gunRecoilAnimationL, _gunRecoilAnimationR);

    protected override void OnFrame()
    {
        _gunAimControllerL.Update();
        _gunAimControllerR.Update();
    }

    private static bool TutorialAccepts(EnemyCharacter? enemy)
    {
        if (TutorialLayout.Instance is not { IsTutorialActive: true } tutorial)
            return true;
        // While the tutorial is active only its own enemy will do, and a tap that finds no enemy
        // is refused.
        if (enemy is null || enemy.Owner != tutorial.TutorEnemy)
            return false;
        enemy.IsPotentiallyDead = true;
        Messenger.Send(new TapOnMessage(enemy.Root));
        return true;
    }

    private Gun? ChooseGun(Vector3 target)
    {
        var (errorL, errorR) = (_gunAimControllerL.AngleError(target), _gunAimControllerR.AngleError(target));
        var (ableL, ableR) = (_gunL.IsAbleToShoot(), _gunR.IsAbleToShoot());
        // With both guns able, errors of 4 and 8 degrees make them alternate; 4 and 25 give the
        // left gun each time; 30 and 15 give the right, as the nearer. An error of exactly 10 is
        // not on target. If just one gun is able it fires however far off its arm is, and if
        // neither is, the result is null.
        return (ableL && errorL < OnTargetAngle, ableR && errorR < OnTargetAngle) switch
        {
            (true, true) => _lastFiredLeftGun ? _gunR : _gunL,
            (true, false) => _gunL,
            (false, true) => _gunR,
            _ when ableL && ableR => errorL < errorR ? _gunL : _gunR,
            _ => ableL ? _gunL : ableR ? _gunR : null,
        };
    }

    private void SetAimTargets(IHittable[]? targets)
    {
        _gunAimControllerL.SetAimTargets(targets);
        _gunAimControllerR.SetAimTargets(targets);
        // Only null disables the guns. An empty array leaves them able to fire, with no target for
        // the arms to follow.
        _gunL.SetActive(targets is not null);
        _gunR.SetActive(targets is not null);
    }
}
