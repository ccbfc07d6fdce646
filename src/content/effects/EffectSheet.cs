/*
 * Packs up to sixteen pictures into one square texture. Add reserves the next cell, stores the
 * drawing delegate and returns the region at once, before anything is drawn; Paint later runs all
 * stored delegates. Both derive the cell from the picture's index in the list, row by row, and
 * have to agree on it. Add pictures before the texture is painted, since Paint draws only those it
 * finds in the list.
 */
using SkiaSharp;

namespace Stillshot.Content.Effects;

/// <summary>One texture with a cell for each picture, painted when it is first drawn.</summary>
internal sealed class EffectSheet
{
    /// <summary>
    /// Also the number of rows: 4 cells of 256 pixels make a side of 1024.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 256;
    private const int Side = Columns * Cell;

    /// <summary>Keeps the neighbours out of a picture that is seen very small.</summary>
    private const int Margin = 16;

    private readonly List<Action<Pen>> _pictures = [];
    private readonly Texture _texture;

    public EffectSheet() => _texture = new(Side, Side, Paint);

    public TextureRegion Add(Action<Pen> picture)
    {
        // The count before adding is the new picture's index: index 6 gives row 1, column 2.
        var (row, column) = Math.DivRem(_pictures.Count, Columns);
        // Checked before the list changes, so a refused picture leaves no trace in it.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(row, Columns);
        _pictures.Add(picture);
        var corner = new Vector2(column, row) * Cell;
        // Regions are fractions of the side and leave out the margin. Index 6 has its corner at
        // (512, 256) and spans 528 to 752 across, about .516 to .734.
        return new(_texture, Rect.FromCorners((corner + new Vector2(Margin)) / Side, (corner + new Vector2(Cell - Margin)) / Side));
    }

    private byte[] Paint()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        for (var i = 0; i < _pictures.Count; i++)
        {
            // Without the reset, each picture's shift and scale would pile up on those before.
            canvas.ResetMatrix();
            canvas.Translate((i % Columns + 0.5f) * Cell, (i / Columns + 0.5f) * Cell);
            // Maps 100 units to 128 - 16 = 112 pixels, so a coordinate of 100 falls on the
            // region's edge. Nothing clips to the cell, so pictures have to keep within that
            // range.
            canvas.Scale((Cell / 2f - Margin) / Pen.Reach);
            _pictures[i](new(canvas));
        }
        return bitmap.Bytes;
    }

    public sealed class Pen(SKCanvas canvas)
    {
        public const float Reach = 100;

        public Pen Circle(Color color, float x, float y, float radius)
        {
            using var paint = Ink(color);
            canvas.DrawCircle(x, y, radius, paint);
            return this;
        }

        /// <summary>Fills an SVG path, grown by a rim with round corners.</summary>
        public Pen Fill(Color color, string outline, float rounding = 0)
        {
            // Half of a stroke lies outside its outline, so a width of twice the rounding grows
            // the shape by just the rounding.
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Ink(color);
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, rounding * 2, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
            return this;
        }

        /// <summary>White, with an opacity that changes from the centre outwards.</summary>
        public Pen Halo(params (float Radius, float Alpha)[] stops)
        {
            using var paint = Ink(Color.White);
            // Clamping holds the first and last opacity beyond their stops. Stops have to be given
            // in rising order of radius.
            using var shader = SKShader.CreateRadialGradient(default, Reach, [.. stops.Select(stop => new SKColorF(1, 1, 1, stop.Alpha))],
                null, [.. stops.Select(stop => stop.Radius)], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawCircle(0, 0, Reach, paint);
            return this;
        }

        private static SKPaint Ink(Color color) => new() { IsAntialias = true, ColorF = new(color.R, color.G, color.B, color.A) };
    }
}
