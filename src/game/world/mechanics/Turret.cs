/*
 * Runs the turret's shooting and its death, while the aiming half of the class turns the muzzle.
 * OnTimeZoneBegin starts a looped sequence that calls Shoot, and Shoot reads _isFakeShot anew each
 * time. OnTimeZoneEnd clears that flag and shoots at once, after which the same loop goes on with
 * true shots until the turret or the player is dead. The first Hit stops the shooting and the
 * swinging and throws the pieces off.
 */
namespace Stillshot.Game.World;

/// <summary>A sentry gun. It fires past the player all through its zone, on real time, and at the player when the zone ends.</summary>
public sealed partial class Turret(SceneObject muzzleTransform, SceneObject muzzle2Transform, EnemyGun gun, Template explosionParticles,
    Collider[] colliders, Collider[] bombTapColliders) : HittableProp, TimeZone.ITimeZoneListener, ITimeZoneWaypointProgressTrigger
{
    private const float FirstShotDelay = 0.5f;
    private const float PieceSpeed = 3;
    private const float PieceSpin = 360;
    private const float ShakeTime = 1;
    private const float PausedTimeScale = 0.001f;

    private readonly SceneObject _muzzleTransform = muzzleTransform;
    private readonly SceneObject _muzzle2Transform = muzzle2Transform;
    private readonly EnemyGun _gun = gun;
    private readonly Template _explosionParticles = explosionParticles;
    private readonly Collider[] _colliders = colliders;
    private readonly Collider[] _bombTapColliders = bombTapColliders;
    private readonly bool _enableFakeShots = true;
    private readonly float _intervalBetweenShots = 0.66f;
    private bool _isFakeShot;
    private bool _isTryTrueShot;
    private Sequence? _shootingSeq;

    /// <summary>
    /// When false, the loop still runs through the zone but fires nothing until the true shots
    /// begin.
    /// </summary>
    public bool EnableFakeShots { get => _enableFakeShots; init => _enableFakeShots = value; }

    /// <summary>Real seconds.</summary>
    public float IntervalBetweenShots { get => _intervalBetweenShots; init => _intervalBetweenShots = value; }

    public float ActivationWaypointProgress => -0.5f;
    public override int RemoveShotPierce => 0;

    public void OnReachedWaypointProgress() => LookAtPlayer();

    public void OnTimeZoneBegin(TimeZone? timeZone)
    {
        LookAtPlayer();
        _isFakeShot = true;
        // A second beginning would otherwise leave two loops firing side by side.
        _shootingSeq?.Kill();
        _shootingSeq =
            Tween.Sequence().Then(Shoot).Wait(_intervalBetweenShots).Looped().Delayed(FirstShotDelay).OnRealTime().BoundTo(Owner);
    }

    public void OnTimeZoneEnd(TimeZone timeZone)
    {
        // The flag has to be cleared before the call, or Shoot would aim this shot past the player
        // too.
        _isFakeShot = false;
        Shoot();
    }

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!DieOnce())
            return;
        foreach (var collider in _bombTapColliders)
            collider.Enabled = false;
        // A blast throws all the pieces the same way, while a shot gives each piece a random
        // direction of its own.
        foreach (var piece in _colliders)
            Throw(piece.Owner, isBomb ? direction : RandomUpwards());
        // The owner isn't destroyed here, so being bound to it wouldn't end these tweens.
        _shootingSeq?.Kill();
        _rotationSeq?.Kill();
        _explosionParticles.Instantiate(isBomb ? _muzzleTransform.Position : point, Rotation, Owner);
        Bang.WithShake(ShakeTime);
        Modules.Time?.TryFastForwardSlowMotion();
    }

    private static Vector3 RandomUpwards()
    {
        var direction = Rng.Game.OnUnitSphere();
        // Mirrors the lower half of the sphere upwards and keeps the length: (0.6, -0.8, 0)
        // becomes (0.6, 0.8, 0).
        return direction with { Y = MathF.Abs(direction.Y) };
    }

    private static void Throw(SceneObject piece, Vector3 direction)
    {
        var body = piece.Get<RigidBody>() ?? piece.Add(new RigidBody());
        piece.SetParent(null);
        body.Velocity = direction * PieceSpeed;
        body.AngularVelocity = Rng.Game.OnUnitSphere() * PieceSpin;
    }

    private void Shoot()
    {
        // The loop runs on real time and so keeps calling while the game is all but stopped; such
        // rounds are skipped, not made up later.
        if (Clock.TimeScale < PausedTimeScale)
            return;
        // The && binds first: a dead turret stops the loop at once, a dead player only after a
        // true shot has been tried.
        if (IsDead || EnemyCharacter.GetPlayerCharacter().IsDead && _isTryTrueShot)
        {
            _shootingSeq?.Kill();
        }
        else if (!_isFakeShot)
        {
            _isTryTrueShot = true;
            _gun.TryShot(PlayerCenter(), fakeShot: false);
        }
        else if (_enableFakeShots)
        {
            // The target lies on a circle around the player's centre. For a gun facing along Z the
            // two turned vectors lie along X and Y, so the shot is aimed one unit off the centre.
            var (center, aside) = (PlayerCenter(), RandomUnit());
            var ahead = (center - _gun.Position).Normalized;
            _gun.TryShot(center + Rotations.Euler(0, 90, 0) * ahead * aside.X + Rotations.Euler(90, 0, 0) * ahead * aside.Y,
                fakeShot: true);
        }
    }
}
