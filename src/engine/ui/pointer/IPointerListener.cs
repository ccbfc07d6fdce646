namespace Stillshot.Engine.UI;

/// <summary>
/// A component that hears presses. A press goes to the nearest object with such components, at or above the control it hit.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEventData data) { }

    /// <summary>Follows every press, wherever it ends, and also when a list takes it over for scrolling.</summary>
    void OnPointerUp(PointerEventData data) { }

    /// <summary>The press ended on the object on which it began.</summary>
    void OnPointerClick(PointerEventData data) { }
}

/// <summary>A component that follows a press once it has moved a little. One above a button takes the press away from the button.</summary>
public interface IDragListener
{
    void OnDrag(PointerEventData data);

    void OnDragEnd(PointerEventData data) { }
}
