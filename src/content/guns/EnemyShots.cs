/*
 * Supplies one shot template for enemies, handed out for both Bullet and Rocket.
 */
namespace Stillshot.Content.Guns;

public static class EnemyShots
{
    public static Template Bullet { get; } = new("EnemyBullet", () => new SceneObject("Shot").Add(new Shot { HitWallParticles = ImpactEffects.Wall }).Owner);
    public static Template Rocket => Bullet;
}
