/*
 * Sells one gun for coins. At step 0 Init stores the offer, wires the button and brings the card
 * in. A tap leads to OnClickGetButton, which checks the balance, takes the price, hands over the
 * gun and calls the shop back. The shop then calls Init on the cards with the next step, where
 * _isBought decides between sliding to the centre and shrinking away.
 */
namespace Stillshot.Game.Screens;

/// <summary>One gun's card in the shop.</summary>
public sealed class ShopProductUI : Component
{
    private const float Stagger = 0.2f;
    private const float AppearDuration = 1;
    private const float ContentDrop = 200;
    private const float CentreDelay = 0.25f;
    private const float CentreDuration = 1;
    private const float PayCountDuration = 1;

    private bool _isBought;
    private Sequence? _productSeq;
    private Action? _callback;
    private Action? _onGetProduct;
    private GunShopItemData _gunShopItemData;

    /// <summary>Its authored size is its final size.</summary>
    public required Control _rectTransform { private get; init; }

    public required Button _softButton { private get; init; }
    public required Label _softButtonText { private get; init; }
    public required ControlGroup _protuctGroup { private get; init; }
    public required Image _doneImage { private get; init; }
    public required Image _gunProductImage { private get; init; }

    // What a card needs to sell coins, or to sell for an advert. A gun's card keeps them out of sight.
    public required RewardedVideoButton _rewardedButton { private get; init; }
    public required Image _softProductImage { private get; init; }
    public required Label _softProductText { private get; init; }

    private SceneObject _buttonTransform => _softButton.Owner;

    /// <summary>Step 0 sets the card up; a later step means that one of the cards was bought.</summary>
    public void Init(GunShopItemData gunShopItemData, int step, int ind, Action callback)
    {
        // Only the card that was bought takes this path; it stays on show and moves to anchored X
        // 0.
        if (_isBought)
        {
            _rectTransform.TweenAnchoredX(0, CentreDuration).Eased(Ease.InOutQuad).Delayed(CentreDelay);
            return;
        }
        _callback = callback;
        if (step == 0)
        {
            Fill(gunShopItemData);
            Appear(ind * Stagger);
            return;
        }
        // Otherwise a second gun could be bought while the card shrinks.
        _softButton.Interactable = _rewardedButton.Interactable = false;
        this.TweenScale(0, ShopGestures.PopDuration);
    }

    public void OnClickGetButton()
    {
        if (_isBought)
            return;
        // Only a positive gap stops the sale. A price of 500 with 450 coins reports 50 missing;
        // with exactly 500 coins the gap is 0 and the sale goes on.
        if (_gunShopItemData.Price - SoftCurrencyTill.Balance is > 0 and var missing)
        {
            Messenger.Send(new NotEnoughSoftCurrencyMessage(missing));
            return;
        }
        // Must come before _callback, which calls Init on this same card while this method is
        // still running. Without it the bought card would shrink with the others.
        _isBought = true;
        _rewardedButton.PopOut();
        SoundModule.Instance?.PlayWeaponBought();
        SoftCurrencyTill.Pay(_gunShopItemData.Price, PayCountDuration);
        _onGetProduct?.Invoke();
        _callback?.Invoke();
        _onGetProduct = _callback = null;
    }

    public void GetGun(GunData gunData)
    {
        ScreenFacts.Data.PlayerGuns.AddPlayerGun(gunData);
        ScreenFacts.Data.PlayerGuns.SelectedPlayerGun = gunData;
        // Sent after the new gun is added and selected, so listeners that look up the selected gun
        // find this one.
        Messenger.Send<UpdateGunMessage>();
        SoundModule.Instance?.PlayStoreGetGun();
        _productSeq?.Kill();
        // The price button is gone before the done mark starts to grow, at 0.5 s for each.
        _productSeq = Tween.Sequence()
            .Then(_buttonTransform.TweenScale(0, ShopGestures.PopDuration).Eased(Ease.InBack))
            .Then(_doneImage.PopIn());
    }

    private void Fill(GunShopItemData offer)
    {
        _gunShopItemData = offer;
        // Holds this offer's gun until the sale, when OnClickGetButton runs it once and drops it.
        _onGetProduct = () => GetGun(offer.GunData);
        _gunProductImage.Sprite = GunsDataUtil.GetSprite(offer.GunData);
        _softButtonText.Text = $"{offer.Price}";
        _softButton.SetListener(() =>
        {
            SoundModule.Instance?.PlayButtonClick();
            OnClickGetButton();
        });
    }

    private void Appear(float delay)
    {
        // Read before the size is set to zero below, as it is the target that the card grows back
        // to.
        var size = _rectTransform.Size;
        Owner.SetActive(true);
        _rectTransform.Size = Vector2.Zero;
        // Lifted by 200 and then lowered to local Y 0, which is the resting height whatever was
        // authored.
        _protuctGroup.Owner.LocalPosition += Vector3.Up * ContentDrop;
        _protuctGroup.Alpha = 0;
        foreach (var part in (Control[])[_doneImage, _softProductImage, _softProductText, _softButton])
            part.SetScale(0);
        _rewardedButton.SetPresent(false);
        // The picture bobs inside the group while the group itself drops, so the two movements add
        // up instead of competing. The card with index 2 starts at 0.4 s and settles at 1.4 s.
        Tween.After(delay, _gunProductImage.StartBobbing)
            .Then(_protuctGroup.TweenLocalY(0, AppearDuration).Eased(Ease.OutCubic))
            .With(_protuctGroup.TweenAlpha(1, AppearDuration).Eased(Ease.OutQuart))
            .With(_softButton.TweenScale(1, AppearDuration).Eased(Ease.OutQuart))
            .With(_rectTransform.TweenSize(size, AppearDuration).Eased(Ease.OutQuart))
            .BoundTo(Owner);
    }
}
