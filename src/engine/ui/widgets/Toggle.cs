namespace Stillshot.Engine.UI;

/// <summary>A switch that a click turns over. Setting it in code raises <see cref="Changed"/> too.</summary>
public sealed class Toggle : Widget, IPointerListener
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (value != field)
                Announce(field = value);
        }
    }

    void IPointerListener.OnPointerClick(PointerEventData data) => IsOn ^= IsUsable;

    private void Announce(bool isOn) => Changed?.Invoke(isOn);
}
