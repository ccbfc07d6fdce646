/*
 * Turns level messages into the progress bar, the counter text and the look of the settings
 * button, and passes taps on to the game. LayoutInit wires the buttons and starts the chunk and
 * boss panels; ControllerDestroy stops them again. Each StageProgressMessage runs through
 * UpdateLevelProgress, which picks the button's look and then moves the bar. The settings button's
 * Interactable doubles as a flag: once a cleared level turns it off, progress no longer changes
 * the icons. The animations started here run on real time.
 */
namespace Stillshot.Game.Screens;

/// <summary>The start screen and, during play, the top of the HUD.</summary>
public sealed partial class MainMenuLayout : BaseLayout,
    IMessageListener<LevelClearedMessage>, IMessageListener<LevelCompleteMessage>, IMessageListener<StageProgressMessage>,
    IMessageListener<KillVoiceMessage>, IMessageListener<LevelFailedMessage>, IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    private const float TitleRise = 134;
    private const float LookDuration = 0.5f;
    private const float FillDuration = 0.4f;
    private const float TintDuration = 0.2f;

    private static readonly Color ClearedColor = new(0, 0.8f, 0);

    /// <summary>
    /// Current over total from the latest progress message, kept before clamping, so 6 of 5 is
    /// stored as 1.2.
    /// </summary>
    private float _progress;
    private Tween? _progressRectTween;
    private Tween? _progressColorTween;

    public required Button _settingsButton { private get; init; }
    public required Image _settingsIcon { private get; init; }
    public required Image _settingsPauseIcon { private get; init; }
    public required Button _replayButton { private get; init; }
    public required Label _levelText { private get; init; }
    public required Label _progressText { private get; init; }
    public required Image _progressBarFillImage { private get; init; }
    public required PointerTrigger _tapToPlayTrigger { private get; init; }
    public required BossIntroPanel _bossIntroPanel { private get; init; }
    public required ProgressBarChunks _progressBarChunks { private get; init; }

    /// <summary>At or below this progress the bar jumps, and the settings button keeps its lobby look.</summary>
    public float _progressMin { private get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        _levelText.Text = ScreenFacts.Data.GameSession.IsBonusLevel ? "BONUS LEVEL" : ScreenFacts.LevelTitle;
        _progressBarChunks.ControllerInit();
        _bossIntroPanel.ControllerInit();
        _settingsButton.Clicked += SettingsClicked;
        _replayButton.Clicked += OnClickReplayButton;
        if (ScreenFacts.IsFirstLevel)
        {
            _settingsButton.SetActive(false);
            _replayButton.SetActive(false);
        }
        _tapToPlayTrigger.Down += _ => OnTapToStart();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        // ControllerInit subscribed the chunks to the messenger, so this call has to pair with it;
        // without it they would go on receiving progress messages after the layout is gone.
        _progressBarChunks.ControllerDestroy();
        _bossIntroPanel.ControllerDestroy();
        _replayButton.ClearListeners();
        _tapToPlayTrigger.ClearListeners();
    }

    public void OnMessage(StageProgressMessage message)
    {
        UpdateLevelProgress(message.CurrentProgress, message.TotalProgress, message.Message);
        if (!message.IsStartSignal)
            return;
        // The goal is measured from where each control stands now, so this counts on one start
        // signal for each layout; another would lift both controls again.
        foreach (var raised in (Control[])[_levelText, _progressBarChunks.Owner.Require<Control>()])
            raised.TweenAnchoredY(raised.AnchoredY + TitleRise, LookDuration).OnRealTime();
        BossIntroPanel.Dodge(_settingsButton.Owner);
    }

    /// <summary>
    /// Runs through the Interactable flag, so progress messages that arrive after the clear leave
    /// the icons hidden.
    /// </summary>
    public void OnMessage(LevelClearedMessage message) => HideAndDisableSettingsButton();

    public void OnMessage(LevelCompleteMessage message) => LayoutEvents.SendSetLayoutActiveEvent(Layouts.CLIP_CAPACITY_LAYOUT, false);

    public void OnMessage(LevelFailedMessage message)
    {
        HideReplayButton();
        HideSelf();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CLIP_CAPACITY_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LEVEL_FAILED_LAYOUT, true);
    }

    /// <summary>
    /// The message only says that something changed; the state itself is read from DebugMenuLayout.
    /// The first-level test repeats the one in LayoutInit, so that switching the HUD back on does
    /// not bring up a settings button that the first level hides.
    /// </summary>
    public void OnMessage(UpdateShowHideGameplayHUDMessage message)
    {
        var isShown = DebugMenuLayout.IsShowHideGameplayHUD;
        _levelText.SetActive(isShown);
        _progressBarChunks.SetActive(isShown);
        _complementsRoot.SetActive(isShown);
        _settingsButton.SetActive(isShown && !ScreenFacts.IsFirstLevel);
    }

    private static void SettingsClicked()
    {
        SoundModule.Instance?.PlayButtonClick();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.SETTINGS_LAYOUT, true);
    }

    private static void OnTapToStart() => GlobalManager.GetModule<GameProcessModule>().StartLevel();

    private static void OnClickReplayButton() => Messenger.Send<ReplayLevelMessage>();

    /// <summary>
    /// Stops whatever tween still runs on the image's object before starting the new one; otherwise
    /// two opposite fades would both write the alpha.
    /// </summary>
    private static void Fade(Image image, float alpha)
    {
        Tween.KillOn(image.Owner);
        image.TweenAlpha(alpha, LookDuration).OnRealTime();
    }

    private void UpdateLevelProgress(float currentProgress, int totalProgress, string tutorMessage)
    {
        // A total of zero or less gives 0 instead of a division by zero. With 2 of 5 the ratio is
        // 0.4 and the text reads "2/5"; a current value of 2.7 still reads "2/5", as the text
        // rounds down.
        _progress = totalProgress > 0 ? currentProgress / totalProgress : 0;
        _progressText.Text = $"{(int)MathF.Floor(currentProgress)}/{totalProgress}";
        // Both ends are left out: at _progressMin or below play has not begun, and at 1 or more it
        // is over, so either one gives the lobby look.
        if (_progress < 1 && _progress > _progressMin)
            ShowReplayButton();
        else
            HideReplayButton();
        // Tapping to start is possible only while the latest message carries a tutor text; a
        // message with an empty or null one switches the trigger off.
        _tapToPlayTrigger.SetActive(!string.IsNullOrEmpty(tutorMessage));
        UpdateLevelProgressBar(_progress);
    }

    private void UpdateLevelProgressBar(float progress)
    {
        // A tween left from the message before would keep writing the fill or its colour and pull
        // the bar away from the new value.
        _progressRectTween?.Kill();
        _progressColorTween?.Kill();
        progress = Scalar.Clamp01(progress);
        if (progress <= _progressMin)
            _progressBarFillImage.AnchorMax = new(progress, 1);
        else
            _progressRectTween = _progressBarFillImage.TweenAnchorMax(new(progress, 1), FillDuration).OnRealTime();
        if (progress >= 1)
            _progressColorTween = _progressBarFillImage.TweenColor(ClearedColor, TintDuration).OnRealTime();
    }

    /// <summary>
    /// Despite the name it leaves _replayButton alone; it swaps the icons on the settings button,
    /// showing pause and hiding the gear image.
    /// </summary>
    private void ShowReplayButton() => SetPlayingLook(true);

    private void HideReplayButton() => SetPlayingLook(false);

    private void SetPlayingLook(bool isPlaying)
    {
        // A cleared level has faded the button away for good.
        if (!_settingsButton.Interactable)
            return;
        Fade(_settingsPauseIcon, isPlaying ? 1 : 0);
        Fade(_settingsIcon, isPlaying ? 0 : 1);
    }

    private void HideAndDisableSettingsButton()
    {
        // Has to be off for good before any later progress message arrives, because SetPlayingLook
        // reads it to decide whether the icons may fade back in.
        _settingsButton.Interactable = false;
        foreach (var image in (Image[])[_settingsButton.Image!, _settingsIcon, _settingsPauseIcon])
            Fade(image, 0);
    }
}
