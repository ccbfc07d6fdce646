using Silk.NET.OpenGL;
using SkiaSharp;
using Stillshot.Desktop.Drawing;
using Stillshot.Desktop.Platform;

namespace Stillshot.Playtest.Pictures;

/// <summary>Draws the running application with the game's own renderer, controls included, with no window and no display.</summary>
public sealed class Photographer : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private readonly GlWindow _window = GlWindow.OpenUnseen();
    private readonly uint _framebuffer;
    private readonly uint _pixels;
    private (int Width, int Height) _size;

    /// <param name="smoothing">By default, what the game would choose on this machine.</param>
    public Photographer(EdgeSmoothing? smoothing = null)
    {
        Renderer = new(Gl, smoothing);
        (_framebuffer, _pixels) = (Gl.GenFramebuffer(), Gl.GenRenderbuffer());
    }

    public FrameRenderer Renderer { get; }

    private GL Gl => _window.Gl;

    /// <summary>Draws a frame and waits until it is finished. A picture wider than 9:16 shows more to the sides.</summary>
    public void Draw(int width = DefaultWidth, int height = DefaultHeight)
    {
        if (_size != (width, height))
        {
            _size = (width, height);
            Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _pixels);
            Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer, _pixels);
        }
        Renderer.Draw(_framebuffer, new(0, 0, width, height));
        Gl.Finish();
        if (Gl.GetError() is not GLEnum.NoError and var error)
            Log.Error($"OpenGL reported {error}.");
    }

    /// <inheritdoc cref="Draw"/>
    public Picture Take(string label, int width = DefaultWidth, int height = DefaultHeight)
    {
        Draw(width, height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = rows.Slice((height - 1 - y) * bitmap.RowBytes, bitmap.RowBytes);
            Gl.ReadPixels(0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        return new(label, bitmap);
    }

    public void Dispose() => _window.Dispose();
}
