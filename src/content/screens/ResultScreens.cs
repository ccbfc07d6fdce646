namespace Stillshot.Content.Screens;

/// <summary>What is shown after a level, won or lost.</summary>
public static class ResultScreens
{
    private const float NextButtonHeight = 330;

    public static LevelCompleteLayout LevelComplete()
    {
        var screen = Celebration(Layouts.LEVEL_COMPLETE_LAYOUT, Hue.Green, out var heading);

        var rewards = screen.Area("Rewards").At(0, -80);
        rewards.Rays(Theme.Gold, 1900, alpha: 0.3f);
        var panel = rewards.Panel(1160, 1000);
        var rewardText = panel.Text("Reward", 84).Gilded().At(From.Top, 0, -112);
        var coins = Reward(panel.Area("Coins").At(-268, -10), Hue.Blue, Icons.Coins, "GetCoins", "");
        var cards = Reward(panel.Area("Cards").At(268, -10), Hue.Purple, Icons.Cards, "GetCards", $"GET x{LevelCompleteLayout.OutfitCardsMultiplier}");

        var next = NextButton(screen);
        return screen.Owner.Add(new LevelCompleteLayout
        {
            _nextButtonGroup = ControlGroup.Of(next.Owner.Parent!),
            _nextButton = next,
            _completeLevelText = heading,
            _rewardGroup = rewards.Group(),
            _rewardText = rewardText,
            _newCharacterSkinWidjet = OutfitProgressWidget.Build(screen.Area("OutfitProgress").At(0, -200)),
            _upgradeWeaponLevelCompletePanel = UpgradeWeaponScreen.BuildForLevelComplete(screen),
            _softCurrency = coins,
            _outfitCards = cards,
        });
    }

    public static BonusLevelCompleteLayout BonusLevelComplete()
    {
        var screen = Celebration(Layouts.BONUS_LEVEL_COMPLETE_LAYOUT, Hue.Purple, out var heading);
        heading.Text = "Bonus level";

        var prize = screen.Area("Prize").At(0, 80).Scaled(0);
        prize.Rays(Theme.Gold, 1700, alpha: 0.6f);
        prize.Glow(Theme.Gold, 1100);
        var coins = prize.Icon(Icons.Coins, 600).At(0, 50).Playing(Motions.Breathe);
        prize.Sparkles(950, 850);
        var amount = prize.Text("", 190, 900).Gilded().At(0, -350);
        var multiply = screen.AdvertButton("GetCoins", "", 680).At(From.Bottom, 0, 630);

        return screen.Owner.Add(new BonusLevelCompleteLayout
        {
            _nextLevelButton = NextButton(screen).Scaled(0),
            _softCurrency = new(prize.Owner, coins, amount, multiply.Advert, multiply.Caption),
        });
    }

    public static LevelFailedLayout LevelFailed()
    {
        var screen = Pieces.Sheet(Layouts.LEVEL_FAILED_LAYOUT).Hidden();
        screen.Dimmer(0.4f);
        screen.Picture(Surfaces.Vignette, 0, 0).Stretched().Tinted(Hue.Red.Dark, 0.95f);
        var banner = screen.Area("Banner").At(From.Top, 0, -720).Turned(3);
        banner.Glow(Theme.Coral, 1000, alpha: 0.6f).At(0, 250);
        banner.Icon(Icons.Skull, 400).At(0, 290).Playing(Motions.Sway);
        banner.Ribbon("Level failed", Hue.Red, 1280, 290);

        var panel = screen.Column(50).Named("Choices").At(From.Bottom, 0, 480);
        var retry = panel.Button("Retry", Hue.Green, "Retry", 720, 240, Icons.Replay);
        var skip = panel.AdvertButton("Skip", "SKIP LEVEL", 720, 190);
        return screen.Owner.Add(new LevelFailedLayout { _restartPanel = panel.Group(), _skipRewardedButton = skip.Advert, _restartButton = retry });
    }

    /// <summary>A dimmed screen with three stars over a ribbon; the heading is the line that names the level.</summary>
    private static Control Celebration(string name, Hue hue, out Label heading)
    {
        var screen = Pieces.Sheet(name).Hidden();
        screen.Dimmer(0.62f);
        var banner = screen.Area("Banner").At(From.Top, 0, -560);
        banner.Picture(Surfaces.Glow, 1700, 800).Tinted(hue.Light, 0.45f).At(0, 60);
        heading = banner.Text("", 104, 760).At(0, 225);
        foreach (var side in (int[])[-1, 1])
            banner.Area("Star").At(side * 490, 205).Turned(side * -16).Icon(Icons.Star, 180).Playing(Motions.Sway, speed: 1.5f);
        banner.Ribbon("Complete!", hue, 1240, 290);
        return screen;
    }

    private static Button NextButton(Control screen) => screen.Area("NextArea").At(From.Bottom, 0, NextButtonHeight).Playing(Motions.Attention)
        .Button("Next", Hue.Green, "Next", 680, 230);

    private static RewardLine Reward(Control column, Hue hue, Sprite icon, string buttonName, string offer)
    {
        var tile = column.Tile(hue, 490, 530).At(0, 50);
        tile.Rays(Color.White, 470, alpha: 0.55f).At(0, 60);
        var image = tile.Icon(icon, 310).At(0, 75);
        var amount = tile.Text("", 116, 430).At(0, -155);
        var multiply = column.AdvertButton(buttonName, offer, 490, 180).At(0, -330);
        return new(tile.Owner, image, amount, multiply.Advert, multiply.Caption);
    }
}
