namespace Stillshot.Engine.UI;

/// <summary>Hands the pointer events of its object on to whoever subscribes. The object's control must block the pointer.</summary>
public sealed class PointerTrigger : Component, IPointerListener, IDragListener
{
    public event Action<PointerEventData>? Down;
    public event Action<PointerEventData>? Dragged;
    public event Action<PointerEventData>? Up;

    public void ClearListeners() => Down = Dragged = Up = null;

    void IPointerListener.OnPointerDown(PointerEventData data) => Down?.Invoke(data);

    void IDragListener.OnDrag(PointerEventData data) => Dragged?.Invoke(data);

    void IPointerListener.OnPointerUp(PointerEventData data) => Up?.Invoke(data);
}
