namespace Stillshot.Game.Core;

public static class MathUtils
{
    /// <summary>The smallest multiple of the step that is not below the value, or the top of the range when that lies beyond it.</summary>
    public static int CeilToFixedStep(int value, int step) => int.CreateSaturating((long)MathF.Ceiling((float)value / step) * step);

    /// <summary>A sum that stops at the end of the range instead of wrapping round to the other end.</summary>
    public static int AddSaturated(int a, int b) => int.CreateSaturating((long)a + b);

    /// <inheritdoc cref="AddSaturated"/>
    public static int MultiplySaturated(int a, int b) => int.CreateSaturating((long)a * b);
}
