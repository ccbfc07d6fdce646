/*
 * Buys, fails to buy and leaves in the gun shop reached after level 5, checking coins, owned guns
 * and the cards. Expected offers come from generating them again for the same level, so these
 * tests rely on equal arguments giving equal offers.
 */
namespace Stillshot.Tests.Screens;

public sealed class GunShopTests : ShopTest
{
    [Fact]
    public void TheExactPriceBuysOneGunAndTheShopLeavesByItself()
    {
        var shop = Finish<ShopLayout>(level: 5, coins: 2000);
        var offered = GameData.GunShop.GeneratePeriodicGunShopOffers(5)[1].GunData;
        Tap(ButtonsOf(shop, "Buy")[1]);
        // Taken before the coins settle, so the 6.8 seconds checked below run from the purchase
        // itself, in real time.
        var boughtAt = Clock.RealTime;

        Assert.Equal($"{offered}", $"{OwnGuns.SelectedPlayerGun}");
        AssertCoinsSettleAt(0);
        Assert.Contains("I've finished", TextsOf(shop));
        RunUntil(() => !shop.layoutIsActive);
        Assert.Equal(6.8f, Clock.RealTime - boughtAt, tolerance: 0.1f);
        Assert.True(Find<LevelCompleteLayout>().layoutIsActive);

        Start();
        // Two guns are the one owned from the beginning and the one bought.
        Assert.Equal((2, $"{offered}"), (OwnGuns.PlayerGuns.Count, $"{OwnGuns.SelectedPlayerGun}"));
    }

    [Fact]
    public void ACardShowsItsGunsIconAndPriceOnItsButtonAndNoOtherWords()
    {
        var shop = Finish<ShopLayout>(level: 5, coins: 2000);
        var offers = GameData.GunShop.GeneratePeriodicGunShopOffers(5);
        var cards = shop.Owner.GetAllInChildren<ShopProductUI>();

        Assert.Equal(offers.Select(offer => GunsDataUtil.GetSprite(offer.GunData)), cards.Select(card => GunOf(card).Sprite));
        Assert.Equal(offers.Select(offer => $"{offer.Price}"), cards.Select(card => string.Join(' ', Reading(card))));
        // With the check above, this places the price on the button: the card has no words but the
        // price, and the button shows it.
        Assert.Equal(offers.Select(offer => $"{offer.Price}"), ButtonsOf(shop, "Buy").Select(button => string.Join(' ', Reading(button))));

        static Image GunOf(ShopProductUI card) => card.Owner.Find("Gun")!.GetInChildren<Image>()!;
    }

    [Fact]
    public void QuickTapsAfterAPurchaseBuyNothingMore()
    {
        var buy = ButtonsOf(Finish<ShopLayout>(level: 5, coins: 9000), "Buy");
        // Only the first tap may buy: 9000 less the first card's 1000 leaves 8000. The repeated
        // card and the third one must be ignored.
        foreach (var card in (int[])[0, 0, 2])
            Tap(buy[card]);
        Assert.Equal(2, OwnGuns.PlayerGuns.Count);
        AssertCoinsSettleAt(8000);
    }

    [Fact]
    public void OneCoinShortIsRefusedAndClosingGoesOn()
    {
        var shop = Finish<ShopLayout>(level: 5, coins: 999);
        Tap(ButtonsOf(shop, "Buy")[0]);
        Assert.Contains("Not enough coins", TextsOf(shop));
        AssertCoinsSettleAt(999);
        // The refusal must be gone by the time the coins have settled.
        Assert.DoesNotContain("Not enough coins", TextsOf(shop));

        Tap(ButtonOf(shop, "Close"));
        Assert.True(Find<LevelCompleteLayout>().layoutIsActive);
        Assert.Single(OwnGuns.PlayerGuns);
    }

    [Fact]
    public void AnAdvertMakesUpWhatIsMissing()
    {
        var shop = Finish<ShopLayout>(level: 5, coins: 1250);
        AssertAdvertGrantsOnce(ButtonOf(shop, "Get coins"), "ad_rewarded_get_soft_shop", () => Coins, grant: 800);
        // 1250 and the advert's 800 make 2050, enough for the second card at 2000, with 50 left.
        Tap(ButtonsOf(shop, "Buy")[1]);
        AssertCoinsSettleAt(50);
    }

    [Fact]
    public void TheStallOpensItsDoorsTowardsThePlayer()
    {
        Finish<ShopLayout>(level: 5, coins: 100);
        var doors = Find<Shop>().Owner.Children.Where(child => child.Name == "Door").Select(door => door.Children[0]);
        // A leaf in line with the stall's front would give 0. The sine of 55 degrees is about
        // 0.82, so each leaf is turned that far, and the equal signs mean that both open to the
        // same side.
        Assert.Equal([-0.82f, -0.82f], doors.Select(leaf => MathF.Round(Vector3.Dot(leaf.Right, Find<Shop>().Owner.Forward), 2)));
    }
}
