/*
 * Holds one OpenGL texture, which is filled from a picture, sized as a target to draw into, or
 * turned into a shadow map. Upload first goes through Store, which binds the texture and records
 * its size. MakeMipmaps then reads that size and relies on that binding, so it cannot run on its
 * own.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        // OpenGL's default filter reads mipmaps, and a texture without them would count as
        // incomplete. MakeMipmaps changes the filter once they exist.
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
            MakeMipmaps(MemoryMarshal.Cast<byte, uint>(source.Pixels));
        // Set last, so that an upload that throws is tried again at the next bind.
        Version = source.Version;
    }

    /// <summary>Makes room to be drawn into.</summary>
    public void Resize(int width, int height)
    {
        // An unchanged size does nothing, binding included; a new one discards the old contents.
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

    /// <summary>The mean of each two by two pixels, worked out for two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> result)
    {
        // Each channel has eight free bits above it, enough for a sum of at most 4 * 255 + 2 =
        // 1022. The 2 rounds to the nearest: 10, 11, 12 and 14 add up to 47, and 49 >> 2 is 12.
        const uint EveryOther = 0x00FF00FF, Rounding = 0x00020002;
        // An odd last row or column is left out, so a width of 5 gives 2 pixels, just as the
        // caller's division does.
        for (int y = 0, next = 0; y + 1 < height; y += 2)
        {
            for (int at = y * width, end = at + width - 1; at < end; at += 2)
            {
                var (a, b, c, d) = (source[at], source[at + 1], source[at + width], source[at + width + 1]);
                var even = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding;
                var odd = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther) + Rounding;
                result[next++] = even >> 2 & EveryOther | (odd >> 2 & EveryOther) << 8;
            }
        }
    }

    // Made here, since a software driver takes up to a tenth of a second over them.
    private void MakeMipmaps(ReadOnlySpan<uint> pixels)
    {
        var (width, height) = Size;
        var room = ArrayPool<uint>.Shared.Rent(width * height / 4);
        var level = 0;
        // From the second turn on, source and result are the same array. That works because Halve
        // reads four pixels before it writes one, and its writes never get ahead of its reads.
        for (; width > 1 && height > 1; pixels = room)
        {
            Halve(pixels, width, height, room);
            (width, height) = (width / 2, height / 2);
            _gl.TexImage2D<uint>(Target, ++level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, room);
        }
        ArrayPool<uint>.Shared.Return(room);
        // The loop ends when either side reaches 1: 8x2 stops at 4x1, level 1. Without this limit
        // OpenGL would expect levels down to 1x1 and treat the texture as incomplete.
        _gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, level);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        _gl.TexParameter(Target, TextureParameterName.TextureLodBias, MipmapBias);
    }

    private void Store(int width, int height, byte[]? pixels)
    {
        // The driver copies width * height * 4 bytes through a bare pointer, so a short array
        // would be read past its end. Null passes and only reserves the storage.
        if (pixels is not null && pixels.Length < width * height * 4)
            throw new InvalidOperationException($"A picture of {width}x{height} pixels has only {pixels.Length} bytes.");
        Bind();
        Size = (width, height);
        fixed (byte* first = pixels)
            _gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }
}
