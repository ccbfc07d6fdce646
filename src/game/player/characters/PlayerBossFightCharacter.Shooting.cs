/*
 * Turns a tap into shots from one or both guns. TryShoot checks the clip and the burst cooldown,
 * picks the gun by the tapped side unless both are to fire, aims both at the same target and then
 * pays for the shot. Lifting the finger ends automatic fire, and a reset of the time scale disarms
 * the guns.
 */
namespace Stillshot.Game.Player;

// Taps and the clip, which both guns share.
public sealed partial class PlayerBossFightCharacter
{
    private const float SplitPointDistance = 3;

    private bool _fireBothGuns;
    private bool _isAutoShooting;
    private float _autoShootingCooldown;

    /// <summary>The screen is split between the guns on the line from the camera to this point.</summary>
    public static Vector3 LookAtPos => Vector3.Zero;

    /// <summary>The real time of the last tap that reached the guns.</summary>
    public float LastShotTime { get; private set; } = -1;

    public void SetArmsMode(bool isBoth) => _fireBothGuns = isBoth;

    /// <summary>Such a gun fires once a touch.</summary>
    public bool IsAutoShootMode() => _gunData.BulletsPerShot == 1 && _gunData.GunVariantData.BurstInterval > 0;

    public void Reload(bool withAnimation)
    {
        // A full clip skips the animation as well as the refill.
        if (_gunShotsLeft == _gunShotCapacity)
            return;
        SetShotsLeft(_gunShotCapacity);
        if (!withAnimation)
            return;
        PlayReloadAnimation();
        _animator.SetInteger(StateParameter, 1);
    }

    /// <summary>
    /// Clearing the cooldown lets the next touch fire at once.
    /// </summary>
    public override void OnMessage(TouchUpMessage message) => (_isAutoShooting, _autoShootingCooldown) = (false, -1);

    /// <summary>The timeline's next arm key arms them again.</summary>
    public override void OnMessage(ResetTimeScaleMessage message) => DisarmGuns();

    protected override void ChangeGunType(GunData gunData)
    {
        _gunL.ChangeType(gunData);
        _gunR.ChangeType(gunData);
    }

    protected override void TryShoot()
    {
        if (!_isMove || _gunShotsLeft <= 0)
            return;
        // Stays set until the touch ends, so later calls in the same touch are held to the
        // cooldown.
        _isAutoShooting |= IsAutoShootMode();
        if (_isAutoShooting && _autoShootingCooldown > 0)
            return;

        // Null lets both guns try, either because both should fire or because one of them is
        // inactive and there is no side to choose.
        var only = !_fireBothGuns && _gunL.IsActive && _gunR.IsActive ? GunOnTappedSide() : null;
        var target = ShotUtil.FindPotentialTarget(Camera.Main.RayThrough(Pointer.Position), ShotUtil.TapMask, magnet: true).TargetPoint;
        var hasFired = only != _gunR && _gunL.TryShot(target, isBulletTime: false);
        // The |= operator does not short-circuit, so the right gun also fires when the left one
        // has.
        hasFired |= only != _gunL && _gunR.TryShot(target, isBulletTime: false);
        LastShotTime = Clock.RealTime;
        if (!hasFired)
            return;

        // A tap costs one round even when both guns fire, and none if neither did. The count is
        // sent again even when it does not change.
        if (!KeepsLastBullet)
            SetShotsLeft(Vorna.Config.IsInfiniteAmmo ? _gunShotsLeft : _gunShotsLeft - 1);
        if (_isAutoShooting)
            _autoShootingCooldown = _gunData.GunVariantData.BurstInterval;
    }

    private Gun GunOnTappedSide()
    {
        var camera = Camera.Main;
        var split = camera.WorldToScreen(Position + (LookAtPos - camera.Position).Normalized * SplitPointDistance).X;
        // The guns can appear swapped on screen, depending on where the camera stands.
        var isMirrored = camera.WorldToScreen(_gunL.Position).X >= camera.WorldToScreen(_gunR.Position).X;
        // The comparison with split is made first. A tap left of it picks the left gun normally,
        // since true differs from false, and the right gun when the view is mirrored.
        return Pointer.Position.X < split != isMirrored ? _gunL : _gunR;
    }

    private void DisarmGuns()
    {
        _gunL.SetActive(false);
        _gunR.SetActive(false);
    }
}
