/*
 * Builds the screens for a level won, a bonus level won and a level lost. Each makes a hidden
 * sheet, adds its parts from back to front and passes those that change to a layout component on
 * the root. The two winning screens share Banner and NextButton, and Reward makes both columns of
 * the ordinary one. Parts that appear later start at scale 0 or opacity 0, and the layouts are
 * given them to bring in.
 */
namespace Stillshot.Content.Screens;

/// <summary>What is shown after a level, won or lost.</summary>
public static class ResultScreens
{
    private const float NextButtonY = 270;

    /// <summary>The rewards keep to the lower half, so that the hero is seen celebrating; the later steps dim him away.</summary>
    public static LevelCompleteLayout LevelComplete()
    {
        var screen = Pieces.Sheet(Layouts.LEVEL_COMPLETE_LAYOUT).Hidden().Blocking();
        screen.Shades(Theme.Night, top: 800, bottom: 1500);
        // Starts clear, and is added before the outfit progress and the rewards, so that it
        // darkens the scene behind them when the layout fades it in.
        var dimmer = screen.Dimmer().Faded(0);
        var outfitProgress = OutfitProgressWidget.Build(screen.Area("OutfitProgress").At(0, -130));

        var rewards = screen.Area("Rewards").At(From.Bottom, 0, 780);
        var panel = rewards.Panel(1160, 680);
        var rewardText = panel.Tag("Reward", Hue.Orange, 460, 124).At(From.Top, 0, -4).Caption;
        // Columns 490 wide at 268 either side of the middle leave 46 between them and 67 to the
        // panel's edges.
        var coins = Reward(panel.Area("Coins").At(-268, 0), Hue.Blue, Icons.Coins, "GetCoins");
        var cards = Reward(panel.Area("Cards").At(268, 0), Hue.Purple, Icons.Cards, "GetCards");
        // The cards multiplier is a constant, so its caption can be written here; the coins
        // caption stays empty for the layout to fill.
        cards.Multiply.Caption.Text = $"GET x{LevelCompleteLayout.OutfitCardsMultiplier}";

        var (next, heading) = (NextButton(screen), Banner(screen, Hue.Green));
        // The group goes on the area round the Next button, which NextButton always creates, so
        // the parent is never null. The weapon upgrade panel is built inside this initialiser,
        // after everything else, and so lies in front.
        return screen.Owner.Add(new LevelCompleteLayout
        {
            _nextButtonGroup = ControlGroup.Of(next.Owner.Parent!),
            _nextButton = next,
            _completeLevelText = heading,
            _rewardGroup = rewards.Group(),
            _rewardText = rewardText,
            _newCharacterSkinWidjet = outfitProgress,
            _stepBackdrop = dimmer,
            _upgradeWeaponLevelCompletePanel = UpgradeWeaponScreen.BuildForLevelComplete(screen),
            _softCurrencyRewardRoot = coins.Root,
            _softCurrencyRewardImage = coins.Icon,
            _softCurrencyRewardText = coins.Amount,
            _softCurrencyGetXButton = coins.Multiply.Advert,
            _softCurrencyGetXText = coins.Multiply.Caption,
            _outfitCardsRewardRoot = cards.Root,
            _outfitCardsRewardImage = cards.Icon,
            _outfitCardsRewardText = cards.Amount,
            _outfitCardsGetXButton = cards.Multiply.Advert,
            _outfitCardsGetXText = cards.Multiply.Caption,
        });
    }

    public static BonusLevelCompleteLayout BonusLevelComplete()
    {
        var screen = Pieces.Sheet(Layouts.BONUS_LEVEL_COMPLETE_LAYOUT).Hidden();
        screen.Dimmer();

        // Low enough to leave the hero's head and shoulders in view under the ribbon.
        var prize = screen.Area("Prize").At(0, -70).Scaled(0);
        // The area is at scale 0, so whatever is added to it stays unseen until the layout scales
        // up the prize root.
        prize.Rays(Theme.Gold, 1700, alpha: 0.6f);
        prize.Glow(Theme.Gold, 1100);
        var coins = prize.Icon(Icons.Coins, 600).At(0, 50).Playing(Motions.Breathe);
        prize.Sparkles(950, 850);
        var amount = prize.Text("", 190, 900).Gilded().At(0, -350);
        var multiply = screen.AdvertButton("GetCoins", "", 680).At(From.Bottom, 0, 560);
        // Here the upper line is fixed text, so the label is not passed to the layout as it is in
        // LevelComplete.
        Banner(screen, Hue.Purple).Text = "Bonus level";

        return screen.Owner.Add(new BonusLevelCompleteLayout
        {
            _nextLevelButton = NextButton(screen).Scaled(0),
            _softCurrencyRewardRoot = prize.Owner,
            _softCurrencyRewardImage = coins,
            _softCurrencyRewardText = amount,
            _softCurrencyGetXButton = multiply.Advert,
            _softCurrencyGetXText = multiply.Caption,
        });
    }

