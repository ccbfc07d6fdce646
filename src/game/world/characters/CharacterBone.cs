/*
 * Receives hits on one body part and turns them into damage on the character, a push on this body
 * and a kill report. Hit first scales head shots, then calls Character.Hit, compares death before
 * and after that call, pushes Rigidbody and raises HitEvent last. Character and Rigidbody must be
 * assigned before a hit arrives; the remaining properties mostly forward to Character.
 */
namespace Stillshot.Game.World;

/// <summary>One body of a ragdoll: what shots and blasts really touch. It applies the head-shot rule and passes the hit on.</summary>
public sealed class CharacterBone(bool isHead = false) : Component, IHittable
{
    private const float ImpulsePerRecoil = 40;
    private const float Lift = 0.05f;
    private const float DeadBodyShare = 0.5f;

    private readonly bool _isHead = isHead;

    public delegate void HitHandler(CharacterBone bone, Vector3 hitDirection, Vector3 hitPosition, SceneObject? hitBone, float damage,
        float kickForce, bool isFromBomb);

    public event HitHandler? HitEvent;

    public bool IsHead => _isHead;

    /// <summary>Set by <see cref="BaseCharacter.InitComponents"/>.</summary>
    public BaseCharacter Character { get; internal set; } = null!;

    /// <inheritdoc cref="Character"/>
    public RigidBody Rigidbody { get; internal set; } = null!;

    public bool IsPotentiallyDead { get => Character.IsPotentiallyDead; set => Character.IsPotentiallyDead = value; }
    public bool IsDead => Character.IsDead;
    public SceneObject Root => Character.Owner;
    public SceneObject AimTarget => Character.Owner;
    public int RemoveShotPierce => Character.RemoveShotPierce;

    public void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // An enemy who cannot be hit yet ends the call here, so there is neither push nor
        // HitEvent.
        if (!Character.Exists() || Character is EnemyCharacter { CanBeHit: false })
            return;
        var isHeadShot = _isHead && !isBomb;
        if (isHeadShot)
            damage *= Vorna.Config.headshotDamageMultiplier;

        // Read before Character.Hit, which may kill: a shot into a corpse must send no second
        // KillMessage.
        var wasDead = Character.IsDead;
        Character.Hit(direction, point, Owner, damage, recoil, isBomb);
        if (Character is { IsEnemy: true, IsDead: true } && !wasDead)
            Messenger.Send(new KillMessage(isHeadShot ? BoneType.Head : BoneType.Bone));
        if (!isBomb)
        {
            if (Character.IsEnemy)
                SoundModule.Instance?.PlayCharacterHit();
            var push = (direction.Normalized + Vector3.Up * Lift).Normalized;
            // The killing shot still pushes with full force, since wasDead was read before it:
            // with recoil 1 the impulse is 40, and 20 on a body already dead.
            Rigidbody.AddImpulse(push * recoil * ImpulsePerRecoil * (wasDead ? DeadBodyShare : 1));
        }
        // Listeners get the damage after the head-shot factor.
        HitEvent?.Invoke(this, direction, point, bone, damage, recoil, isBomb);
    }
}
