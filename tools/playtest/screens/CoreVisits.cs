namespace Stillshot.Playtest.Screens;

/// <summary>From the loading screen through lobby, HUD and dialogs to the results.</summary>
public sealed class CoreVisits : IScreenVisits
{
    public IEnumerable<ScreenVisit> Visits =>
    [
        new("loading", Loading),
        new("first level", FirstLevel),
        new("lobby", Lobbies),
        new("settings", Settings),
        new("rating", Rating),
        new("level complete", Complete),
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
    }

    private static void Lobbies(Visitor visitor)
    {
        visitor.Stored[SaveKeys.SOFT_CURRENCY] = 12850;
        foreach (var level in (int[])[2, 7, 20, 32])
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
        visitor.Tap(Screen.Center);
        Messenger.Send<StartTimeZoneMessage>();
        Messenger.Send(new ClipCapacityMessage(8, 5));
        Messenger.Send(new KillVoiceMessage(KillType.HeadShot));
        BonusLevelProgressWidget.Instance!.Show();
        visitor.Run(0.6f);
        visitor.Snap("hud");
        visitor.Tap<MainMenuLayout>("Settings");
        visitor.Snap("pause");
    }

    private static void Rating(Visitor visitor)
    {
        visitor.Config["showRateAtLevel"] = 2;
        visitor.Start(level: 2);
        visitor.Await<RateAppLayout>();
        visitor.Tap<RateAppLayout>("Star2");
        visitor.Snap("rating");
        visitor.Tap<RateAppLayout>("Submit");
        visitor.Tap<SendFeedbackLayout>("Message");
        Keyboard.Type("More levels on the train, please! And a hat for every hero.");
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
        visitor.Tap<LevelCompleteLayout>("Next", thenWait: 1.8f);
        visitor.Snap("level complete outfit progress");
        visitor.Await<FadeScreenLayout>(0.25f);
        visitor.Snap("wipe");
        visitor.Run(3);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.BONUS_LEVEL_COMPLETE_LAYOUT, true);
        visitor.Run(2);
        visitor.Snap("bonus");
    }

    private static void Failed(Visitor visitor)
    {
        visitor.Start(level: 2);
        Messenger.Send<ReplayLevelMessage>();
        visitor.Run(3);
        visitor.Tap(Screen.Center, thenWait: 0.6f);
        Visitor.Session.PlayerWasHit();
        visitor.Await<LevelFailedLayout>(2.2f);
        visitor.Snap("level failed");
    }
}
