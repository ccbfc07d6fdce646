/*
 * Uploads vertices and indices and describes their layout to OpenGL. SetIndices comes first, as it
 * binds the array and restarts the attribute locations; SetVertices then binds a buffer, and the
 * chained field calls describe its contents through the shared cursor. Of builds from a mesh once,
 * while Fill can be repeated with new lists.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Stillshot.Desktop.Drawing;

/// <summary>Vertices and their indices on the device.</summary>
internal sealed unsafe class VertexArray(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenVertexArray();
    /// <summary>
    /// The first two hold vertices, the second of them only for skins; the last holds indices.
    /// </summary>
    private readonly uint[] _buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];
    private (uint Location, int Offset, uint Stride) _next;

    public static VertexArray Of(GL gl, Mesh mesh)
    {
        var array = new VertexArray(gl);
        array.SetIndices(mesh.Indices, BufferUsageARB.StaticDraw);
        // The fields take locations 0 to 3 at offsets 0, 12, 24 and 32.
        array.SetVertices<Vertex>(0, mesh.Vertices, BufferUsageARB.StaticDraw).Floats(3).Floats(3).Floats(2).Color();
        // The location runs on from the first buffer, so the skin takes 4 and 5.
        if (mesh.Skin is { } skin)
            array.SetVertices<SkinWeight>(1, skin, BufferUsageARB.StaticDraw).Bytes(2).Floats(1);
        return array;
    }

    public void Fill(DrawList list)
    {
        SetIndices(list.Indices, BufferUsageARB.StreamDraw);
        SetVertices(0, list.Vertices, BufferUsageARB.StreamDraw).Floats(3).Floats(2).Color().Floats(2);
    }

    public void Bind() => gl.BindVertexArray(_handle);

    public void Dispose()
    {
        gl.DeleteVertexArray(_handle);
        gl.DeleteBuffers(_buffers);
    }

    private void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index buffer's binding is stored in the bound vertex array, so binding it earlier
        // would change another array.
        Bind();
        _next = default;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[^1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>To be followed by the fields of <typeparamref name="T"/> in order; they take the next attribute locations.</summary>
    private VertexArray SetVertices<T>(int buffer, ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[buffer]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // The offset starts again with the new buffer, but the location carries on.
        _next = (_next.Location, 0, (uint)Unsafe.SizeOf<T>());
        return this;
    }

    private VertexArray Floats(int count) => Field(count, VertexAttribPointerType.Float, count * sizeof(float), normalized: false);

    /// <summary>
    /// Normalized, so a byte of 255 reaches the shader as 1.
    /// </summary>
    private VertexArray Color() => Field(4, VertexAttribPointerType.UnsignedByte, sizeof(uint), normalized: true);

    /// <summary>
    /// The offset moves on by four bytes whatever the count, so a float after two bytes starts at
    /// offset 4.
    /// </summary>
    private VertexArray Bytes(int count) => Field(count, VertexAttribPointerType.UnsignedByte, sizeof(uint), normalized: false);

    private VertexArray Field(int count, VertexAttribPointerType type, int size, bool normalized)
    {
        gl.EnableVertexAttribArray(_next.Location);
        // This records the buffer now bound to ArrayBuffer, which is why SetVertices binds before
        // the fields are described.
        gl.VertexAttribPointer(_next.Location, count, type, normalized, _next.Stride, (void*)_next.Offset);
        _next = (_next.Location + 1, _next.Offset + size, _next.Stride);
        return this;
    }
}
