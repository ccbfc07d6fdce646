using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>
/// Nothing that carries writing, and no sign or board, may pass behind the HUD's title and pips, where neither could be read. The
/// scenery tells where its writing is: each mesh remembers the boxes of its lettering and sign faces.
/// </summary>
public sealed class TitleBandRules
{
    /// <summary>Round the letters and pips, in screen units: their outline and shadow.</summary>
    private const float Margin = 10;

    /// <summary>A graze of the band's edge that no one would see, in screen units.</summary>
    private const float LeastOverlap = 6;

    /// <summary>
    /// Too small to be read in any case, in screen units: 2.5 % of the view's height, whose letters are smaller still. Writing seen
    /// edge on is as narrow.
    /// </summary>
    private const float SmallestSize = Screen.Height * .025f;

    /// <summary>Points tried across the part of the band that a sign lies behind, along each side.</summary>
    private const int Samples = 4;

    /// <summary>How far in front of its writing a sign's own solid may begin: a board's thickness, and more.</summary>
    private const float SignDepth = .15f;

    private static readonly string[] Parts = ["Title", "Chunks"];

    /// <summary>What stands still or moves as one piece; the figures are left out.</summary>
    private readonly List<MeshRenderer> _scenery = Scene.FindAll<MeshRenderer>().FindAll(static renderer => renderer is not SkinnedMeshRenderer);

    private readonly List<MeshRenderer> _writing;

    public TitleBandRules() => _writing = _scenery.FindAll(static renderer => renderer.Mesh.Inscriptions.Length > 0);

    public IEnumerable<Complaint> Check()
    {
        var band = Band();
        if (band.Count == 0)
            yield break;
        var camera = Camera.Main;
        foreach (var renderer in _writing.Where(renderer => renderer.IsRunning && camera.Layers.Contains(renderer.Owner.Layer)))
        {
            var world = renderer.Owner.WorldMatrix;
            foreach (var inscription in renderer.Mesh.Inscriptions)
            {
                if (OnScreen(inscription.Box, world, camera) is not { Height: >= SmallestSize, Width: >= SmallestSize } seen)
                    continue;
                if (band.Find(part => Overlap(part.Rect, seen) && IsSeenIn(Common(part.Rect, seen), inscription.Box, renderer))
                    is not ({ } part, _))
                    continue;
                var middle = Vector3.Transform(inscription.Box.Center, world);
                yield return new($"\"{inscription.Words}\"{Of(middle)} passes behind the HUD's title and pips",
                    $"behind the {part} at {Places.Describe(middle)}, {Vector3.Distance(middle, camera.Position):0.#} units away");
            }
        }
    }

    private static string Of(Vector3 point) => Places.ChunkAt(point) is { } chunk ? $" of {chunk.Owner.Name}" : "";

    /// <summary>
    /// Whether the camera sees the box anywhere in that part of the screen. Only what is drawn opaque hides it, so glass does not,
    /// and neither does the sign's own board, which lies within the box.
    /// </summary>
    private bool IsSeenIn(Rect area, Bounds box, MeshRenderer renderer)
    {
        var camera = Camera.Main;
        Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toMesh);
        for (var i = 0; i < Samples * Samples; i++)
        {
            var point = area.Min + area.Size * new Vector2((i % Samples + .5f) / Samples, (i / Samples + .5f) / Samples);
            var sight = camera.RayThrough(point);
            var (from, to) = (Vector3.Transform(sight.Origin, toMesh), Vector3.Transform(sight.PointAt(1), toMesh));
            if (Entry(box, from, to - from) is not { } entry)
                continue;
            var distance = Vector3.Distance(sight.Origin, Vector3.Transform(from + (to - from) * entry, renderer.Owner.WorldMatrix));
            if (!IsHidden(sight, distance - SignDepth, camera))
                return true;
        }
        return false;
    }

    /// <summary>Whether an opaque triangle crosses the ray before that distance.</summary>
    private bool IsHidden(Ray sight, float distance, Camera camera)
    {
        foreach (var renderer in _scenery)
        {
            if (!renderer.IsRunning || !renderer.SharedMaterial.IsOpaque || !camera.Layers.Contains(renderer.Owner.Layer)
                || Entry(renderer.Bounds, sight.Origin, sight.Direction) is not { } near || near > distance)
                continue;
            Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toMesh);
            var (from, step) = (Vector3.Transform(sight.Origin, toMesh), Vector3.TransformNormal(sight.Direction, toMesh));
            var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                if (Crossing(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position, from,
                        step) is > 0 and var along && along < distance)
                    return true;
            }
        }
        return false;
    }

    /// <summary>How far along a ray, in steps of its direction, it crosses a triangle from either side, or -1.</summary>
    private static float Crossing(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return -1;
        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        if (u is < 0 or > 1)
            return -1;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        return v < 0 || u + v > 1 ? -1 : Vector3.Dot(ac, q) / determinant;
    }

    /// <summary>How far along a ray it enters a box, in steps of its direction, if it does.</summary>
    private static float? Entry(Bounds box, Vector3 origin, Vector3 direction)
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

    private static Rect Common(Rect a, Rect b) => Rect.FromCorners(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static bool Overlap(Rect a, Rect b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min) is { X: >= LeastOverlap, Y: >= LeastOverlap };

    /// <summary>The title's letters and each lit or unlit pip, as they are shown now.</summary>
    private static List<(string Part, Rect Rect)> Band()
    {
        var band = new List<(string, Rect)>();
        var hud = Scene.Find<MainMenuLayout>()?.Owner;
        foreach (var control in hud?.GetAllInChildren<Control>().Where(static control => Parts.Contains(control.Owner.Name)) ?? [])
        {
            if (!IsShown(control.Owner))
                continue;
            if (control.Owner.Get<Label>() is { Text.Length: > 0 } title)
                band.Add(("title", Grown(Around(title.Owner, title.Rect.Center, title.TextSize))));
            foreach (var pip in control.Owner.Children.Where(IsShown).Select(static child => child.Get<Control>()).OfType<Control>())
                band.Add(("pips", Grown(pip.ScreenRect)));
        }
        return band;
    }

    private static bool IsShown(SceneObject thing)
    {
        var alpha = 1f;
        for (var at = thing; at is not null; at = at.Parent)
            alpha *= at.Get<ControlGroup>()?.Alpha ?? 1;
        return thing.IsActive && alpha > 0.05f && thing.Scale is { X: > 0.05f, Y: > 0.05f };
    }

    private static Rect Around(SceneObject owner, Vector2 middle, Vector2 size)
    {
        var box = new Bounds(new(middle - size / 2, 0), new(middle + size / 2, 0)).Transformed(owner.WorldMatrix);
        return Rect.FromCorners(box.Min.AsVector2(), box.Max.AsVector2());
    }

    private static Rect Grown(Rect rect) => new(rect.X - Margin, rect.Y - Margin, rect.Width + 2 * Margin, rect.Height + 2 * Margin);

    /// <summary>The upright rectangle round what the camera sees of a box; the part behind its near plane is cut away.</summary>
    private static Rect? OnScreen(Bounds box, in Matrix4x4 world, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var turn = camera.Rotation.Inverted;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = turn * (Vector3.Transform(corner, world) - camera.Position);
        }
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
}
