/*
 * Takes a hit through shield, hit points and effects, and turns a killed enemy into a grey
 * ragdoll. OnPreBulletHit can mark him as potentially dead ahead of the hit; Hit then deducts the
 * damage and calls Die at zero, or flashes the body if he lives. OnCreate must have fetched the
 * hit points and filled _bodyMaterials first.
 */
namespace Stillshot.Game.World;

// Being hit: the shield, the damage, the flash and death.
public sealed partial class EnemyCharacter
{
    private const int ShieldPierceCost = 10;
    private const float ShieldPieceImpulse = 8;
    private const float NoHitPoints = 0.001f;
    private const float DeadGreyness = 0.8f;
    private const float GunThrowSpeed = 10;
    private const float GunSpin = 1440;

    private static readonly string[] MATERIAL_COLOR_PROPS =
        [Material.LightColor, Material.ShadowColor, Material.FalloffColor, Material.Diffuse, Material.SelfShadowColor];

    private static readonly Vector3 DroppedGunSize = new(0.05f, 0.12f, 0.24f);

    private readonly HitFlash _flash = new();
    private Material[] _bodyMaterials = [];
    private Template? _bloodParticles;
    private SceneObject? _shieldNormal;
    private SceneObject? _shieldParts;

    public Template? BloodParticles { get => _bloodParticles; set => _bloodParticles = value; }
    public Template? PrefabToDropOnDeath { get; set; }

    /// <summary>In the order of <see cref="GunVariantKey"/>; these ride on the bone that was hit.</summary>
    public Template[] hitParticles { get; init; } = [];

    /// <summary>In the order of <see cref="GunVariantKey"/>; these stay where the hit was.</summary>
    public Template[] hitParticles01 { get; init; } = [];

    /// <summary>The whole shield, until the first hit breaks it.</summary>
    public SceneObject? ShieldNormal { get => _shieldNormal; set => _shieldNormal = value; }

    /// <summary>The shield's pieces, inactive until then.</summary>
    public SceneObject? ShieldParts { get => _shieldParts; set => _shieldParts = value; }

    /// <summary>
    /// Depends on the shield at the moment of reading: 10 while it is whole, 1 after Hit has broken
    /// it.
    /// </summary>
    public override int RemoveShotPierce => _shieldNormal is null ? 1 : ShieldPierceCost;

    /// <summary>
    /// Deals exactly the remaining hit points; with isBomb false, a whole shield would still absorb
    /// the hit.
    /// </summary>
    public void HitDeadly(Vector3 direction, Vector3 point, SceneObject? bone, float recoil, bool isBomb) =>
        Hit(direction, point, bone, _healthPoints.CurrentHp, recoil, isBomb);

    /// <summary>
    /// Or-ing keeps an earlier true. With 10 hit points, 9 damage leaves 1 and changes nothing,
    /// while 10 leaves 0 and sets the flag.
    /// </summary>
    public void OnPreBulletHit(float actualDamage) => IsPotentiallyDead |= _healthPoints.CurrentHp - actualDamage <= NoHitPoints;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // Order matters: until he can be hit, the shield is not even tried. A bullet is used up by
        // breaking it, while a bomb breaks it and goes on to do damage.
        if (!CanBeHit || (TryBreakShield() && !isBomb))
            return;

        if (_healthPoints.DeductHp(damage) is > 0 and var dealt && _healthBar.IsVisible())
            _damageToastSpawner.SpawnDamageToast(dealt, point, direction);

        bone ??= Owner;
        var along = Rotations.Look(direction);
        if (IsBloodOn && !isBomb)
        {
            ForActiveGun(hitParticles)?.Instantiate(bone.Position, along, bone);
            ForActiveGun(hitParticles01)?.Instantiate(bone.Position, along, Owner);
        }

        // Also reached by hits on a corpse: Die returns early for him, but a blast still throws
        // the body.
        if (_healthPoints.IsZeroHp)
        {
            Die();
            if (isBomb)
                ThrowByBlast(direction, recoil);
        }
        else
        {
            _flash.Play(_bodyMaterials);
        }

        PlayerCharacter.Instance?.OnEnemyHit(this);
        if (IsBloodOn)
            _bloodParticles?.Instantiate(point, along, bone);
    }

    private bool TryBreakShield()
    {
        if (_shieldNormal is null)
            return false;
        _shieldNormal.SetActive(false);
        // Null marks the shield as broken, both for the next hit and for RemoveShotPierce.
        _shieldNormal = null;
        // Detached first, so that the pieces do not move along with him.
        _shieldParts?.SetParent(null);
        _shieldParts?.SetActive(true);
        foreach (var piece in _shieldParts?.GetAllInChildren<RigidBody>() ?? [])
            piece.AddImpulse(-Owner.Forward * Rng.Game.Value() * ShieldPieceImpulse);
        SoundModule.Instance?.PlayShieldHit();
        return true;
    }

    private void Die()
    {
        IsPotentiallyDead = true;
        // The death effects below must run once, though Hit calls this again for a corpse.
        if (IsDead)
            return;
        // Stops flight or hover, which would otherwise go on setting the position of a ragdoll.
        _moveSeq?.Kill();
        Owner.SetParent(null);
        _showTutorSeq?.Kill();
        Tween.KillOn(Owner);
        Messenger.Send<HideTutorialMessage>();
        IsDead = true;
        _healthBar.SetVisible(false, animate: true);
        PrefabToDropOnDeath?.Instantiate(Position, Rotation);
        _moveAnimation?.Kill();
        _warningSign.Hide();
        _animator.Enabled = false;
        VibrationManager.Haptic(HapticType.LightImpact);
        SetRagdoll(true);
        DropGun();
        TurnGrey();
    }

    private void DropGun()
    {
        if (_gun?.Owner is not { } gun)
            return;
        // Detached so that the gun falls with its own body and does not follow the ragdoll.
        gun.SetParent(null);
        gun.Add(new BoxCollider(DroppedGunSize));
        var body = gun.Add(new RigidBody());
        var outwards = (gun.Position - Position).GetXY().Normalized;
        body.Velocity = outwards * Rng.Game.Range(-GunThrowSpeed, 0) + Vector3.Up * Rng.Game.Range(0, GunThrowSpeed);
        body.AngularVelocity = Rng.Game.InsideUnitSphere() * GunSpin;
    }

    private void TurnGrey()
    {
        // A flash left running would end by giving the corpse its living colours back.
        _flash.Stop();
        foreach (var material in _bodyMaterials)
        {
            foreach (var name in MATERIAL_COLOR_PROPS)
            {
                var color = material.GetColor(name);
                // Alpha is put back after greying, so transparency stays as it was.
                material.SetColor(name, color.MakeGray(DeadGreyness).WithAlpha(color.A));
            }
        }
    }
}
