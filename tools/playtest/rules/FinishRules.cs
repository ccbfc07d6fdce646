using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>
/// What a result screen must leave of the finish behind it, once its ribbon and panels are in place: every sign readable, none of it
/// under them, and the hero's head and shoulders in view above the panel.
/// </summary>
public static class FinishRules
{
    private const float Invisible = 1f / 255;

    /// <summary>A sign that shows less than this share of the view's height, either way, cannot be read anyway.</summary>
    private const float SmallestSign = 0.012f;

    /// <summary>
    /// The cosine of the angle off square beyond which a sign is seen edge on: its writing is squeezed to a tenth of its width.
    /// </summary>
    private const float EdgeOn = 0.1f;

    /// <summary>The least upward share of which way lettering faces, from which on it lies flat rather than stands: 45 degrees.</summary>
    private const float LyingFlat = 0.7071f;

    /// <summary>Less of a sign than this may pass under the edge of a panel, whose picture does not fill its box to the corners.</summary>
    private const float MostCovered = 0.04f;

    /// <summary>The height of the hero's head as a share of the view's, below which he is lost in the scene: about 9 units away.</summary>
    private const float SmallestHead = 0.02f;

    /// <summary>Points tried across a sign's place on the screen, along each side, to find what of it the camera sees.</summary>
    private const int Samples = 8;

    /// <summary>How far a triangle may stray from a sign's box and still be of the sign.</summary>
    private const float SignGrain = 1e-3f;

    /// <summary>A share of the view, at each edge.</summary>
    private const float ScreenMargin = 0.01f;

    /// <summary>Glows, beams and twinkles, which light the scene up rather than cover it.</summary>
    private static readonly string[] Lights = ["Glow", "Rays", "Sparkles"];

    private static readonly (string Part, Bone Bone, Vector3 Point)[] HeadAndShoulders =
    [
        ("crown", Bone.Head, Skeleton.HeadCentre + new Vector3(0, Skeleton.HeadRadius, 0)), ("face", Bone.Head, Skeleton.HeadCentre),
        ("left shoulder", Bone.LeftUpperArm, Vector3.Zero), ("right shoulder", Bone.RightUpperArm, Vector3.Zero),
    ];

    /// <summary>What it says where the rule is broken.</summary>
    public static string NameOf(BaseLayout screen) => screen switch
    {
        LevelFailedLayout => "the failed screen",
        BonusLevelCompleteLayout => "the bonus screen",
        _ => "the level-complete screen",
    };

    public static IEnumerable<Complaint> Check(BaseLayout screen)
    {
        var (camera, covers, isOfTheFinish) = (Camera.Main, Covers(screen).ToList(), IsOfTheFinish(screen));
        foreach (var (words, middle, seen) in Signs(camera).Where(sign => isOfTheFinish(sign.Middle)))
        {
            var (cover, share) = covers.Select(cover => (cover.Part, Share: Share(Overlap(seen, cover.Area), seen)))
                .MaxBy(static cover => cover.Share);
            if (share > MostCovered)
            {
                yield return new($"on {NameOf(screen)} the sign \"{words}\" lies under its \"{cover}\"",
                    $"{share:0 %} of it, at {Places.Describe(middle)}");
            }
        }

        if (BasePlayerCharacter.Current is not { } hero)
            yield break;
        var head = camera.WorldToViewport(PointOf(hero, Bone.Head, Skeleton.HeadCentre));
        if (head.Z > 0 && Skeleton.HeadRadius / (camera.HalfExtent.Y * head.Z) is var size and < SmallestHead)
            yield return new($"on {NameOf(screen)} the hero is too far away to be seen", $"his head is {size:0.0 %} of the view tall");
        var hidden = HeadAndShoulders
            .Select(spot => (spot.Part, Why: WhyHidden(PointOf(hero, spot.Bone, spot.Point), camera, covers)))
            .Where(static spot => spot.Why is not null).Select(static spot => $"his {spot.Part} {spot.Why}").ToList();
        if (hidden.Count > 0)
        {
            yield return new($"on {NameOf(screen)} the hero's head and shoulders are not in view above the panel",
                string.Join(", ", hidden));
        }
    }

    /// <summary>
    /// Whether a sign belongs to the finish. A level-complete or bonus screen is laid over the finish, so everything in view does; a
    /// failed screen over wherever the hero fell, and there only the finish chunk's own signs are held to the rule.
    /// </summary>
    private static Func<Vector3, bool> IsOfTheFinish(BaseLayout screen)
    {
        if (screen is not LevelFailedLayout)
            return static _ => true;
        if (Scene.Find<Level>() is not { WayPoints: [.., var end] })
            return static _ => false;
        var finish = Places.ChunkAt(end.Position);
        return point => Places.ChunkAt(point) == finish;
    }

