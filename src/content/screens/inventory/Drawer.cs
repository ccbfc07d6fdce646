namespace Stillshot.Content.Screens;

/// <summary>The panel that both inventories slide up in, leaving the hero in view above it.</summary>
public static class Drawer
{
    public const float Width = Screen.Width - 30;

    private const float Height = 1140;

    private static readonly SlideMotion Slide = new(0.45f, Curves.Overshoot, 0.3f, Curves.WindUp);

    /// <summary>The list's middle is that far above the bottom of the view.</summary>
    public static InventoryFrame Build(Control sheet, string title, Hue hue, float listY, float listHeight)
    {
        var outside = sheet.Child("Outside", new Button()).Stretched(0, Height, 0, 0);
        var panel = sheet.BottomPanel("Drawer", Height, title, hue, titleWidth: 780);
        var back = panel.IconButton("Back", Hue.Blue, Icons.Back, 160).At(From.TopLeft, 130, 5);
        var list = panel.List(Flow.Right, Width, listHeight, spacing: 0, padding: 20).At(From.Bottom, 0, listY);
        return new(panel, Slide, back, outside, list);
    }

    /// <summary>An empty rectangle that marks where a piece of a tile goes in one of its looks.</summary>
    public static Control Mark(this Control parent, float x, float y, float width, float height) =>
        parent.Area("Mark", width, height).At(x, y);
}
