/*
 * Builds the ammunition column, the two currency counters and the bonus-level pips. Clip and
 * Currency make a sheet of their own and return its layout component, while AddBonusPips adds its
 * row straight to a canvas it is given. Items that come and go, the bullets and the flying icons,
 * are passed on as templates, so the components can make copies as they need them.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>The counters that lie over the level. None of them takes the pointer.</summary>
public static class HudScreens
{
    private const float CounterWidth = 340;

    private static readonly Sprite SpentRound = Pen.Sprite(130, 60, pen => pen.Fill(Box(12, 18, 106, 24, 12), Wash.Shade(0.45f)));

    // White, to be tinted: gold once collected.
    private static readonly Sprite Pip = Pen.Icon(pen => pen.Sticker(Star(50, 52, 40, 20).Grown(4.5f), (0xFFFFFF, 0xE0C8A8)));

    private static readonly Template<UIBullet> Bullet = new("Bullet", () =>
    {
        // The spent round is the slot's own image and the live round a child over it. UIBullet is
        // given the child, so the spent shape is what shows wherever the live one does not. Both
        // use 146 by 67.25, which keeps the proportions of the 130 by 60 drawing.
        var slot = Pieces.Loose("Bullet", new Image(SpentRound)).Sized(146, 67.25f);
        return slot.Owner.Add(new UIBullet(slot.Picture(Icons.Round, 146, 67.25f)));
    });

    public static ClipCapacityLayout Clip()
    {
        var screen = Pieces.Sheet(Layouts.CLIP_CAPACITY_LAYOUT).Hidden();
        var holder = screen.Area("Holder").At(From.BottomLeft, 125, 330);
        // The pivot is at the foot, so the column gains height upwards from a fixed point, with
        // 980 set as its limit.
        var column = holder.Child("Bullets", new LayoutGroup(Flow.Down, 8)).Sized(146, 0).Pivoted(From.Bottom).At(0, 40);
        column.Owner.Add(new HeightLimiter(980));
        // Three discs, largest first, make a ringed badge: the gold one leaves a ring 11 wide
        // round the navy. The ink disc sits 2 lower, so its rim is 6 at the top and 10 at the
        // bottom. They are added after the column and reach up to 52, which hides its foot at 40.
        holder.Icon(Surfaces.Disc, 184).Tinted(Theme.Ink).At(0, -40);
        holder.Icon(Surfaces.Disc, 168).Tinted(Theme.Gold).At(0, -38);
        holder.Icon(Surfaces.Disc, 146).Tinted(Theme.Navy).At(0, -38);
        return screen.Owner.Add(new ClipCapacityLayout
        {
            _holder = holder,
            uiBulletPrefab = Bullet,
            bulletsHolder = column,
            bulletsCounterText = holder.Text("0", 124, 150).At(-3, -36).Scaled(0.8f),
        });
    }

    public static CurrencyLayout Currency()
    {
        var screen = Pieces.Sheet(Layouts.CURRENCY_LAYOUT);
        // The icons stick out 46 to the left of their plates. The coin icon therefore starts at
        // -626, 29 clear of the cards plate, which ends at -655; a wider counter needs new x
        // values.
        var (cards, cardIcon, cardText) = Counter(screen, "Cards", Icons.Cards, x: -825);
        var (coins, coinIcon, coinText) = Counter(screen, "Coins", Icons.Coin, x: -410);
        return screen.Owner.Add(new CurrencyLayout(
            coins.Owner.Add(new SoftCurrencyUI
            {
                _canvasGroup = coins.Group(),
                _softImage = coinIcon,
                _softText = coinText,
                _softCoinPrefab = Flying(Icons.Coin),
            }),
            cards.Owner.Add(new OutfitsCardsUI
            {
                _canvasGroup = cards.Group(),
                _outfitCardsImage = cardIcon,
                _outfitCardsText = cardText,
                _outfitCardPrefab = Flying(Icons.Card),
            })));
    }

    /// <summary>
    /// Menus calls this before it adopts the screens, so the pips lie behind them.
    /// </summary>
    public static void AddBonusPips(Control canvas)
    {
        var row = canvas.Child("BonusPips", new LayoutGroup(Flow.Right, 14)).At(From.Top, 0, -370);
        // Not a pip, so it hangs from an object that the row does not arrange.
        row.Owner.Child("Heading").Child("Words").Add(new Control()).Text("Bonus level", 58).Gilded().At(0, -104);
        row.Owner.Add(new BonusLevelProgressWidget([row.Icon(Pip, 130).Tinted(Theme.Gold), row.Icon(Pip, 130).Tinted(Hue.Slate.Light)]));
    }

    private static (Control Counter, Image Icon, Label Text) Counter(Control screen, string name, Sprite icon, float x)
    {
        var counter = screen.Plate(CounterWidth, 108).Named(name).Faded(1).At(From.TopRight, x, -120);
        // Insets of 6 and 11 leave a light band 5 wide round the navy middle.
        counter.Picture(Surfaces.Capsule, 0, 0).Stretched(6).Tinted(Hue.Slate.Light);
        counter.Picture(Surfaces.Capsule, 0, 0).Stretched(11).Tinted(Theme.Navy);
        // The icon reaches to 80 left of the middle; a width of 205 centred at 32 starts the text
        // just past it, at -70.5.
        var text = counter.Text("0", 64, CounterWidth - 135).At(32, 3);
        return (counter, counter.Icon(icon, 136).At(From.Left, 22, 0), text);
    }

    private static Template<Image> Flying(Sprite sprite) => new("Flying", () => Pieces.Loose("Flying", new Image(sprite)).Sized(120, 120));
}
