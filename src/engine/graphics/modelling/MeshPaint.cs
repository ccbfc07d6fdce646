namespace Stillshot.Engine.Graphics;

/// <summary>
/// The colour of one shape: <c>0xRRGGBB</c>, a <see cref="Color"/>, or a pair that blends from the shape's bottom to its top.
/// </summary>
public readonly record struct MeshPaint(Color Bottom, Color Top)
{
    public static implicit operator MeshPaint(Color color) => new(color, color);

    public static implicit operator MeshPaint(int rgb) => Color.Hex(rgb);

    public static implicit operator MeshPaint((MeshPaint Bottom, MeshPaint Top) blend) => new(blend.Bottom.Bottom, blend.Top.Top);

    public MeshPaint Lighter(double amount) => new(Bottom.Lighter((float)amount), Top.Lighter((float)amount));

    public MeshPaint Darker(double amount) => new(Bottom.Darker((float)amount), Top.Darker((float)amount));
}
