namespace Stillshot.Engine.Graphics;

/// <summary>A part of a texture; <c>Uv.Min</c> is its top left corner. Pictures that share a texture share a draw call.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    public static TextureRegion Solid { get; } = new(Texture.White);

    public TextureRegion(Texture texture) : this(texture, new Rect(0, 0, 1, 1)) { }

    /// <summary>The piece between two corners given as fractions of this one, y up.</summary>
    internal TextureRegion Part(Vector2 lowerLeft, Vector2 upperRight) => this with
    {
        Uv = Rect.FromCorners(
            Uv.Min + Uv.Size * new Vector2(lowerLeft.X, 1 - upperRight.Y), Uv.Min + Uv.Size * new Vector2(upperRight.X, 1 - lowerLeft.Y)),
    };

    /// <summary>Draws the picture round a centre; the two axes reach to its right and its top edge.</summary>
    internal void Draw(DrawList list, Vector3 center, Vector3 right, Vector3 up, DrawVertex look)
    {
        list.Texture = Texture;
        list.Quad(
            look with { Position = center - right + up, Uv = Uv.Min },
            look with { Position = center + right + up, Uv = new(Uv.Max.X, Uv.Y) },
            look with { Position = center + right - up, Uv = Uv.Max },
            look with { Position = center - right - up, Uv = new(Uv.X, Uv.Max.Y) });
    }
}
