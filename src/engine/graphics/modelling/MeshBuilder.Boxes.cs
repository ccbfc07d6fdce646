namespace Stillshot.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre: 12 triangles, or 44 with a bevel, which is lit as if it were round.</summary>
    public MeshBuilder Box(MeshPaint paint, Xyz at, Xyz size, double bevel = 0, Xyz turn = default)
    {
        var half = Vector3.Abs(size) / 2;
        var cut = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Every corner has three vertices, one in each face that meets there; bit n of a corner's number is its side along axis n.
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, side[axis]);
                _data.Point(side * (half - new Vector3(cut)) + normal * cut, normal);
            }
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var face in (ReadOnlySpan<int>)[0, along])
                _data.Quad(Of(face, axis), Of(face + u, axis), Of(face + u + v, axis), Of(face + v, axis));
            foreach (var edge in cut > 0 ? (ReadOnlySpan<int>)[0, u, v, u + v] : [])
                _data.Quad(Of(edge, second), Of(edge + along, second), Of(edge + along, third), Of(edge, third));
        }
        for (var corner = 0; cut > 0 && corner < 8; corner++)
            _data.Triangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        return Finish(paint, at, turn);

        static int Of(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(MeshPaint paint, Xyz foot, Xyz size, double bevel = 0, double yaw = 0) =>
        Box(paint, foot + (0, size.Y / 2, 0), size, bevel, (0, yaw, 0));

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Slab(MeshPaint paint, Xyz from, Xyz to, double bevel = 0) => Box(paint, (from + to) * .5, to - from, bevel);

    /// <summary>A bar between two points, with a section of (width, height).</summary>
    public MeshBuilder Beam(MeshPaint paint, Xyz from, Xyz to, Xy section, double bevel = 0)
    {
        Facing((from + to) * .5, to - from).Box(paint, default, (section.X, section.Y, Vector3.Distance(from, to)), bevel);
        return this;
    }
}
