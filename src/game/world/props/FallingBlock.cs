/*
 * Counts hits down, and at the last one swaps its colliders and hands the block over to physics.
 */
namespace Stillshot.Game.World;

/// <summary>A block that comes down after a number of hits, whatever their damage.</summary>
public sealed class FallingBlock(RigidBody rigidbody, Collider whenAliveCollider, Collider whenDeadCollider, Template particlesPrefab,
    int health)
    : HittableProp
{
    private const float ShakeTime = 1;

    private readonly RigidBody _rigidbody = rigidbody;
    private readonly Collider _whenAliveCollider = whenAliveCollider;
    private readonly Collider _whenDeadCollider = whenDeadCollider;
    private readonly Template _particlesPrefab = particlesPrefab;
    private int _health = health;

    /// <summary>
    /// Takes the place of the base class's flag, so DieOnce plays no part; a block created with
    /// zero health counts as dead and ignores hits.
    /// </summary>
    public override bool IsDead => _health <= 0;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // With a health of 3, two hits only count down to 1 and the third brings the block down.
        if (IsDead || --_health > 0)
            return;
        _whenAliveCollider.Enabled = false;
        _whenDeadCollider.Enabled = true;
        _rigidbody.IsKinematic = false;
        _particlesPrefab.Instantiate(point, Quaternion.Identity);
        Bang.WithShake(ShakeTime);
    }
}
