namespace Stillshot.Game.Publisher;

/// <summary>A placeholder advert. It covers the view, so the game gets no input until it is closed.</summary>
public class AdvertCard(Button closeButton) : Component
{
    /// <summary>Raised once, with whether the advert ran to its end.</summary>
    public event Action<bool>? Closed;

    public Button CloseButton { get; } = closeButton;

    protected override void OnCreate() => CloseButton.Clicked += () => Close(completed: false);

    protected void Close(bool completed)
    {
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke(completed);
    }
}
