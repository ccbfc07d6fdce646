/*
 * Hands the first hit that lands while the helicopter can be hit over to the helicopter itself,
 * along with a bang, a haptic pulse and optional particles.
 */
namespace Stillshot.Game.World;

/// <summary>A helicopter's weak point, which brings it down with a louder bang.</summary>
public sealed class EnemyHelicopterHitable(EnemyHelicopter enemyHelicopter, Template? particlesPrefab) : HittableProp
{
    private const float ShakeTime = 1.5f;
    private const float Volume = 0.8f;

    private readonly EnemyHelicopter _enemyHelicopter = enemyHelicopter;
    private readonly Template? _particlesPrefab = particlesPrefab;

    public override int RemoveShotPierce => 0;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // CanBeHit is tested first, so a hit that comes too early returns before DieOnce and
        // doesn't use up the one hit that counts.
        if (!_enemyHelicopter.CanBeHit || !DieOnce())
            return;
        Bang.WithShake(ShakeTime, Volume);
        VibrationManager.Haptic(HapticType.Success);
        _enemyHelicopter.Hit(direction, point, bone, damage, recoil, isBomb);
        _particlesPrefab?.Instantiate(Position, Rotation, Owner.Parent);
    }
}
