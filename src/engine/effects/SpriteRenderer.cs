namespace Stillshot.Engine.Effects;

/// <summary>A picture in the world that faces whichever camera draws it. Its size is in units, times the object's scale.</summary>
public sealed class SpriteRenderer(TextureRegion image, Vector2 size) : DynamicRenderer
{
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="DrawVertex.Additive"/>
    public float Additive { get; init; }

    public override Bounds Bounds => Bounds.Around(Position, new((size * Owner.Scale.AsVector2()).Length()));

    public override void Draw(DrawList list, Camera camera)
    {
        var half = size * Owner.Scale.AsVector2() / 2;
        if (half.X != 0 && half.Y != 0)
            image.Draw(list, Position, camera.Owner.Right * half.X, camera.Owner.Up * half.Y,
                new() { Color = Color.Pack(), Additive = Additive });
    }
}
