namespace Stillshot.Game.Core;

/// <summary>Follows each finger from its start to its end, and tells the listeners in the order of their adding.</summary>
public sealed class SwipeController : BaseController
{
    private readonly List<ISwipeListener> listeners = [];
    private readonly Dictionary<int, Finger> fingers = [];

    public bool AddListener(ISwipeListener listener)
    {
        if (listeners.Contains(listener))
            return false;
        listeners.Add(listener);
        return true;
    }

    public void RemoveListener(ISwipeListener listener) => listeners.Remove(listener);

    public override void ControllerUpdate()
    {
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                Begin(fingers[touch.FingerId] = new(touch.FingerId, touch.Position));
            else if (!fingers.TryGetValue(touch.FingerId, out var finger))
                continue;
            else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
                Hold(finger, touch.Position);
            else
                End(finger);
        }
    }

    private void Begin(Finger finger)
    {
        // Listeners aim through the pointer, so with two fingers down in one frame it must stand on each in turn.
        Pointer.Position = finger.startPosition;
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].PointerDown(finger.fingerId, finger.startPosition);
    }

    private void Hold(Finger finger, Vector2 position)
    {
        finger.currentPosition = position;
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].PointerStay(finger.fingerId, finger.startPosition, finger.currentPosition);
    }

    private void End(Finger finger)
    {
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].PointerUp(finger.fingerId, finger.startPosition, Vector2.Zero);
        fingers.Remove(finger.fingerId);
    }
}
