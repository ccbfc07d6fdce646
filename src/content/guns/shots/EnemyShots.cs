namespace Stillshot.Content.Guns;

public static class EnemyShots
{
    /// <summary>Far wider than the rocket, which comes head-on.</summary>
    private const float RocketTapRadius = .3f;

    private static readonly Template Missile =
        (PlayerShots.Missile(ProjectileShapes.EnemyRocket) with { Size = 1.4f }).Plain("Enemy rocket", ExplosionEffects.Grenade);

    public static Template Bullet { get; } = PlayerShots.Slug(Color.Hex(0xFF2E3C), size: 1.3f);

    public static Template Rocket { get; } = new(Missile.Name, () =>
    {
        var rocket = Missile.Build();
        var target = rocket.Children[0].Child("Target");
        target.Layer = Layer.Bomb;
        target.Add(new SphereCollider(RocketTapRadius / target.Scale.X));
        target.Add(new ShotTarget(rocket.Require<Shot>()));
        return rocket;
    });
}
