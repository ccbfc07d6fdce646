/*
 * Presents the retry panel after a lost level, with a skip button once enough failures have been
 * counted. LayoutInit leaves the panel transparent and deaf to input, and the transition in starts
 * the sequence that opens it. The screen loads nothing itself: retry and skip only send messages.
 */
namespace Stillshot.Game.Screens;

/// <summary>Offers a retry and, after enough failures, a skip for an advert.</summary>
public sealed class LevelFailedLayout : BaseLayout
{
    // Long enough that the taps of the lost fight do not land on a button.
    private const float PanelDelay = 1.3f;
    private const float PanelFadeDuration = 0.6f;

    private Sequence? _showPanelSeq;

    public required ControlGroup _restartPanel { private get; init; }
    public required RewardedVideoButton _skipRewardedButton { private get; init; }
    public required Button _restartButton { private get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        _restartButton.Clicked += OnClickReplayButton;
        // The limit itself counts: with a setting of 3, the button is there from a counter of 3.
        _skipRewardedButton.SetPresent(ScreenFacts.Data.GameSession.LevelFailedCounter >= Vorna.Config.showSkipLevelButton);
        _skipRewardedButton.SetRewardedListener(VornaApp.RewardedSkipLevel, () => _skipRewardedButton.ShowRewarded(OnShowSkipRewarded));
        _restartPanel.Alpha = 0;
        _restartButton.Interactable = _restartPanel.Interactable = false;
    }

    public override void ControllerDestroy()
    {
        _restartButton.ClearListeners();
        // The sequence's callback writes to the buttons, so it must not outlive them.
        _showPanelSeq?.Kill();
        base.ControllerDestroy();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        SoundModule.Instance?.PlayLevelFailed();
        GlobalManager.GetModule<TimeModule>().ResetTimeScale();
        _showPanelSeq?.Kill();
        // Input opens when the delay ends at 1.3 s, as the fade begins; the panel is fully opaque
        // at 1.9 s. Real time keeps this independent of the game's time scale.
        _showPanelSeq = Tween.After(PanelDelay, () => _restartButton.Interactable = _restartPanel.Interactable = true)
            .Then(_restartPanel.TweenAlpha(1, PanelFadeDuration)).OnRealTime();
    }

    private static void OnClickReplayButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        Messenger.Send<ReplayLevelMessage>();
    }

    private static void OnShowSkipRewarded() => Messenger.Send<LoadNextLevelMessage>();
}