    /// <summary>The drawn parts of the screen, with the top-level part of each. Backdrops as wide as the view do not count.</summary>
    private static IEnumerable<(Rect Area, string Part)> Covers(BaseLayout screen)
    {
        var found = new List<(Rect, string)>();
        foreach (var part in screen.Owner.Children)
            Collect(part, part.Name, screen.Owner.Get<ControlGroup>()?.Alpha ?? 1, found);
        return found;
    }

    /// <summary>Follows the painter: what is switched off, faded out or squashed flat is not drawn, nor is anything below it.</summary>
    private static void Collect(SceneObject node, string part, float alpha, List<(Rect, string)> found)
    {
        alpha *= node.Get<ControlGroup>()?.Alpha ?? 1;
        if (!node.IsActive || alpha < Invisible || node.LocalScale.X == 0 || Lights.Contains(node.Name))
            return;
        if (node.Get<Graphic>() is { Enabled: true } graphic && graphic.Alpha * alpha >= Invisible && AreaOf(graphic) is var area
            && area.Width < Screen.Width)
        {
            found.Add((area, part));
        }
        foreach (var child in node.Children)
            Collect(child, part, alpha, found);
    }

    /// <summary>A label covers only its letters.</summary>
    private static Rect AreaOf(Graphic graphic)
    {
        var rect = graphic.Rect;
        if (graphic is Label { Align: TextAlign.Center, StartsAtTop: false } label)
            rect = Rect.FromCorners(rect.Center - label.TextSize / 2, rect.Center + label.TextSize / 2);
        var box = new Bounds(new(rect.Min, 0), new(rect.Max, 0)).Transformed(graphic.Owner.WorldMatrix);
        return Rect.FromCorners(box.Min.AsVector2(), box.Max.AsVector2());
    }

    /// <summary>
    /// Each line of lettering of the scenery, or sign with lettering on it, that is there to be read, with its middle and where it
    /// shows. The meshes remember where their lettering and sign faces are, and which way each is read; a bare board is not read.
    /// </summary>
    private static IEnumerable<(string Words, Vector3 Middle, Rect Seen)> Signs(Camera camera)
    {
        var drawn = Scene.FindAll<MeshRenderer>();
        var obstructions = new Obstructions(drawn);
        foreach (var renderer in drawn)
        {
            if (renderer is SkinnedMeshRenderer || !renderer.IsRunning || !camera.Layers.Contains(renderer.Owner.Layer))
                continue;
            var world = renderer.Owner.WorldMatrix;
            foreach (var inscription in renderer.Mesh.Inscriptions.Where(inscription => inscription.IsLettered && IsUpright(inscription, world)))
            {
                if (SeenArea(inscription, renderer, camera, obstructions) is { } seen)
                    yield return (inscription.Words, Vector3.Transform(inscription.Box.Center, renderer.Owner.WorldMatrix), seen);
            }
        }
    }

    /// <summary>
    /// Where a sign shows, if it is there to be read: turned to the camera and not edge on, wholly in front of it, and big enough
    /// either way, in what the camera sees of it past walls and whatever else is drawn in the way.
    /// </summary>
    private static Rect? SeenArea(Inscription sign, MeshRenderer renderer, Camera camera, Obstructions obstructions)
    {
        var (box, world) = (sign.Box, renderer.Owner.WorldMatrix);
        if (!IsTurnedTo(sign, world, camera) || Corners(box, world).Any(corner => camera.WorldToScreen(corner).Z <= 0)
            || Boxes.OnScreen(box, world, camera) is not { } whole)
            return null;
        var seen = Overlap(whole, Screen.SafeArea);
        return IsLegible(seen) && Shown(sign, renderer, seen, camera, obstructions) is { } shown && IsLegible(shown) ? seen : null;
    }

    private static bool IsLegible(Rect area) => MathF.Min(area.Width, area.Height) >= SmallestSign * Screen.Height;

