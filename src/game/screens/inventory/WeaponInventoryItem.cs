namespace Stillshot.Game.Screens;

/// <summary>One gun's tile. Equipped, it grows and trades its last row for the upgrade button.</summary>
public sealed class WeaponInventoryItem(
    Control all, Button equipButton, Curve fadeCurve, Curve moveCurve,
    MovingPart border, MovingPart back, MovingPart gunIcon, MovingPart gunInfo,
    ControlGroup equipLabelGroup, Image equippedBorderImage, Image equippedBackImage, Image gunIconImage,
    Label rarityText, Label levelText, Label damageText, Label capacityText, Label rapidityText, ControlGroup rapidityGroup,
    Button upgradeButton, Label upgradePriceText, ControlGroup damageUpGroup, Label damageUpText, Image damageUpImage)
    : InventoryItem(all, equipButton, fadeCurve)
{
    private const float HiddenButtonScale = 0.5f;

    private readonly Curve _showItemMoveAnimationCurve = moveCurve;
    private readonly MovingPart _borderRectTransform = border;
    private readonly MovingPart _backRectTransform = back;
    private readonly MovingPart _gunIconRectTransform = gunIcon;
    private readonly MovingPart _gunInfoRectTransform = gunInfo;
    private readonly ControlGroup _equipLabelGroup = equipLabelGroup;
    private readonly Image _equippedBorderImage = equippedBorderImage;
    private readonly Image _equippedBackImage = equippedBackImage;
    private readonly Image _gunIconImage = gunIconImage;
    private readonly Label _rarityText = rarityText;
    private readonly Label _levelText = levelText;
    private readonly Label _damageText = damageText;
    private readonly Label _capacityText = capacityText;
    private readonly Label _rapidityText = rapidityText;
    private readonly ControlGroup _rapidityGroup = rapidityGroup;
    private readonly Button _upgradeButton = upgradeButton;
    private readonly ControlGroup _upgradeButtonGroup = ControlGroup.Of(upgradeButton.Owner);
    private readonly Label _upgradePriceText = upgradePriceText;
    private readonly ControlGroup _damageUpGroup = damageUpGroup;
    private readonly Label _damageUpText = damageUpText;
    private readonly Image _damageUpImage = damageUpImage;

    /// <summary>Set by the first <see cref="SetForGun"/>.</summary>
    public GunData SelectedGun { get; private set; } = null!;

    public void SetForGun(GunData gun, bool equipped, int ind)
    {
        SelectedGun = gun;
        _rarityText.Text = gun.Name;
        _levelText.Text = $"{gun.UpgradeLevel + 1}";
        _gunIconImage.Sprite = gun.GunVariantData.IconSprite;
        _damageText.Text = $"{gun.ShotDamage}";
        _capacityText.Text = $"{gun.ShotCapacity}";
        _rapidityText.Text = $"{gun.BulletsPerShot} bullet{(gun.BulletsPerShot > 1 ? "s" : "")}/shot";

        var offersUpgrade = equipped && gun.CanBeUpgraded;
        _equipButton.Interactable = !equipped;
        _upgradeButton.Interactable = _upgradeButtonGroup.Interactable = _upgradeButtonGroup.BlocksPointer = offersUpgrade;
        if (offersUpgrade)
        {
            _damageUpText.Text = $"{gun.NextUpgradeShotDamageDiff}";
            _damageUpImage.AnchoredPosition = _damageUpText.AnchoredPosition - new Vector2(_damageUpText.TextSize.X, 0);
        }
        else if (equipped)
        {
            _upgradePriceText.Text = "";
        }

        var look = NewLook(equipped)
            .Move(_borderRectTransform, equipped).Move(_backRectTransform, equipped)
            .Move(_gunIconRectTransform, equipped).Move(_gunInfoRectTransform, equipped)
            .Show(_equipLabelGroup, equipped).Show(_equippedBorderImage, equipped).Show(_equippedBackImage, equipped)
            .Scale(_upgradeButton, offersUpgrade ? 1 : HiddenButtonScale).Show(_upgradeButtonGroup, offersUpgrade)
            .Show(_damageUpGroup, offersUpgrade && gun.NextUpgradeShotDamageDiff > 0)
            .Show(_rapidityGroup, !offersUpgrade);
        Take(look.Changes, ind);
    }

    public void SetEquipButtonListener(Action action) => _equipButton.SetListener(action);

    public void SetUpgradeButtonListener(Action action) => _upgradeButton.SetListener(action);

    protected override Tween BeginEntrance() => RiseFromBelow(_showItemMoveAnimationCurve);
}
