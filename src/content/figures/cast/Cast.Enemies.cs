namespace Stillshot.Content.Figures;

public enum EnemyKind
{
    Gunman,

    /// <summary>The first bullet only breaks the shield.</summary>
    Shield,

    /// <summary>Explodes unless shot in the head, and takes everyone near him along, hostages included.</summary>
    Bomber,

    /// <summary>Fires a slow rocket at the player as the zone begins.</summary>
    Rocketeer,

    Rare,
    Epic,
}

public static partial class Cast
{
    public const float VestBlastRadius = 1.8f;

    private const float BarHeight = 1.36f;
    private const float SignHeight = 1.62f;

    // Beside his shoulder on the side away from the tutorial's hand, and low enough to stay under the hint's text, which stands a full
    // line above a point 1 up.
    private static readonly Vector3 TutorSignPlace = new(-.45f, .8f, 0);

    private static readonly Template<DropRopeController> Rope = new("Rope", () =>
    {
        var root = new SceneObject("Rope");
        var rope = EnemyGear.Rope(root);
        return root.Add(new DropRopeController(rope.Owner, rope));
    });

    public static Template<EnemyCharacter> ToughEnemy { get; } = new("ToughEnemy", () => Enemy(EnemyKind.Rare));

    /// <param name="flies">Only an enemy who needs his jet pack is built with one.</param>
    public static EnemyCharacter Enemy(EnemyKind kind = EnemyKind.Gunman, bool flies = false)
    {
        var tier = kind switch { EnemyKind.Rare => EnemyTier.Rare, EnemyKind.Epic => EnemyTier.Epic, _ => EnemyTier.Common };
        var scale = tier == EnemyTier.Common ? 1 : EnemyLooks.ToughScale;
        var root = new SceneObject(kind.ToString()) { Layer = Layer.Enemy };
        var figure = new Figure(root.Child("Model"), scale);
        var rigging = new EnemyRigging(figure.Skeleton, StanceOf(kind));
        figure.Skeleton.Root.Add(new EnemyAnimationCallback());
        var shield = kind == EnemyKind.Shield ? new RiotShield(figure) : null;
        var looks = figure.Wardrobe(LooksOf(kind));

        var bar = Overheads.AddHealthBar(root, root.Add(new HealthPoints()), BarHeight * scale);
        var toasts = root.Add(new DamageToastSpawner(Overheads.DamageNumber));
        var sign = Overheads.AddWarningSign(root, SignHeight * scale).Owner;
        var enemy = Enlist(root, figure, new EnemyCharacter(rigging.Animator, Chest(figure), bar, toasts, sign, rigging.Body)
        {
            Tier = tier,
            CommonVariants = tier == EnemyTier.Common ? looks : [],
            RareVariants = tier == EnemyTier.Rare ? looks : [],
            EpicVariants = tier == EnemyTier.Epic ? looks : [],
            Gun = GunOf(kind, figure),
            ShieldNormal = shield?.Whole,
            ShieldParts = shield?.Pieces,
            JetPack = flies ? root.Add(JetPackOn(figure)) : null,
            DropRopePrefab = Rope,
            BloodParticles = BloodEffects.Blood,
            hitParticles = GunHits.Bursts,
            hitParticles01 = GunHits.Sprays,

            // Game time: by then slow motion has all but set in.
            warningSignDelay = 0.66f,
            TutorWarningSignPlace = TutorSignPlace,
        });
        root.Add(BehaviorOf(kind, figure));
        return enemy;
    }

    private static EnemyStance StanceOf(EnemyKind kind) => kind switch
    {
        EnemyKind.Shield => EnemyStance.Shield,
        EnemyKind.Bomber => EnemyStance.BombVest,
        EnemyKind.Rocketeer => EnemyStance.Rocket,
        _ => EnemyStance.Gun,
    };

    private static FigureLook[] LooksOf(EnemyKind kind) => kind switch
    {
        EnemyKind.Shield or EnemyKind.Rocketeer => [EnemyLooks.Trooper],
        EnemyKind.Bomber => [EnemyLooks.Bomber],
        EnemyKind.Rare => EnemyLooks.Rare,
        EnemyKind.Epic => EnemyLooks.Epic,
        _ => EnemyLooks.Common,
    };

    private static EnemyGun? GunOf(EnemyKind kind, Figure figure)
    {
        if (kind == EnemyKind.Bomber)
            return null;
        var (gun, muzzle) = kind == EnemyKind.Rocketeer ? EnemyGear.RocketLauncher(figure) : EnemyGear.Pistol(figure);

        // Once dropped it has a collider, which must not catch the shots meant for the next enemy.
        gun.Layer = Layer.ShootThrough;
        return gun.Add(kind == EnemyKind.Rocketeer
            ? new EnemyRocketerGun(muzzle, MuzzleEffects.Launcher) { ShotPrefabOverride = EnemyShots.Rocket }
            : new EnemyGun(muzzle, MuzzleEffects.Enemy));
    }

    private static EnemyCharacterBehavior BehaviorOf(EnemyKind kind, Figure figure) => kind switch
    {
        EnemyKind.Shield => new ShieldedEnemyCharacterBehavior(),
        EnemyKind.Rare or EnemyKind.Epic => new ToughEnemyCharacterBehavior(),
        EnemyKind.Bomber => new ExplosiveEnemyCharacterBehavior(
            EnemyGear.BombVest(figure), ExplosionEffects.Explosion, VestBlastRadius, [figure.Head.Owner.Require<CharacterBone>()]),
        _ => new BasicEnemyCharacterBehavior(),
    };

    private static JetPack JetPackOn(Figure figure)
    {
        var (pack, nozzles) = EnemyGear.JetPack(figure);
        return new(pack, [.. nozzles.Select(static nozzle => nozzle.Add(JetEffects.JetPackFlame()))]);
    }
}
