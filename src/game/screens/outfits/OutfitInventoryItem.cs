/*
 * Draws one outfit tile in the inventory and takes payment for it. SetForOutfit has to come first,
 * as the sale check and the price are read from SelectedOutfit; the owner then attaches either an
 * equip or a buy listener. BuyOutfit only takes the cards, and leaves the change of ownership to
 * the action it was given.
 */
namespace Stillshot.Game.Screens;

public sealed class OutfitInventoryItem(WardrobeItem.Parts parts, Curve scaleCurve) : WardrobeItem(parts)
{
    private readonly Curve _showItemScaleAnimationCurve = scaleCurve;
    private readonly Image _outfitGrayIconImage = parts.GrayIcon;
    private readonly Image _outfitColorIconImage = parts.ColorIcon;
    private readonly Button _buyButton = parts.Buy;
    private readonly Label _priceText = parts.Price;

    /// <summary>Set by the first <see cref="SetForOutfit"/>.</summary>
    public OutfitData SelectedOutfit { get; private set; } = null!;

    private bool IsForSale => SelectedOutfit.GetState() == OutfitData.OutfitState.NotReceived;

    public void SetForOutfit(OutfitData outfit, bool equipped, int ind)
    {
        SelectedOutfit = outfit;
        _outfitGrayIconImage.Sprite = OutfitVariantsManager.Instance.GetOutfitGraySprite(outfit.Id);
        _outfitColorIconImage.Sprite = OutfitVariantsManager.Instance.GetOutfitColorSprite(outfit.Id);
        _priceText.Text = $"{outfit.Price}";

        var locked = outfit.GetState() is OutfitData.OutfitState.Locked or OutfitData.OutfitState.Unlocked;
        // The buy button is scaled to 1 only for an outfit that is for sale and not worn, and to 0
        // otherwise.
        var look = SharedLook(equipped, locked, IsForSale).Scale(_buyButton, IsForSale && !equipped ? 1 : 0, _transitionOut, _easeOut);
        Take(look.Changes, ind);
    }

    public void SetEquipButtonListener(Action action)
    {
        _equipAction = action;
        _equipButton.SetListener(Equip);
    }

    /// <summary>A tap anywhere on the tile buys; the action runs once the outfit is paid for.</summary>
    public void SetBuyButtonListener(Action action)
    {
        _buyButton.SetListener(() => BuyOutfit(action));
        _equipButton.SetListener(() => BuyOutfit(action));
    }

    public void BuyOutfit(Action action)
    {
        SoundModule.Instance?.PlayButtonClick();
        // State and balance are checked at the moment of the tap, since both may have changed
        // after the listener was attached. The click sounds either way.
        if (!IsForSale || !OutfitCardsTill.CanPay(SelectedOutfit.Price))
            return;
        // Both listeners go before the payment, so a second tap cannot pay again. The action is
        // expected to attach new ones.
        _buyButton.ClearListeners();
        _equipButton.ClearListeners();
        OutfitCardsTill.Pay(SelectedOutfit.Price, OutfitCardsTill.InventoryCountDuration);
        action();
    }

    protected override Tween BeginEntrance()
    {
        _allRectTransform.Owner.LocalScale = Vector3.Zero;
        return _allRectTransform.Owner.TweenScale(1, _durationShowAnimation).Eased(_showItemScaleAnimationCurve);
    }
}
