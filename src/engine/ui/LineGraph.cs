namespace Stillshot.Engine.UI;

/// <summary>A line through points in the object's own space.</summary>
public sealed class LineGraph : Graphic
{
    public Vector2[] Points { get; set; } = [];
    public float Thickness { get; set; } = 4;

    internal override void Draw(ControlPainter painter)
    {
        for (var i = 1; i < Points.Length && Thickness > 0; i++)
            painter.Line(Points[i - 1], Points[i], Thickness, Color);
    }
}
