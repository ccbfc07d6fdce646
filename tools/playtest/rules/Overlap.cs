using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>
/// How much of a target the hero, another living figure or the HUD hides in this frame. The target's meshes, posed as they are drawn,
/// are laid on a fine grid over its place on the screen, and so are theirs; a cell of the target is hidden where something of theirs
/// is nearer, or where the HUD lies over it. Scenery does not count here.
/// </summary>
public sealed class Overlap
{
    /// <summary>Cells along the longer side of a target on the screen.</summary>
    private const int Cells = 32;

    /// <summary>In screen units, about a pixel of a phone's screen.</summary>
    private const float FinestCell = 2;

    /// <summary>Beyond the farthest target of a fight.</summary>
    private const float InSight = 16;

    private readonly View _view = new(Camera.Main);
    private readonly (Control Control, Rect Box)[] _hud = [.. Silhouette.Hud().Select(static control => (control, control.ScreenRect))];
    private readonly List<Figure> _figures = [];

    /// <summary>Looks at the scene as it is now.</summary>
    public Overlap()
    {
        _figures.Add(new("the player's body", BasePlayerCharacter.Current!.Owner, _view));
        foreach (var other in Scene.FindAll<BaseCharacter>().Where(other => other is not BasePlayerCharacter && IsOnShow(other)
            && Vector3.Distance(other.Position, _view.Eye) < InSight))
        {
            _figures.Add(new(Fight.Describe(other), other.Owner, _view));
        }
    }

    /// <summary>The share of the target's cells on the screen that are hidden, and what hides most of them.</summary>
    public (float Share, string? Culprit) Of(IHittable target)
    {
        var root = target is Glass ? target.Root.Parent! : target.Root;
        var rough = _figures.Find(figure => figure.Owner == root)?.Rough ?? Figure.RoughOnScreen(root, _view);
        if (!_figures.Any(figure => figure.Owner != root && Meet(figure.Rough, rough)) && !_hud.Any(part => Meet(part.Box, rough)))
            return (0, null);
        var own = _figures.Find(figure => figure.Owner == root)?.Meshes ?? new(root, _view, onlyOpaque: false);
        if (own.Bounds is not { } bounds)
            return (0, null);

        var size = MathF.Max(FinestCell, MathF.Max(bounds.Width, bounds.Height) / Cells);
        var grid = new Grid(bounds.Min, size, (int)MathF.Ceiling(bounds.Width / size), (int)MathF.Ceiling(bounds.Height / size));
        var depths = grid.Nearest(own);
        var others = _figures
            .Where(figure => figure.Owner != root && Meet(figure.Rough, bounds) && figure.Meshes.Nearest > own.Farthest)
            .Select(figure => (figure.Name, Depths: grid.Nearest(figure.Meshes)))
            .ToList();
        var hud = Array.FindAll(_hud, part => Meet(part.Box, bounds));

        var (shown, hidden) = (0, 0);
        var byCulprit = new Dictionary<string, int>();
        for (var cell = 0; cell < depths.Length; cell++)
        {
            if (depths[cell] <= 0)
                continue;
            shown++;
            var culprit = hud.Any(part => part.Control.Covers(grid.Centre(cell))) ? "the HUD"
                : others.Find(other => other.Depths[cell] > depths[cell]).Name;
            if (culprit is null)
                continue;
            hidden++;
            byCulprit[culprit] = byCulprit.GetValueOrDefault(culprit) + 1;
        }
        return hidden == 0 ? (0, null) : ((float)hidden / shown, byCulprit.MaxBy(static pair => pair.Value).Key);
    }

    private static bool IsOnShow(BaseCharacter character) =>
        character.Exists() && !character.IsDead && character is not EnemyCharacter { ActiveVariant.IsActive: false };

    private static bool Meet(Rect one, Rect other) =>
        one.X <= other.Max.X && other.X <= one.Max.X && one.Y <= other.Max.Y && other.Y <= one.Max.Y;

