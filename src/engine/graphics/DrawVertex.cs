namespace Stillshot.Engine.Graphics;

/// <summary>A corner of a triangle in a <see cref="DrawList"/>.</summary>
/// <param name="Position">World units, or screen units with z unused.</param>
/// <param name="Color">Packed by <see cref="Maths.Color.Pack"/>, with straight alpha; it multiplies the texture.</param>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    public DrawVertex(Vector2 position, Vector2 uv, uint color) : this(new Vector3(position, 0), uv, color) { }

    /// <summary>0 covers what lies behind, 1 adds light to it.</summary>
    public float Additive { get; set; }

    /// <summary>For a distance field: moves the edge outwards, in the field's own values (the edge is at 0.5).</summary>
    public float Dilation { get; set; }
}
