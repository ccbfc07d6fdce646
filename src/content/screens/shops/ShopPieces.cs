namespace Stillshot.Content.Screens;

/// <summary>What the shops, the offer of a gun and the upgrade panels are made of.</summary>
public static class ShopPieces
{
    /// <summary>Wide enough for the longest gun, side on, on a turntable.</summary>
    public const float PreviewFieldOfView = 76;

    private const float CounterHeight = 1010;

    private static readonly SlideMotion Slide =
        new(0.5f, Curve.Smooth((0, 0), (0.6f, 1.04f), (1, 1)), 0.3f, Curve.Smooth((0, 0), (0.5f, 0.3f), (1, 1)));

    extension(Control parent)
    {
        /// <summary>The panel that slides up in front of the stall, with the way out at its foot.</summary>
        public ShopFrame ShopCounter(string title, Hue hue)
        {
            var panel = parent.BottomPanel("Counter", CounterHeight, title, hue, titleWidth: 900);
            var close = panel.TextButton("Close", "No thanks", 540).At(From.Bottom, 0, 105);
            return new(panel, Slide, close, close.Caption);
        }

        /// <summary>An advert button that shows an amount of coins.</summary>
        public MoneyOffer CoinOffer(Vector2 from, float x, float y, float width, float height)
        {
            var holder = parent.Area("Coin offer", width, height).At(from, x, y);
            var button = holder.AdvertButton("Get coins", "", width, height);
            button.Icon(Icons.Coin, height * 0.56f).At(From.TopRight, -height * 0.08f, -height * 0.05f);
            return new(holder.Group(), button.Advert, button.Caption);
        }

        /// <summary>Hidden; a screen flashes copies of it.</summary>
        public Label NotEnoughCoins() => parent.Text("Not enough coins", 96).Tinted(Theme.Coral).Turned(4).Hidden();

        /// <summary>A sunken line with a <c>Sign</c>, a <c>Caption</c> after it, and a <c>Value</c> at its right end.</summary>
        public Control StatRow(Sprite icon, string caption, float width)
        {
            var row = parent.Well(width, 118).Named(caption);
            row.Icon(icon, 92).Named("Sign").At(From.Left, 72, 0);
            row.Text(caption, 54, 330).Named("Caption").LeftAligned().At(From.Left, 140, 2).Tinted(Theme.Mist);
            row.Text("", 68, width - 500).Named("Value").RightAligned().At(From.Right, -40, 3);
            return row;
        }

        public Label Value => parent.Part<Label>("Value");

        /// <summary>
        /// The preview camera's picture, placed so that a gun that many units above the camera shows in the parent's middle.
        /// </summary>
        public (Image Picture, PointerTrigger Trigger) GunPreview(float raise, float scale)
        {
            var screenUnitsPerUnit = Screen.Height / (2 * GunTurntable.Distance * MathF.Tan(PreviewFieldOfView / 2 * Scalar.DegToRad));
            var picture =
                parent.Picture(null, Screen.Width * scale, Screen.Height * scale).At(0, -raise * screenUnitsPerUnit * scale).Faded(0);
            return (picture, parent.Area("Turntable").Stretched().Blocking().Owner.Add(new PointerTrigger()));
        }
    }
}
