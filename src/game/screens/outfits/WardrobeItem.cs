namespace Stillshot.Game.Screens;

/// <summary>What the tiles of characters and of outfits share: each is locked, for sale or owned, and may be the one equipped.</summary>
public abstract class WardrobeItem(WardrobeItem.Parts parts) : InventoryItem(parts.All, parts.Equip, parts.FadeCurve)
{
    private readonly Image _disabledBorderImage = parts.DisabledBorder;
    private readonly Image _enadbledBorderImage = parts.EnabledBorder;
    private readonly Image _equippedBorderImage = parts.EquippedBorder;
    private readonly Image _checkIconImage = parts.Check;
    private readonly Image _lockImage = parts.Lock;
    private readonly ControlGroup _getLabelGroup = parts.GetLabel;

    protected Action? _equipAction { private get; set; }

    protected void Equip() => _equipAction?.Invoke();

    /// <summary>Sets what can be pressed, and returns the look of the shared pieces.</summary>
    protected TileLook SharedLook(bool equipped, bool locked, bool forSale)
    {
        _equipButton.Interactable = forSale || (!locked && !equipped);
        _getLabelGroup.Interactable = _getLabelGroup.BlocksPointer = parts.Buy.Interactable = forSale;

        var open = equipped || !locked;
        return NewLook(equipped)
            .Show(_disabledBorderImage, true).Show(_enadbledBorderImage, open).Show(_equippedBorderImage, equipped)
            .Show(parts.GrayIcon, true).Show(parts.ColorIcon, open).Show(_lockImage, !open)
            .Show(_checkIconImage, equipped, _transitionOut).Show(_getLabelGroup, forSale && !equipped);
    }

    public sealed record Parts(
        Control All, Button Equip, Curve FadeCurve, Image DisabledBorder, Image EnabledBorder, Image EquippedBorder,
        Image GrayIcon, Image ColorIcon, Image Check, Image Lock, ControlGroup GetLabel, Button Buy, Label Price);
}
