namespace Stillshot.Game.Player;

/// <summary>Everything one bullet is launched with.</summary>
/// <param name="Speed">Units a second of game time.</param>
/// <param name="ExpectedFlyTime">Seconds to the aim point; it shapes the arc of a lobbed shot.</param>
/// <param name="HitPower">The recoil that every hit passes on.</param>
/// <param name="ShouldCollide">False for an enemy's fake shot, which can hit nothing.</param>
public readonly record struct ShotInfo(
    Vector3 StartPosition, Vector3 Direction, float Speed, float ExpectedFlyTime, float HitPower, int PierceTargets, int ShotIndexInBurst,
    float MaxDistance, float ExplosionRadius, bool IsFromPlayer, bool ShouldCollide, bool ShouldSnapToTarget, bool IsBulletTime,
    Template? ShotPrefabOverride)
{
    public Vector3 Direction { get; init => field = value.Normalized; } = Direction.Normalized;
}
