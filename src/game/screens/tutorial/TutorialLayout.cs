/*
 * Shows a looping hand and text, and for the shooting hint also holds the game paused.
 * TutorialEnemyActivatedMessage names the enemy first; ShowTutorialTapOnEnemyMessage then shows
 * the hint, takes the pause and puts the hint over that enemy, where OnFrame keeps it. A tap on
 * the enemy, its destruction or one of the ending messages leads to EndHint, which undoes all of
 * this. The counted tap hints share the animation but take no pause.
 */
namespace Stillshot.Game.Screens;

/// <summary>Freezes the game and points at an enemy until the player taps it.</summary>
public sealed class TutorialLayout : BaseLayout,
    IMessageListener<ShowTutorialTap1TimesMessage>, IMessageListener<ShowTutorialTap2TimesMessage>,
    IMessageListener<ShowTutorialTap3TimesMessage>, IMessageListener<ShowTutorialTapOnEnemyMessage>,
    IMessageListener<TutorialEnemyActivatedMessage>, IMessageListener<TapOnMessage>, IMessageListener<HideTutorialMessage>,
    IMessageListener<LevelFailedMessage>, IMessageListener<ResetTimeScaleMessage>
{
    /// <summary>
    /// The pause is held and released under this one name, so both calls must use it.
    /// </summary>
    public const string GAME_PAUSE_TOKEN = "TutorialLayout";
    private const float PressDuration = 0.2f;
    private const float ReleaseDuration = 0.8f;
    private const float PressedAngle = 20;
    private const float PressedScale = 0.7f;
    private const float HintSquash = 0.1f;
    private const float CountSquash = 0.03f;

    private static readonly Vector3 TextOffset = new(0, 1, 0);
    private static readonly Vector3 HandOffset = new(0.1f, 0.4f, 0);

    private Sequence? _tutorialSeq;
    private Sequence? _tutorialTextSeq;
    private Camera mainCamera = null!;
    private BaseLayout? _menuLayout;

    static TutorialLayout() => Statics.OnReset(() => Instance = null);

    public static TutorialLayout? Instance { get; private set; }

    public required Control _tutorArea { private get; init; }
    public required SceneObject _handTransform { private get; init; }
    public required Label _tutorText { private get; init; }

    public SceneObject? TutorEnemy { get; set; }
    /// <summary>
    /// True from the moment the enemy is named, which can be before the hint is on screen;
    /// IsTutorialLayoutVisible tells whether it shows.
    /// </summary>
    public bool IsTutorialActive => TutorEnemy.Exists();

    /// <summary>
    /// The layout is looked up once and kept. While the module or the layout can't be found, the
    /// answer is false and the next call looks again.
    /// </summary>
    public bool IsTutorialLayoutVisible =>
        (_menuLayout ??= GlobalManager.FindModule<MainMenuModule>()?.GetLayout(Layouts.TUTORIAL_LAYOUT)) is { layoutIsActive: true };

    public override void LayoutInit()
    {
        base.LayoutInit();
        (TutorEnemy, mainCamera, Instance) = (null, Camera.Main, this);
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        (Instance, TutorEnemy) = (null, null);
    }

    public void OnMessage(ShowTutorialTap1TimesMessage message) => ShowHint("Tap", presses: 1, CountSquash);

    public void OnMessage(ShowTutorialTap2TimesMessage message) => ShowHint("Tap x2", presses: 2, CountSquash);

    public void OnMessage(ShowTutorialTap3TimesMessage message) => ShowHint("Tap x3", presses: 3, CountSquash);

    public void OnMessage(ShowTutorialTapOnEnemyMessage message)
    {
        // Without a live enemy no tap could end the pause, so the request is dropped.
        if (!IsTutorialActive)
            return;
        ShowHint("Tap to shoot", presses: 1, HintSquash);
        GlobalManager.GetModule<TimeModule>().HoldGamePause(GAME_PAUSE_TOKEN);
        // Placed at once, so the hint is not seen at its old position before the next frame.
        PositionTutorial();
    }

    public void OnMessage(TutorialEnemyActivatedMessage message) => TutorEnemy = message.enemyTransform;

    public void OnMessage(TapOnMessage message)
    {
        // Taps on anything else leave both the hint and the pause in place.
        if (message.tappedTransform == TutorEnemy)
            EndHint();
    }

    public void OnMessage(HideTutorialMessage message) => EndHint();

    public void OnMessage(LevelFailedMessage message) => EndHint();

    public void OnMessage(ResetTimeScaleMessage message) => EndHint();

    protected override void OnTransitionOut(Action<bool>? request) => base.OnTransitionOut(done =>
    {
        // Stopped only when the transition reports back, so the hand keeps moving while the layout
        // leaves.
        KillLoops();
        request?.Invoke(done);
    });

    protected override void OnFrame()
    {
        // A destroyed enemy can't be tapped any more, so this is what ends its hint. Null does not
        // match, which lets the counted hints stay up with no enemy set.
        if (TutorEnemy is { IsDestroyed: true })
            EndHint();
        PositionTutorial();
    }

    /// <summary>However the hint ends, a pause or a tutor enemy left behind would freeze the level or make it ignore every tap.</summary>
    private void EndHint()
    {
        TutorEnemy = null;
        HideSelf();
        // Also runs after hints that took no pause, and passes quietly if the time module is not
        // there.
        GlobalManager.FindModule<TimeModule>()?.ReleaseGamePause(GAME_PAUSE_TOKEN);
    }

    private void ShowHint(string text, int presses, float squash)
    {
        ShowSelf();
        _tutorText.Text = text;
        (_handTransform.LocalRotation, _handTransform.LocalScale) = (Quaternion.Identity, Vector3.One);
        _tutorText.SetScale(1);
        KillLoops();

        var (hand, words) = (Tween.Sequence(), Tween.Sequence());
        // Quick steps alternate, starting and ending with a press; the slow release follows the
        // loop. Two presses give press, release, press in 0.6 s, then 0.8 s of release: 1.4 s a
        // round. Hand and text use the same durations, so they stay in step.
        for (var step = 0; step < 2 * presses - 1; step++)
        {
            var isPress = step % 2 == 0;
            MoveHand(hand, isPress, PressDuration, Ease.OutQuad);
            // Width and height change by opposite amounts: a squash of 0.1 gives 1.1 by 0.9 on a
            // press and 0.9 by 1.1 on a release.
            words.Then(_tutorText.Owner.TweenScale(Vector3.One + new Vector3(1, -1, 0) * (isPress ? squash : -squash), PressDuration));
        }
        MoveHand(hand, isPress: false, ReleaseDuration, Ease.OutExpo);
        words.Then(_tutorText.TweenScale(1, ReleaseDuration).Eased(Ease.OutExpo));
        (_tutorialSeq, _tutorialTextSeq) = (hand.Looped().OnRealTime(), words.Looped().OnRealTime());
    }

    private void MoveHand(Sequence loop, bool isPress, float duration, Ease ease) => loop
        .Then(_handTransform.TweenLocalRotation(Rotations.Euler(0, 0, isPress ? PressedAngle : 0), duration).Eased(ease))
        .With(_handTransform.TweenScale(isPress ? PressedScale : 1, duration).Eased(ease));

    private void KillLoops()
    {
        _tutorialSeq?.Kill();
        _tutorialTextSeq?.Kill();
    }

    private void PositionTutorial()
    {
        if (!TutorEnemy.Exists())
            return;
        var enemy = TutorEnemy.Position;
        // Height is left out of the direction, so the offsets turn about the vertical axis only: X
        // points sideways as the camera sees it and Y stays straight up.
        var view = Rotations.Look((enemy - mainCamera.Position).GetXZ());
        _handTransform.Position = mainCamera.WorldToScreen(enemy + view * HandOffset) with { Z = 0 };
        _tutorText.Position = mainCamera.WorldToScreen(enemy + view * TextOffset) with { Z = 0 };

        // Read after the position is set above, because the clamp works on the local place that
        // results. That position is set anew each time, so the lift by the text's own height does
        // not add up over frames.
        var (size, place) = (_tutorText.Rect.Size, _tutorText.Owner.LocalPosition);
        // Half of the spare width: an area of 1000 and a text of 400 let X run from -300 to 300. A
        // text wider than the area gets 0 and is centred; a negative reach would make Math.Clamp
        // throw.
        var reach = MathF.Max(0, (_tutorArea.Rect.Width - size.X) / 2);
        _tutorText.Owner.LocalPosition = new(Math.Clamp(place.X, -reach, reach), place.Y + size.Y, 0);
    }
}