    /// <summary>The camera's projection, taken once for the frame, as <see cref="Camera.WorldToScreen"/> makes it.</summary>
    private sealed class View(Camera camera)
    {
        private readonly Vector2 _scale = Screen.Size / (camera.HalfExtent * 2);
        private readonly float _near = camera.NearClip;

        public Vector3 Eye { get; } = camera.Position;
        public LayerMask Layers { get; } = camera.Layers;

        /// <summary>From the world into the camera's own axes.</summary>
        public Matrix4x4 FromWorld { get; } =
            Matrix4x4.CreateTranslation(-camera.Position) * Matrix4x4.CreateFromQuaternion(camera.Rotation.Inverted);

        public Vector3 OnScreen(Vector3 world) => Project(Vector3.Transform(world, FromWorld));

        /// <summary>X and y in screen units, and z the inverse of the depth, which runs evenly across a triangle; behind the camera,
        /// not a number.</summary>
        public Vector3 Project(Vector3 local) => local.Z > _near
            ? new(local.X / local.Z * _scale.X + Screen.Width / 2, local.Y / local.Z * _scale.Y + Screen.Height / 2, 1 / local.Z)
            : new(float.NaN);
    }

    /// <summary>Someone who may stand in the way, measured only if he might.</summary>
    private sealed class Figure(string name, SceneObject owner, View view)
    {
        public string Name { get; } = name;
        public SceneObject Owner { get; } = owner;

        /// <summary>What his bounds cover on the screen, which holds all of him and more.</summary>
        public Rect Rough { get; } = RoughOnScreen(owner, view);

        public Drawn Meshes => field ??= new(Owner, view, onlyOpaque: true);

        public static Rect RoughOnScreen(SceneObject owner, View view)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var renderer in owner.GetAllInChildren<MeshRenderer>().Where(static renderer => renderer.IsRunning))
            {
                var bounds = renderer.Bounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    var seen = view.OnScreen(new((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                        (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
                    if (float.IsNaN(seen.Z))
                        return new(0, 0, Screen.Width, Screen.Height);
                    (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
                }
            }
            return max.X >= min.X ? Rect.FromCorners(min, max) : default;
        }
    }

    /// <summary>A mesh as it lies on the screen, with the box around it.</summary>
    private readonly record struct Part(Vector3[] Corners, int[] Indices, Rect Box);

    /// <summary>The triangles of what is drawn under an object, on the screen.</summary>
    private sealed class Drawn
    {
        private readonly List<Part> _parts = [];

        public Drawn(SceneObject owner, View view, bool onlyOpaque)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var renderer in owner.GetAllInChildren<MeshRenderer>())
            {
                var material = renderer.SharedMaterial;
                if (!renderer.IsRunning || !view.Layers.Contains(renderer.Owner.Layer) || material.GetFloat(Material.Alpha) <= 0
                    || onlyOpaque && !material.IsOpaque)
                {
                    continue;
                }
                var corners = Placed(renderer, view.FromWorld);
                var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var i = 0; i < corners.Length; i++)
                {
                    corners[i] = view.Project(corners[i]);
                    if (float.IsNaN(corners[i].Z))
                    {
                        (low, high) = (Vector2.Zero, Screen.Size);
                        continue;
                    }
                    (low, high) = (Vector2.Min(low, corners[i].AsVector2()), Vector2.Max(high, corners[i].AsVector2()));
                    (Nearest, Farthest) = (MathF.Max(Nearest, corners[i].Z), MathF.Min(Farthest, corners[i].Z));
                }
                _parts.Add(new(corners, renderer.Mesh.Indices, Rect.FromCorners(low, high)));
                (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
            }
            (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Size));
            Bounds = max.X > min.X && max.Y > min.Y ? Rect.FromCorners(min, max) : null;
        }

        public IReadOnlyList<Part> Parts => _parts;

