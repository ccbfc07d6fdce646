namespace Stillshot.Content.Guns;

public static class EnemyShots
{
    /// <summary>Far wider than the rocket, which comes head-on.</summary>
    private const float RocketTapRadius = .3f;

    // It creeps up in slow motion, so its smoke is laid by time rather than by distance.
    private static readonly Template Missile = new Projectile(Particles.Amber, ProjectileShapes.EnemyRocket)
    {
        Size = 1.4f,
        Shedding =
        [
            Particles.Puffs(Color.Hex(0xA9A4C0), 0, .3, 1.6).Streaming(34) with { Aim = Vector3.Back, Offset = new(0, 0, -.4f) },
            JetEffects.Tongues(.24, .13) with { Aim = Vector3.Back, Offset = new(0, 0, -.24f) },
        ],
    }.Plain("Enemy rocket", ExplosionEffects.Grenade);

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
