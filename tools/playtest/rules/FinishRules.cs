using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>
/// What a result screen must leave of the finish behind it, once its ribbon and panels are in place: every sign readable, none of it
/// under them, and the hero's head and shoulders in view above the panel.
/// </summary>
public static class FinishRules
{
    private const float Invisible = 1f / 255;

    /// <summary>A sign that shows less than this share of the view's height cannot be read anyway.</summary>
    private const float SmallestSign = 0.012f;

    /// <summary>Less of a sign than this may pass under the edge of a panel, whose picture does not fill its box to the corners.</summary>
    private const float MostCovered = 0.04f;

    /// <summary>The height of the hero's head as a share of the view's, below which he is lost in the scene: about 9 units away.</summary>
    private const float SmallestHead = 0.02f;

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
        var (camera, covers) = (Camera.Main, Covers(screen).ToList());
        foreach (var sign in Scene.FindAll<Signboard>())
        {
            if (SeenArea(sign, camera) is not { } seen)
                continue;
            var (cover, share) = covers.Select(cover => (cover.Part, Share: Share(Overlap(seen, cover.Area), seen)))
                .MaxBy(static cover => cover.Share);
            if (share > MostCovered)
            {
                yield return new($"on {NameOf(screen)} the sign \"{sign.Text}\" lies under its \"{cover}\"",
                    $"{share:0 %} of it, at {Places.Describe(sign.Owner.Position)}");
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

    /// <summary>Where the face of a sign shows, if it is there to be read: turned to the camera, big enough and not walled off.</summary>
    private static Rect? SeenArea(Signboard sign, Camera camera)
    {
        var corners = sign.Corners;
        var middle = (corners[0] + corners[2]) / 2;
        if (!sign.Owner.IsActive || Vector3.Dot(sign.Facing, camera.Position - middle) <= 0)
            return null;
        var onScreen = corners.Select(camera.WorldToScreen).ToArray();
        if (Array.Exists(onScreen, static point => point.Z <= 0))
            return null;
        var whole = Rect.FromCorners(onScreen.Select(static point => point.AsVector2()).Aggregate(Vector2.Min),
            onScreen.Select(static point => point.AsVector2()).Aggregate(Vector2.Max));
        var seen = Overlap(whole, Screen.SafeArea);
        if (seen.Height < SmallestSign * Screen.Height || seen.Width <= 0)
            return null;
        var isWalledOff = corners.Select(corner => Vector3.Lerp(middle, corner, 0.8f)).Append(middle)
            .All(point => Sights.WallBetween(camera.Position, point) is not null);
        return isWalledOff ? null : seen;
    }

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
