namespace Stillshot.Game.Screens;

/// <summary>The row of lobby buttons, which rises shortly after the scene loads and leaves when the level starts.</summary>
public sealed class LobbyButtons : BaseMonoController, IMessageListener<StageProgressMessage>
{
    private const float RiseDelay = 0.5f;
    private const float RiseDuration = 0.5f;
    private const float RisenY = 30;
    private const float LeaveDuration = 0.5f;

    private Sequence? _animationSeq;

    public required Control _rectTransform { private get; init; }
    public required ControlGroup _canvasGroup { private get; init; }
    public required LobbyButton _shopButton { private get; init; }
    public required LobbyButton _outfitsButton { private get; init; }
    public required LobbyButton _gunsButton { private get; init; }
    public required LobbyButton _mapButton { private get; init; }
    public required Curve _animationCurve { private get; init; }

    private LobbyButton[] _lobbyButtons => [_shopButton, _outfitsButton, _gunsButton, _mapButton];

    public override void ControllerInit()
    {
        base.ControllerInit();
        Messenger.Subscribe(this);
        _outfitsButton.SetListener(() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.OUTFIT_INVENTORY_LAYOUT, true));
        _gunsButton.SetListener(() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.WEAPON_INVENTORY_LAYOUT, true));
        _animationSeq = Tween.After(RiseDelay, () => _lobbyButtons.For(button => button.Show())).OnRealTime()
            .Then(_rectTransform.TweenAnchoredY(RisenY, RiseDuration).Eased(_animationCurve));
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        Messenger.Unsubscribe(this);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (!message.IsStartSignal)
            return;
        _animationSeq?.Kill();
        _canvasGroup.TweenAlpha(0, LeaveDuration);
        // The row stays in the scene, where it must not swallow shots.
        _canvasGroup.Interactable = _canvasGroup.BlocksPointer = false;
    }
}
