/*
 * Builds what the player's guns fire, as templates that assemble a scene object when built. Most
 * start from a Projectile, which supplies the model, trails and shed particles, and finish with
 * Plain for an ordinary Shot or with Template for a special kind. The laser and the flame have no
 * model, so they put together a root of their own. Fixed shots are properties made once, while
 * rounds that take a tracer colour are methods that make a new template on every call, so callers
 * should keep the result.
 */
using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Guns;

/// <summary>The templates of what the player's guns fire.</summary>
public static class PlayerShots
{
    /// <summary>A balloon is modelled for the tenth of its scale that it is shown at.</summary>
    private const float BalloonScale = 10;

    /// <summary>
    /// Seconds, matched to FlameJet: it streams for .11, and a fireball has shrunk to nothing at
    /// .85 of its life of at most .19, so the last is gone at about .11 + .16 = .27. Lengthen the
    /// jet and this has to grow too.
    /// </summary>
    private const float FlameLife = .27f;

    /// <summary>
    /// One material for each party colour, made once and shared by the balloons. The mesh is white,
    /// so the material alone decides the colour.
    /// </summary>
    private static readonly Material[] Rubbers = Array.ConvertAll(PartyColors, color => Material.Glossy.With(Material.Diffuse, color));
    private static readonly Lazy<Mesh> BalloonMesh =
        MeshBuilder.Lazy(m => m.At((0, .42 * BalloonScale, 0), scale: .72 * BalloonScale).Balloon(0xFFFFFF));

    /// <summary>
    /// Replaces the look of an enemy hit by plasma. It ignores vertex colours because the body's
    /// own paint would otherwise show through the crystal.
    /// </summary>
    private static readonly Material Crystal = Material.Glossy.With(Material.FalloffColor, Color.Hex(0x7FF0FF)) with
    {
        IgnoresVertexColors = true,
        IsVivid = true,
    };

    private static readonly Gradient Crystallising = new((0, Color.White), (.3f, GunColors.Plasma), (1, Color.Hex(0x5B48E0)));

    /// <summary>
    /// The flames begin with three at once, so that the fire shows immediately, and then stream for
    /// .8 seconds. The smoke has no opening burst, and its negative gravity makes it rise.
    /// </summary>
    private static readonly Template Ablaze = OneShot("Ablaze",
        Puffs(Soot, 0, .3, 1).Streaming(14, .7f).Upward((0, 30)) with { Gravity = -12, Offset = new(0, .3f, 0) },
        JetEffects.Flames(.4).Streaming(34, .8f) with { Burst = 3, Box = new(.3f, .45f, .3f) });

    /// <summary>
    /// The brief form of Ablaze, for walls: three flames and no stream, so nothing goes on burning
    /// there.
    /// </summary>
    private static readonly Template Singe = OneShot("Singe", JetEffects.Flames(.3) with { Burst = 3, Box = new(.2f) });

    // A flame hits in every frame, so whatever it spawns each time must be very little.
    private static readonly Template Ember = OneShot("Ember", Sparks(Amber, 1, 4));

    private static readonly Template Zap = OneShot("Zap", [Sparks(GunColors.Laser, 8, 6), .. Flash(GunColors.Laser, .45, .1)]);
    private static readonly Template PlasmaSplash = BloodEffects.Splash("Plasma splash", GunColors.Plasma);
    private static readonly Template PlasmaOnWall = ImpactEffects.WallHit("Plasma on a wall", GunColors.Plasma);

    private static readonly Template Streamers = OneShot("Streamers",
        Twinkles(Color.White, 14, .09, 4) with
        {
            Image = EffectArt.Shard,
            Colors = PartyColors,
            Gravity = 4,
            Spin = (200, 600),
            Life = (.4, .7)
        });

