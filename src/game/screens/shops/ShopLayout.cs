namespace Stillshot.Game.Screens;

/// <summary>The gun shop: three offers, of which the player buys one at most.</summary>
public sealed class ShopLayout(ShopFrame frame, ShopProductUI[] products, MoneyOffer moneyOffer, Label notEnoughText)
    : FinishShopLayout<CloseShopLayoutMessage>(frame), IMessageListener<NotEnoughSoftCurrencyMessage>
{
    private const float MoneyOfferDelay = 1.4f;

    private readonly ShopProductUI[] _shopProducts = products;
    private readonly MoneyOffer _getMoneyOffer = moneyOffer;
    private readonly Label _notEnoughSoftCurrencyText = notEnoughText;
    private GunShopItemData[] _gunShopItemDatas = [];
    private int _getMoneyOfferAmount;

    public override void LayoutInit()
    {
        base.LayoutInit();
        _getMoneyOffer.Button.Offer(VornaApp.RewardedSoftShop, OnGetMoney);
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
        _getMoneyOffer.SetAmount(_getMoneyOfferAmount);
        _getMoneyOffer.HideAtOnce();
        if (_getMoneyOfferAmount > 0)
            _getMoneyOffer.ShowAfter(MoneyOfferDelay);
    }

    public void OnMessage(NotEnoughSoftCurrencyMessage message) => _notEnoughSoftCurrencyText.Flash();

    protected override void OnTransitionIn()
    {
        UpdateGetMoneyOffer(ScreenFacts.Data);
        _shopProducts.For(product => product.SetActive(false));
        base.OnTransitionIn();
    }

    private void OnGetMoney()
    {
        SoftCurrencyTill.Grant(_getMoneyOfferAmount);
        _getMoneyOffer.HideAtOnce();
    }
}
