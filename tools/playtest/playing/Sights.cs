/*
 * Judges what a tap on a target would hit, and picks the spot with the least in the way. At tries
 * points on the target's colliders; Try checks the view, the controls and the camera's line, then
 * LineOfFire checks the path from each active gun. A Hindrance is ranked by its place in the enum,
 * and both this code and Shooter compare them with < and >, so reordering the members changes
 * which shots are taken. The physics queries here share one buffer, so hits must be read before
 * the next query.
 */
namespace Stillshot.Playtest.Playing;

/// <summary>What keeps a tap from doing its job, from the least to the worst.</summary>
public enum Hindrance { None, Breakable, Body, Wall, Hostage, Hidden, UnderControl, OffScreen }

/// <summary>A point to tap, where the bullet would then go, and what is wrong with that.</summary>
public readonly record struct Aim(Vector2 Tap, Vector3 Point, Hindrance Hindrance, SceneObject? Culprit = null)
{
    public string Excuse => Hindrance switch
    {
        Hindrance.None => "it could be hit, but time ran out",
        Hindrance.Breakable or Hindrance.Body => $"{CulpritName} is in the way",
        Hindrance.Wall => $"the line from the gun is blocked by {CulpritName}",
        Hindrance.Hostage => "a hostage is too near the line of fire",
        Hindrance.Hidden => $"it is hidden from the camera by {CulpritName}",
        Hindrance.UnderControl => "it is under a control",
        _ => "it is off the screen",
    };

    private string CulpritName => Culprit is null ? "nothing solid" : Places.Describe(Culprit);
}

/// <summary>Finds the best point at which to tap a target, by asking the game what each tap would mean.</summary>
public static class Sights
{
    private const float ScreenMargin = 0.01f;
    private const float HostageClearance = 0.06f;
    private const float StrayRange = 12;

    private static readonly LayerMask StopsBullets = Layer.Default | Layer.Environment | Layer.Bomb | Layer.Enemy | Layer.Collectible;
    /// <summary>
    /// Offsets as shares of a part's size, where 0.5 would reach the face of its bounds. On a part
    /// 2 high, 0.3 is 0.6 above the centre.
    /// </summary>
    private static readonly Vector3[] Spots = [Vector3.Zero, new(0, 0.3f, 0), new(0.3f, 0, 0.3f), new(-0.3f, 0, -0.3f), new(0, -0.3f, 0)];
    /// <summary>
    /// Holds at most 32 hits. Entries past the count that a query returns are left from earlier
    /// ones, hence Take(count).
    /// </summary>
    private static readonly RaycastHit[] Hits = new RaycastHit[32];

    /// <summary>Only the head will do for a bomb vest near a hostage.</summary>
    public static Aim At(IHittable target, Fight fight, bool preferHead = false)
    {
        var onlyHead = Consequences.IsVestNearHostage(target);
        var parts = PartsOf(target)
            .Where(part => !onlyHead || IsHead(part))
            .OrderByDescending(part => preferHead && IsHead(part))
            .ThenBy(part => Vector3.Distance(part.Bounds.Center, target.AimTarget.Position))
            .ToList();

        // Starts at the worst, which is also the answer when no part qualifies. Only a strictly
        // lesser hindrance replaces it, so the earlier spot wins a tie.
        var best = new Aim(default, default, Hindrance.OffScreen);
        // The centres of all parts come before any offset spot: three parts give at most 15 tries,
        // the first three at centres.
        foreach (var (spot, part) in Spots.SelectMany(spot => parts.Select(part => (spot, part))))
        {
            var aim = Try(part.Bounds.Center + part.Bounds.Size * spot, target, fight, onlyHead);
            best = aim.Hindrance < best.Hindrance ? aim : best;
            if (best.Hindrance == Hindrance.None)
                break;
        }
        return best;
    }

    /// <summary>The solid colliders through which the target can be hit.</summary>
    public static IEnumerable<Collider> PartsOf(IHittable target) =>
        (target is Glass ? target.Root.Parent! : target.Root).GetAllInChildren<Collider>()
        .Where(part => part is { Enabled: true, IsTrigger: false } && StopsBullets.Contains(part.Layer))
        .Where(part => part.FindHittable()?.Root == target.Root);

    /// <summary>The first piece of solid scenery between two points.</summary>
    public static Collider? WallBetween(Vector3 from, Vector3 to)
    {
        var count = PhysicsQuery.Ray(new(from, to - from), Hits, Vector3.Distance(from, to), StopsBullets);
        return Hits.Take(count).Select(static hit => hit.Collider).FirstOrDefault(IsWall);
    }

    /// <param name="margin">A share of the view, at each edge.</param>
    public static bool IsOnScreen(Vector3 point, float margin) => Camera.Main.WorldToViewport(point) is { Z: > 0 } seen
        && MathF.Min(seen.X, seen.Y) > margin && MathF.Max(seen.X, seen.Y) < 1 - margin;

