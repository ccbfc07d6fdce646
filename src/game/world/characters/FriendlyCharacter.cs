/*
 * Kills the hostage on the first hit and announces his rescue once his captors are dead.
 * SetHoldingEnemies arms the check that OnFrame repeats, and isSaved then keeps the sound from
 * playing again.
 */
namespace Stillshot.Game.World;

/// <summary>A hostage. Any hit kills him and fails the level.</summary>
public sealed class FriendlyCharacter(Animator animator, SceneObject aimTarget, Collider? collider = null)
    : BaseCharacter(aimTarget), IBleeder
{
    private readonly Animator _animator = animator;
    private readonly Collider? _collider = collider;
    private EnemyCharacter[] holdingEnemies = [];
    /// <summary>
    /// Starts true because TrueForAll holds for an empty array: without captors, the first frame
    /// would otherwise count as a rescue.
    /// </summary>
    private bool isSaved = true;
    private Template? _bloodParticles;

    public override bool IsEnemy => false;
    public Template? BloodParticles { get => _bloodParticles; set => _bloodParticles = value; }

    public void SetHoldingEnemies(EnemyCharacter[] enemies) => (holdingEnemies, isSaved) = (enemies, false);

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // Further hits stop here, so the session hears of the hostage once.
        if (IsDead)
            return;
        IsDead = true;
        _animator.Enabled = false;
        VibrationManager.Haptic(HapticType.LightImpact);
        _collider?.Enabled = false;
        // Blood rides on the bone that was hit; without one it appears at the hit point.
        if (IsBloodOn)
            _bloodParticles?.Instantiate(bone?.Position ?? point, Rotations.Look(direction), bone);
        SetRagdoll(true);
        Modules.Session?.HostageWasHit();
    }

    protected override void OnCreate() => SetRagdoll(false);

    protected override void OnFrame()
    {
        if (isSaved || IsDead || !Array.TrueForAll(holdingEnemies, static enemy => enemy.IsDead))
            return;
        isSaved = true;
        SoundModule.Instance?.PlayHostageSaved();
    }
}
