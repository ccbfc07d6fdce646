/*
 * Plays real shots in a running level and checks what they do to enemies, walls and the effects
 * left in the scene. A test that uses the range calls Open first, which starts the level and
 * builds _range; it then places walls and enemies, shoots, and lets time pass with Step, Run or
 * RunUntil. Hits are read from lists that CountHits fills through bone events, so it must
 * subscribe before the shot. Several tests set the time scale to 1 before measuring, so that the
 * seconds they run pass at normal game speed.
 */
using Stillshot.Playtest.Gallery;
using static Stillshot.Game.Data.GunVariantKey;

namespace Stillshot.Tests.Effects;

public sealed class GunTests : GameTest
{
    private const float HumanTapGap = 0.35f;

    /// <summary>
    /// Assigned only by Open, so a test that touches it earlier fails on null.
    /// </summary>
    private FiringRange _range = null!;

    /// <summary>
    /// Read from the enum, so a new key joins the theory without an edit here.
    /// </summary>
    public static TheoryData<GunVariantKey> AllGuns => [.. Enum.GetValues<GunVariantKey>()];

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void EveryGunClearsAZoneWithOneTapAnEnemyAndLeavesNoEffectBehind(GunVariantKey key)
    {
        Open(key);
        _range.Wall((0, 2, 12), (20, 4, 1));
        EnemyCharacter[] enemies = [_range.Enemy(0.8, 8), _range.Enemy(-0.9, 1.8), _range.Enemy(2, 4.5), _range.Enemy(-1.6, 7)];
        Run(0.5f);

        // One shot per enemy, with no second try: a gun that needs two taps on any of the four
        // fails the wait below.
        foreach (var enemy in enemies)
        {
            _range.Shoot(enemy);
            Run(HumanTapGap);
        }
        RunUntil(() => enemies.All(enemy => enemy.IsDead), withinSeconds: 1);

        // At normal speed six seconds are enough for shots and effects to run out; in slow motion
        // the same run would cover less game time.
        Modules.Time!.SetTimeScale(1);
        Run(6);
        Assert.Empty(Scene.FindAll<Shot>());
        Assert.DoesNotContain(Scene.FindAll<DynamicRenderer>(), IsLingeringOnTheRange);
    }

    [Fact]
    public void EveryGunHasItsOwnShapeWithTheMuzzleAtItsFrontAndAFullEnoughClip()
    {
        // The count is fixed, so adding a gun means raising it; two guns sharing a mesh would also
        // lower the distinct count.
        Assert.Equal(19, GunVariants.All.Select(gun => gun.GunMesh()).Distinct().Count());
        Assert.All(GunVariants.All, gun =>
        {
            var bounds = gun.GunMesh().Bounds;
            Assert.InRange(bounds.Size.Z, 0.22f, 0.505f);
            // The muzzle may sit up to 0.07 behind the foremost point of the mesh but not in front
            // of it.
            Assert.InRange(bounds.Max.Z - gun.MuzzlePoint.Z, 0, 0.07f);
            Assert.True(gun.ShotCapacity >= 6);
        });
    }

    /// <summary>
    /// The wall stands between the gun and both enemies, so any kill proves that the flame passes
    /// through it. The near enemy must die first and the far one within 0.3 seconds, which shows
    /// the flame growing rather than reaching full length at once.
    /// </summary>
    [Fact]
    public void AFlameGrowsBurnsEveryFrameThroughWallsAndMarksEachOnce()
    {
        Open(FRYER);
        var wall = _range.Wall((0, 1, 1.5), (2, 2, 0.1));
        var (near, far) = (_range.Enemy(0, 2), _range.Enemy(0, 8));
        var hits = CountHits(near);
        Step();

        _range.Shoot(near);
        RunUntil(() => near.IsDead);
        Assert.False(far.IsDead);
        RunUntil(() => far.IsDead, withinSeconds: 0.3f);
        // Both enemies are dead by now, yet five frames must add exactly five hits: the flame goes
        // on striking a body once a frame, while the wall mark and the fire on the body stay
        // single.
        var before = hits.Count;
        Step(5);

        Assert.Equal(before + 5, hits.Count);
        Assert.Single(wall.Children);
        Assert.Single(near.GetBoneTransforms()[0].Children, child => child.Name == "Ablaze");
    }

    [Fact]
    public void ALaserHitsOnceThroughWallsUntilAShieldSpendsIt()
    {
        Open(LASER);
        var wall = _range.Wall((0, 1, 1.5), (2, 2, 0.1));
        // The third in the row carries the shield, and the fourth stands behind it to show that
        // the beam ended there.
        EnemyCharacter[] row = [_range.Enemy(0, 3), _range.Enemy(0, 5), _range.Enemy(0, 7, EnemyKind.Shield), _range.Enemy(0, 9)];
        var hits = Array.ConvertAll(row, CountHits);
        Run(0.3f);

        _range.Shoot(FiringRange.At((0, 0.62, 7)));
        RunUntil(() => row[0].IsDead);
        Assert.Single(wall.Children);
        Assert.Equal(160, Find<LaserShot>().LaserHelixLine.Points.Length);
        // The counts are final only once the beam has gone, so an extra hit late in its life would
        // still be caught.
        RunUntil(() => Scene.Find<LaserShot>() is null, withinSeconds: 3);

        // The shield bearer registers a hit but survives, and the enemy behind it registers none.
        Assert.Equal([1, 1, 1, 0], hits.Select(list => list.Count));
        Assert.Equal([true, true, false, false], row.Select(enemy => enemy.IsDead));
    }

