/*
 * Builds the hidden gun shop: a counter with three product cards, an advert offer for coins and a
 * warning for too few coins. Build makes the frame and the shelf, gets each card from Card, and
 * passes them from left to right to ShopLayout. A card can show either a gun or an amount of
 * coins, and carries the controls for both.
 */
namespace Stillshot.Content.Screens;

public static class GunShopScreen
{
    /// <summary>
    /// Cards are 420 wide, so 20 units stay free between neighbours.
    /// </summary>
    private const float CardPitch = 440;

    /// <summary>The middle of the room that the buy button leaves above it.</summary>
    private const float GunY = 95;

    public static ShopLayout Build()
    {
        var sheet = Pieces.Sheet(Layouts.SHOP_LAYOUT).Hidden();
        var frame = sheet.ShopCounter("Gun shop", Hue.Orange);
        var shelf = frame.Panel.Area("Shelf").At(From.Bottom, 0, 545);
        ShopProductUI[] cards = [Card(shelf, Hue.Blue, -CardPitch), Card(shelf, Hue.Purple, 0), Card(shelf, Hue.Orange, CardPitch)];
        var offer = frame.Panel.CoinOffer(From.BottomLeft, 240, 110, 370, 140);
        return sheet.Owner.Add(new ShopLayout(frame)
        {
            _shopProducts = cards,
            _getMoneyCanvasGroup = offer.Group,
            _getMoneyRewardedVideoButton = offer.Button,
            _getMoneyText = offer.Text,
            _notEnoughSoftCurrencyText = frame.Panel.NotEnoughCoins().At(From.Top, 0, 220),
        });
    }

    private static ShopProductUI Card(Control shelf, Hue hue, float x)
    {
        var card = shelf.Tile(hue, 420, 660).Named("Card").At(x, 0);
        var content = card.Area("Content");
        // The buy button's top is 112 + 75 = 187 above the card's foot. The middle of the
        // remaining 473 units is about 93 above the card's centre, hence GunY.
        content.Rays(Color.White, 460, 0.3f).At(0, GunY);
        var gun = content.Area("Gun").At(0, GunY).Icon(null, 400, 290);

        // The buy button, the advert button and the done mark share this place, so showing two at
        // once would stack them. They belong to the card, not to Content, and so stay outside the
        // group that holds the product.
        var buy = card.Button("Buy", Hue.Green, "", 360, 150, Icons.Coin).At(From.Bottom, 0, 112);
        return card.Owner.Add(new ShopProductUI
        {
            _rectTransform = card,
            _protuctGroup = content.Group(),
            _gunProductImage = gun,
            _softButton = buy,
            _softButtonText = buy.Caption,
            _rewardedButton = card.AdvertButton("Watch", "", 360, 150).At(From.Bottom, 0, 112).Advert,
            _softProductImage = content.Icon(Icons.Coins, 250).At(0, 85),
            _softProductText = content.Text("", 76, 360).At(0, -85),
            _doneImage = card.Icon(Icons.Done, 150).At(From.Bottom, 0, 112),
        });
    }
}
