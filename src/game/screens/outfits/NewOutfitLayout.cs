/*
 * Runs the sale of a newly unlocked outfit for outfit cards. LayoutInit wires the buttons and
 * pointer events, and OnTransitionIn shrinks the controls to nothing and schedules
 * StartOutfitAnimation, which fetches the offer and hands it to BuildOffer and PresentModel. Until
 * then _outfitOfferData is null and nothing can be bought. Buying and declining both end in
 * OnClickCloseButton, which tells them apart by _outfitReceived.
 */
namespace Stillshot.Game.Screens;

/// <summary>
/// Offers the outfit that the level has just unlocked. This file holds the deal; the captions and the model have their own.
/// </summary>
public sealed partial class NewOutfitLayout : BaseLayout
{
    private const float UnaffordableAlpha = 0.5f;
    private const float GetCardsToggleDuration = 0.4f;
    private const float CardsCountDuration = 0.5f;
    private const float TitleDelay = 1;
    private const float NameDelay = 1.2f;
    private const float BuyDelay = 1.4f;
    private const float CloseDelay = 2.5f;
    private const float CloseDuration = 1;

    private OutfitOfferData? _outfitOfferData;
    private bool _outfitReceived;

    public required Label _levelNameText { private get; init; }
    public required Button _closeButton { private get; init; }
    public required ControlGroup _buyOutfitGroup { private get; init; }
    public required Button _buyOutfitButton { private get; init; }
    public required Animator _buyOutfitButtonAnimator { private get; init; }
    public required ControlGroup _getCardsGroup { private get; init; }
    public required RewardedVideoButton _getCardsButton { private get; init; }
    public required Label _getCardsText { private get; init; }

    /// <summary>Kept hidden: the level-complete screen has just shown the progress on its own.</summary>
    public required NewCharacterSkinWidjet _newCharacterSkinWidjet { private get; init; }

    private static CharacterOutfitsData Outfits => ScreenFacts.Data.CharacterOutfits;

    /// <summary>
    /// With no offer loaded yet this is false, so callers treat the outfit as too dear.
    /// </summary>
    private bool CanAfford => _outfitOfferData is { } offer && OutfitCardsTill.CanPay(offer.Price);

    public static void AnalyticsTrackOutfitConversion(OutfitData outfitData, bool outfitAcquired) =>
        Vorna.Sdk.TrackCustomEvent("new_outfit_conversion", $"{(PlayerOutfitVariantKey)outfitData.Id}", outfitAcquired ? "1" : "0");

    /// <summary>
    /// Scales the level's usual card reward and rounds it to a whole number: a reward of 30 with a
    /// multiplier of 1.5 gives 45. The button's label and GetCards both use it, so the amount shown
    /// is the amount paid out.
    /// </summary>
    public static int AmountGetCards() =>
        Scalar.RoundToInt(GameLogicUtil.EvalLevelOutfitCardsReward(ScreenFacts.LevelIndex) * Vorna.Config.outfitCardsGetNotEnoughMul);

    public override void LayoutInit()
    {
        base.LayoutInit();
        _outfitReceived = false;
        _newCharacterSkinWidjet.ControllerInit();
        _newCharacterSkinWidjet.SetActive(false);
        _levelNameText.Text = $"level {ScreenFacts.LevelIndex + 1}";
        _getCardsButton.Offer(VornaApp.RewardedOutfitCardsNewOutfit, GetCards);
        _buyOutfitButton.Clicked += BuyOutfit;
        _closeButton.Clicked += () => OnClickCloseButton(playButtonSound: true);
        _eventTrigger.Down += OnPointerDown;
        _eventTrigger.Dragged += OnPointerDrag;
        // Stays off until UpdateGetCardsButtonState finds that the player can pay.
        _buyOutfitButtonAnimator.Enabled = false;
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        // These four are scaled back up by StartOutfitAnimation, each after its own delay.
        foreach (var control in (Control[])[_newOutfitText, _outfitNameParent, _buyOutfitButton, _closeButton])
            control.Owner.LocalScale = Vector3.Zero;
        _newCharacterSkinWidjet.SetActive(false);
        Tween.After(0, StartOutfitAnimation).BoundTo(Owner);
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        Messenger.Send<CloseNewOutfitLayoutMessage>();
        // The model is destroyed in the callback rather than here, so it lasts as long as the base
        // transition does. The caller's request is given true whatever value the base passes.
        base.OnTransitionOut(_ =>
        {
            request?.Invoke(true);
            _playerOutfit?.Destroy();
        });
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _newCharacterSkinWidjet.ControllerDestroy();
        _closeButton.ClearListeners();
    }

