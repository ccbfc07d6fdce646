namespace Stillshot.Game.Core;

public static class MathUtils
{
    /// <summary>The smallest multiple of the step that is not below the value.</summary>
    public static int CeilToFixedStep(int value, int step) => (int)MathF.Ceiling((float)value / step) * step;
}
