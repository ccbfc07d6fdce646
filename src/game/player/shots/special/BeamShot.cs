namespace Stillshot.Game.Player;

/// <summary>A shot that stays where it was fired and reaches everything along its length at once, through walls.</summary>
public abstract class BeamShot : Shot
{
    protected override void DestroyShot(bool immediate, bool spawnDestroyParticles) => Owner.Destroy();

    /// <summary>Hits each target of a sorted cast once, until the pierce budget is spent. Earlier passes do not count.</summary>
    protected void HitAlong(ReadOnlySpan<RaycastHit> hits)
    {
        ForgetHits();
        foreach (var hit in hits)
        {
            var isShotThrough = hit.Collider.Layer == Layer.ShootThroughWithHitParticles;
            if (hit.Collider.IsTrigger && hit.Collider.Layer == Layer.Enemy)
                continue;
            if (isShotThrough || hit.Collider.FindHittable() is not { } hittable)
                Scorch(hit);
            else if (!HasHit(hittable) && Pierce(hittable, hit))
                return;
        }
    }

    protected virtual void Scorch(RaycastHit hit) => SpawnWallParticles(hit);
}
