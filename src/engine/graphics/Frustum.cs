namespace Stillshot.Engine.Graphics;

/// <summary>The space that a projection takes in.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>May say yes for a box just outside a corner, never no for one inside.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (center, extent) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        var w = _columns.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(w + _columns.GetRow(axis)) || IsBehind(w - _columns.GetRow(axis)))
                return false;
        }
        return true;

        bool IsBehind(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) < 0;
    }
}
