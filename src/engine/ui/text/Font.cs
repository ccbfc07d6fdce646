using SkiaSharp;

namespace Stillshot.Engine.UI;

/// <summary>
/// A typeface as a distance field, sharp at any size: every channel of <see cref="Atlas"/> holds 0.5 on a letter's edge and more inside.
/// Letters join the atlas as they are first used, and are only drawn once somebody asks for its pixels.
/// </summary>
public sealed class Font
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.714f;

    private const int AtlasSide = 1024;
    private const int PixelsPerEm = 56;
    private const int Margin = 12;

    private readonly SKFont _face;
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Shelves _shelves = new(AtlasSide);
    private readonly List<(SKPath Outline, SKRectI Box, SKPointI Place)> _undrawn = [];
    private byte[]? _pixels;

    private Font(string resource)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var typeface = SKTypeface.FromData(SKData.Create(file));
        _face = new(typeface, PixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        Atlas = new(AtlasSide, AtlasSide, () => DrawWaiting(_pixels = new byte[AtlasSide * AtlasSide * 4])) { IsDistanceField = true };
    }

    /// <summary>Extra bold italic, for titles, numbers and buttons.</summary>
    public static Font Heavy => field ??= new("Heavy.ttf");

    /// <summary>Upright bold, for running text.</summary>
    public static Font Plain => field ??= new("Plain.ttf");

    public Texture Atlas { get; }

    /// <summary>A letter that the face lacks, or that no longer fits into the atlas, is a blank of its width.</summary>
    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Load(letter);

    /// <summary>The atlas value on the edge of a letter grown by so many ems (0.18 at most), or thinned by a negative amount.</summary>
    public static float EdgeGrownBy(float ems) => 0.5f - ems * PixelsPerEm / (2 * Margin);

    /// <summary>The outline of one line of text for painted lettering, starting at the origin on the baseline, y down.</summary>
    public SKPath Outline(string text, float size)
    {
        using var face = new SKFont(_face.Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        return face.GetTextPath(text);
    }

    private Glyph Load(char letter)
    {
        ReadOnlySpan<ushort> id = [_face.GetGlyph(letter)];
        var advance = _face.MeasureText(id) / PixelsPerEm;
        if (_face.GetGlyphPath(id[0]) is not { IsEmpty: false } outline)
            return new(advance, default, default);

        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        if (!_shelves.TryPlace(box.Width, box.Height, out var x, out var y))
            return new(advance, default, default);
        _undrawn.Add((outline, box, new(x, y)));
        if (_pixels is not null)
        {
            DrawWaiting(_pixels);
            Atlas.MarkChanged();
        }
        return new(advance, Scaled(box.Left, -box.Bottom, box.Size, PixelsPerEm), Scaled(x, y, box.Size, AtlasSide));

        static Rect Scaled(float x, float y, SKSizeI size, float unit) => new(x / unit, y / unit, size.Width / unit, size.Height / unit);
    }

    private byte[] DrawWaiting(byte[] pixels)
    {
        foreach (var (outline, box, place) in _undrawn)
        {
            var field = new DistanceField(outline);
            for (var row = 0; row < box.Height; row++)
            {
                for (var column = 0; column < box.Width; column++)
                {
                    var depth = field.DepthAt(new(box.Left + column + 0.5f, box.Top + row + 0.5f));
                    var value = (byte)MathF.Round(Scalar.Clamp01(0.5f + depth / (2 * Margin)) * 255);
                    pixels.AsSpan(((place.Y + row) * AtlasSide + place.X + column) * 4, 4).Fill(value);
                }
            }
            outline.Dispose();
        }
        _undrawn.Clear();
        return pixels;
    }
}
