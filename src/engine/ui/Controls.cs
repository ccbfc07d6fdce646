namespace Stillshot.Engine.UI;

/// <summary>All shown canvases together: what lies under a point, and the pointer events of a frame.</summary>
public static class Controls
{
    private static readonly List<Press> Presses = [];

    static Controls() => Statics.OnReset(Presses.Clear);

    /// <summary>The frontmost control at a screen point that blocks the pointer.</summary>
    public static Control? Raycast(Vector2 point)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Raycast(Canvas.Shown[i].Owner, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>A touch at this screen point belongs to the controls, not to the world behind them.</summary>
    public static bool IsOver(Vector2 point) => DebugGui.IsOver(point) || Raycast(point) is not null;

    internal static void DispatchPointer()
    {
        DebugGui.BeginFrame();
        // Before the presses: the last letters typed belong to the field that a click in the same frame leaves.
        TextField.DeliverTyped();
        for (var i = 0; i < Pointer.Touches.Count; i++)
            Dispatch(Pointer.Touches[i]);
        if (Pointer.Wheel != 0 && Raycast(Pointer.Position)?.Owner is { } hovered && ControlGroup.AllowsInteraction(hovered))
            hovered.GetInParents<ScrollView>()?.TurnWheel(Pointer.Wheel);
    }

    private static void Dispatch(Touch touch)
    {
        Press? press = null;
        foreach (var held in Presses)
            press = held.FingerId == touch.FingerId ? held : press;

        if (touch.Phase == TouchPhase.Moved)
            press?.MoveTo(touch.Position);
        else if (touch.Phase != TouchPhase.Stationary && press is not null && Presses.Remove(press))
            press.End(touch.Position, isCanceled: touch.Phase != TouchPhase.Ended);

        if (touch.Phase != TouchPhase.Began || DebugGui.IsOver(touch.Position))
            return;
        TextField.DropFocus();
        if (Raycast(touch.Position) is { } hit)
            Presses.Add(new(touch, hit.Owner));
    }

    private static Control? Raycast(SceneObject node, Vector2 point)
    {
        if (!node.IsActive || node.Get<ControlGroup>() is { BlocksPointer: false })
            return null;
        var control = node.Get<Control>();
        if (control is { ClipsChildren: true } && !control.ScreenRect.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Raycast(node.Children[i], point) is { } hit)
                return hit;
        }
        return control is { BlocksPointer: true, Enabled: true } && control.Covers(point) ? control : null;
    }
}
