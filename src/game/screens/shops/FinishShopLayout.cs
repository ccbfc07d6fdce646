namespace Stillshot.Game.Screens;

/// <summary>The parts that the gun shop and the best prize have in common.</summary>
public sealed record ShopFrame(Control Panel, SlideMotion Slide, Button CloseButton, Label CloseText);

/// <summary>A screen that slides up in front of the stall after a level, and leaves by itself when there is nothing more to take.</summary>
public abstract class FinishShopLayout<TCloseMessage>(ShopFrame frame) : SlidingLayout(frame.Panel, frame.Slide, HiddenY)
    where TCloseMessage : IMessage, new()
{
    private const float HiddenY = -1126;
    private const float _showItemsDelay = 0.5f;
    private const float FarewellDelay = 1;
    private const float FarewellScale = 1.05f;
    private const float FarewellAlpha = 0.8f;
    private const int FarewellPulses = 3;

    private readonly Label _closeShopText = frame.CloseText;

    protected Button _closeShopButton { get; } = frame.CloseButton;

    protected static int LevelNumber => ScreenFacts.LevelIndex + 1;

    public override void LayoutInit()
    {
        base.LayoutInit();
        _closeShopButton.Clicked += OnCloseShopClickButton;
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _closeShopButton.ClearListeners();
    }

    public void OnCloseShopClickButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        HideSelf();
    }

    /// <summary>The step is the number of things taken so far.</summary>
    public abstract void UpdateShop(int step);

    protected override void OnTransitionIn()
    {
        SlideIn().At(_showItemsDelay, ShowItems);
        Announce();
    }

    /// <summary>Runs <see cref="_showItemsDelay"/> seconds into the slide.</summary>
    protected virtual void ShowItems() => UpdateShop(0);

    /// <summary>Tells the stall, and the player, that the shop is open.</summary>
    protected virtual void Announce()
    {
        SoundModule.Instance?.PlayStoreOpen();
        Messenger.Send<OpenShopMessage>();
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        SlideOut(request);
        Messenger.Send<TCloseMessage>();
    }

    protected void SayFarewell() => Tween.Sequence()
        .Wait(FarewellDelay)
        .Then(_closeShopText.PopOut())
        .Then(() => _closeShopText.Text = "I've finished")
        .Then(_closeShopText.TweenScale(FarewellScale, ShopGestures.PopDuration).Eased(Ease.OutBack))
        .With(_closeShopText.TweenAlpha(FarewellAlpha, ShopGestures.PopDuration))
        .Then(Pulse(_closeShopText.Owner).Looped(FarewellPulses))
        .OnComplete(HideSelf).BoundTo(Owner);

    private static Sequence Pulse(SceneObject label)
    {
        var (tall, wide) = (new Vector3(0.95f, 1.05f, 0.95f) * FarewellScale, new Vector3(1.05f, 0.95f, 1.05f) * FarewellScale);
        var pulse = Tween.Sequence();
        foreach (var shape in (Vector3[])[tall, wide, tall, wide])
            pulse.Then(label.TweenScale(shape, 0.2f));
        return pulse.Then(label.TweenScale(FarewellScale, 0.8f).Eased(Ease.OutExpo));
    }
}