    public static LevelFailedLayout LevelFailed()
    {
        var screen = Pieces.Sheet(Layouts.LEVEL_FAILED_LAYOUT).Hidden().Blocking();
        screen.Shades(Color.Hex(0x6E0526), top: 1250, bottom: 1000);
        var banner = screen.Area("Banner").At(From.Top, 0, -640).Turned(3);
        banner.Glow(Theme.Coral, 1000, alpha: 0.6f).At(0, 250);
        // The skull's lower edge is at 90 and the ribbon's upper edge at 145. The ribbon is added
        // later, so the skull seems to rise from behind it.
        banner.Icon(Icons.Skull, 400).At(0, 290).Playing(Motions.Sway);
        banner.Ribbon("Level failed", Hue.Red, 1280, 290);

        // One group over both choices lets the layout fade or block them together.
        var panel = screen.Column(50).Named("Choices").At(From.Bottom, 0, 500);
        var retry = panel.Button("Retry", Hue.Green, "Retry", 720, 240, Icons.Replay);
        var skip = panel.AdvertButton("Skip", "SKIP LEVEL", 720, 190);
        return screen.Owner.Add(new LevelFailedLayout
        {
            _restartPanel = panel.Group(),
            _skipRewardedButton = skip.Advert,
            _restartButton = retry,
        });
    }

    /// <summary>A ribbon with a star at each shoulder. Returns the line between them, which names the level.</summary>
    private static Label Banner(Control screen, Hue hue)
    {
        var banner = screen.Area("Banner").At(From.Top, 0, -465);
        // The side, -1 or 1, mirrors both place and tilt: -1 gives x -410 and a turn of 16, 1
        // gives 410 and -16. The stars come before the ribbon, so it overlaps them.
        foreach (var side in (int[])[-1, 1])
            banner.Area("Star").At(side * 410, 165).Turned(side * -16).Icon(Icons.Star, 170).Playing(Motions.Sway, speed: 1.5f);
        banner.Ribbon("Complete!", hue, 1160, 250);
        banner.Sparkles(1300, 520).At(0, 60);
        // The stars' inner edges are about 325 from the middle, so a width of 620, 310 to each
        // side, just fits between them.
        return banner.Text("", 96, 620).At(0, 192);
    }

    /// <summary>
    /// The motion plays on the area and not on the button, so a caller can scale the button itself,
    /// as BonusLevelComplete does, without the two working on one object.
    /// </summary>
    private static Button NextButton(Control screen) => screen.Area("NextArea").At(From.Bottom, 0, NextButtonY).Playing(Motions.Attention)
        .Button("Next", Hue.Green, "Next", 680, 230);

    private static (SceneObject Root, Image Icon, Label Amount, Button Multiply) Reward(
        Control column, Hue hue, Sprite icon, string buttonName)
    {
        // The tile reaches down to -80 and the button below it up to -92, a gap of 12.
        var tile = column.Tile(hue, 490, 340).At(0, 90);
        tile.Rays(Color.White, 300, alpha: 0.7f).At(0, 22);
        var image = tile.Icon(icon, 215).At(0, 45);
        var amount = tile.Text("", 104, 430).At(0, -92);
        var multiply = column.AdvertButton(buttonName, "", 490, 180).At(0, -182);
        // The mark sits where the button is but hangs from the column, so hiding the button does
        // not hide it. It starts at scale 0 and is given the advert button to follow.
        column.Icon(Icons.Done, 150).At(0, -182).Scaled(0).Owner.Add(new ClaimedMark(multiply.Advert));
        // The root returned is the tile and not the column, so hiding it leaves the button and the
        // mark as they are.
        return (tile.Owner, image, amount, multiply);
    }
}
