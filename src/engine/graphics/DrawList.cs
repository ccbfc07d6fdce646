using System.Runtime.InteropServices;

namespace Stillshot.Engine.Graphics;

/// <summary>A run of a <see cref="DrawList"/>'s indices that takes one draw call.</summary>
public readonly record struct DrawRun(Texture Texture, Rect? Clip, int FirstIndex, int IndexCount);

/// <summary>Textured, coloured triangles, drawn in the order in which they were added. It keeps its memory from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawRun> _runs = [];
    private bool _isRunOpen;

    /// <summary>For the triangles added from now on; none draws them in their plain colours.</summary>
    public Texture? Texture { get; set; }

    /// <summary>On the screen only: the triangles added from now on are cut off outside this rectangle.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Returns the vertex's index, for <see cref="Triangle"/>.</summary>
    public int Add(in DrawVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var texture = Texture ?? Texture.White;
        if (_isRunOpen && _runs[^1] is var last && last.Texture == texture && last.Clip == Clip)
            _runs[^1] = last with { IndexCount = last.IndexCount + 3 };
        else
            _runs.Add(new(texture, Clip, _indices.Count, 3));
        _isRunOpen = true;
        _indices.AddRange(a, b, c);
    }

    /// <summary>Four corners in order round the edge, either way.</summary>
    public void Quad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
        (Texture, Clip, _isRunOpen) = (null, null, false);
    }

    /// <summary>Keeps the next triangles out of the last run, so that something else can be drawn in between.</summary>
    public void EndRun() => _isRunOpen = false;
}
