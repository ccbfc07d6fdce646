/*
 * Checks what follows the end of a level: rewards, advert multipliers, retry and skip, the bonus
 * level and the two progress widgets. Most tests set up the levels or stored values, enter the
 * lobby, finish or fail, and compare the purse with what the screen says. Configuration has to
 * come before EnterLobby, which starts the game. A session kept from before the change of level
 * lets AwaitReload tell when the new scene is there.
 */
namespace Stillshot.Tests.Screens;

public sealed class ResultScreenTests : ScreenTest
{
    private static CurrencyData Purse => GameData.Currency;

    [Fact]
    public void EachMultiplierPaysOnceAfterAFullViewAndNextLeadsToTheNextLevel()
    {
        EnterLobby(level: 1);
        // The coins are read before the win and the cards after it, so the sums below differ:
        // coins gain 400 * 3 = 1200, while the cards held after the win are tripled.
        var (session, coins) = (Session, Purse.SoftCurrency);
        FinishInto<LevelCompleteLayout>();
        var cards = Purse.OutfitCards;

        (string Button, string Placement)[] adverts =
        [
            ("GetCoins", "ad_rewarded_get_level_completed_multiply_soft"),
            ("GetCards", "ad_rewarded_get_outfit_cards_multiply_level_completed"),
        ];
        foreach (var (button, placement) in adverts)
        {
            WatchAfterFailedTries(ControlOf<LevelCompleteLayout>(button), placement, () => (Purse.SoftCurrency, Purse.OutfitCards));
            // A second press after the reward must not open another advert.
            Press<LevelCompleteLayout>(button, thenWait: 2);
            Assert.Null(LocalSdk.Card);
        }

        Assert.Equal((coins + 1200, 3 * cards), (Purse.SoftCurrency, Purse.OutfitCards));
        // Only these words are required; the screen may show others too.
        Assert.Superset(new HashSet<string> { "LEVEL 1", "+1200", $"+{3 * cards}" }, Reading<LevelCompleteLayout>().ToHashSet());
        AssertCountersShowTheBalances();

        // Two taps with no time between them must lead on by one level only, as the title and the
        // unlock progress of 1 confirm.
        Press<LevelCompleteLayout>("Next", thenWait: 0);
        Press<LevelCompleteLayout>("Next");
        AwaitReload(session);
        Assert.Equal(["LEVEL 2", "0/0"], Reading<MainMenuLayout>());
        Assert.Equal(1, GameData.CharacterOutfits.GetNextToUnlockOutfit().GetUnlockProgress());
    }

