namespace Stillshot.Engine.Graphics;

/// <summary>The flat picture laid over the cameras' view, in screen units.</summary>
public static class Overlay
{
    static Overlay() => Statics.OnReset(() => Painting = null);

    /// <summary>Raised only when a frame is really drawn; what is added later lies on top.</summary>
    public static event Action<DrawList>? Painting;

    /// <summary>Window pixels to a screen unit in the frame being drawn.</summary>
    public static float PixelsPerUnit { get; private set; } = 1;

    public static void Paint(DrawList list, float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        list.Clear();
        Guard.Run(list, static list => Painting?.Invoke(list));
    }
}