    /// <summary>
    /// A solid collider on a kickable body is no wall, so LineOfFire passes over it when it is not
    /// hittable either.
    /// </summary>
    public static bool IsWall(Collider collider) => !collider.IsTrigger && StopsBullets.Contains(collider.Layer)
        && collider.FindHittable() is null && collider.Body?.Owner.Get<Kickable>() is null;

    /// <summary>Whether a ball sent from the muzzle through the point would touch a hostage within that distance.</summary>
    public static bool Endangers(Vector3 muzzle, Vector3 point, float radius, float distance)
    {
        var count = PhysicsQuery.Ball(new(muzzle, point - muzzle), radius, Hits, distance, Layer.Enemy);
        return Hits.Take(count)
            .Any(static hit => !hit.Collider.IsTrigger && hit.Collider.Owner.GetInParents<FriendlyCharacter>() is not null);
    }

    private static bool IsHead(Collider part) => part.FindHittable() is CharacterBone { IsHead: true };

    private static Aim Try(Vector3 spot, IHittable target, Fight fight, bool onlyHead)
    {
        var camera = Camera.Main;
        var tap = camera.WorldToScreen(spot).AsVector2();
        if (!IsOnScreen(spot, ScreenMargin))
            return new(tap, spot, Hindrance.OffScreen);
        if (Controls.IsOver(tap))
            return new(tap, spot, Hindrance.UnderControl);

        // The game lets a tap through scenery, but a person cannot aim at what he does not see.
        var (point, meant, _) = PlayerCharacterGunController.FindPotentialTarget(camera.RayThrough(tap));
        if (WallBetween(camera.Position, spot) is { } wall)
            return new(tap, point, Hindrance.Hidden, wall.Owner);
        // The tap would mean something else, whose kind tells how bad that is. When the game finds
        // nothing there, the target counts as hidden, with no culprit to name.
        if (meant?.Root != target.Root)
            return new(tap, point, meant is null ? Hindrance.Hidden : Kind(meant), meant?.Root);

        var aim = new Aim(tap, point, Hindrance.None);
        // The worst of the active guns decides: one with a clear line and one facing a wall give
        // Wall. On a tie the first culprit stays.
        foreach (var gun in fight.Guns.Where(static gun => gun.IsActive))
        {
            var (hindrance, culprit) = LineOfFire(gun, point, target, onlyHead);
            aim = hindrance > aim.Hindrance ? aim with { Hindrance = hindrance, Culprit = culprit } : aim;
        }
        return aim;
    }

    private static (Hindrance, SceneObject?) LineOfFire(Gun gun, Vector3 point, IHittable target, bool onlyHead)
    {
        var (muzzle, variant) = (gun.ExitPoint.Position, gun.GunData.GunVariantData);
        var distance = Vector3.Distance(muzzle, point);
        var fliesOn = variant.PierceTargets > 0 || variant.BulletsPerShot > 1;
        // Bullets that pierce or come in bursts may carry on past the point, so for a point 10
        // away the check runs to 22 instead of 10.
        if (Endangers(muzzle, point, HostageClearance, fliesOn ? distance + StrayRange : distance))
            return (Hindrance.Hostage, null);

        // Reaches 1 past the point, so that a surface lying right at it is still met. The loop
        // below lets the first decisive hit settle the matter, so it needs the hits in order from
        // the muzzle.
        var count = PhysicsQuery.Ray(new(muzzle, point - muzzle), Hits, distance + 1, StopsBullets);
        foreach (var collider in Hits.Take(count).Select(static hit => hit.Collider).Where(static collider => !collider.IsTrigger))
        {
            if (IsWall(collider))
                return (Hindrance.Wall, collider.Owner);
            if (collider.FindHittable() is not { } met)
                continue;
            // What stands behind the target does not count. When only the head will do, meeting
            // another part of the body first is as bad as a hostage in the way.
            if (met.Root == target.Root)
                return onlyHead && !IsHead(collider) ? (Hindrance.Hostage, null) : (Hindrance.None, null);
            // With PierceTargets at 1, an obstacle that takes 1 is flown through and one that
            // takes 2 stops the bullet. One that would harm a hostage rules out the shot either
            // way.
            if (met.RemoveShotPierce > variant.PierceTargets || Consequences.HarmsHostage(met))
                return (Kind(met), met.Root);
        }
        return (Hindrance.None, null);
    }

    /// <summary>
    /// The hostage test comes first, so that an enemy or a prop whose destruction harms a hostage
    /// is not passed off as a mere Body or Breakable, which Shooter may accept.
    /// </summary>
    private static Hindrance Kind(IHittable obstacle) =>
        Consequences.HarmsHostage(obstacle) ? Hindrance.Hostage
        : obstacle.IsDead || obstacle.Root.Get<BaseCharacter>() is not null ? Hindrance.Body
        : Hindrance.Breakable;
}
