namespace Stillshot.Engine.Graphics;

public static class VertexColors
{
    /// <summary>A vertex colour that shines by itself under a lit material: lamps, screens, visors. No shade falls on it.</summary>
    public static Color Glowing(this Color color, float amount = 1) => color.WithAlpha(1 - amount);
}
