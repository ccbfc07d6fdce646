/*
 * Directs drawing into a texture, through multisampled buffers if asked. Begin attaches the
 * texture, sizes the buffers and clears them; the caller then draws; End resolves the samples into
 * the texture. With no samples the texture is drawn into directly and End does nothing.
 */
using Silk.NET.OpenGL;

namespace Stillshot.Desktop.Drawing;

/// <summary>A place with a depth buffer in which to draw the picture that ends up in a texture; multisampled if it has samples.</summary>
internal sealed class Surface(GL gl, uint samples)
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly uint _drawn = gl.GenFramebuffer();
    private readonly uint _resolved = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    /// <summary>
    /// The size that the renderbuffers were last given; they are allocated again only when a result
    /// differs from it.
    /// </summary>
    private (int Width, int Height) _size;

    /// <summary>Starts with a transparent picture.</summary>
    public void Begin(DeviceTexture result)
    {
        // The texture belongs to the framebuffer that receives the finished picture, and it is
        // attached at every Begin because the result may be another one.
        gl.BindFramebuffer(Both, samples > 0 ? _resolved : _drawn);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, result.Handle, 0);
        gl.BindFramebuffer(Both, _drawn);
        if (_size != result.Size)
        {
            _size = result.Size;
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            if (samples > 0)
                Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        // The clear below would skip the depth buffer if the mask were off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void End()
    {
        if (samples == 0)
            return;
        var (width, height) = _size;
        // Begin bound the drawn framebuffer for reading as well, and it must still be so bound
        // here. A multisample resolve also needs both rectangles to be of equal size.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Works on the framebuffer bound at the time, so Begin binds the drawn one first. Zero samples
    /// give ordinary storage.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
