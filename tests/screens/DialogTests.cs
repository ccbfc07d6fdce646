/*
 * Works the settings, rating and feedback dialogs through their buttons, and checks what is
 * stored, reported and opened, and whether the game pauses or reloads. Configuration and stored
 * values are set before EnterLobby, so that the game starts with them. The rating tests share
 * Rate, which brings up the dialog and taps the stars.
 */
namespace Stillshot.Tests.Screens;

public sealed class DialogTests : ScreenTest
{
    private const string StorePage = "https://store.example/stillshot";

    private readonly List<Uri> _opened = [];

    private static (bool, bool, bool, bool) Switches =>
        (SettingsLayout.IsSoundsOn, SettingsLayout.IsMusicOn, GameVariables.IsHapticOn, GameVariables.IsBloodOn);

    [Fact]
    public void SwitchesAreStoredOnlyWhenUsedAndKeptOverARestart()
    {
        // A stored 2 reads as off. The other switches have no stored value and read as on, and
        // reading them must not store one.
        Stored[SettingsLayout.SoundOnKey] = 2;
        EnterLobby(level: 2);
        Assert.Equal((false, true, true, true), Switches);
        Assert.False(StoredSettings.Has(SettingsLayout.MusicOnKey));

        Press<MainMenuLayout>("Settings");
        // Each switch is pressed once, so off, on, on, on becomes on, off, off, off.
        foreach (var name in (string[])["Sound", "Music", "Vibration", "Blood"])
            Press<SettingsLayout>(name);
        Config["isEnableBlood"] = 0;
        EnterLobby(level: 2);

        Assert.Equal((true, false, false, false), Switches);
        Assert.False(Find<SettingsLayout>().BloodToggle.Owner.ActiveSelf);
    }

    [Fact]
    public void InTheLobbyHomeOnlyClosesAndInALevelTheDialogPausesResumesAndRestarts()
    {
        UseLevels(course => course.Path((0, 0, 40)));
        EnterLobby(level: 2);
        var session = Session;
        Press<MainMenuLayout>("Settings");
        Press<SettingsLayout>("Home");
        // The same session as before shows that no level was reloaded.
        Assert.Equal((false, GameState.PreGame, session), (IsShown<SettingsLayout>(), State, Session));

        TapToStart();
        Press<MainMenuLayout>("Settings");
        Assert.True(Clock.TimeScale < 0.001f);
        Press<SettingsLayout>("Resume");
        Assert.Equal(1, Clock.TimeScale);

        Press<MainMenuLayout>("Settings");
        Press<SettingsLayout>("Home");
        AwaitReload(session);
        // Leaving a level in play counts as one failure, and the pause must not carry over into
        // the new session.
        Assert.Equal((1, 1f), (GameData.GameSession.LevelFailedCounter, Clock.TimeScale));
    }

    /// <summary>
    /// The last star tapped counts: 5 then 2 rates 2, and 1 then 3 rates 3. Submitting without a
    /// star reports 0 and leads to the form, as 2 does, while 3 opens the store.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, false)]
    [InlineData(new[] { 5, 2 }, 2, false)]
    [InlineData(new[] { 1, 3 }, 3, true)]
    public void ARatingIsReportedOnceAndLeadsToTheFormOrTheStore(int[] taps, int rating, bool opensStore)
    {
        Rate(taps);
        Assert.Equal(rating, Find<RateAppLayout>().Owner.GetAllInChildren<Image>()
            .Count(image => image is { Alpha: 1 } && image.Sprite == Icons.Star));

        // The second press follows without a wait, while the first is still being handled, and
        // must not report again.
        Press<RateAppLayout>("Submit", thenWait: 0);
        Press<RateAppLayout>("Submit");

        Assert.Equal([$"app_rate {rating}"], Events.Where(line => line.StartsWith("app_rate")));
        Assert.Equal(opensStore ? [new Uri(StorePage)] : [], _opened);
        Assert.Equal((false, !opensStore, GameState.PreGame), (RateAppLayout.IsOpen, SendFeedbackLayout.IsOpen, State));
    }

    [Fact]
    public void FeedbackNeedsAnAddressAndFourCharacters()
    {
        Rate([1]);
        Press<RateAppLayout>("Submit");
        Type("Email", "me@example.com");
        // Three characters are refused. The "!" typed later is added to them and makes the four
        // that are needed.
        Type("Message", "meh");
        Press<SendFeedbackLayout>("Submit");
        Assert.Contains("NOT ENOUGH INFORMATION", Reading<SendFeedbackLayout>());

        Type("Message", "!");
        Press<SendFeedbackLayout>("Submit");
        Assert.Equal(["app_reviews_message 1 0 me@example.com\nmeh!"], Events.Where(line => line.StartsWith("app_reviews")));

        Press<SendFeedbackLayout>("Ok");
        // Starting the level shows that the closed dialog no longer holds up the lobby.
        TapToStart();
    }

    /// <summary>
    /// The level at which the rating shows is set to 2, the level then entered. The browser is
    /// listened to before any star is tapped, so no opening is missed.
    /// </summary>
    private void Rate(int[] taps)
    {
        (Config["showRateAtLevel"], Config["androidAppURL"]) = (2, StorePage);
        EnterLobby(level: 2);
        Browser.Opening += _opened.Add;
        foreach (var star in taps)
            Press<RateAppLayout>($"Star{star}");
    }

    /// <summary>
    /// Pressing the field gives it the keyboard, and the step afterwards lets a frame take in the
    /// typed text.
    /// </summary>
    private void Type(string field, string text)
    {
        Press<SendFeedbackLayout>(field, thenWait: 0);
        Keyboard.Type(text);
        Step();
    }
}