    /// <summary>
    /// The stream makes about 620 × .11 = 68 fireballs, just under the limit of 70. Raising the
    /// rate or the duration without the limit would cut the jet short.
    /// </summary>
    private static readonly ParticleStyle[] FlameJet =
    [
        Fireballs(0, .6, 100).Streaming(620, .11f) with
        {
            Spread = (0, 3), Speed = (14, 90), Drag = 9, Gravity = -14, Life = (.13, .19), Lift = 0, Limit = 70,
            SizeOverLife = Curve.Smooth((0, .25f), (.25f, .75f), (.5f, 1), (.85f, 0)),
        },
        Sparks(Amber, 8, 70) with { Spread = (2, 9), Drag = 10, Life = (.15, .22), Streak = .008f },
    ];

    /// <summary>
    /// The arc gives it a lobbed flight, where the rocket keeps the default of 0.
    /// </summary>
    public static Template Grenade { get; } =
        new Projectile(Color.White, ProjectileShapes.Grenade) { Shedding = [Exhaust(.14, 5)], TrailLife = .06f }
            .Plain("Grenade", ExplosionEffects.Grenade, arc: .55f);

    public static Template Rocket { get; } =
        new Projectile(Amber, ProjectileShapes.Rocket) { TrailWidth = .13f, TrailLife = .05f, Shedding = [Exhaust(.2, 7)] }
            .Plain("Rocket", ExplosionEffects.Rocket);

    /// <summary>
    /// Sets an enemy ablaze but only singes a wall. Both kinds of shed particles are strewn by
    /// distance, so the trail stays even at any speed.
    /// </summary>
    public static Template Flare { get; } = new Projectile(GunColors.Flare, ProjectileShapes.Orb(0xFFE9C0))
    {
        TrailWidth = .13f,
        Shedding = [Exhaust(.2, 6, Color.Hex(0xFFB4C4)), Twinkles(GunColors.Flare, 0, .16, 2).WhiteHot().Strewn(3)],
    }.Template("Flare", wake => new SpawningShot
    {
        HitEnemyPrefab = Ablaze,
        HitWallParticles = Singe,
        TrailsToKeep = wake,
        BallisticHeight = .3f,
    });

    public static Template Plasma { get; } = new Projectile(GunColors.Plasma, ProjectileShapes.Orb(0xD8FBFF))
    {
        Size = 1.4f,
        TrailWidth = .16f,
        Shedding = [AirRings(GunColors.Violet, .5)],
    }.Template("Plasma ball", wake => new ColoringShot
    {
        ShotEnemyMaterial = Crystal,
        ShotEnemyColorAnimation = Crystallising,
        HitWallParticles = PlasmaOnWall,
        BloodParticles = PlasmaSplash,
        TrailsToKeep = wake,
    });

    public static Template Nail { get; } = new Projectile(GunColors.Nail, ProjectileShapes.Nail) { TrailWidth = .035f }
        .Template("Nail", _ => new NailShot { HitWallParticles = ImpactEffects.Clang, SpeedAfterPierce = 9 });

    /// <summary>
    /// Uses Template instead of Plain because the shot needs the balloon and its rope, which are
    /// made here for each dart and hung on the wake.
    /// </summary>
    public static Template Balloon { get; } = new Projectile(GunColors.Party, ProjectileShapes.SuckerDart) { TrailWidth = .04f }
        .Template("Balloon dart", wake =>
        {
            var balloon = wake.Child("Balloon");
            // The colour is picked when the dart is built, so it can differ from one dart to the
            // next.
            balloon.Add(new MeshRenderer(() => BalloonMesh.Value, Rng.Decor.Pick(Rubbers)));
            // Lengths are in the balloon's enlarged space, hence the factor. The rope ends at .44
            // and the balloon is drawn at .42, so the two meet without a gap.
            var rope = balloon.Add(new LineRenderer(Vector3.Zero, Vector3.Zero, new(0, .44f * BalloonScale, 0))
            {
                Image = EffectArt.Disc,
                Width = .016f,
                Tint = Soot,
            });
            return new BalloonShot
            {
                Balloon = balloon,
                Rope = rope,
                ElevateSpeed = 3,
                HitWallParticles = Streamers,
                BloodParticles = Streamers
            };
        });

