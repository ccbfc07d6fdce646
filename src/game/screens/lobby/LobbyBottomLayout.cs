/*
 * Shows the lobby's lower controls and keeps them out of the way of other panels. LayoutInit
 * starts the child controllers and chooses the visible parts, and ControllerDestroy stops those
 * controllers. Opening the inventory or the settings fades _widgetGroup out, and closing brings it
 * back, all through Fade and its single tween.
 */
namespace Stillshot.Game.Screens;

/// <summary>The lower part of the lobby: the tap text, the level road and the row of buttons.</summary>
public sealed class LobbyBottomLayout : BaseLayout,
    IMessageListener<StageProgressMessage>, IMessageListener<OpenInventoryLayoutMessage>, IMessageListener<CloseInventoryLayoutMessage>,
    IMessageListener<OpenSettingsLayoutMessage>, IMessageListener<CloseSettingsLayoutMessage>,
    IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    private const float FadeDuration = 0.2f;

    private Tween? _showHideSeq;

    public required LobbyButtons _lobbyButtons { private get; init; }
    public required LevelsProgressWidget _levelsProgressWidget { private get; init; }
    public required TutorTextAnimator _tutorTextAnimator { private get; init; }
    public required ControlGroup _widgetGroup { private get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        _lobbyButtons.ControllerInit();
        _levelsProgressWidget.ControllerInit();
        // The level road is hidden on the first level, so the tap text takes its place.
        if (ScreenFacts.IsFirstLevel)
            _tutorTextAnimator.Owner.LocalPosition = _levelsProgressWidget.Owner.LocalPosition;
        ShowParts(true);
        _tutorTextAnimator.ShowTutorText();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _lobbyButtons.ControllerDestroy();
        _levelsProgressWidget.ControllerDestroy();
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (message.IsStartSignal)
            _tutorTextAnimator.HideTutorText();
    }

    public void OnMessage(OpenInventoryLayoutMessage message) => StepAside();

    public void OnMessage(CloseInventoryLayoutMessage message) => ComeBack();

    public void OnMessage(OpenSettingsLayoutMessage message) => StepAside();

    public void OnMessage(CloseSettingsLayoutMessage message) => ComeBack();

    public void OnMessage(UpdateShowHideGameplayHUDMessage message) => ShowParts(DebugMenuLayout.IsShowHideGameplayHUD);

    /// <summary>
    /// The level conditions are tested again on each call, so switching the HUD on cannot reveal a
    /// part that the level keeps hidden. If the shop shows from level 2, the buttons are off at
    /// index 1 and on at index 2.
    /// </summary>
    private void ShowParts(bool isShown)
    {
        _lobbyButtons.SetActive(isShown && ScreenFacts.LevelIndex >= ScreenFacts.Data.GunShop.GunShopShowFromLevel);
        _levelsProgressWidget.SetActive(isShown && !ScreenFacts.IsFirstLevel);
        _tutorTextAnimator.SetActive(isShown);
    }

    private void StepAside() => Fade(0, delay: 0);

    /// <summary>
    /// Waits 0.2 seconds and then fades for 0.2, so the widgets are fully back 0.4 seconds after
    /// the panel's close message.
    /// </summary>
    private void ComeBack() => Fade(1, delay: FadeDuration);

    private void Fade(float alpha, float delay)
    {
        // Needed for a panel opened soon after another closes: the delayed return would otherwise
        // still run and bring the widgets back behind the new panel.
        _showHideSeq?.Kill();
        _showHideSeq = _widgetGroup.TweenAlpha(alpha, FadeDuration).Delayed(delay).OnRealTime();
        // A faded button must not open a second inventory over the first.
        _widgetGroup.Interactable = alpha > 0;
    }
}
