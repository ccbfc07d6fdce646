/*
 * Keeps the finger at the pointer in each frame and plays a short press or release on the hand
 * when the first touch begins or ends. It opens itself only if the debug switch is on when the
 * layout is set up.
 */
namespace Stillshot.Game.Screens;

/// <summary>A hand that follows the pointer, for recording videos of the game.</summary>
public sealed class CreativeHandLayout : BaseLayout
{
    private const float MoveDuration = 0.1f;

    private Sequence? _handSequence;

    public required Control _fingerRect { private get; init; }
    public required Control _handRect { private get; init; }
    public required Image _handImage { private get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        if (DebugMenuLayout.IsShowTutorHand)
            ShowSelf();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        _handImage.SetAlpha(0);
    }

    protected override void OnFrame()
    {
        // Without a touch the phase counts as stationary, which matches neither branch, so the
        // hand keeps its last pose.
        var phase = Pointer.Touches.Count > 0 ? Pointer.Touches[0].Phase : TouchPhase.Stationary;
        if (phase == TouchPhase.Began)
            MoveHand(alpha: 1, scale: 1, angle: 20);
        else if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            MoveHand(alpha: 0, scale: 1.3f, angle: -10);
        _fingerRect.Position = new(Pointer.Position, 0);
    }

    private void MoveHand(float alpha, float scale, float angle)
    {
        // A tap can be shorter than the 0.1 s movement, and the release must not compete with an
        // unfinished press.
        _handSequence?.Kill();
        _handSequence = Tween.Sequence().OnRealTime()
            .With(_handImage.TweenAlpha(alpha, MoveDuration))
            .With(_handRect.TweenScale(scale, MoveDuration))
            .With(_handRect.Owner.TweenLocalRotation(Rotations.Euler(0, 0, angle), MoveDuration));
    }
}
