/*
 * Serves as a plain dialog in the lobby and as the pause screen during a level. LayoutInit sets up
 * the lobby form, where the one visible button closes it; the start signal of a stage changes it
 * to the two-button form. The game pause is held from the transition in until the transition out,
 * and a cleared or failed level closes the dialog.
 */
namespace Stillshot.Game.Screens;

/// <summary>The settings dialog, which is also the pause screen.</summary>
public sealed partial class SettingsLayout : BaseLayout,
    IMessageListener<LevelClearedMessage>, IMessageListener<LevelFailedMessage>, IMessageListener<StageProgressMessage>
{
    /// <summary>
    /// Hold and release must name the same token, or the pause would not be matched with its
    /// release.
    /// </summary>
    public const string GAME_PAUSE_TOKEN = "SettingsLayout";

    public required Button HomeButton { get; init; }
    public required Button ResumeButton { get; init; }

    public override void LayoutInit()
    {
        LoadSwitches();
        // In the lobby the player is at home already, so that button only closes the dialog.
        ResumeButton.SetActive(false);
        // Centres the button, since it stands alone while the other is hidden.
        HomeButton.Owner.LocalPosition = HomeButton.Owner.LocalPosition with { X = 0 };
        HomeButton.SetListener(ResumeClicked);
        base.LayoutInit();
    }

    public void OnMessage(StageProgressMessage message)
    {
        // Only the start signal changes the form; other progress messages leave the buttons alone.
        if (!message.IsStartSignal)
            return;
        HomeButton.SetListener(HomeClicked);
        ResumeButton.SetListener(ResumeClicked);
        ResumeButton.SetActive(true);
        // Mirrors the resume button across the centre: if that sits at x = 120, this one goes to x
        // = -120 at the same height.
        HomeButton.Owner.LocalPosition = ResumeButton.Owner.LocalPosition * new Vector3(-1, 1, 1);
    }

    public void OnMessage(LevelClearedMessage message) => Hide();

    public void OnMessage(LevelFailedMessage message) => Hide();

    public void Hide() => HideSelf();

    protected override void OnTransitionIn()
    {
        Messenger.Send<OpenSettingsLayoutMessage>();
        GlobalManager.GetModule<TimeModule>().HoldGamePause(GAME_PAUSE_TOKEN);
        base.OnTransitionIn();
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        Messenger.Send<CloseSettingsLayoutMessage>();
        GlobalManager.GetModule<TimeModule>().ReleaseGamePause(GAME_PAUSE_TOKEN);
        base.OnTransitionOut(request);
    }

    private static void HomeClicked()
    {
        SoundModule.Instance?.PlayButtonClick();
        Messenger.Send<ReplayLevelMessage>();
    }

    private void ResumeClicked()
    {
        SoundModule.Instance?.PlayButtonClick();
        Hide();
    }
}
