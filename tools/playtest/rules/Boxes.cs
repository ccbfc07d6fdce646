namespace Stillshot.Playtest.Rules;

/// <summary>How a box in a mesh's own space, such as the place of some lettering, lies before the camera.</summary>
public static class Boxes
{
    /// <summary>The upright rectangle round what the camera sees of a box; the part behind its near plane is cut away.</summary>
    public static Rect? OnScreen(Bounds box, in Matrix4x4 world, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var turn = camera.Rotation.Inverted;
        for (var i = 0; i < 8; i++)
            corners[i] = turn * (Vector3.Transform(Corner(box, i), world) - camera.Position);
        var (near, scale) = (camera.NearClip, camera.HalfExtent * 2);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            if (corners[i].Z >= near)
                Include(corners[i]);
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                var (a, b) = (corners[i], corners[i | axis]);
                if ((i & axis) == 0 && a.Z < near != b.Z < near)
                    Include(Vector3.Lerp(a, b, (near - a.Z) / (b.Z - a.Z)));
            }
        }
        if (low.X > high.X)
            return null;
        return Rect.FromCorners(low * Screen.Size, high * Screen.Size);

        void Include(Vector3 seen)
        {
            var point = seen.AsVector2() / (scale * seen.Z) + new Vector2(0.5f);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
    }

    /// <summary>One of the eight corners, by the bits of its number: x, y and z from low to high.</summary>
    public static Vector3 Corner(Bounds box, int i) =>
        new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);

    /// <summary>How far along a ray it enters a box, in steps of its direction, if it does.</summary>
    public static float? Entry(Bounds box, Vector3 origin, Vector3 direction)
    {
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (origin[axis], direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-7f)
            {
                if (start < low || start > high)
                    return null;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }
        return near <= far ? near : null;
    }
}
