/*
 * Photographs particle effects, shots and overhead signs as strips of pictures taken at set times.
 * Sheet covers whatever can be shown by instantiating a template, and Playing wraps bare emitters
 * so that they fit it too. The explosion, the small things and the overheads have methods of their
 * own, because they need other framing or some setting up. Each exhibit only describes its work
 * until a studio is passed to it.
 */
namespace Stillshot.Playtest.Gallery;

/// <summary>Every effect as a strip in slow motion, labelled in real seconds.</summary>
public sealed class EffectExhibits : IExhibits
{
    /// <summary>
    /// One real second moves the game on by 0.065 s, so the last picture of Brief, at 1.2 s, shows
    /// the effect at 0.078 s of game time.
    /// </summary>
    private const float SlowMotion = 0.065f;

    private static readonly float[] Brief = [0.05f, 0.15f, 0.35f, 0.7f, 1.2f];
    private static readonly float[] Lasting = [0.2f, 0.6f, 1.2f, 2, 3];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("effects explosion", ShowExplosion),
        Sheet("effects blasts", distance: 8, height: 0.3f, [0.1f, 0.3f, 0.7f, 1.3f, 2],
            ExplosionEffects.Small, ExplosionEffects.Large, ImpactEffects.Crash),
        Sheet("effects impacts", distance: 3.5f, height: 0.8f, Brief,
            ImpactEffects.Wall, ImpactEffects.Clang, ImpactEffects.GlassGlitter, ImpactEffects.Poof, BloodEffects.Blood),
        Sheet("effects muzzles", distance: 2.2f, height: 0.8f, Brief, [MuzzleEffects.Enemy, .. MuzzleEffects.ByCategory]),
        Sheet("effects jets", distance: 6, height: 0.8f, Lasting,
            Playing("Gas jet", JetEffects.GasJet), Playing("Jet pack", JetEffects.JetPackFlame),
            Playing("Burning", () => JetEffects.Burning())),
        Sheet("effects rewards", distance: 6, height: 0.3f, [0.1f, 0.3f, 0.8f, 1.5f, 2.5f],
            RewardEffects.Money, RewardEffects.Confetti, RewardEffects.Sparkle, Playing("Glitter", () => RewardEffects.Glitter())),
        new("effects overheads", ShowOverheads),
        new("effects magazines and enemy shots", ShowSmallThings),
    ];

    /// <summary>
    /// The factory runs at each instantiation, so every copy gets its own emitter, already playing
    /// when it is handed over.
    /// </summary>
    private static Template Playing(string name, Func<ParticleEmitter> make) => new(name, () =>
    {
        var emitter = new SceneObject(name).Add(make());
        emitter.Play();
        return emitter.Owner;
    });

    private static Exhibit Sheet(string name, float distance, float height, float[] times, params Template[] effects) => new(name, studio =>
    {
        studio.Size = (340, 300);
        foreach (var effect in effects)
        {
            studio.Clear();
            Clock.TimeScale = SlowMotion;
            studio.Aim((0.2, 0.85, 0), distance, yaw: 0, pitch: 10);
            // The turn of 65 degrees shows jets and sprays largely from the side instead of end
            // on.
            effect.Instantiate(new(0, height, 0), Rotations.Euler(0, 65, 0));
            studio.Strip(effect.Name, times);
        }
    });

    private static void ShowExplosion(Studio studio)
    {
        studio.Size = (380, 460);
        Clock.TimeScale = SlowMotion;
        studio.Aim((0, 1, 0), distance: 5.5f, yaw: 0, pitch: 8, fieldOfView: 52);
        ExplosionEffects.Explosion.Instantiate(new(0, 0.2f, 0), Quaternion.Identity);
        // The gaps grow from 0.08 to 0.5 s, as a blast changes fastest at its start.
        studio.Strip("", 0.04f, 0.12f, 0.25f, 0.4f, 0.6f, 0.9f, 1.3f, 1.7f, 2.1f, 2.6f);
    }

    private static void ShowSmallThings(Studio studio)
    {
        studio.Size = (340, 300);
        foreach (var category in Enum.GetValues<GunCategory>())
        {
            studio.Clear();
            var magazines = studio.Add(new SceneObject("Reload"), (0, 0.6, 0)).Add(ReloadEffect.Emitter());
            // The category's number is the index, so the meshes must stand in the order of the
            // enum's values.
            magazines.Mesh = ReloadEffect.Meshes[(int)category];
            magazines.Play();
            studio.Aim((0, 0.6, 0), distance: 1.6f, yaw: 0);
            studio.Strip($"{category}", 0.35f);
        }
        foreach (var (template, speed) in new[] { (EnemyShots.Bullet, 60), (EnemyShots.Rocket, 14) })
        {
            studio.Clear();
            Clock.TimeScale = SlowMotion;
            studio.Aim((0, 0.8, 0), distance: 3.5f, yaw: 0);
            // From (1, 2) along (-1, -2) the path crosses the origin in plan, at height 0.8: the
            // very point the camera is aimed at.
            var launch = new ShotInfo { StartPosition = new(1, 0.8f, 2), Direction = new(-1, 0, -2), Speed = speed, MaxDistance = 50 };
            template.Instantiate().Require<Shot>().Init(launch);
            // Dividing by the speed catches both shots at the same places on their way: 6 becomes
            // 0.1 s for the bullet at 60, and 0.43 s for the rocket at 14.
            studio.Strip(template.Name, [.. new[] { 6f, 14, 24, 34, 44 }.Select(time => time / speed)]);
        }
    }

    private static void ShowOverheads(Studio studio)
    {
        var target = new SceneObject("Target");
        var points = target.Add(new HealthPoints(240));
        var spawner = target.Add(new DamageToastSpawner(Overheads.DamageNumber));
        Overheads.AddHealthBar(target, points, 1.25f);
        Overheads.AddWarningSign(target, 1.62f).Owner.LocalScale = new(0.42f);
        studio.Add(target);
        studio.Aim((0, 1, 0), distance: 4, yaw: 0);
        studio.Strip("full", 0.1f);
        // Taking 96 from 240 leaves 144, so the bar should drop to 60 per cent while the toast
        // rises. The strip of the full bar has to be taken before this.
        spawner.SpawnDamageToast(points.DeductHp(96), new(0, 0.5f, 0), Vector3.Forward);
        studio.Strip("hit", 0.08f, 0.2f, 0.45f, 0.7f);
    }
}
