/*
 * Drives the game to its main screens and takes named pictures of them. Visits pairs each name
 * with a method that receives a Visitor, and each method follows the same path: set any stored or
 * configured values, start a level, bring the screen up by taps, waits or messages, then snap.
 * Values that shape a level are written before the start that is meant to use them, and the pauses
 * decide which moment of an animation is caught.
 */
namespace Stillshot.Playtest.Screens;

/// <summary>From the loading screen through lobby, HUD and dialogs to the results.</summary>
public sealed class CoreVisits : IScreenVisits
{
    private const int SecondOutfit = 1;

    public IEnumerable<ScreenVisit> Visits =>
    [
        new("loading", Loading),
        new("first level", FirstLevel),
        new("lobby", Lobbies),
        new("settings", Settings),
        new("hud", Hud),
        new("boss intro", BossIntro),
        new("rating", Rating),
        new("level complete", Complete),
        new("bonus level", Bonus),
        new("level failed", Failed),
    ];

    private static void Loading(Visitor visitor)
    {
        visitor.Launch();
        visitor.Run(1);
        visitor.Snap("loading");
    }

    private static void FirstLevel(Visitor visitor)
    {
        visitor.Start(level: 1);
        visitor.Snap("lobby first level");
        visitor.Tap(Screen.Center);
        visitor.Await<TutorialLayout>();
        visitor.Snap("tutorial");
    }

    private static void Lobbies(Visitor visitor)
    {
        // Set once before the loop, so all four lobbies are started with the same currency, cards
        // and owned outfit.
        visitor.Stored[SaveKeys.SOFT_CURRENCY] = 12850;
        visitor.Stored[SaveKeys.OUTFIT_CARDS] = 36;
        visitor.Stored[OutfitData.FormKey(SecondOutfit, OutfitData.KeyState)] = OutfitData.OutfitState.Owned;
        foreach (var level in (int[])[2, 7, 19, 32])
        {
            visitor.Start(level);
            visitor.Snap($"lobby level {level}");
        }
    }

    private static void Settings(Visitor visitor)
    {
        visitor.Start(level: 2);
        visitor.Tap<MainMenuLayout>("Settings");
        visitor.Tap<SettingsLayout>("Vibration");
        visitor.Snap("settings");
        visitor.Tap<SettingsLayout>("Home");
        // The same button is pictured twice: first from the lobby, then after this tap on the
        // middle of the screen, for the pause picture.
        visitor.Tap(Screen.Center);
        visitor.Tap<MainMenuLayout>("Settings");
        visitor.Snap("pause");
    }

    private static void Hud(Visitor visitor)
    {
        // Two of the four collectibles required, so the pips are shown partly filled.
        UseBonusLevel(visitor, collected: 2);
        visitor.Start(level: 2);
        var praise = Visitor.Find<MainMenuLayout>().Owner.Find("Praise")!.GetAllInChildren<Label>();
        // Waits for a praise label that is fully opaque and has some width; one still fading in,
        // at alpha 0.9 say, does not end the wait.
        visitor.PlayUntil(() => praise.Exists(label => label is { Alpha: 1, Owner.LocalScale.X: > 0 }));
        visitor.Snap("hud");
        BonusLevelProgressWidget.Instance!.Show();
        visitor.Run(0.6f);
        visitor.Snap("hud bonus pips");
    }

    private static void BossIntro(Visitor visitor)
    {
        // The largest int puts this starting level beyond both levels started below.
        visitor.Config["tryGunPeriodicShowFromLevel"] = int.MaxValue;
        visitor.Start(level: 2);
        // The level list is read only after a first start. FindIndex gives -1 when there is no
        // boss level, and the visit then ends without a picture.
        if (Modules.Data.Levels.GetLevels().FindIndex(LevelsData.IsBossLevel) is not (>= 0 and var boss))
            return;
        // The index counts from zero and levels from one, so a boss at index 4 is level 5.
        visitor.Start(level: boss + 1);
        visitor.Snap("lobby boss level");
        visitor.Tap(Screen.Center);
        visitor.Snap("boss intro");
    }

    private static void Rating(Visitor visitor)
    {
        // Must match the level started next, or the rating dialog awaited below is not due.
        visitor.Config["showRateAtLevel"] = 2;
        visitor.Start(level: 2);
        visitor.Await<RateAppLayout>();
        visitor.Tap<RateAppLayout>("Star2");
        visitor.Snap("rating");
        visitor.Tap<RateAppLayout>("Submit");
        visitor.Tap<SendFeedbackLayout>("Message");
        Keyboard.Type("More levels on the train, please! And a hat for every hero.");
        // Lets the typed text reach the field before Submit is tapped; the same pause follows the
        // second entry.
        visitor.Run(0.1f);
        visitor.Tap<SendFeedbackLayout>("Submit");
        visitor.Snap("feedback");
        visitor.Tap<SendFeedbackLayout>("Email");
        Keyboard.Type("player@example.com");
        visitor.Run(0.1f);
        visitor.Tap<SendFeedbackLayout>("Submit");
        visitor.Snap("feedback sent");
    }

    private static void Complete(Visitor visitor)
    {
        visitor.Start(level: 1);
        visitor.Win();
        visitor.Await<LevelCompleteLayout>();
        visitor.Snap("level complete");
        // The wait belongs to the picture: it lets the outfit progress come up after Next, before
        // the wipe is awaited.
        visitor.Tap<LevelCompleteLayout>("Next", thenWait: 1.8f);
        visitor.Snap("level complete outfit progress");
        visitor.Await<FadeScreenLayout>(0.25f);
        visitor.Snap("wipe");
    }

    private static void Bonus(Visitor visitor)
    {
        // Four collected meets the requirement of four, so winning level 2 leads to the bonus
        // level's own results.
        UseBonusLevel(visitor, collected: 4);
        visitor.Start(level: 2);
        visitor.Win();
        visitor.Await<BonusLevelCompleteLayout>();
        visitor.Snap("bonus level complete");
    }

    private static void Failed(Visitor visitor)
    {
        visitor.Start(level: 2);
        // The failed screen is reached through a replay message and a tap, with no call to Win.
        Messenger.Send<ReplayLevelMessage>();
        visitor.Run(3);
        visitor.Tap(Screen.Center);
        visitor.Await<LevelFailedLayout>(2.2f);
        visitor.Snap("level failed");
    }

    /// <summary>
    /// Call it before Start, as both callers do. The requirement is fixed at four, so the count
    /// passed in decides whether the bonus is still under way, as with 2, or earned, as with 4.
    /// </summary>
    private static void UseBonusLevel(Visitor visitor, int collected)
    {
        visitor.Config["bonusLevelsData"] = """{"data":[{"levelName":"Chunked","requiredCollectibles":4,"softCurrencyReward":600}]}""";
        visitor.Stored[SaveKeys.BONUS_LEVEL_COLLECTIBLES] = collected;
    }
}
