namespace Stillshot.Game.Player;

/// <summary>Burns all that is in it, every frame, until its template's life is over.</summary>
public sealed class FlameShot : BeamShot
{
    private const float Radius = 0.5f;
    private const float FirstReach = 0.5f;

    /// <summary>The share of its range that a newly lit flame gains in a second.</summary>
    private const float Growth = 5;

    private readonly HashSet<Collider> alreadyHitWallColliders = [];

    public required Template HitEnemyPrefab { get; init; }

    private float Reach => FlameFireEffect.Instance is { } flame
        ? Scalar.Lerp(FirstReach, ShotInfo.MaxDistance, (Clock.Time - flame.TimeShot) * Growth)
        : ShotInfo.MaxDistance;

    protected override void Tick()
    {
        var count = PhysicsQuery.Ball(new(Position, _direction), Radius, RaycastHitTmpArray, Reach, HitLayerMask);
        HitAlong(RaycastHitTmpArray.AsSpan(..count));
    }

    protected override void HitHittable(IHittable hittable, RaycastHit hit)
    {
        var kill = new KillWatch(hittable);
        base.HitHittable(hittable, hit);
        kill.Mark(HitEnemyPrefab);
    }

    protected override void Scorch(RaycastHit hit)
    {
        if (alreadyHitWallColliders.Add(hit.Collider))
            base.Scorch(hit);
    }
}
