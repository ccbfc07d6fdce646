namespace Stillshot.Game.Core;

/// <summary>
/// A screen. It starts shown if its object starts active. From its set-up to its destruction it hears every message for which it
/// implements a listener, and its controls react only while it counts as shown.
/// </summary>
public abstract class BaseLayout : BaseMonoController
{
    private int _transitionCount;

    public bool addSafeArea { get; init; }

    /// <summary>On from the start of showing to the start of hiding.</summary>
    public bool layoutIsActive { get; private set; }

    public string LayoutName => GetType().Name;

    /// <summary>None until the screen is registered.</summary>
    protected ControlGroup layoutGroup { get; private set; } = null!;

    protected SafeAreaController? safeAreaController { get; private set; }

    /// <summary>The running show or hide animation; a new one stops the old one where it is.</summary>
    protected Tween? Transition
    {
        get;
        set
        {
            field?.Abandon();
            field = value;
        }
    }

    public virtual void LayoutInit()
    {
        layoutIsActive = Owner.ActiveSelf;
        layoutGroup = ControlGroup.Of(Owner);
        if (addSafeArea)
            (safeAreaController = Owner.Add(new SafeAreaController())).ControllerInit();
        Messenger.SubscribeAll(this);
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, "Layout init: " + GetType().FullName);
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        Messenger.UnsubscribeAll(this);
    }

    /// <summary>The response runs when a hide has finished.</summary>
    public void SetActiveStateSync(Action<bool>? response, bool newActiveState)
    {
        if (layoutIsActive == newActiveState)
            return;
        // Otherwise the second tap of a double tap would buy, decline or submit again.
        layoutGroup.Interactable = layoutIsActive = newActiveState;
        Transition = null;
        var transition = ++_transitionCount;
        if (newActiveState)
        {
            Owner.SetActive(true);
            OnTransitionIn();
            return;
        }
        OnTransitionOut(_ =>
        {
            if (transition != _transitionCount)
                return;
            Owner.SetActive(false);
            response?.Invoke(true);
        });
    }

    protected virtual void OnTransitionIn()
    {
        layoutGroup.Alpha = 0;
        Transition = layoutGroup.TweenAlpha(1, Layouts.TRANSITION_BETWEEN_LAYOUTS).OnRealTime();
    }

    /// <summary>An override must call the request with true when it is done, or the screen's object stays active.</summary>
    protected virtual void OnTransitionOut(Action<bool>? request) =>
        Transition = layoutGroup.TweenAlpha(0, Layouts.TRANSITION_BETWEEN_LAYOUTS).OnRealTime().OnComplete(() => request?.Invoke(true));

    protected void ShowSelf() => LayoutEvents.SendSetLayoutActiveEvent(LayoutName, true);

    protected void HideSelf() => LayoutEvents.SendSetLayoutActiveEvent(LayoutName, false);
}