    [Fact]
    public void ANailPinsItsVictimToTheWallAndStaysThere()
    {
        Open(NAIL);
        _range.Wall((0, 2, 7), (6, 4, 1));
        var enemy = _range.Enemy(0, 3);
        var nail = Fire<NailShot>(enemy);
        // The level ends while the nail is still in flight or has only just struck, and the
        // pinning must happen all the same.
        Messenger.Send(new LevelCompleteMessage());
        Modules.Time!.SetTimeScale(1);
        Run(2);

        var hips = enemy.GetBones()[0].Rigidbody;
        // The NailShot component has to be gone while its object remains, and the kinematic hips
        // are what hold the body up without physics pulling it down.
        Assert.True(nail.Owner.Exists() && !nail.Exists() && hips.IsKinematic);
        // The wall is centred on z 7 and 1 deep, so its near face is at 6.5 and the hips must end
        // close to it.
        Assert.InRange(hips.Position.Z, 6.1f, 6.7f);
        Assert.InRange(hips.Position.Y, 0.2f, 0.8f);
    }

    [Fact]
    public void ANailSpentOnAShieldStrikesTheWallBehindOnlyOnce()
    {
        Open(NAIL);
        var wall = _range.Wall((0, 2, 4), (6, 4, 1));
        Fire<NailShot>(_range.Enemy(0, 3, EnemyKind.Shield));
        RunUntil(() => wall.Children.Count > 0);
        // Ten more frames give a second mark the time to appear; checking at the first one would
        // prove nothing.
        Step(10);

        Assert.Single(wall.Children);
    }

    [Fact]
    public void ABalloonLiftsOnlyItsFirstVictimAndStaysUpright()
    {
        Open(BALLOON);
        var (first, second) = (_range.Enemy(0, 3), _range.Enemy(0, 4));
        var shot = Fire<BalloonShot>(first);
        Assert.Equal(Vector3.Zero, shot.Balloon.LocalScale);
        RunUntil(() => first.IsDead);
        // Taken at the moment of death, so the rise is measured from where the lift begins.
        var start = first.GetBones()[0].Position;
        Modules.Time!.SetTimeScale(1);
        Run(2);

        var risen = first.GetBones()[0].Position - start;
        // Two seconds at ElevateSpeed plus one unit more, within 0.15.
        Assert.Equal(shot.ElevateSpeed * 2 + 1, risen.Y, 0.15f);
        Assert.Equal(0.1f, shot.Balloon.LocalScale.X, 0.001f);
        Assert.True(shot.Balloon.Up.Y > 0.999f && !second.IsDead);
    }

    /// <summary>
    /// The Rare enemy outlives the hit, so its hips must stay within 0.8 of its own position
    /// instead of leaving with the nail or balloon.
    /// </summary>
    [Theory]
    [InlineData(NAIL)]
    [InlineData(BALLOON)]
    public void AnEnemyWhoSurvivesIsNotCarriedOutOfReach(GunVariantKey key)
    {
        Open(key);
        var tough = _range.Enemy(0, 3, EnemyKind.Rare);
        Fire<Shot>(tough);
        RunUntil(() => tough.Owner.Require<HealthPoints>().HpPercentage < 1);
        Modules.Time!.SetTimeScale(1);
        Run(1);

        Assert.False(tough.IsDead);
        Assert.InRange(Vector3.Distance(tough.GetBones()[0].Position, tough.Position), 0, 0.8f);
    }

    [Theory]
    [InlineData(EnemyKind.Gunman, true)]
    [InlineData(EnemyKind.Rare, false)]
    public void PlasmaRepaintsOnlyThoseItKills(EnemyKind kind, bool isRepainted)
    {
        Open(PLASMA);
        var enemy = _range.Enemy(0, 3, kind);
        // Tuple items are evaluated left to right, so the hit list is listening before the shot is
        // fired.
        var (hits, shot) = (CountHits(enemy), Fire<ColoringShot>(enemy));
        RunUntil(() => hits.Count > 0);
        // Leaves the colour animation time to reach its end, which Evaluate(1) gives below.
        Run(1.1f);

        var color = enemy.ActiveVariant!.GetInChildren<SkinnedMeshRenderer>()!.SharedMaterial.GetColor(Material.Diffuse);
        Assert.Equal(isRepainted, color == shot.ShotEnemyColorAnimation.Evaluate(1));
        // The shot's own material must still be white, which shows that the repainting did not
        // write into it.
        Assert.Equal(Color.White, shot.ShotEnemyMaterial.GetColor(Material.Diffuse));
    }

