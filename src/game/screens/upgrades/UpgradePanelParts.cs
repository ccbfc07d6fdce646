/*
 * Carries references to the controls of an upgrade panel and has no behaviour of its own. Whoever
 * builds a panel must set each required member in the object initializer, and the init accessors
 * then keep the references fixed. UpgradeWeaponPanel and UpgradeWeaponLevelCompletePanel take an
 * instance in their constructors and pass it to their shared base class.
 */
namespace Stillshot.Game.Screens;

/// <summary>The controls that both upgrade panels have.</summary>
public sealed class UpgradePanelParts
{
    public required ControlGroup _canvasGroup { get; init; }
    public required Control _panelRectTransform { get; init; }
    public required Button _closeButton { get; init; }
    public required Button _upgradeButton { get; init; }
    public required Label _costText { get; init; }
    public required Label _gunNameText { get; init; }
    public required Image _gunImage { get; init; }
    public required UpgradeStats _stats { get; init; }

    /// <summary>The pip of an upgrade that is bought.</summary>
    public required Template<Image> _upgradeProgress0Image { get; init; }

    /// <summary>The pip of an upgrade still to come.</summary>
    public required Template<Image> _upgradeProgress1Image { get; init; }

    public required LayoutGroup _upgradeProgressHorizontalLayoutGroup { get; init; }
    public required ControlGroup _getSoftGroup { get; init; }
    public required RewardedVideoButton _getSoftRewardedVideoButton { get; init; }
    public required Label _getSoftText { get; init; }
    public required Label _notEnoughSoftCurrencyText { get; init; }
    public required Control _upgradeParticlesParent { get; init; }
    /// <summary>
    /// May be null, so code that spawns the particles has to allow for a panel without them.
    /// </summary>
    public Template? _upgradeParticles { get; init; }
}
