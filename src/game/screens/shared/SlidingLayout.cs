namespace Stillshot.Game.Screens;

/// <summary>A screen whose panel slides up from below the view in place of fading in.</summary>
/// <param name="hiddenY">The panel's anchored y when it is out of sight; it is shown at 0.</param>
public abstract class SlidingLayout(Control panel, SlideMotion motion, float hiddenY) : BaseLayout
{
    private readonly Control _rectTransform = panel;
    private readonly float _transitionInDuration = motion.InDuration;
    private readonly Curve _transitionInAnimationCurve = motion.InCurve;
    private readonly float _transitionOutDuration = motion.OutDuration;
    private readonly Curve _transitionOutAnimationCurve = motion.OutCurve;
    private Sequence? _openCloseSeq;

    /// <summary>Returns the slide, to which a screen may add steps of its own.</summary>
    protected Sequence SlideIn()
    {
        _rectTransform.AnchoredPosition = new(0, hiddenY);
        return Slide(shown: true, _rectTransform.TweenAnchoredY(0, _transitionInDuration).Eased(_transitionInAnimationCurve));
    }

    protected void SlideOut(Action<bool>? request) =>
        Slide(shown: false, _rectTransform.TweenAnchoredY(hiddenY, _transitionOutDuration).Eased(_transitionOutAnimationCurve))
            .OnComplete(() => request?.Invoke(true));

    private Sequence Slide(bool shown, Tween move)
    {
        layoutGroup.BlocksPointer = shown;
        _openCloseSeq?.Kill();
        return _openCloseSeq = Tween.Sequence().Then(move).OnRealTime().BoundTo(Owner);
    }
}
