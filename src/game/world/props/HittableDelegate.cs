/*
 * Forwards the whole of IHittable to the component on another object. As Root is the target's too,
 * a blast that reaches both this and the target strikes only once.
 */
namespace Stillshot.Game.World;

/// <summary>Lets a collider on another object stand for a prop or a character.</summary>
public sealed class HittableDelegate(SceneObject hittableObject) : Component, IHittable
{
    private readonly SceneObject _hittableObject = hittableObject;
    private IHittable? _hittable;

    public bool IsPotentiallyDead { get => Target.IsPotentiallyDead; set => Target.IsPotentiallyDead = value; }
    public bool IsDead => Target.IsDead;
    public SceneObject Root => Target.Root;
    public SceneObject AimTarget => Target.AimTarget;
    public int RemoveShotPierce => Target.RemoveShotPierce;

    /// <summary>
    /// Looked up on first use and then kept; throws if the object has no IHittable.
    /// </summary>
    private IHittable Target => _hittable ??= _hittableObject.Get<IHittable>()
        ?? throw new InvalidOperationException("_hittableObject must have am IHittable component.");

    public void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb) =>
        Target.Hit(direction, point, bone, damage, recoil, isBomb);

    /// <summary>
    /// Resolves the target early, so a wrong setup fails at creation instead of at the first hit.
    /// </summary>
    protected override void OnCreate() => _hittable = Target;
}
