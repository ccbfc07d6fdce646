/*
 * Plays a three-part ribbon intro when a stage's start signal arrives on a boss level: the ribbon
 * drops in, the words and skull shine, then the ribbon drops away. ControllerInit subscribes to
 * the signal and publishes the total Duration, which the static Dodge uses to keep HUD widgets
 * aloft for the same time. Everything runs on real time, so the two stay in step whatever the game
 * clock does.
 */
namespace Stillshot.Game.Screens;

/// <summary>The ribbon that announces a boss fight as the level starts.</summary>
public sealed class BossIntroPanel : BaseMonoController, IMessageListener<StageProgressMessage>
{
    private const float _showDuration = 0.3f;
    private const float _showOffset = 500;
    private const float _shineDuration = 0.6f;
    private const float _startScullAndTextAlpha = 0.5f;
    private const float _hideDuration = 0.6f;
    private const float _hideOffset = -500;
    private const float DodgeHeight = 500;
    private const float DodgeDuration = 0.2f;

    private bool _isShow;

    static BossIntroPanel() => Statics.OnReset(() => Duration = 0);

    /// <summary>Seconds of the whole intro.</summary>
    public static float Duration { get; private set; }

    public required ControlGroup _canvasGroup { private get; init; }
    public required Control _lentaRectTransform { private get; init; }
    public required Label _levelText { private get; init; }
    public required Label _bossFightText { private get; init; }
    public required Image _scullImage { private get; init; }
    public required Image _lentaGlowImage { private get; init; }
    public required Image _skullGlowImage { private get; init; }
    public required Curve _showMoveAnimationCurve { private get; init; }
    public required Curve _showFadeAnimationCurve { private get; init; }
    public required Curve _shineFadeAnimationCurve { private get; init; }
    public required Curve _hideMoveAnimationCurve { private get; init; }

    /// <summary>On a boss level, lifts a HUD widget out of the view for the length of the intro.</summary>
    public static void Dodge(SceneObject widget)
    {
        if (!ScreenFacts.IsBossLevel)
            return;
        // The resting place is read before the widget moves, so Dodge must not be called again on
        // a widget that is still away, or it would settle in the wrong place.
        var rest = widget.LocalPosition;
        // Both moves are taken out of the wait: with a Duration of 1.5 and moves of 0.2, the
        // widget stays up for 1.1 seconds. ControllerInit must have set Duration by then.
        Tween.Sequence().OnRealTime()
            .Then(widget.TweenLocalPosition(rest + Vector3.Up * DodgeHeight, DodgeDuration))
            .Wait(Duration - 2 * DodgeDuration)
            .Then(widget.TweenLocalPosition(rest, DodgeDuration));
    }

    public override void ControllerInit()
    {
        Messenger.Subscribe(this);
        Duration = _showDuration + _shineDuration + _hideDuration;
    }

    public override void ControllerDestroy() => Messenger.Unsubscribe(this);

    public void OnMessage(StageProgressMessage message)
    {
        if (message.IsStartSignal)
            Show();
    }

    public void Show()
    {
        // The flag is not lowered again, so each panel plays its intro at most once.
        if (_isShow || !ScreenFacts.IsBossLevel)
            return;
        _isShow = true;
        Shine(0);
        (_canvasGroup.Alpha, _levelText.Text) = (0, ScreenFacts.LevelTitle);
        var ribbon = _lentaRectTransform.Owner;
        // Read before the ribbon is lifted, as it is both the target of the entrance and the base
        // of the exit.
        var rest = ribbon.Position;
        ribbon.Position = rest + Vector3.Up * _showOffset;

        Tween.Sequence().OnRealTime()
            .Then(ribbon.TweenPosition(rest, _showDuration).Eased(_showMoveAnimationCurve))
            .With(_canvasGroup.TweenAlpha(1, _showDuration).Eased(_showFadeAnimationCurve))
            .Then(Tween.Progress(_shineDuration, t => Shine(_shineFadeAnimationCurve.Evaluate(t))))
            .With(_lentaGlowImage.TweenAlpha(1, _shineDuration).Eased(_shineFadeAnimationCurve))
            .With(_skullGlowImage.TweenAlpha(1, _shineDuration).Eased(_shineFadeAnimationCurve))
            .Then(LeaveWordsBehind)
            .Then(ribbon.TweenPosition(rest + Vector3.Up * _hideOffset, _hideDuration).Eased(_hideMoveAnimationCurve))
            .With(_canvasGroup.TweenAlpha(0, _hideDuration).Eased(_hideMoveAnimationCurve))
            .With(_bossFightText.TweenScale(0, _hideDuration).Eased(_hideMoveAnimationCurve))
            .With(_scullImage.TweenScale(0, _hideDuration).Eased(_hideMoveAnimationCurve));
    }

    /// <summary>
    /// An amount of 0 gives an alpha of 0.5, and 1 gives full opacity.
    /// </summary>
    private void Shine(float amount) => _bossFightText.Alpha = _scullImage.Alpha = Scalar.Lerp(_startScullAndTextAlpha, 1, amount);

    /// <summary>
    /// Runs between the shine and the exit: once the words and skull hang from the panel itself,
    /// the ribbon's move no longer carries them along.
    /// </summary>
    private void LeaveWordsBehind()
    {
        foreach (var part in (Graphic[])[_levelText, _bossFightText, _scullImage])
            part.Owner.SetParent(Owner);
    }
}
