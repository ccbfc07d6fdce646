namespace Stillshot.Engine.UI;

/// <summary>A rectangle of a texture, in texture coordinates: <c>Uv.Min</c> is its top left corner.</summary>
internal readonly record struct TexturePart(Texture Texture, Rect Uv)
{
    /// <summary>The piece between two corners given as fractions of this one, y up.</summary>
    public TexturePart Part(Vector2 lowerLeft, Vector2 upperRight) => this with
    {
        Uv = Rect.FromCorners(
            Uv.Min + Uv.Size * new Vector2(lowerLeft.X, 1 - upperRight.Y),
            Uv.Min + Uv.Size * new Vector2(upperRight.X, 1 - lowerLeft.Y)),
    };
}
