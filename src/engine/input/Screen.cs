namespace Stillshot.Engine.Input;

/// <summary>The 9:16 view in the units that the game sees whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const float Aspect = 9f / 16;
    public const float Height = 2456;
    public const float Width = Height * Aspect;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    /// <summary>A window has no notch, so this is the whole view.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
