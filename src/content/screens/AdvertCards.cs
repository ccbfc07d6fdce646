/*
 * Builds the canvases that Templates hands out as factories: the methods are passed uncalled, so a
 * canvas is made when a template is used. The two full-screen cards start from Card, which makes
 * the dimmed dialog and its poster, and then add their own way to close. The banner uses none of
 * that and puts a strip on a canvas of lower order.
 */
namespace Stillshot.Content.Screens;

/// <summary>What is shown in the place of adverts.</summary>
public static class AdvertCards
{
    /// <summary>
    /// Below CardOrder, so a card that opens while the banner is up covers it.
    /// </summary>
    private const int BannerOrder = 900;
    private const int CardOrder = 1000;

    public static AdvertTemplates Templates { get; } =
        new(new("Rewarded advert", Rewarded), new("Interstitial advert", Interstitial), new("Banner advert", Banner));

    private static RewardedCard Rewarded()
    {
        var (canvas, card) = Card();
        card.Text("Reward in", 72, 520).At(-70, -400);
        var countdown = card.Text("", 130, 160).At(240, -392).Gilded();
        var bar = card.Bar(Hue.Yellow, 860, 76).At(0, -550);
        // The bar starts empty and the countdown blank; RewardedCard is given both to drive.
        bar.Filling.FillAmount = 0;
        return canvas.Owner.Add(new RewardedCard(card.CloseButton(), countdown, bar.Filling));
    }

    private static AdvertCard Interstitial()
    {
        var (canvas, card) = Card();
        card.Text("Tap to continue", 88, 900).At(0, -480).Playing(Motions.Breathe);
        // Stretched over the canvas and added last, so the button lies in front of the dialog and
        // a tap anywhere lands on it.
        return canvas.Owner.Add(new AdvertCard(canvas.Child("Close", new Button()).Stretched()));
    }

    private static SceneObject Banner()
    {
        var canvas = Canvas.Create("Banner", BannerOrder);
        var strip = canvas.Tile(Hue.Slate, 760, 116).At(From.Bottom, 0, 62);
        strip.Icon(Icons.Video, 76).At(From.Left, 80, 6);
        strip.Text("Advert space", 52, 540).At(40, 8);
        return canvas.Owner;
    }

    private static (Canvas Canvas, Control Card) Card()
    {
        var canvas = Canvas.Create("Advert", CardOrder);
        canvas.Dimmer(0.92f);
        var card = canvas.Dialog("Advert", 1080, 1400, Hue.Yellow);
        var poster = card.Tile(Hue.Purple, 920, 800).At(0, 130);
        poster.Rays(Color.White, 740, 0.35f).At(0, 20);
        poster.Icon(Icons.Video, 380).At(0, 90).Playing(Motions.Sway);
        poster.Text("A short break", 84, 800).At(0, -240);
        return (canvas, card);
    }
}
