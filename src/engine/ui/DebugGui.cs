namespace Stillshot.Engine.UI;

/// <summary>
/// Readouts and buttons for developers, in front of all canvases. Nothing is kept: call these from a per-frame call for as long as
/// they should show. Rectangles are screen units, y up.
/// </summary>
public static class DebugGui
{
    private const float ButtonTextShare = 0.45f;

    private static readonly Color ButtonColor = new(0.1f, 0.1f, 0.15f, 0.75f);
    private static readonly TextLayout Layout = new() { Font = Font.Plain, IsRich = false };
    private static readonly TextStyle Style = new(Font.Plain) { Outline = 0.08f };
    private static readonly List<(Rect Rect, string Text, float FontSize, Color Color, bool IsButton)> Items = [];
    private static readonly List<Rect> ShownButtons = [];

    static DebugGui() => Statics.OnReset(() =>
    {
        Items.Clear();
        ShownButtons.Clear();
    });

    /// <summary>Text in the middle of the rectangle.</summary>
    public static void Label(Rect rect, string text, float fontSize, Color color) => Items.Add((rect, text, fontSize, color, false));

    /// <summary>True in the frame in which it is pressed.</summary>
    public static bool Button(Rect rect, string text)
    {
        Items.Add((rect, text, rect.Height * ButtonTextShare, Color.White, true));
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            if (Pointer.Touches[i] is { Phase: TouchPhase.Began } touch && rect.Contains(touch.Position))
                return true;
        }
        return false;
    }

    internal static bool IsOver(Vector2 point)
    {
        foreach (var button in ShownButtons)
        {
            if (button.Contains(point))
                return true;
        }
        return false;
    }

    internal static void BeginFrame()
    {
        ShownButtons.Clear();
        foreach (var item in Items)
        {
            if (item.IsButton)
                ShownButtons.Add(item.Rect);
        }
        Items.Clear();
    }

    internal static void Draw(ControlPainter painter)
    {
        foreach (var (rect, text, fontSize, color, isButton) in Items)
        {
            if (isButton)
                painter.Picture(rect with { Y = rect.Y + 2, Height = rect.Height - 4 }, Sprite.Blank.Picture(1), ButtonColor);
            Layout.Arrange(text);
            painter.Text(Layout, rect.Center, MathF.Min(fontSize, rect.Width / Layout.Size.X), Style, color);
        }
    }
}
