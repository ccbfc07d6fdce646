namespace Stillshot.Engine.Graphics;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first. Texture coordinate (0, 0) is its top left corner.</summary>
public class Texture(int width, int height, Func<byte[]> draw)
{
    private byte[]? _pixels;

    public static Texture White { get; } = new(1, 1, static () => [255, 255, 255, 255]);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; }

    /// <summary>
    /// Its alpha is the distance to a shape's edge, 0.5 on the edge and more inside, as for glyphs. It stays sharp at any size.
    /// </summary>
    public bool IsDistanceField { get; init; }

    /// <summary>Drawn on first use, so that a run with no window never pays for its art.</summary>
    public byte[] Pixels => _pixels ??= draw();

    /// <summary>Rises with every <see cref="MarkChanged"/>, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
