namespace Stillshot.Game.Screens;

/// <summary>What the two inventories share: the slide, the ways back, and a list that scrolls by itself to what is equipped.</summary>
public abstract class InventoryLayout(InventoryFrame frame) : SlidingLayout(frame.Panel, frame.Slide, HiddenY)
{
    private const float HiddenY = -1270;
    private const float AutoScrollSmoothTime = 0.1f;

    private readonly ScrollView _scrollRect = frame.List;
    private Tween? _autoScrollSeq;
    private float _autoScrollVelocity;

    public Button BackButton { get; } = frame.Back;

    /// <summary>The view above the panel.</summary>
    public Button Back2Button { get; } = frame.Outside;

    public override void LayoutInit()
    {
        BackButton.Clicked += () =>
        {
            Hide();
            SoundModule.Instance?.PlayButtonClick();
        };
        Back2Button.Clicked += Hide;
        base.LayoutInit();
    }

    protected override void OnTransitionIn()
    {
        SlideIn();
        Messenger.Send<OpenInventoryLayoutMessage>();
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        SlideOut(request);
        Messenger.Send<CloseInventoryLayoutMessage>();
    }

    public void Hide() => HideSelf();

    /// <summary>
    /// Keeps steering the list to that tile until the player touches the screen. A negative index only stops the steering.
    /// </summary>
    protected void AutoScroll(int index, int count)
    {
        _autoScrollSeq?.Kill();
        if (index < 0)
            return;
        var target = count > 1 ? index / (count - 1f) : 0;
        _autoScrollSeq = Tween.Progress(1, _ => SteerTowards(target)).Looped().OnRealTime().BoundTo(Owner);
    }

    private static bool IsPlayerScrolling()
    {
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            if (Pointer.Touches[i].Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                return true;
        }
        return Pointer.Wheel != 0;
    }

    private void SteerTowards(float target)
    {
        if (IsPlayerScrolling())
            _autoScrollSeq?.Kill();
        else
            _scrollRect.Progress =
                Scalar.SmoothDamp(_scrollRect.Progress, target, ref _autoScrollVelocity, AutoScrollSmoothTime, Clock.RealDelta);
    }
}
