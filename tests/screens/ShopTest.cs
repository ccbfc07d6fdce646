namespace Stillshot.Tests.Screens;

/// <summary>The real game on levels without fights, with no outfit or rating dialog in the way of the shops.</summary>
public abstract class ShopTest : GameTest
{
    protected const int Reward = 100;

    protected ShopTest()
    {
        Config["levelsData"] =
            new { data = new[] { new { levelName = "Chunked", levelChunks = Array.Empty<string>(), softCurrencyReward = Reward } } };
        Config["levelsCharacterOutfitsData"] = """{"data":[]}""";
        Config["levelRewardIncreaseValue"] = 50;
        (Config["showRateAtLevel"], Config["tryGunPeriodicShowFromLevel"]) = (0, 1000);
    }

    protected static int Coins => GameData.Currency.SoftCurrency;
    protected static PlayerGunsData OwnGuns => GameData.PlayerGuns;

    protected static Button[] ButtonsOf(Component holder, string name) =>
        [.. holder.Owner.GetAllInChildren<Button>(includeInactive: true).Where(button => button.Owner.Name == name)];

    protected static Button ButtonOf(Component holder, string name) => ButtonsOf(holder, name).Single();

    protected static string[] TextsOf(Component holder) => [.. holder.Owner.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Runs a level to its end, to arrive with that many coins at its first finish screen.</summary>
    protected T Finish<T>(int level, int coins) where T : BaseLayout
    {
        Stored[SaveKeys.SOFT_CURRENCY] = coins - Reward;
        Start(level);
        Run(1);
        Tap(Screen.Center);
        return Await<T>();
    }

    protected T Await<T>(float settleSeconds = 2) where T : BaseLayout
    {
        var screen = Find<T>();
        RunUntil(() => screen.layoutIsActive);
        Run(settleSeconds);
        return screen;
    }

    protected void AwaitNextLevel()
    {
        var session = Session;
        RunUntil(() => GlobalManager.FindModule<GameProcessModule>() is { } next && next != session);
    }

    /// <summary>An advert that is unavailable or closed early grants nothing; one watched to its end grants once.</summary>
    protected void AssertAdvertGrantsOnce(Button button, string placement, Func<int> holdings, int grant)
    {
        var before = holdings();
        WatchAfterFailedTries(button, placement, () => holdings());
        Tap(button);
        Assert.Equal((before + grant, null), (holdings(), LocalSdk.Card));
    }

    protected void AssertCoinsSettleAt(int coins)
    {
        Run(3.5f);
        Assert.Equal((coins, coins), (Find<SoftCurrencyUI>().Amount, Saved.Ints[SaveKeys.SOFT_CURRENCY]));
    }
}
