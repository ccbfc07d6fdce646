using SkiaSharp;

namespace Stillshot.Engine.UI;

/// <summary>The margins of a sliced sprite, which keep their size while the middle stretches.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all) { }
}

/// <summary>
/// A picture for controls, with a size in screen units. A painted one is painted when it is first shown, as finely as the window needs;
/// its function draws in those units with the origin top left, y down. Keep sprites in statics: the atlas never lets go of one.
/// </summary>
public sealed class Sprite
{
    private const int FinestLevel = 4;
    private const int CoarsestLevel = -4;

    private readonly Action<SKCanvas>? _paint;
    private readonly Texture? _texture;
    private readonly TextureRegion?[] _levels = new TextureRegion?[FinestLevel - CoarsestLevel + 1];

    public Sprite(float width, float height, Action<SKCanvas> paint) => (Size, _paint) = (new(width, height), paint);

    /// <summary>Shows a whole texture, one unit a pixel.</summary>
    public Sprite(Texture texture) => (Size, _texture) = (new(texture.Width, texture.Height), texture);

    /// <summary>Plain white.</summary>
    public static Sprite Blank { get; } = new(8, 8, static canvas => canvas.Clear(SKColors.White)) { Detail = 0 };

    public Vector2 Size { get; }
    public Border Border { get; init; }

    /// <summary>Below 1 for soft pictures such as glows, which look the same from far fewer pixels.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Draws the picture into another one, with its top left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (_texture is null)
        {
            _paint!(canvas);
            return;
        }
        using var image = SKImage.FromPixelCopy(SpriteAtlas.Format(_texture.Width, _texture.Height), _texture.Pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>A painting with at least so many pixels a unit, and fewer than twice as many.</summary>
    internal TextureRegion Picture(float pixelsPerUnit)
    {
        if (_texture is not null)
            return new(_texture);
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(pixelsPerUnit * Detail)), CoarsestLevel, FinestLevel);
        return _levels[level - CoarsestLevel] ??= SpriteAtlas.Add(this, MathF.Pow(2, level));
    }
}
