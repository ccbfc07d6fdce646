/*
 * Runs the upgrade panel opened from the inventory. Show stores the caller's action, opens the
 * base panel and then puts the player's active gun on the turntable; each upgrade reaches that
 * action through OnUpgraded. Closing turns input off at once, fades the panel and tidies up after
 * the fade.
 */
namespace Stillshot.Game.Screens;

/// <summary>The inventory's upgrade panel, with the gun on a turntable.</summary>
public sealed class UpgradeWeaponPanel(UpgradePanelParts parts, Image gunRawImage, PointerTrigger eventTrigger)
    : BaseUpgradeWeaponPanel(parts, VornaApp.RewardedSoftUpgradeInventory)
{
    private static readonly TurntableStyle Style = new(Raise: 1.3f, ModelScale: 9, IntroAngle: -165, IntroDuration: 1, FullTurnDuration: 72,
        LongGuns: new() { [GunVariantKey.PUMPER] = new(0, -0.2f, -1), [GunVariantKey.MK32] = new(0, -0.1f, -1) }, HasPulseHolder: true);

    private readonly GunTurntable _turntable = new(gunRawImage, eventTrigger, Style);
    private Action? _onUpgrade;

    protected override SceneObject? GunShown => _turntable._gunTransformParent3;

    /// <summary>The action runs after each upgrade.</summary>
    public void Show(Action? onUpgrade)
    {
        _onUpgrade = onUpgrade;
        Open();
        _turntable.StartGunAnimation(ScreenFacts.Data.PlayerGuns.ActivePlayerGun.GunVariantKey);
    }

    public override void OnClickCloseButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        Parts._canvasGroup.Interactable = false;
        // The model and particles stay until the fade ends, because they are still visible during
        // it. Input is already off, so a second click cannot start another fade.
        _seq = Parts._canvasGroup.TweenAlpha(0, FadeDuration).OnRealTime().OnComplete(() =>
        {
            _turntable.Clear();
            ClearParticles();
            Owner.SetActive(false);
        });
    }

    protected override void OnUpgraded() => _onUpgrade?.Invoke();
}
