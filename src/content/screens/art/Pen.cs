using SkiaSharp;

namespace Stillshot.Content.Screens;

/// <summary>Paints the screens' sprites, origin top left, y down. Calls chain, later ones on top.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>The outline of an icon, in its own hundred units.</summary>
    public const float IconOutline = 4.5f;

    public static Sprite Sprite(float width, float height, Action<Pen> paint, Border border = default, float detail = 1) =>
        new(width, height, canvas => paint(new(canvas))) { Border = border, Detail = detail };

    /// <summary>A sprite of 100 by 100; keep 6 clear at the sides and top and 9 at the bottom for a sticker's outline.</summary>
    public static Sprite Icon(Action<Pen> paint) => Sprite(100, 100, paint);

    public static SKPaint Brush(float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public Pen Fill(Cutout shape, Wash wash) => Draw(shape, wash, new() { IsAntialias = true });

    public Pen Line(Cutout along, Wash wash, float width) => Draw(along, wash, Brush(width));

    /// <summary>A filled shape with an ink outline.</summary>
    public Pen Inked(Cutout shape, Wash wash, float outline = IconOutline) => Line(shape, Theme.Ink, 2 * outline).Fill(shape, wash);

    /// <summary>An inked shape whose outline is thicker below, so that it stands off whatever is behind it.</summary>
    public Pen Sticker(Cutout shape, Wash wash, float outline = IconOutline) =>
        Inked(shape.Moved(0, outline * 0.7f), Theme.Ink, outline).Inked(shape, wash, outline);

    /// <summary>Fills a shape with colours that run outwards from a point.</summary>
    public Pen Radial(Cutout shape, float x, float y, float radius, params (float At, Color Color)[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [.. stops.Select(stop => ToSkia(stop.Color))],
            [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape.Path, paint);
        return this;
    }

    /// <summary>Paints only within a shape.</summary>
    public Pen Inside(Cutout shape, Action<Pen> paint) => Apart(() => canvas.ClipPath(shape.Path, antialias: true), paint);

    /// <summary>Paints with the origin moved to a point, scaled, and turned clockwise.</summary>
    public Pen At(float x, float y, Action<Pen> paint, float scale = 1, float turn = 0) => Apart(() =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
    }, paint);

    /// <summary>Paints another sprite, centred on a point, at a width.</summary>
    public Pen Stamp(Sprite sprite, float x, float y, float width, float turn = 0) =>
        At(x, y, pen => pen.At(-sprite.Size.X / 2, -sprite.Size.Y / 2, _ => sprite.Paint(canvas)), width / sprite.Size.X, turn);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Pen Apart(Action prepare, Action<Pen> paint)
    {
        canvas.Save();
        prepare();
        paint(this);
        canvas.Restore();
        return this;
    }

    private Pen Draw(Cutout shape, Wash wash, SKPaint paint)
    {
        var box = shape.Path.TightBounds;
        using var blend = wash.Top == wash.Bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [ToSkia(wash.Top), ToSkia(wash.Bottom)],
                SKShaderTileMode.Clamp);
        using (paint)
        {
            (paint.Color, paint.Shader) = (blend is null ? ToSkia(wash.Top) : SKColors.White, blend);
            canvas.DrawPath(shape.Path, paint);
        }
        return this;
    }
}