    public void StartOutfitAnimation()
    {
        _newOutfitText.PopIn().Delayed(TitleDelay);
        _outfitNameParent.PopIn().Delayed(NameDelay);
        // The callback needs the offer, which is stored further down. That works because it cannot
        // run before the 1.4-second delay is over.
        _buyOutfitButton.PopIn().Delayed(BuyDelay).OnComplete(UpdateGetCardsButtonState);
        _closeButton.TweenScale(1, CloseDuration).Delayed(CloseDelay);

        _outfitOfferData = Outfits.GetOutfitOfferData();
        // Dims the price from the start if it is out of reach; the offer of more cards waits until
        // the buy button has popped in.
        _buyOutfitGroup.Alpha = CanAfford ? 1 : UnaffordableAlpha;
        BuildOffer(_outfitOfferData);
        PresentModel(_outfitOfferData.OutfitForCover);
    }

    /// <summary>
    /// Shows the offer of free cards while the player is short and hides it once they can pay. With
    /// a price of 50 and 30 cards the group grows to 1 and the price is dimmed; when a reward lifts
    /// the balance to 50 or more, the group shrinks to 0 and the buy button's animator starts.
    /// </summary>
    public void UpdateGetCardsButtonState()
    {
        // This is reached from a tween callback and from GetCards, either of which may come when
        // the screen is no longer active.
        if (!layoutIsActive)
            return;
        var lacksCards = !CanAfford;
        var (shown, ease) = lacksCards ? (1, Ease.OutBack) : (0, Ease.InBack);
        // Stops a toggle still under way, so that growing and shrinking do not pull on the group
        // at once.
        Tween.KillOn(_getCardsGroup.Owner);
        _getCardsText.Text = $"+{AmountGetCards()}";
        _buyOutfitGroup.Alpha = lacksCards ? UnaffordableAlpha : 1;
        _getCardsButton.Interactable = lacksCards;
        _getCardsGroup.Owner.TweenScale(shown, GetCardsToggleDuration).Eased(ease);
        _getCardsGroup.TweenAlpha(shown, GetCardsToggleDuration).Eased(ease);
        _buyOutfitButtonAnimator.Enabled = !lacksCards;
    }

    public void GetCards()
    {
        var amount = AmountGetCards();
        // The balance has to change first, because UpdateGetCardsButtonState compares it with the
        // price. The cards are credited even if the screen has closed by then.
        ScreenFacts.Data.Currency.AddOutfitCards(amount);
        Messenger.Send(new ShowOutfitsCardsFlightMessage(_getCardsGroup.Owner, amount));
        UpdateGetCardsButtonState();
    }

    public void BuyOutfit()
    {
        if (_outfitOfferData is not { } offer)
            return;
        SoundModule.Instance?.PlayButtonClick();
        if (!CanAfford)
            return;
        OutfitCardsTill.Pay(offer.Price, CardsCountDuration);
        // Read before the loop below, because marking outfits as owned can change which one is
        // next to unlock. Of all the outfits in the offer, only this one is put on and tracked.
        var bought = Outfits.GetNextToUnlockOutfit();
        foreach (var outfit in offer.Outfits)
            Outfits.SetOutfitOwned(outfit);
        Outfits.SetActiveOutfit(bought.Id);
        // Must be set before OnClickCloseButton, which would otherwise record the next outfit in
        // line as declined.
        _outfitReceived = true;
        Messenger.Send<UpdateOutfitMessage>();
        AnalyticsTrackOutfitConversion(bought, outfitAcquired: true);
        OnClickCloseButton(playButtonSound: false);
    }

    public void OnClickCloseButton(bool playButtonSound)
    {
        _getCardsButton.Interactable = false;
        // Closing without a purchase counts as declining. The check comes first because there may
        // be no outfit left to unlock.
        if (!_outfitReceived && Outfits.HasNextToUnlockOutfit())
        {
            var declined = Outfits.GetNextToUnlockOutfit();
            Outfits.SetOutfitNotReceived(declined);
            AnalyticsTrackOutfitConversion(declined, outfitAcquired: false);
        }
        if (playButtonSound)
            SoundModule.Instance?.PlayButtonClick();
        HideSelf();
    }
}
