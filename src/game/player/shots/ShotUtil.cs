namespace Stillshot.Game.Player;

/// <summary>Decides what a tap means to hit.</summary>
public static class ShotUtil
{
    /// <summary>Taps look through the player himself and through loose scenery.</summary>
    public static readonly LayerMask TapMask = ~(Layer.Player | Layer.IgnoreRaycast | Layer.Environment);

    private const float Reach = 30;
    private const float EnemyMagnet = 0.9f;
    private const float PropMagnet = 0.5f;

    private static readonly LayerMask TargetLayers = Layer.Enemy | Layer.Bomb | Layer.Collectible;
    private static readonly RaycastHit[] RaycastHitTmpArray = new RaycastHit[30];

    public readonly record struct TargetResult(Vector3 TargetPoint, IHittable? Hittable = null, EnemyCharacter? Enemy = null);

    /// <summary>In rising order of preference.</summary>
    private enum Candidate { Nothing, Surface, DeadEnemy, AlmostDeadEnemy }

    /// <summary>
    /// The nearest live enemy or prop on the ray; else the nearest enemy about to die, dead enemy or surface, in that order. The
    /// magnet pulls the point towards the middle of what was hit, so that a tap on an edge does not graze past.
    /// </summary>
    public static TargetResult FindPotentialTarget(Ray ray, LayerMask mask, bool magnet)
    {
        var (best, bestKind) = (new TargetResult(ray.PointAt(Reach)), Candidate.Nothing);
        var report = magnet ? "magnet on:" : "magnet off:";

        foreach (var hit in RaycastHitTmpArray.AsSpan(..PhysicsUtil.RaycastNonAllocAndSort(ray, RaycastHitTmpArray, Reach, mask)))
        {
            var (collider, point) = Solid(hit);
            var hittable = collider.Owner.Get<IHittable>();
            var enemy = hittable?.Root.Get<EnemyCharacter>();
            Vector3 Pulled(float share) => magnet ? Vector3.Lerp(collider.Bounds.Center, point, share) : point;

            if (hittable is null)
            {
                Offer(Candidate.Surface, "\nsomething ", point);
            }
            else if (enemy is { CanBeHit: true })
            {
                if (enemy is { IsDead: false, IsPotentiallyDead: false })
                    return new(Pulled(EnemyMagnet), hittable, enemy);
                if (enemy.IsDead)
                    Offer(Candidate.DeadEnemy, "\ndead Enemy ", magnet ? Pulled(EnemyMagnet) : hit.Point);
                else
                    Offer(Candidate.AlmostDeadEnemy, "\nalmost Enemy ", Pulled(EnemyMagnet));
            }
            else if (TargetLayers.Contains(collider.Layer))
            {
                Note("\n(bombs) ");
                Log.Debug(report);
                return new(Pulled(PropMagnet), hittable, enemy);
            }

            void Offer(Candidate kind, string label, Vector3 at)
            {
                if (kind <= bestKind)
                    return;
                (best, bestKind) = (new(at, hittable, enemy), kind);
                Note(label);
            }

            void Note(string label) => report = Host.IsDev ? report + label + collider.Owner.Name : report;
        }
        Log.Debug(report);
        return best;
    }

    /// <summary>An enemy's trigger only widens the tap; the shot is aimed at the solid collider inside it.</summary>
    private static (Collider Collider, Vector3 Point) Solid(RaycastHit hit) =>
        hit.Collider.IsTrigger && hit.Collider.Layer == Layer.Enemy
        && hit.Collider.Owner.Components.OfType<Collider>().FirstOrDefault(static collider => !collider.IsTrigger) is { } solid
            ? (solid, solid.ClosestPoint(hit.Point))
            : (hit.Collider, hit.Point);
}