    public static Template Laser { get; } = new("Laser beam", () =>
    {
        var root = new SceneObject("Laser beam");
        var helix = root.Add(new LineRenderer { Image = EffectArt.Beam, Width = .04f, Tint = GunColors.Violet });
        // Both points start at zero, so the ray has no length until they are set. Order 1 is for
        // drawing it over the helix.
        var ray = root.Add(new LineRenderer(Vector3.Zero, Vector3.Zero) { Image = EffectArt.HotBeam, Width = .17f, Order = 1 });
        // Add returns the component, and Owner leads back to the root, which is what the template
        // must return.
        return root.Add(new LaserShot { LaserRayLine = ray, LaserHelixLine = helix, HitWallParticles = Zap, BloodParticles = Zap }).Owner;
    });

    public static Template Flame { get; } = new("Flame", () =>
    {
        var root = new SceneObject("Flame");
        root.Add(new ParticleEmitter(FlameJet));
        // Removes the whole flame, emitter and shot together, once FlameLife has passed.
        root.Add(new Expiry(FlameLife, EffectClock.Cinematic));
        return root.Add(new FlameShot { HitEnemyPrefab = Ablaze, HitWallParticles = Singe, BloodParticles = Ember }).Owner;
    });

    /// <summary>
    /// The trail width is scaled along with the model: the enemies' bullet, at 1.3, gets .078.
    /// </summary>
    public static Template Slug(Color tracer, float size = 1) =>
        new Projectile(tracer, ProjectileShapes.Slug) { Size = size, TrailWidth = .06f * size }.Plain("Bullet");

    /// <summary>
    /// Keeps Slug's proportions, as .06 × .75 = .045, but adds a spatter of blood.
    /// </summary>
    public static Template LightRound(Color tracer) =>
        new Projectile(tracer, ProjectileShapes.Slug) { Size = .75f, TrailWidth = .045f }.Plain("Light round", blood: BloodEffects.Spatter);

    public static Template RifleRound(Color tracer) =>
        new Projectile(tracer, ProjectileShapes.Spitzer) { TrailWidth = .05f, TrailLife = .18f }
            .Plain("Rifle round", blood: BloodEffects.Spatter);

    /// <summary>So fast that it leaves rings in the air.</summary>
    public static Template Piercer(Color tracer) => new Projectile(tracer, ProjectileShapes.Spitzer)
    {
        Size = 1.25f,
        TrailLife = .2f,
        Shedding = [AirRings(tracer, .26)],
    }.Plain("Piercing round");

    /// <summary>
    /// Thin, short trails, because a scatter gun fires many of these at once.
    /// </summary>
    public static Template Pellet(Color tracer) =>
        new Projectile(tracer, ProjectileShapes.Pellet) { TrailWidth = .035f, TrailLife = .07f }
            .Plain("Pellet", blood: BloodEffects.Spatter);

    /// <summary>
    /// Facing the emitter's way sets the rings across the line of flight, so the shot seems to pass
    /// through them.
    /// </summary>
    private static ParticleStyle AirRings(Color color, double size) =>
        Ring(color, size, .19).Strewn(1.5f) with { Image = EffectArt.Ring, Facing = ParticleFacing.Emitter, Lift = 0 };

    /// <summary>
    /// The count of 0 means no puffs at the start; they come only with distance flown, perUnit for
    /// each unit. Without a colour they are white.
    /// </summary>
    private static ParticleStyle Exhaust(double size, float perUnit, Color? color = null) =>
        Puffs(color ?? Color.White, 0, size, .6).Strewn(perUnit) with { Life = (.14, .24), Lift = 0, Limit = 64 };
}
