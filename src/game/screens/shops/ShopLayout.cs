/*
 * Deals the gun offers to the cards and runs the coin offer beside them. UpdateShop(0) makes the
 * offers; a purchase calls back with the next step, which hands the same offers round again so
 * that the bought card can centre itself and the rest shrink. The coin amount is worked out as the
 * screen opens and granted through SoftCurrencyTill.
 */
namespace Stillshot.Game.Screens;

/// <summary>The gun shop: three offers, of which the player buys one at most.</summary>
public sealed class ShopLayout(ShopFrame frame)
    : FinishShopLayout<CloseShopLayoutMessage>(frame), IMessageListener<NotEnoughSoftCurrencyMessage>
{
    private const float MoneyOfferDelay = 1.4f;

    /// <summary>
    /// Kept between steps, because a later step deals out what step 0 made. It needs at least one
    /// entry for each card.
    /// </summary>
    private GunShopItemData[] _gunShopItemDatas = [];
    private int _getMoneyOfferAmount;

    public required ShopProductUI[] _shopProducts { private get; init; }
    public required Label _notEnoughSoftCurrencyText { private get; init; }
    public required ControlGroup _getMoneyCanvasGroup { private get; init; }
    public required RewardedVideoButton _getMoneyRewardedVideoButton { private get; init; }
    public required Label _getMoneyText { private get; init; }

    /// <summary>
    /// Built on first use, since the init members it needs are set only after the constructor has
    /// run.
    /// </summary>
    private MoneyOffer GetMoneyOffer => field ??= new(_getMoneyCanvasGroup, _getMoneyRewardedVideoButton, _getMoneyText);

    public override void LayoutInit()
    {
        base.LayoutInit();
        _getMoneyRewardedVideoButton.Offer(VornaApp.RewardedSoftShop, OnGetMoney);
        _notEnoughSoftCurrencyText.SetActive(false);
    }

    public override void UpdateShop(int step)
    {
        if (step == 0)
            _gunShopItemDatas = ScreenFacts.Data.GunShop.GeneratePeriodicGunShopOffers(LevelNumber);
        else
            SayFarewell();
        for (var i = 0; i < _shopProducts.Length; i++)
            _shopProducts[i].Init(_gunShopItemDatas[i], step, i, () => UpdateShop(step + 1));
    }

    public void UpdateGetMoneyOffer(DataModule dataModule)
    {
        _getMoneyOfferAmount = dataModule.GunShop.GetRewardedAdMoneyOfferAmount(LevelNumber, dataModule.Currency.SoftCurrency);
        GetMoneyOffer.SetAmount(_getMoneyOfferAmount);
        // Hidden even when the amount is 0, so an offer from an earlier visit does not stay up.
        GetMoneyOffer.HideAtOnce();
        if (_getMoneyOfferAmount > 0)
            GetMoneyOffer.ShowAfter(MoneyOfferDelay);
    }

    public void OnMessage(NotEnoughSoftCurrencyMessage message) => _notEnoughSoftCurrencyText.Flash();

    protected override void OnTransitionIn()
    {
        UpdateGetMoneyOffer(ScreenFacts.Data);
        // A card comes back when Init at step 0 activates it.
        _shopProducts.For(product => product.SetActive(false));
        base.OnTransitionIn();
    }

    private void OnGetMoney()
    {
        // Grants the stored amount, so the player gets what the button showed.
        SoftCurrencyTill.Grant(_getMoneyOfferAmount);
        GetMoneyOffer.HideAtOnce();
    }
}
