/*
 * Snapping the chain releases the load: a hit that DieOnce lets through shows the break, disables
 * the collider, shrinks the chain to nothing and calls Activate on the SuspendedLoad.
 */
namespace Stillshot.Game.World;

public sealed class SuspendedLoadChainCollider(Collider collider, SuspendedLoad suspendedLoad, Template particles) : HittableProp
{
    private const float SnapShake = 0.5f;
    private const float SnapDuration = 0.02f;

    private readonly Collider _collider = collider;
    private readonly SuspendedLoad _suspendedLoad = suspendedLoad;
    private readonly Template _particles = particles;

    public override int RemoveShotPierce => 1;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!DieOnce())
            return;
        Bang.WithShake(SnapShake);
        Modules.Time?.TryFastForwardSlowMotion();
        // Spawned without passing Owner, which is about to shrink to zero.
        _particles.Instantiate(Position, Rotation);
        _collider.Enabled = false;
        Owner.TweenScale(0, SnapDuration);
        _suspendedLoad.Activate();
    }
}
