/*
 * Explodes once it is hit, either within the same call or after a fuse. Hit marks it dead and
 * works out the fuse, and Explode makes the noise, deals the blast and destroys the object. That
 * blast can call Hit on other bombs with isBomb true, which is how a chain runs on.
 */
namespace Stillshot.Game.World;

public sealed class Bomb(Collider collider, Template particles, SceneObject aimTarget, float delay = 0, float radius = 2)
    : HittableProp, IAuthorMarker
{
    /// <summary>Real seconds by which each bomb of a chain follows the one that set it off.</summary>
    private const float ChainDelay = 0.16f;

    private const float ShakeTime = 1;

    private readonly Collider _collider = collider;
    private readonly Template _particles = particles;
    private readonly SceneObject _aimTarget = aimTarget;
    private readonly float _delay = delay;
    private readonly float _radius = radius;

    public float Radius => _radius;
    public override SceneObject AimTarget => _aimTarget;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!DieOnce())
            return;
        _collider.Enabled = false;
        // With no delay of its own, a bomb that is shot explodes at once, and one caught in a
        // blast 0.16 seconds later.
        var fuse = _delay + (isBomb ? ChainDelay : 0);
        if (fuse > 0)
            Tween.After(fuse, Explode).OnRealTime().BoundTo(Owner);
        else
            Explode();
    }

    public void Explode()
    {
        Bang.Sound();
        // Placed under the parent, because the bomb's own object is destroyed at the end of this
        // method.
        _particles.Instantiate(Position, Rotation, Owner.Parent);
        ExplosionsUtil.ExplodeInPlace(Position, _radius, killHostages: false);
        Modules.Camera?.SetShakeTime(ShakeTime);
        Modules.Time?.TryFastForwardSlowMotion();
        Owner.Destroy();
    }

    public void DrawMarker(MarkerPen pen) => pen.Sphere(Position, _radius, Blast.MarkerColor);
}
