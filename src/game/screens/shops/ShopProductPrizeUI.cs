/*
 * Takes one chest from closed to opened. At step 0 the chest appears and a plain tap opens it; at
 * a later step a chest that is still closed asks for an advert instead. Both ways lead to
 * OnClickGetButton, which marks it bought, runs the gift action that Init prepared and then tells
 * the owner through the callback. The two stored tweens let the opening stop or finish whatever is
 * still moving.
 */
namespace Stillshot.Game.Screens;

/// <summary>One chest of the best prize.</summary>
public sealed class ShopProductPrizeUI : Component
{
    private const float Stagger = 0.2f;
    private const float GrowDuration = 0.6f;
    private const float SpinDuration = 1;
    private const float AdvertDelay = 1.75f;
    private const float RaisedY = 87.5f;

    private int _step;
    private bool _isBought;
    private Tween? _chestSeq;
    private Tween? _offerSeq;
    private Action? _callback;
    private Action? _onGetProduct;

    public required Button _firstClickButton { private get; init; }
    public required RewardedVideoButton _rewardedButton { private get; init; }

    /// <summary>Moves up to make room for the advert button or the done mark.</summary>
    public required Control _protuctRoot { private get; init; }

    public required Image _chestImage { private get; init; }
    public required Image _doneImage { private get; init; }
    public required Image _gunImage { private get; init; }
    public required Image _softImage { private get; init; }
    public required Label _softText { private get; init; }

    /// <summary>Makes a closed chest hold the gift of this step.</summary>
    public void Init(GiftShopItemData giftShopItemData, int step, int ind, Action callback)
    {
        // An opened chest ignores later steps and keeps its gift and done mark on show.
        if (_isBought)
            return;
        (_step, _callback) = (step, callback);
        var gun = giftShopItemData.GunReward;
        // The gift is a gun if there is one, otherwise coins. A later Init replaces the gift of a
        // chest that is still closed.
        _onGetProduct = gun is null ? () => GetSoft(giftShopItemData.CurrencyReward) : () => GetGun(gun);
        if (step == 0)
            Appear(ind * Stagger);
        else
            OfferForAdvert(gun is null ? VornaApp.RewardedSoftBestPrize : VornaApp.RewardedGunBestPrize);
    }

    public void OnClickGetButton()
    {
        if (_isBought)
            return;
        // Set before the callback runs, as the callback may bring Init back to this chest, which
        // must then return at once.
        _isBought = true;
        // Completed rather than killed: the chest jumps to its raised place, which MarkDone relies
        // on after step 0, and the button's pop in no longer competes with the pop out below.
        _offerSeq?.Complete();
        _rewardedButton.Interactable = false;
        _rewardedButton.PopOut();
        _onGetProduct?.Invoke();
        _callback?.Invoke();
        _onGetProduct = _callback = null;
    }

    private void Appear(float delay)
    {
        Owner.SetActive(true);
        foreach (var picture in (Image[])[_doneImage, _gunImage, _softImage, _chestImage])
            picture.SetScale(0);
        _rewardedButton.SetPresent(false);
        _firstClickButton.SetListener(() =>
        {
            SoundModule.Instance?.PlayButtonClick();
            OnClickGetButton();
        });
        // Bobbing and spin start together once the stagger is over; the chest with index 2 waits
        // 0.4 s. Neither is kept in _chestSeq, which holds only the scale.
        Tween.After(delay, _chestImage.StartBobbing).Then(_chestImage.Owner.TweenTurnBy(new(0, 0, 360), SpinDuration).Eased(Ease.OutExpo));
        _chestSeq = _chestImage.TweenScale(1, GrowDuration).Eased(Ease.OutExpo).Delayed(delay);
    }

    private void OfferForAdvert(string placement)
    {
        _firstClickButton.ClearListeners();
        _rewardedButton.Offer(placement, OnClickGetButton);
        _rewardedButton.SetActive(true);
        // At step 2 or later the chest is already raised with its button out, so only the
        // placement and the gift change.
        if (_step == 1)
            _offerSeq = Tween.Sequence().Wait(AdvertDelay).Then(Raise()).With(_rewardedButton.PopIn());
    }

    private void GetSoft(int soft)
    {
        ScreenFacts.Data.Currency.AddSoftCurrency(soft);
        _softText.Text = $"+{soft}";
        SoundModule.Instance?.PlayStoreGetSoftCurrency();
        // The balance has already changed; the flight waits for the picture to pop in, about 1 s
        // after the tap, so that the coins leave from something visible.
        MarkDone(Open(_softImage).Then(() => Messenger.Send(new ShowSoftCurrencyFlightMessage(_softImage.Owner, soft))));
    }

    private void GetGun(GunData gunData)
    {
        ScreenFacts.Data.PlayerGuns.AddPlayerGun(gunData);
        ScreenFacts.Data.PlayerGuns.SelectedPlayerGun = gunData;
        _gunImage.Sprite = GunsDataUtil.GetSprite(gunData);
        SoundModule.Instance?.PlayStoreGetGun();
        MarkDone(Open(_gunImage));
    }

    private Sequence Open(Image gift)
    {
        // The chest may still be growing, and that tween would compete with PopOut for its scale.
        _chestSeq?.Kill();
        var opening = Tween.Sequence().Then(_chestImage.PopOut()).Then(gift.PopIn()).BoundTo(Owner);
        _chestSeq = opening;
        return opening;
    }

    private void MarkDone(Sequence opening)
    {
        opening.Then(_doneImage.PopIn());
        // A chest opened at step 0 has not moved yet, so it rises along with the done mark. Later
        // ones were raised by the advert offer.
        if (_step == 0)
            opening.With(Raise());
    }

    private Tween Raise() => _protuctRoot.TweenLocalY(RaisedY, ShopGestures.PopDuration).Eased(Ease.OutBack);
}
