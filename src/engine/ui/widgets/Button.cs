namespace Stillshot.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when a press begins and ends on it.</summary>
public sealed class Button : Widget, IPointerListener
{
    public event Action? Clicked;

    /// <summary>Its main picture, if it has one.</summary>
    public Image? Image { get; set; }

    public void ClearListeners() => Clicked = null;

    /// <summary>Replaces all listeners by this one.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    void IPointerListener.OnPointerClick(PointerEventData data)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
