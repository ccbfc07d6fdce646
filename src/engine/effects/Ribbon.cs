/*
 * Builds a camera-facing strip from knots that a derived class supplies through its count,
 * position and look members. Drawing adds a pair of vertices per knot, pushed apart at right
 * angles to both the path and the line to the camera, and joins each pair to the one before.
 */
namespace Stillshot.Engine.Effects;

/// <summary>A band through points that always shows the camera its face. Across it runs the middle column of a picture.</summary>
public abstract class Ribbon : DynamicRenderer
{
    public float Width { get; set; } = 0.05f;
    public TextureRegion Image { get; init; } = TextureRegion.Solid;

    /// <inheritdoc cref="DrawVertex.Additive"/>
    public float Additive { get; init; }

    public override Bounds Bounds
    {
        get
        {
            // Starting from the object's own position gives a result even with no knots.
            var bounds = Bounds.Around(Position, Vector3.Zero);
            for (var i = 0; i < KnotCount; i++)
                bounds = bounds.Including(Bounds.Around(PositionOf(i), new(Width)));
            return bounds;
        }
    }

    /// <summary>
    /// Below 2 nothing is drawn, but the bounds still ask for the position of a lone knot.
    /// </summary>
    protected abstract int KnotCount { get; }

    public override void Draw(DrawList list, Camera camera)
    {
        var (count, side) = (KnotCount, Vector3.Zero);
        list.Texture = Image.Texture;
        for (var i = 0; count > 1 && i < count; i++)
        {
            // The direction runs between both neighbours, clamped at the ends: of three knots, the
            // middle one uses 2 minus 0, the first 1 minus 0.
            var (at, along) = (PositionOf(i), PositionOf(Math.Min(i + 1, count - 1)) - PositionOf(Math.Max(i - 1, 0)));
            // Where knots coincide or the path points at the camera, the previous knot's side is
            // kept.
            if (Vector3.Cross(along, camera.Position - at).Normalized is var across && across != Vector3.Zero)
                side = across;

            var (width, color) = LookOf(i);
            var look = new DrawVertex { Color = color.Pack(), Additive = Additive };
            var left = list.Add(look with { Position = at - side * (Width * width / 2), Uv = new(Image.Uv.Center.X, Image.Uv.Y) });
            list.Add(look with { Position = at + side * (Width * width / 2), Uv = new(Image.Uv.Center.X, Image.Uv.Max.Y) });
            if (i == 0)
                continue;
            // At the second knot of an empty list, left is 2, giving triangles 0, 1, 2 and 1, 3,
            // 2.
            list.Triangle(left - 2, left - 1, left);
            list.Triangle(left - 1, left + 1, left);
        }
    }

    /// <summary>In the world.</summary>
    protected abstract Vector3 PositionOf(int knot);

    /// <summary>The width is a share of <see cref="Width"/>.</summary>
    protected abstract (float Width, Color Color) LookOf(int knot);
}
