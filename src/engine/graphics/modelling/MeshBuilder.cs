using System.Runtime.InteropServices;

namespace Stillshot.Engine.Graphics;

/// <summary>
/// Writes a mesh out of painted shapes. <see cref="At"/>, <see cref="Mirrored"/> and their like change nothing: each returns a view
/// that draws into the same mesh from another place, or from several at once. Shapes return the view they were drawn with.
/// </summary>
public sealed partial class MeshBuilder
{
    private static readonly Color AmbientShade = Color.Hex(0x303C70);

    private readonly MeshData _data;
    private readonly Matrix4x4[] _places;
    private readonly Func<Vector3, SkinWeight>? _skin;
    private readonly string? _sign;

    public MeshBuilder() : this(new(), [Matrix4x4.Identity], null, null) { }

    private MeshBuilder(MeshData data, Matrix4x4[] places, Func<Vector3, SkinWeight>? skin, string? sign) =>
        (_data, _places, _skin, _sign) = (data, places, skin, sign);

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToMesh();
    }

    /// <summary>A mesh that is built when first asked for.</summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> model) => new(() => Build(model));

    public Mesh ToMesh() =>
        new([.. _data.Vertices], [.. _data.Indices], _data.Skin.Count == 0 ? null : PaddedSkin()) { Inscriptions = _data.Inscribed() };

    /// <summary>A view with its origin at a point, turned by Euler angles and scaled evenly.</summary>
    public MeshBuilder At(Xyz at, Xyz turn = default, double scale = 1) =>
        Placed(Matrix4x4.CreateScale((float)scale) * Pose(at, Rotations.Euler(turn)));

    public MeshBuilder Turned(double x, double y, double z) => At(default, (x, y, z));

    public MeshBuilder Scaled(double x, double y, double z) => Placed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>A view at a point whose +z points along a direction.</summary>
    public MeshBuilder Facing(Xyz at, Xyz direction) => Placed(Pose(at, Rotations.Look(direction)));

    /// <summary>A view that draws everything once for each matrix.</summary>
    public MeshBuilder Placed(params ReadOnlySpan<Matrix4x4> places)
    {
        var combined = new Matrix4x4[places.Length * _places.Length];
        for (var i = 0; i < combined.Length; i++)
            combined[i] = places[i % places.Length] * _places[i / places.Length];
        return new(_data, combined, _skin, _sign);
    }

    /// <summary>A view that draws everything twice, left and right of x = 0.</summary>
    public MeshBuilder Mirrored => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>A view that draws everything twice, before and behind z = 0.</summary>
    public MeshBuilder MirroredZ => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>A view that draws everything several times, each a step on from the last.</summary>
    public MeshBuilder Row(int count, Xyz step) => Copies(count, i => Matrix4x4.CreateTranslation(step.Vector * i));

    /// <summary>A view that draws everything several times, evenly round an axis through the origin: the vertical unless given.</summary>
    public MeshBuilder Around(int count, Xyz axis = default) =>
        Copies(count, i => Pose(default, Rotations.AngleAxis(360f * i / count, axis == default ? Vector3.Up : axis.Vector)));

    /// <summary>A view whose vertices take their bones from a function of their final position.</summary>
    public MeshBuilder Skinned(Func<Vector3, SkinWeight> weights) => new(_data, _places, weights, _sign);

    /// <summary>
    /// A view whose shapes make up a sign or a board, such as the face behind some lettering, which the mesh remembers by the words
    /// given, as it remembers every line of lettering by its own. Where they touch, they are remembered as one.
    /// </summary>
    public MeshBuilder Sign(string words) => new(_data, _places, _skin, words);

    /// <summary>Cheap ambient shading: all that the mesh holds so far grows darker and cooler from one height down to another.</summary>
    public MeshBuilder Shade(double bottom, double top, double strength = .3)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_data.Vertices))
        {
            var depth = Scalar.InverseLerp((float)top, (float)bottom, vertex.Position.Y);
            vertex.Color = (Color.Unpack(vertex.Color) * Color.Lerp(Color.White, AmbientShade, depth * (float)strength)).Pack();
        }
        return this;
    }

    private static Matrix4x4 Pose(Vector3 at, Quaternion turn) => Matrix4x4.CreateFromQuaternion(turn) with { Translation = at };

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> place) => Placed([.. Enumerable.Range(0, Math.Max(count, 0)).Select(place)]);

    private MeshBuilder Finish(MeshPaint paint, Xyz at = default, Xyz turn = default) => Finish(paint, Pose(at, Rotations.Euler(turn)));

    /// <summary>Paints the drafted shape and moves it into the mesh; <paramref name="words"/> name what it says, if it is lettering.</summary>
    private MeshBuilder Finish(MeshPaint paint, in Matrix4x4 pose, string? words = null)
    {
        var draft = CollectionsMarshal.AsSpan(_data.DraftVertices);
        var (low, high, plain) = (float.MaxValue, float.MinValue, paint.Top.Pack());
        var up = new Vector3(pose.M12, pose.M22, pose.M32);
        foreach (ref var vertex in draft)
        {
            var height = Vector3.Dot(vertex.Position, up);
            (low, high, vertex.Color) = (MathF.Min(low, height), MathF.Max(high, height), plain);
        }
        if (paint.Bottom != paint.Top)
        {
            foreach (ref var vertex in draft)
                vertex.Color = Color.Lerp(paint.Bottom, paint.Top, Scalar.InverseLerp(low, high, Vector3.Dot(vertex.Position, up))).Pack();
        }
        Append(draft, CollectionsMarshal.AsSpan(_data.DraftIndices), pose, words);
        _data.DraftVertices.Clear();
        _data.DraftIndices.Clear();
        return this;
    }

    /// <summary>Copies geometry into the mesh at each place; it belongs to the view's sign, if any, unless it is lettering.</summary>
    private MeshBuilder Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 pose, string? lettering)
    {
        var words = lettering ?? _sign;
        foreach (var place in _places)
        {
            var first = _data.Vertices.Count;
            _data.Append(vertices, indices, pose * place);
            if (words is not null)
                _data.Inscribe(first, words, isLettering: lettering is not null);
            if (_skin is null)
                continue;
            while (_data.Skin.Count < first)
                _data.Skin.Add(default);
            for (var i = 0; i < vertices.Length; i++)
                _data.Skin.Add(_skin(_data.Vertices[first + i].Position));
        }
        return this;
    }

    private SkinWeight[] PaddedSkin()
    {
        var skin = new SkinWeight[_data.Vertices.Count];
        _data.Skin.CopyTo(skin);
        return skin;
    }
}
