namespace Stillshot.Game.Player;

/// <summary>A bullet that leaves an effect on those it kills.</summary>
public sealed class SpawningShot : Shot
{
    public required Template HitEnemyPrefab { get; init; }

    protected override void HitHittable(IHittable hittable, RaycastHit hit)
    {
        var kill = new KillWatch(hittable);
        base.HitHittable(hittable, hit);
        kill.Mark(HitEnemyPrefab);
    }
}