    /// <summary>
    /// The rectangle round the points of a grid over that part of the screen at which the camera sees the sign's own shapes, with no
    /// wall and nothing else drawn opaque in the way, if it sees them at any.
    /// </summary>
    private static Rect? Shown(Inscription sign, MeshRenderer renderer, Rect area, Camera camera, Obstructions obstructions)
    {
        var (mesh, box) = (renderer.Mesh, sign.Box.Grown(SignGrain));
        var own = Enumerable.Range(0, mesh.Indices.Length / 3).Select(static triangle => triangle * 3)
            .Where(first => IsIn(first) && IsIn(first + 1) && IsIn(first + 2)).ToArray();
        Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toMesh);
        var cell = area.Size / Samples;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Samples * Samples; i++)
        {
            var point = area.Min + cell * new Vector2(i % Samples + .5f, i / Samples + .5f);
            var sight = camera.RayThrough(point);
            var (from, to) = (Vector3.Transform(sight.Origin, toMesh), Vector3.Transform(sight.PointAt(1), toMesh));
            if (Obstructions.Nearest(mesh, own, from, to - from) is not { } distance)
                continue;
            var clear = distance - Obstructions.SignDepth;
            if (Sights.WallBetween(sight.Origin, sight.PointAt(MathF.Max(clear, 0))) is null && !obstructions.Hide(sight, clear, camera))
                (low, high) = (Vector2.Min(low, point - cell / 2), Vector2.Max(high, point + cell / 2));
        }
        return low.X <= high.X ? Rect.FromCorners(low, high) : null;

        bool IsIn(int index) => mesh.Vertices[mesh.Indices[index]].Position is var at && box.ClosestPoint(at) == at;
    }

    /// <summary>
    /// Whether the camera sees the sign from the front, and more squarely than edge on. One read from both sides is taken to face
    /// across the thinnest side of its box, where that is thin; otherwise which way it faces is not known.
    /// </summary>
    private static bool IsTurnedTo(Inscription sign, in Matrix4x4 world, Camera camera)
    {
        Matrix4x4.Invert(world, out var toMesh);
        if (!sign.IsReadFrom(Vector3.Transform(camera.Position, toMesh) - sign.Box.Center))
            return false;
        var across = sign.IsTwoSided ? Across(sign.Box) : sign.Facing;
        var facing = Vector3.TransformNormal(across, Matrix4x4.Transpose(toMesh)).Normalized;
        var sight = (camera.Position - Vector3.Transform(sign.Box.Center, world)).Normalized;
        return facing == Vector3.Zero || MathF.Abs(Vector3.Dot(facing, sight)) >= EdgeOn;
    }

    /// <summary>The axis along which the box is thinnest, if it is under half as thick that way as any other, or else nothing.</summary>
    /// <summary>
    /// A sign stands up to be read; lettering that lies on the floor, as a badge or a pad's marking does, is not one, and the
    /// panels are laid over the ground at the hero's feet.
    /// </summary>
    private static bool IsUpright(Inscription sign, in Matrix4x4 world)
    {
        Matrix4x4.Invert(world, out var toMesh);
        var facing = Vector3.TransformNormal(sign.IsTwoSided ? Across(sign.Box) : sign.Facing, Matrix4x4.Transpose(toMesh));
        return facing == Vector3.Zero || MathF.Abs(facing.Normalized.Y) < LyingFlat;
    }

    private static Vector3 Across(Bounds box)
    {
        var size = box.Size;
        var thinnest = size.X <= size.Y && size.X <= size.Z ? 0 : size.Y <= size.Z ? 1 : 2;
        var next = Enumerable.Range(0, 3).Where(axis => axis != thinnest).Min(axis => size[axis]);
        if (size[thinnest] >= next / 2)
            return Vector3.Zero;
        return thinnest switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
    }

    private static IEnumerable<Vector3> Corners(Bounds box, Matrix4x4 world) =>
        Enumerable.Range(0, 8).Select(i => Vector3.Transform(Boxes.Corner(box, i), world));

    private static Vector3 PointOf(BaseCharacter hero, Bone bone, Vector3 local) =>
        Array.Find(hero.GetColliders(), part => part.Owner.Name == bone.ToString())!.Owner.TransformPoint(local);

    private static string? WhyHidden(Vector3 point, Camera camera, List<(Rect Area, string Part)> covers)
    {
        if (!Sights.IsOnScreen(point, ScreenMargin))
            return "is out of view";
        var onScreen = camera.WorldToScreen(point).AsVector2();
        if (covers.Find(cover => cover.Area.Contains(onScreen)) is { Part: { } part })
            return $"is under \"{part}\"";
        return Sights.WallBetween(camera.Position, point) is { } wall ? $"is behind {Places.Describe(wall.Owner)}" : null;
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private static float Share(Rect part, Rect whole) => part.Width * part.Height / (whole.Width * whole.Height);
}
