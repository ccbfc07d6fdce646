namespace Stillshot.Game.Screens;

/// <summary>The upgrade step of the level-complete screen. It ends on its close button, or when the gun reaches its maximum.</summary>
public sealed class UpgradeWeaponLevelCompletePanel(UpgradePanelParts parts)
    : BaseUpgradeWeaponPanel(parts, VornaApp.RewardedSoftUpgradeLevelCompleted)
{
    private const float DimmedAlpha = 0.5f;

    private readonly ControlGroup _upgradeButtonGroup = ControlGroup.Of(parts._upgradeButton.Owner);
    private Action? _closeCallback;

    protected override SceneObject GunShown => Parts._gunImage.Owner;

    public void Show(Action closeCallback)
    {
        _closeCallback = closeCallback;
        Open();
        FinishAtMaximum();
    }

    public override void OnClickCloseButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        Finish();
    }

    protected override void OnUpgraded() => FinishAtMaximum();

    protected override void UpdateGetMoneyButtonState()
    {
        UpdateUpgradeButtonState();
        base.UpdateGetMoneyButtonState();
    }

    private void UpdateUpgradeButtonState() =>
        _upgradeButtonGroup.Alpha = SelectedGun.CanBeUpgraded && SoftCurrencyTill.Balance >= SelectedGun.UpgradeCost ? 1 : DimmedAlpha;

    private void FinishAtMaximum()
    {
        if (!SelectedGun.CanBeUpgraded)
            Finish();
    }

    /// <summary>The panel stays on show while the level ends, so it stops reacting and hands over once only.</summary>
    private void Finish()
    {
        Parts._canvasGroup.Interactable = false;
        (var callback, _closeCallback) = (_closeCallback, null);
        callback?.Invoke();
    }
}