    [Fact]
    public void RewardsAndMultipliersStopAtTheTopOfTheRangeAndTheCountersWithThem()
    {
        // The coins start 100 below the top and the level pays 400, so the plain reward alone
        // would overflow, and the multiplied one far more so.
        UseLevels(rewardMultiplier: int.MaxValue);
        (Stored["SoftCurrency"], Stored["OutfitCards"]) = (int.MaxValue - 100, int.MaxValue - 3);
        EnterLobby(level: 1);
        FinishInto<LevelCompleteLayout>();
        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.SoftCurrency, Purse.OutfitCards));

        foreach (var button in (string[])["GetCoins", "GetCards"])
        {
            Tap(ControlOf<LevelCompleteLayout>(button));
            WatchAdvert();
            Run(2);
        }
        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.SoftCurrency, Purse.OutfitCards));
        // The reward on show is capped as well, not just the balance.
        Assert.Contains($"+{int.MaxValue}", Reading<LevelCompleteLayout>());
        AssertCountersShowTheBalances();
    }

    [Fact]
    public void ALevelWithoutAMultiplierOffersNoneAndFadedAdvertsCannotBePressed()
    {
        // With a multiplier of 1 an advert would add nothing, so its button is expected to be
        // hidden.
        UseLevels(rewardMultiplier: 1);
        EnterLobby(level: 1);
        FinishInto<LevelCompleteLayout>();
        Assert.False(ControlOf<LevelCompleteLayout>("GetCoins").Owner.IsActive);

        // After Next the advert buttons fade. GetCards is still found by name, but a tap on it
        // must open nothing.
        Press<LevelCompleteLayout>("Next");
        Press<LevelCompleteLayout>("GetCards");
        Assert.Null(LocalSdk.Card);
    }

    [Fact]
    public void RetryWaitsEvenInAPauseAndTheSkipComesWithTheSecondFailure()
    {
        EnterLobby(level: 2);
        var session = Fail();
        // The pause is held over the retry, so its delay has to run on real time.
        Modules.Time!.HoldGamePause("test");
        Run(1);
        Press<LevelFailedLayout>("Retry", thenWait: 0.4f);
        // After 0.4 s the old session is still there, which shows that the retry does not reload
        // at once.
        Assert.Same(session, Session);
        Assert.False(ControlOf<LevelFailedLayout>("Skip").Owner.IsActive);

        Press<LevelFailedLayout>("Retry");
        AwaitReload(session);
        Assert.Equal(["LEVEL 2", "0/0"], Reading<MainMenuLayout>());
        AssertCountersShowTheBalances();

        session = Fail();
        Run(2);
        // The level number is what the advert changes here: unavailable or unfinished adverts must
        // leave it at 2, and a full view moves it to 3.
        WatchAfterFailedTries(ControlOf<LevelFailedLayout>("Skip"), "ad_rewarded_skip_level", () => GameData.Levels.CurrentLevel);
        AwaitReload(session);
        Assert.Equal(["LEVEL 3", "0/0"], Reading<MainMenuLayout>());
    }

    [Fact]
    public void ABonusRewardIsCountedInOnceAndMultipliedOnce()
    {
        // Five collected of five needed opens the bonus level in place of level 2.
        UseBonusLevel(collected: 5);
        EnterLobby(level: 2);
        var (session, coins) = (Session, Purse.SoftCurrency);
        Assert.Equal(["BONUS LEVEL", "0/0"], Reading<MainMenuLayout>());
        FinishInto<BonusLevelCompleteLayout>();
        Run(1);
        AssertCountersShowTheBalances();

        var multiply = ControlOf<BonusLevelCompleteLayout>("GetCoins");
        WatchAfterFailedTries(multiply, "ad_rewarded_bonus_level_multiply", () => Purse.SoftCurrency);
        Press<BonusLevelCompleteLayout>("GetCoins", thenWait: 2);
        // The reward of 100 becomes 300 in all, and the second press opens no advert.
        Assert.Equal((coins + 300, null), (Purse.SoftCurrency, LocalSdk.Card));
        Assert.Contains("+300", Reading<BonusLevelCompleteLayout>());
        AssertCountersShowTheBalances();

        Press<BonusLevelCompleteLayout>("Next");
        AwaitReload(session);
        // The bonus level does not use up a number, so level 2 comes next.
        Assert.Equal(["LEVEL 2", "0/0"], Reading<MainMenuLayout>());
    }

    [Fact]
    public void ThePipsGrowToTheNumberNeededAndASecondShowingHoldsThemAnew()
    {
        UseBonusLevel(collected: 2);
        EnterLobby(level: 2);
        var widget = BonusLevelProgressWidget.Instance!;
        widget.Show();
        Assert.Equal([true, true, false, false, false], widget.Owner.GetAllInChildren<Image>().Select(pip => pip.Color == Theme.Gold));

        Run(2);
        widget.Show();
        // The second showing came after 2 s, yet the widget stays for a full 3 s from then, so the
        // first showing's hiding was cancelled.
        Assert.Equal(3, RunUntil(() => !widget.Owner.IsActive), 0.05f);
    }

    [Fact]
    public void ThePrizeWidgetCountsToAHundredAndThenShowsTheWeapon()
    {
        EnterLobby(level: 2);
        var root = Find<Canvas>().Area("Prize");
        var (prize, percent) = (root.Icon(Icons.Gift, 100), root.Text("", 50));
        // The widget is put together by hand, with its fields filled in before Show uses them.
        var widget = root.Owner.Add(new PrizeProgressWidget
        {
            _canvasGroup = root.Group(),
            _newWeaponText = root.Text("New weapon", 50),
            _prizeRoot = prize.Owner,
            _prizeProgressText = percent,
            _prizeBackImage = root.Icon(Icons.Gift, 100),
            _prizeImage = prize,
            _prizeCompleteSprites = [Icons.Pistol],
            _isEnable = true,
            _progressFirst = 0.625f,
            _progressSecond = 1,
        });
        widget.Show();
        Assert.Equal(["62%"], Reading(widget));

        Run(3);
        Assert.Equal(["New weapon"], Reading(widget));
        // The percentage reaches 100% but is no longer among the visible texts, so it is hidden
        // rather than cleared.
        Assert.Equal(("100%", 1f, Icons.Pistol), (percent.Text, prize.FillAmount, prize.Sprite));
    }

    /// <summary>
    /// Hits the player directly, as these levels have no fights. The session returned is the one to
    /// hand to AwaitReload.
    /// </summary>
    private GameProcessModule Fail()
    {
        TapToStart();
        Session.PlayerWasHit();
        return Session;
    }

    /// <summary>
    /// The bonus level needs 5 collectibles, so 5 makes it due and anything less only fills pips.
    /// Call it before EnterLobby.
    /// </summary>
    private void UseBonusLevel(int collected)
    {
        var bonus = new { levelName = "Chunked", levelChunks = Array.Empty<string>(), requiredCollectibles = 5, softCurrencyReward = 100 };
        (Config["bonusLevelsData"], Stored[SaveKeys.BONUS_LEVEL_COLLECTIBLES]) = (new { data = new[] { bonus } }, collected);
    }
}
