namespace Stillshot.Engine.Effects;

/// <summary>A line through points in its object's space. Its width is in world units, whatever the object's scale.</summary>
public sealed class LineRenderer(params Vector3[] points) : Ribbon
{
    public Vector3[] Points { get; set; } = points;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the two end colours, which leaves those free for fading.</summary>
    public Color Tint { get; init; } = Color.White;

    protected override int KnotCount => Points.Length;

    /// <summary>Colours both ends alike.</summary>
    public void SetColor(Color color) => StartColor = EndColor = color;

    protected override Vector3 PositionOf(int knot) => Owner.TransformPoint(Points[knot]);

    protected override (float Width, Color Color) LookOf(int knot) =>
        (1, Color.Lerp(StartColor, EndColor, knot / (Points.Length - 1f)) * Tint);
}
