using SkiaSharp;

namespace Stillshot.Playtest.Pictures;

public sealed record Picture(string Label, SKBitmap Bitmap)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Writes a PNG named after the label, and returns its path.</summary>
    public string Save(string folder)
    {
        var name = string.Concat(Label.ToLowerInvariant().Select(static letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        using var png = Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        return path;
    }

    /// <summary>A copy no larger than that, in the same proportions.</summary>
    public Picture Shrunk(int maxWidth, int maxHeight)
    {
        var scale = Math.Min(1, Math.Min((float)maxWidth / Bitmap.Width, (float)maxHeight / Bitmap.Height));
        var size = new SKSizeI(Math.Max(1, (int)(Bitmap.Width * scale)), Math.Max(1, (int)(Bitmap.Height * scale)));
        return this with { Bitmap = Bitmap.Resize(size, Smooth) };
    }
}
