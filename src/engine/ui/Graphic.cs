namespace Stillshot.Engine.UI;

/// <summary>A control that draws something. Parents are drawn before their children, and children in their order.</summary>
public abstract class Graphic : Control
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(Scalar.Clamp01(value)); }

    internal abstract void Draw(ControlPainter painter);
}
