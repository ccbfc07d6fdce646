/*
 * Delays and limits the base gun's Fire: the first TryShot starts a routine that waits ShootDelay
 * and then launches ShotPrefabOverride, and later calls do nothing.
 */
namespace Stillshot.Game.World;

/// <summary>Fires its one rocket as soon as the zone begins.</summary>
public sealed class EnemyRocketerGun(SceneObject bulletExitPoint, Template fireParticles) : EnemyGun(bulletExitPoint, fireParticles)
{
    private bool usedUp;

    public required Template ShotPrefabOverride { get; init; }
    public float ShootSpeed { get; set; } = 60;
    public float ShootDelay { get; set; } = 0.05f;

    public override bool ShootAtTimezoneStart => true;

    public override void TryShot(Vector3 targetPoint, bool fakeShot)
    {
        if (usedUp)
            return;
        // Set before the wait, so that a second call during the delay cannot start another launch.
        usedUp = true;
        StartRoutine(Launch());

        IEnumerable<Wait> Launch()
        {
            yield return Wait.Seconds(ShootDelay);
            Fire(targetPoint, fakeShot, ShootSpeed, ShotPrefabOverride);
        }
    }
}