        /// <summary>Where it lies on the screen, if any of it does.</summary>
        public Rect? Bounds { get; }

        /// <summary>The inverse depth of its nearest corner.</summary>
        public float Nearest { get; }

        /// <summary>The inverse depth of its farthest corner.</summary>
        public float Farthest { get; } = float.MaxValue;

        /// <summary>Its vertices in the camera's axes, bent by the bones the way the renderer bends them.</summary>
        private static Vector3[] Placed(MeshRenderer renderer, Matrix4x4 fromWorld)
        {
            var placed = Array.ConvertAll(renderer.Mesh.Vertices, static vertex => vertex.Position);
            if (renderer is SkinnedMeshRenderer { Mesh.Skin: { } skin } skinned)
            {
                var poses = Enumerable.Range(0, skinned.Bones.Length).Select(bone => skinned.SkinMatrix(bone) * fromWorld).ToArray();
                for (var i = 0; i < placed.Length; i++)
                {
                    var (a, b, share) = skin[i];
                    placed[i] = share == 0 ? Vector3.Transform(placed[i], poses[a])
                        : Vector3.Lerp(Vector3.Transform(placed[i], poses[a]), Vector3.Transform(placed[i], poses[b]), share);
                }
                return placed;
            }
            var pose = renderer.Owner.WorldMatrix * fromWorld;
            for (var i = 0; i < placed.Length; i++)
                placed[i] = Vector3.Transform(placed[i], pose);
            return placed;
        }
    }

    private readonly record struct Grid(Vector2 Min, float Size, int Columns, int Rows)
    {
        private Rect Box => new(Min.X, Min.Y, Columns * Size, Rows * Size);

        public Vector2 Centre(int cell) => Min + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * Size;

        /// <summary>For each cell, the inverse depth of the nearest triangle over its centre, or 0 where there is none.</summary>
        public float[] Nearest(Drawn meshes)
        {

            var (depths, box, min, size) = (new float[Columns * Rows], Box, Min, Size);
            foreach (var (corners, indices, _) in meshes.Parts.Where(part => Meet(part.Box, box)))
            {
                var onGrid = Array.ConvertAll(corners, corner => new Vector3((corner.AsVector2() - min) / size, corner.Z));
                for (var i = 0; i < indices.Length; i += 3)
                    Fill(depths, onGrid[indices[i]], onGrid[indices[i + 1]], onGrid[indices[i + 2]]);
            }
            return depths;
        }

        /// <summary>Keeps the nearer depth in each cell whose centre lies in the triangle.</summary>
        private void Fill(float[] depths, Vector3 a, Vector3 b, Vector3 c)
        {
            var (left, right) = (Math.Max(0, (int)MathF.Ceiling(Min3(a.X, b.X, c.X) - 0.5f)),
                Math.Min(Columns - 1, (int)MathF.Floor(Max3(a.X, b.X, c.X) - 0.5f)));
            var (bottom, top) = (Math.Max(0, (int)MathF.Ceiling(Min3(a.Y, b.Y, c.Y) - 0.5f)),
                Math.Min(Rows - 1, (int)MathF.Floor(Max3(a.Y, b.Y, c.Y) - 0.5f)));
            var area = Edge(a, b, c);
            if (left > right || bottom > top || !(MathF.Abs(area) > 1e-6f) || float.IsNaN(a.Z + b.Z + c.Z))
                return;
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                    var (wa, wb, wc) = (Edge(b, c, point) / area, Edge(c, a, point) / area, Edge(a, b, point) / area);
                    if (wa >= 0 && wb >= 0 && wc >= 0)
                    {
                        ref var kept = ref depths[y * Columns + x];
                        kept = MathF.Max(kept, wa * a.Z + wb * b.Z + wc * c.Z);
                    }
                }
            }
        }

        private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        private static float Min3(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

        private static float Max3(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));
    }
}
