using Silk.NET.OpenGL;
using Texture = Stillshot.Engine.Graphics.Texture;

namespace Stillshot.Desktop.Drawing;

/// <summary>A texture on the device. Every operation leaves it bound to the active unit.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Leans towards the sharper of two mipmaps, since most art is shown a little smaller than it was painted.</summary>
    private const float MipmapBias = -0.6f;

    private readonly GL _gl;

    public DeviceTexture(GL gl, bool repeats = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Handle { get; }
    public (int Width, int Height) Size { get; private set; }

    /// <summary>Which state of its source it holds; none at first.</summary>
    public long? Version { get; set; }

    public void Bind() => _gl.BindTexture(Target, Handle);

    public void Upload(Texture source)
    {
        Store(source.Width, source.Height, source.Pixels);
        if (!source.IsDistanceField)
            MakeMipmaps();
        Version = source.Version;
    }

    /// <summary>Makes room to be drawn into.</summary>
    public void Resize(int width, int height)
    {
        if (Size != (width, height))
            Store(width, height, null);
    }

    public void BecomeShadowMap(int size)
    {
        Bind();
        Size = (size, size);
        _gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        _gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void MakeMipmaps()
    {
        _gl.GenerateMipmap(Target);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        _gl.TexParameter(Target, TextureParameterName.TextureLodBias, MipmapBias);
    }

    private void Store(int width, int height, byte[]? pixels)
    {
        if (pixels is not null && pixels.Length < width * height * 4)
            throw new InvalidOperationException($"A picture of {width}x{height} pixels has only {pixels.Length} bytes.");
        Bind();
        Size = (width, height);
        fixed (byte* first = pixels)
            _gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }
}
