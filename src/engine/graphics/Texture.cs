namespace Stillshot.Engine.Graphics;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first. Texture coordinate (0, 0) is its top left corner.</summary>
public class Texture(int width, int height, Func<byte[]> draw)
{
    private byte[]? _pixels;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; }

    /// <summary>Drawn on first use, so that a run with no window never pays for its art.</summary>
    public byte[] Pixels => _pixels ??= draw();

    /// <summary>Rises with every <see cref="MarkChanged"/>, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
