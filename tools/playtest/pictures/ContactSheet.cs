/*
 * Draws pictures into one bitmap, row by row, with a centred label under each. Of measures the
 * rows first to size the sheet, then walks them again to draw. It needs at least one picture,
 * since the largest width of no rows cannot be taken.
 */
using SkiaSharp;

namespace Stillshot.Playtest.Pictures;

/// <summary>Lays pictures out in rows, each over its label.</summary>
public static class ContactSheet
{
    private const int Gap = 4;
    private const int LabelHeight = 22;
    private const float LabelSize = 15;

    private static readonly SKColor Background = new(0x14, 0x1B, 0x33);

    public static Picture Of(string label, IReadOnlyList<Picture> pictures, int columns)
    {
        var rows = pictures.Chunk(columns).ToList();
        // Each picture brings the gap on its right and the sheet adds the one on the left: two of
        // 400 pixels need 2 * 404 + 4 = 812.
        var width = rows.Max(static row => row.Sum(static picture => picture.Bitmap.Width + Gap));
        // Not disposed here, because the returned picture holds it.
        var sheet = new SKBitmap(width + Gap, rows.Sum(HeightOf) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Background);
        var y = Gap;
        foreach (var row in rows)
        {
            var x = Gap;
            foreach (var picture in row)
            {
                Draw(canvas, picture, x, y);
                x += picture.Bitmap.Width + Gap;
            }
            y += HeightOf(row);
        }
        return new(label, sheet);
    }

    private static int HeightOf(Picture[] row) => row.Max(static picture => picture.Bitmap.Height) + LabelHeight;

    private static void Draw(SKCanvas canvas, Picture picture, int x, int y)
    {
        using var image = SKImage.FromBitmap(picture.Bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);

        using var text = Font.Plain.Outline(picture.Label, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Save();
        canvas.Translate(x + image.Width / 2f, y + image.Height + LabelHeight / 2f);
        // Only ever shrinks: a label 800 wide under a picture of 400 is drawn at half size. The
        // inner Max keeps an empty outline from dividing by zero.
        canvas.Scale(Math.Min(1, image.Width / Math.Max(1, text.Bounds.Width)));
        canvas.Translate(-text.Bounds.MidX, -text.Bounds.MidY);
        canvas.DrawPath(text, ink);
        canvas.Restore();
    }
}
