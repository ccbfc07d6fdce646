/*
 * Turns the touches of one finger into pointer and drag events. The constructor picks the objects
 * that will hear them and reports the press, MoveTo may turn it into a drag, and End closes it,
 * with a click if it earned one. Tell measures each Delta from _position, which only a delivered
 * or refused drag step moves on.
 */
namespace Stillshot.Engine.UI;

/// <summary>One finger that came down on a control, from then until it lifts.</summary>
internal sealed class Press
{
    /// <summary>Screen units that a finger may slip and still count as holding still.</summary>
    private const float DragThreshold = 24;

    private readonly SceneObject _target;
    private readonly SceneObject? _dragged;
    private SceneObject? _pressed;
    private Vector2 _position;
    private bool _isDragging;

    public Press(Touch touch, SceneObject target)
    {
        (FingerId, _position, _target) = (touch.FingerId, touch.Position, target);
        (_pressed, _dragged) = (Nearest<IPointerListener>(target), Nearest<IDragListener>(target));
        Tell<IPointerListener>(_pressed, _position, static (listener, data) => listener.OnPointerDown(data));
    }

    public int FingerId { get; }

    public void MoveTo(Vector2 position)
    {
        // Below the threshold _position stays where the finger came down, so slow movement adds
        // up: at 10, 20 and then 26 units away, the first drag step carries all 26.
        if (_dragged is null || position == _position || !_isDragging && Vector2.Distance(position, _position) < DragThreshold)
            return;
        _isDragging = true;
        // When another object takes the drag, the pressed one hears its release now and can no
        // longer be clicked. An object that is both, such as a slider, stays pressed.
        if (_pressed != _dragged)
            LetGo(position);
        if (ControlGroup.AllowsInteraction(_dragged))
            Tell<IDragListener>(_dragged, position, static (listener, data) => listener.OnDrag(data));
        _position = position;
    }

    public void End(Vector2 position, bool isCanceled)
    {
        // The last movement counts first, as it may still start a drag and rule out the click.
        MoveTo(position);
        var pressed = _pressed;
        // Judged before the release is told, because listeners may then move or hide what lies
        // under the finger.
        var isClick = !isCanceled && Nearest<IPointerListener>(Controls.Raycast(position)?.Owner) == pressed;
        LetGo(position);
        if (isClick)
            Tell<IPointerListener>(pressed, position, static (listener, data) => listener.OnPointerClick(data));
        if (_isDragging)
            Tell<IDragListener>(_dragged, position, static (listener, data) => listener.OnDragEnd(data));
    }

    private static SceneObject? Nearest<T>(SceneObject? from) where T : class =>
        from?.GetInParents<T>() is Component listener && ControlGroup.AllowsInteraction(from) ? listener.Owner : null;

    private void LetGo(Vector2 position)
    {
        Tell<IPointerListener>(_pressed, position, static (listener, data) => listener.OnPointerUp(data));
        _pressed = null;
    }

    private void Tell<T>(SceneObject? owner, Vector2 position, Action<T, PointerEventData> call)
    {
        var data = new PointerEventData(FingerId, position, position - _position, _target);
        // A listener hears the end of its press even if it was hidden meanwhile, or it would still look pressed when it returns.
        for (var i = 0; owner.Exists() && i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is T listener and Component { Enabled: true })
                Guard.Run((call, listener, data), static told => told.call(told.listener, told.data));
        }
    }
}