    [Theory]
    [InlineData(EnemyKind.Gunman, 1)]
    [InlineData(EnemyKind.Rare, 0)]
    public void AFlareLightsOnlyThoseItKills(EnemyKind kind, int fires)
    {
        Open(FLAREGUN);
        var enemy = _range.Enemy(0, 3, kind);
        var hits = CountHits(enemy);
        Fire<SpawningShot>(enemy);
        RunUntil(() => hits.Count > 0);

        Assert.Equal(fires, enemy.GetBoneTransforms()[0].Children.Count(child => child.Name == "Ablaze"));
    }

    /// <summary>
    /// The shot is spent on the first enemy and must then fly on for a second without hurting the
    /// second. Range 4 would end at z 4.5, so that case shows that a spent shot outruns its maximum
    /// distance. With a blast the body is hidden and the wake is gone at the end.
    /// </summary>
    [Theory]
    [InlineData(0, true, 50)]
    [InlineData(0, true, 4)]
    [InlineData(0.5f, false, 50)]
    public void ASpentShotFliesOnThroughTheNextForASecondAndLetsItsTrailGoOnlyThenUnlessItBlewUp(float blast, bool isSeen, float range)
    {
        Open(DETECTIVE);
        var (first, second) = (_range.Enemy(0, 3), _range.Enemy(0, 6));
        var secondHits = CountHits(second);
        Run(0.3f);
        // Starting at the height of the first enemy's aim target lets a level shot hit it without
        // snapping.
        var start = FiringRange.At((0, 0, 0.5)) with { Y = first.AimTarget.Position.Y };
        Messenger.Send(new ShotMessage(new(start, Vector3.Forward, Speed: 20, 0.2f, 0.2f, PierceTargets: 0, 0, MaxDistance: range, blast,
            IsFromPlayer: true, ShouldCollide: true, ShouldSnapToTarget: false, IsBulletTime: false, null)));
        var shot = Find<Shot>();
        var (body, wake) = (shot.Owner.Find("Body")!, shot.Owner.Find("Wake")!);
        RunUntil(() => shot.IsDestroying);
        var (spentAt, spentZ) = (Clock.Time, shot.Position.Z);
        Modules.Time!.SetTimeScale(1);

        var (sights, lastZ) = (new List<bool>(), spentZ);
        // Records each frame in which the shot still exists, so the wake must stay attached up to
        // the last of them and be parentless only afterwards.
        for (Step(); shot.Owner.Exists(); Step())
            (sights, lastZ) = ([.. sights, body.IsActive && wake.Parent == body], shot.Position.Z);

        Assert.True(first.IsDead);
        Assert.Equal(1, Clock.Time - spentAt, 0.05f);
        // Speed 20 for about one second gives some 20 units.
        Assert.InRange(lastZ - spentZ, 15, 21);
        Assert.Empty(secondHits);
        Assert.All(sights, seen => Assert.Equal(isSeen, seen));
        Assert.Equal((isSeen, null), (wake.Exists(), wake.Parent));
    }

    [Fact]
    public void AnEnemysRocketCanBeShotDown()
    {
        Open(DETECTIVE);
        Messenger.Send(new ShotMessage(new(FiringRange.At((0, 0.8, 6)), Vector3.Back, Speed: 4, 1.5f, 0.2f, 0, 0, MaxDistance: 50, 0,
            IsFromPlayer: false, ShouldCollide: true, ShouldSnapToTarget: false, IsBulletTime: false, EnemyShots.Rocket)));
        var rocket = Find<ShotTarget>();
        Step(2);

        _range.Shoot(rocket);
        // At speed 4 the rocket covers at most 2 of its 50 units in this time, so running out of
        // range cannot be what removes it.
        RunUntil(() => !rocket.Exists(), withinSeconds: 0.5f);
    }

    /// <summary>
    /// The visibility condition binds to Trail alone: an emitter counts even when it shows nothing.
    /// Effects 100 units or more from the range's origin are ignored.
    /// </summary>
    private static bool IsLingeringOnTheRange(DynamicRenderer effect) =>
        effect is ParticleEmitter or Trail { IsVisible: true } && Vector3.Distance(effect.Position, FiringRange.At(default)) < 100;

    /// <summary>
    /// Returns a live list that keeps growing after the call. Each bone has its own handler, so one
    /// shot striking two bones adds two entries.
    /// </summary>
    private static List<float> CountHits(EnemyCharacter enemy)
    {
        var damages = new List<float>();
        foreach (var bone in enemy.GetBones())
            bone.HitEvent += (_, _, _, _, damage, _, _) => damages.Add(damage);
        return damages;
    }

    private void Open(GunVariantKey key)
    {
        // Stored before Start, so the level already finds the value when it begins.
        Stored["RareTutorShowed"] = 1;
        Start(level: 2);
        _range = new(key);
    }

    /// <summary>
    /// Lets the scene run briefly before shooting, then looks the shot up without another step, so
    /// the caller gets it before it has flown.
    /// </summary>
    private T Fire<T>(EnemyCharacter target) where T : Shot
    {
        Run(0.3f);
        _range.Shoot(target);
        return Find<T>();
    }
}
