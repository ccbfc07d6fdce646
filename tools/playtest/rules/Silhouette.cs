/*
 * Judges how well the camera sees one target: how far off and how large it is, whether it lies on
 * the screen and what covers it. All of this rests on three core points, taken once when the
 * object is made, while the camera's position and the target's parts are read again at each call,
 * so a target that has moved needs a new object. CoreOf and Hud also serve the other rules.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>A target as the camera sees it.</summary>
public sealed class Silhouette(IHittable target)
{
    private const float PropCore = 0.15f;
    private const float ScreenMargin = 0.02f;
    private const float PlayerLimbRadius = 0.1f;
    private const float PlayerHeadRadius = 0.17f;

    /// <summary>
    /// The order counts: Core[1], here the chest, is the point from which distance and depth are
    /// measured.
    /// </summary>
    private static readonly string[] CoreBones = [nameof(Bone.Head), nameof(Bone.Chest), nameof(Bone.Hips)];
    private static readonly string[] HudParts = ["Title", "Stage", "Chunks", "Settings", "Replay"];

    private readonly Camera _camera = Camera.Main;

    /// <summary>The points that make it recognisable: head, chest and hips, or a prop's middle.</summary>
    public Vector3[] Core { get; } = target is BaseCharacter character ? [.. CoreOf(character)] : CoreOfProp(target);

    public float Distance => Vector3.Distance(Core[1], _camera.Position);

    /// <summary>Its longer side on the screen, as a share of the view's height.</summary>
    public float Size
    {
        get
        {
            var bounds = Sights.PartsOf(target).Aggregate(Bounds.Empty, static (all, part) => all.Including(part.Bounds));
            // The height of the view in the world at the target's depth. With HalfExtent.Y at 0.5
            // and a depth of 10 it is 10, so a figure 2 units high has size 0.2.
            var viewHeight = 2 * _camera.HalfExtent.Y * _camera.WorldToViewport(Core[1]).Z;
            return MathF.Max(bounds.Size.Y, MathF.Max(bounds.Size.X, bounds.Size.Z)) / viewHeight;
        }
    }

    public bool IsInView => Array.TrueForAll(Core, static point => Sights.IsOnScreen(point, ScreenMargin));

    /// <summary>What covers most of its core, if anything does.</summary>
    public string? Cover => Core.Select(CoverAt).OfType<string>().ToArray() is [var first, _, ..] ? first : null;

    /// <summary>
    /// Evaluated lazily; it throws on a character that lacks a collider whose name contains one of
    /// these bones.
    /// </summary>
    public static IEnumerable<Vector3> CoreOf(BaseCharacter character) =>
        CoreBones.Select(name => Array.Find(character.GetColliders(), part => part.Owner.Name.Contains(name))!.Bounds.Center);

    private static Vector3[] CoreOfProp(IHittable prop)
    {
        // The part centre nearest the camera, or the aim point if there are no parts.
        var middle = Sights.PartsOf(prop).Select(static part => part.Bounds.Center).DefaultIfEmpty(prop.AimTarget.Position)
            .MinBy(static centre => Vector3.Distance(centre, Camera.Main.Position));
        // Heights of 0.3, 0 and 0.15 above the middle, which comes second because Core[1] is the
        // reference point.
        return [middle + Vector3.Up * 2 * PropCore, middle, middle + Vector3.Up * PropCore];
    }

    /// <summary>The parts of the HUD that lie over the picture of a fight.</summary>
    public static IEnumerable<Control> Hud() => Scene.Find<MainMenuLayout>()!.Owner.GetAllInChildren<Control>()
        .Where(static control => HudParts.Contains(control.Owner.Name))
        .Concat(Scene.Find<ClipCapacityLayout>()?.Owner.GetAllInChildren<Image>() ?? []);

    /// <summary>
    /// The first check that succeeds names the culprit, and null means the point is clear. Cover
    /// wants at least two covered points, then gives the answer for the earliest of them, even if
    /// the other has a different culprit.
    /// </summary>
    private string? CoverAt(Vector3 point)
    {
        var (eye, onScreen) = (_camera.Position, _camera.WorldToScreen(point).AsVector2());
        if (Hud().Any(control => control.Covers(onScreen)))
            return "the HUD";
        if (Sights.WallBetween(eye, point) is { } wall)
            return Places.Describe(wall.Owner);
        if (target is not BasePlayerCharacter && IsBehindPlayer(new(eye, point - eye)))
            return "the player's body";
        var hits = new RaycastHit[16];
        // Triggers and colliders that belong to no character become null and drop out, as do the
        // dead and the target itself.
        return hits.Take(PhysicsQuery.Ray(new(eye, point - eye), hits, Vector3.Distance(eye, point), Layer.Enemy))
            .Select(static hit => hit.Collider.IsTrigger ? null : hit.Collider.Owner.GetInParents<BaseCharacter>())
            .FirstOrDefault(other => other is { IsDead: false } && other != target) is { } other ? Fight.Describe(other) : null;
    }

    /// <summary>The player's own colliders are far too big to ask.</summary>
    private static bool IsBehindPlayer(Ray sight) => BasePlayerCharacter.Current!.GetColliders().Any(part =>
        Vector3.Cross(part.Bounds.Center - sight.Origin, sight.Direction).Length()
        < (CoreBones.Any(part.Owner.Name.Contains) ? PlayerHeadRadius : PlayerLimbRadius));
}
