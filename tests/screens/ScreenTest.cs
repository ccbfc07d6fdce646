namespace Stillshot.Tests.Screens;

/// <summary>The real game on levels with no fights in them, worked through its screens.</summary>
public abstract class ScreenTest : GameTest
{
    protected ScreenTest()
    {
        UseLevels();
        (Config["showRateAtLevel"], Config["tryGunPeriodicShowFromLevel"], Config["tryGunGenericShowFromLevel"]) = (99, 99, 99);
    }

    protected static bool IsShown<T>() where T : BaseLayout => Find<T>().layoutIsActive;

    protected static Control ControlOf<T>(string name) where T : Component => Find<T>().Owner.Find(name)!.Require<Control>();

    /// <inheritdoc cref="GameTest.Reading(Component)"/>
    protected static string[] Reading<T>() where T : Component => Reading(Find<T>());

    protected static void AssertCountersShowTheBalances() => Assert.Equal(
        (GameData.Currency.SoftCurrency, GameData.Currency.OutfitCards), (Find<SoftCurrencyUI>().Amount, Find<OutfitsCardsUI>().Amount));

    /// <summary>Makes every level the given stretch, or only a start and a finish.</summary>
    protected void UseLevels(Action<Course>? plan = null, int rewardMultiplier = 3)
    {
        Options = Options with { ExtraChunks = plan is null ? [] : [new("Stretch", LevelCatalogue.Settings[0], plan)] };
        var level = new
        {
            levelName = "Chunked",
            softCurrencyReward = 400,
            softCurrencyRewardMul = rewardMultiplier,
            levelChunks = Options.ExtraChunks.Select(chunk => chunk.Name),
        };
        Config["levelsData"] = new { data = Enumerable.Repeat(level, 48) };
    }

    /// <summary>Starts the game and waits for the loading screen to go and the lobby to settle.</summary>
    protected void EnterLobby(int level)
    {
        Start(level);
        Run(2);
    }

    protected void Press<T>(string name, float thenWait = 0.7f) where T : Component
    {
        Tap(ControlOf<T>(name));
        Run(thenWait);
    }

    /// <summary>Lets the hero run to the finish, and waits until that screen has revealed everything.</summary>
    protected void FinishInto<T>() where T : BaseLayout
    {
        TapToStart();
        RunUntil(IsShown<T>);
        Run(1.3f);
    }

    /// <summary>Waits for the scene to be loaded anew.</summary>
    protected void AwaitReload(GameProcessModule oldSession)
    {
        RunUntil(() => Modules.Session is { } session && session != oldSession);
        Run(2);
    }
}
