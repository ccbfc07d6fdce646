/*
 * Paints a sprite at a given fineness and returns the texture region that shows it. Add paints the
 * pixels first, then gives a large picture its own texture, or has Reserve find room on a page and
 * copies it there. Pages stay in a static list and their room is not given back, so callers keep
 * the region, as Sprite does for each level.
 */
using SkiaSharp;

namespace Stillshot.Engine.UI;

/// <summary>Paints sprites onto shared pages, so that a screen takes few draw calls. A large one gets a texture to itself.</summary>
internal static class SpriteAtlas
{
    private const int PageSide = 1024;
    private const int LargestShared = 400;
    private const int Largest = 2048;
    private const int Gutter = 2;

    private static readonly List<(Texture Texture, Shelves Shelves)> Pages = [];

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static TextureRegion Add(Sprite sprite, float pixelsPerUnit)
    {
        // Each side is held between 1 and 2048 whole pixels, so a huge sprite comes out coarser
        // than asked.
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One, new(Largest));
        var (width, height) = ((int)size.X, (int)size.Y);
        var pixels = Paint(sprite, width, height);
        if (Math.Max(width, height) > LargestShared)
            return new(new Texture(width, height, () => pixels));

        var (page, x, y) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        // The gutter repeats the rim, so that filtering neither picks up a neighbour nor fades an edge.
        for (var row = 0; row < height + 2 * Gutter; row++)
        {
            // Gutter rows read the nearest picture row: at a height of 10, rows 0 to 2 read row 0
            // and rows 11 to 13 read row 9.
            var source = pixels.AsSpan(Math.Clamp(row - Gutter, 0, height - 1) * width * 4, width * 4);
            var target = page.Pixels.AsSpan(((y + row) * PageSide + x) * 4);
            source.CopyTo(target[(Gutter * 4)..]);
            for (var i = 0; i < Gutter; i++)
            {
                source[..4].CopyTo(target[(i * 4)..]);
                source[^4..].CopyTo(target[((Gutter + width + i) * 4)..]);
            }
        }
        page.MarkChanged();
        var corner = new Vector2(x + Gutter, y + Gutter);
        return new(page, Rect.FromCorners(corner / PageSide, (corner + size) / PageSide));
    }

    private static byte[] Paint(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        Guard.Run(canvas, sprite.Paint);
        return bitmap.Bytes;
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            // The search ends at a new page at the latest, since a piece with its gutters is at
            // most 404 pixels a side.
            if (i == Pages.Count)
                Pages.Add((new(PageSide, PageSide, static () => new byte[PageSide * PageSide * 4]), new(PageSide)));
            if (Pages[i].Shelves.TryPlace(width, height, out var x, out var y))
                return (Pages[i].Texture, x, y);
        }
    }
}
