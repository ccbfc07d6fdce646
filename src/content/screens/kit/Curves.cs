namespace Stillshot.Content.Screens;

/// <summary>Ease curves for the screens whose motion is authored.</summary>
public static class Curves
{
    public static readonly Curve Overshoot = Curve.Smooth((0, 0), (0.2f, 0.62f), (0.6f, 1.1f), (1, 1));
    public static readonly Curve FastStart = Curve.Smooth((0, 0), (0.25f, 0.7f), (1, 1));
    public static readonly Curve WindUp = Curve.Smooth((0, 0), (0.4f, -0.06f), (0.9f, 0.8f), (1, 1));
}
