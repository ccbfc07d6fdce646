namespace Stillshot.Engine.Input;

/// <summary>
/// Turns queued presses into each frame's touches; the mouse is finger 0. A finger changes state at most once a frame and the
/// rest waits its turn, so no tap is dropped however short it is.
/// </summary>
public static class Pointer
{
    private static readonly List<Touch> Queued = [];
    private static readonly List<Touch> Current = [];
    private static readonly HashSet<int> Waiting = [];
    private static float _queuedWheel;

    static Pointer() => Statics.OnReset(() =>
    {
        Queued.Clear();
        Current.Clear();
        (Position, Wheel, _queuedWheel) = (default, 0, 0);
    });

    public static IReadOnlyList<Touch> Touches => Current;

    /// <summary>Where a finger pressed in this frame, else where one last moved.</summary>
    public static Vector2 Position { get; set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static void Press(Vector2 position, int finger = 0) => Queued.Add(new(finger, position, TouchPhase.Began));

    public static void Move(Vector2 position, int finger = 0) => Queued.Add(new(finger, position, TouchPhase.Moved));

    public static void Release(Vector2 position, int finger = 0) => Queued.Add(new(finger, position, TouchPhase.Ended));

    public static void Cancel(Vector2 position, int finger = 0) => Queued.Add(new(finger, position, TouchPhase.Canceled));

    public static void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        Release(position, finger);
    }

    public static void TurnWheel(float notches) => _queuedWheel += notches;

    internal static void BeginFrame()
    {
        (Wheel, _queuedWheel) = (_queuedWheel, 0);
        Current.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary };

        Waiting.Clear();
        var kept = 0;
        for (var i = 0; i < Queued.Count; i++)
        {
            if (Waiting.Contains(Queued[i].FingerId))
                Queued[kept++] = Queued[i];
            else
                Apply(Queued[i]);
        }
        Queued.RemoveRange(kept, Queued.Count - kept);

        foreach (var touch in Current)
        {
            if (touch.Phase == TouchPhase.Began)
                Position = touch.Position;
        }
    }

    private static void Apply(Touch change)
    {
        Position = change.Position;
        var index = Current.Count - 1;
        while (index >= 0 && Current[index].FingerId != change.FingerId)
            index--;

        if (index >= 0)
            Current[index] = change;
        else if (change.Phase == TouchPhase.Began)
            Current.Add(change);
        else
            return;
        if (change.Phase != TouchPhase.Moved)
            Waiting.Add(change.FingerId);
    }
}
