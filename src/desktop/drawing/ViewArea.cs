namespace Stillshot.Desktop.Drawing;

/// <summary>Where the game's view lies in a window, in pixels from the bottom left corner.</summary>
public readonly record struct ViewArea(int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;
    public float PixelsPerUnit => Height / Screen.Height;

    /// <summary>The largest view of the game's shape that fits, centred.</summary>
    public static ViewArea Within(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, Scalar.RoundToInt(windowWidth / Screen.Aspect)));
        var width = Math.Max(1, Math.Min(windowWidth, Scalar.RoundToInt(height * Screen.Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Center) / PixelsPerUnit + Screen.Center;

    public Vector2 ToPixel(Vector2 screenPoint) => (screenPoint - Screen.Center) * PixelsPerUnit + Center;

    private Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
}
