/*
 * Shows one gun's figures and moves the tile between its normal and its equipped look.
 * WeaponInventoryLayout calls SetForGun when it builds the tile and again whenever the choice or
 * the gun changes. SetForGun writes the texts, sets which buttons can be pressed, collects all
 * movements in a TileLook and gives them to the inherited Take. Take completes the first look at
 * once and then asks BeginEntrance for the rise from below; later looks glide from wherever the
 * tile is.
 */
namespace Stillshot.Game.Screens;

/// <summary>One gun's tile. Equipped, it grows and trades its last row for the upgrade button.</summary>
public sealed class WeaponInventoryItem(Control all, Button equipButton, Curve fadeCurve) : InventoryItem(all, equipButton, fadeCurve)
{
    private const float HiddenButtonScale = 0.5f;

    public required Curve _showItemMoveAnimationCurve { private get; init; }
    public required ControlGroup _equipLabelGroup { private get; init; }
    public required Image _equippedBorderImage { private get; init; }
    public required Image _equippedBackImage { private get; init; }
    public required Image _gunIconImage { private get; init; }
    public required Label _rarityText { private get; init; }
    public required Label _levelText { private get; init; }
    public required Label _damageText { private get; init; }
    public required Label _capacityText { private get; init; }
    public required Label _rapidityText { private get; init; }
    public required ControlGroup _rapidityGroup { private get; init; }
    public required Button _upgradeButton { private get; init; }
    public required Label _upgradePriceText { private get; init; }

    // What the next upgrade adds. None enlarges the clip, so that preview stays hidden.
    public required ControlGroup _damageUpGroup { private get; init; }
    public required Label _damageUpText { private get; init; }
    public required Image _damageUpImage { private get; init; }
    public required ControlGroup _capacityUpGroup { private get; init; }
    public required Label _capacityUpText { private get; init; }
    public required Image _capacityUpImage { get; init; }

    // The four pieces that move, each with the marks of its two places.
    public required Control _borderRectTransform { private get; init; }
    public required Control _normalBorderRectTransform { private get; init; }
    public required Control _equippedBorderRectTransform { private get; init; }
    public required Control _backRectTransform { private get; init; }
    public required Control _normalBackRectTransform { private get; init; }
    public required Control _equippedBackRectTransform { private get; init; }
    public required Control _gunIconRectTransform { private get; init; }
    public required Control _normalGunIconRectTransform { private get; init; }
    public required Control _equippedGunIconRectTransform { private get; init; }
    public required Control _gunInfoRectTransform { private get; init; }
    public required Control _normalGunInfoRectTransform { private get; init; }
    public required Control _equippedGunInfoRectTransform { private get; init; }

    /// <summary>Set by the first <see cref="SetForGun"/>.</summary>
    public GunData SelectedGun { get; private set; } = null!;

    private ControlGroup _upgradeButtonGroup => ControlGroup.Of(_upgradeButton.Owner);

    /// <summary>
    /// Can be called as often as needed on the same tile. Only the first call uses ind, to delay
    /// the entrance: a tile at 3 waits 0.3 seconds. Later callers may pass 0.
    /// </summary>
    public void SetForGun(GunData gun, bool equipped, int ind)
    {
        // The layout finds a tile by comparing this reference with a gun, so it has to be the very
        // object from the player's list.
        SelectedGun = gun;
        _rarityText.Text = gun.Name;
        // UpgradeLevel counts from zero, so a gun without upgrades shows level 1.
        _levelText.Text = $"{gun.UpgradeLevel + 1}";
        _gunIconImage.Sprite = gun.GunVariantData.IconSprite;
        _damageText.Text = $"{gun.ShotDamage}";
        _capacityText.Text = $"{gun.ShotCapacity}";
        _rapidityText.Text = ScreenFacts.BulletsPerShot(gun);

        var offersUpgrade = equipped && gun.CanBeUpgraded;
        _equipButton.Interactable = !equipped;
        // The hidden button is only faded and shrunk to half size, never deactivated. Without
        // these switches it would still take presses meant for the tile around it.
        _upgradeButton.Interactable = _upgradeButtonGroup.Interactable = _upgradeButtonGroup.BlocksPointer = offersUpgrade;
        // A tile that is not equipped skips both branches and keeps its old preview texts, so they
        // do not change while they fade out.
        if (offersUpgrade)
        {
            _damageUpText.Text = $"{gun.NextUpgradeShotDamageDiff}";
            // Puts the image one text width before the label's position: a label at 100 with a
            // text 30 wide places it at 70. The text must be set first, because TextSize depends
            // on it.
            _damageUpImage.AnchoredPosition = _damageUpText.AnchoredPosition - new Vector2(_damageUpText.TextSize.X, 0);
            _capacityUpText.Text = "";
        }
        else if (equipped)
        {
            _upgradePriceText.Text = "";
        }

        // There are three cases. Not equipped: normal places, no upgrade button, rapidity row
        // shown. Equipped with an upgrade to buy: equipped places, and the button appears as the
        // rapidity row fades. Equipped without one: equipped places, but the rapidity row stays
        // and the button is hidden.
        var look = NewLook(equipped)
            .Move(_borderRectTransform, equipped ? _equippedBorderRectTransform : _normalBorderRectTransform)
            .Move(_backRectTransform, equipped ? _equippedBackRectTransform : _normalBackRectTransform)
            .Move(_gunIconRectTransform, equipped ? _equippedGunIconRectTransform : _normalGunIconRectTransform)
            .Move(_gunInfoRectTransform, equipped ? _equippedGunInfoRectTransform : _normalGunInfoRectTransform)
            .Show(_equipLabelGroup, equipped).Show(_equippedBorderImage, equipped).Show(_equippedBackImage, equipped)
            .Scale(_upgradeButton, offersUpgrade ? 1 : HiddenButtonScale).Show(_upgradeButtonGroup, offersUpgrade)
            .Show(_damageUpGroup, offersUpgrade && gun.NextUpgradeShotDamageDiff > 0).Show(_capacityUpGroup, false)
            .Show(_rapidityGroup, !offersUpgrade);
        // Take kills the look still in progress, so a quick second choice starts from the
        // half-moved tile instead of running two sets of movements.
        Take(look.Changes, ind);
    }

    public void SetEquipButtonListener(Action action) => _equipButton.SetListener(action);

    public void SetUpgradeButtonListener(Action action) => _upgradeButton.SetListener(action);

    /// <summary>
    /// Runs once for each tile, after its first look is complete, so the place that RiseFromBelow
    /// reads and returns to is already settled. The fade that goes with it uses the curve given to
    /// the constructor.
    /// </summary>
    protected override Tween BeginEntrance() => RiseFromBelow(_showItemMoveAnimationCurve);
}
