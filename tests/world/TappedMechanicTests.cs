/*
 * Plays small zones, each built round one mechanic, and checks what is left of the world
 * afterwards. The theory takes every entry of Demonstration.All by name, shoots its taps in turn,
 * leaves the zone and consults Aftermaths; the other tests probe single rules, some with a
 * demonstration's plan and some with their own. Enter serves the tests that begin inside the zone.
 * Build serves those that act before it, and RunToTheZone then carries on to the zone where the
 * test needs that.
 */
using Stillshot.Playtest.Gallery;

namespace Stillshot.Tests.World;

public sealed class TappedMechanicTests : MechanicTest
{
    /// <summary>
    /// The name is the key both for Shown and for Aftermaths, so a demonstration added without an
    /// aftermath of the same name fails here with a missing key.
    /// </summary>
    public static TheoryData<string> Demonstrations => [.. Demonstration.All.Select(demonstration => demonstration.Name)];

    /// <summary>What each demonstration leaves behind, two seconds after its zone.</summary>
    private Dictionary<string, Func<bool>> Aftermaths => new()
    {
        ["bombs"] = () => The<Bomb>() is null && !Zone.FriendlyCharacters[0].IsDead
            && Vector3.Distance(InZone(The<Kickable>()), new(.2f, 0, 6.3f)) > 2,
        ["gas tube"] = () => InZone(The<GasTube>().TubePieceFlying).X > 10 && !The<GasTube>().Owner.Require<Collider>().Enabled,
        ["load"] = () => InZone(The<SuspendedLoad>()).Y < .15f && The<SuspendedLoad>().Owner.Get<RigidBody>() is null,
        ["pendulum"] = () => Vector3.Distance(InZone(The<Pendulum>()), new(0, Traps.PendulumHeight, 8.5f)) < .01f,
        ["arrows"] = () => !The<ArrowKiller>().Owner.IsActive && The<ArrowKiller>().Owner.LocalPosition.Z is > 29.9f and < 30.1f,
        ["glass deck"] = () => Zone.Enemies.All(enemy => InZone(enemy.GetBones()[0]).Y < .5f),
        ["window"] = () => The<Glass>().IsDead && Scene.Find("Shard") is { LocalScale.X: < 1 },
        ["barricade"] = () => ProvingGround.Root.GetAllInChildren<KinematicHittableBlock>().TrueForAll(block => block.IsDead),
        ["door"] = () => InZone(The<Kickable>()) is { Z: < 7, Y: < .3f },
        ["wall"] = () => !The<HittableDelegate>().Owner.IsActive,
        ["hoarding"] = () => InZone(The<FallingBlock>()).Y < .6f,
        ["turret"] = () => Scene.Roots.Count(root => root.Name is "Head" or "Barrels" or "Drum" && root.Position.Y < .5f) == 4,
        ["truck"] = () => The<Car>().IsDestroyed && InZone(The<Car>()).X > 3.5f,
        ["truck and bomb"] = () => The<Car>().IsDestroyed,
        ["helicopter"] = () => InZone(The<EnemyHelicopter>()).Y < 1.2f && The<ConstantTorque>().LocalTorque == Vector3.Zero,
        ["platform"] = () => InZone(The<MovablePlatform>()).Y is > .8f and < 1.1f,
    };

    [Theory, MemberData(nameof(Demonstrations))]
    public void ItsTapsWinTheZoneAndLeaveTheirMark(string name)
    {
        Enter(Shown(name).Plan);
        foreach (var target in Shown(name).Taps)
        {
            // Checked before each tap, so a tap to spare is an error: the wall has three taps, and
            // its zone must still be open after the second.
            Assert.False(Zone.IsObjectiveCompleted);
            Shoot(target);
        }
        LeaveTheZone();
        Run(2);

        Assert.True(Zone.IsObjectiveCompleted);
        Assert.Equal(GameState.Game, GameData.GameSession.GetState());
        // The dictionary is built anew on each access, but its entries are delegates, so only the
        // named one looks for its components, and it does so now, after the run.
        Assert.True(Aftermaths[name]());
    }

    [Fact]
    public void AChainedBombFollowsAfterAMomentOfRealTime()
    {
        Enter(Shown("bombs").Plan);
        var bombs = ProvingGround.Root.GetAllInChildren<Bomb>();
        ProvingGround.Tap(bombs[0].AimTarget.Position);
        RunUntil(() => bombs[0].IsDestroyed);
        // The first enemy stands 1.17 from the first bomb; the second stands 3.3 from it and 1.35
        // from the other, so it must outlive the first blast.
        Assert.Equal([true, false], Zone.Enemies.Select(enemy => enemy.IsDead));
        // Time passes in whole frames, so the delay can only be matched to within a frame or so.
        Assert.Equal(0.16f, RunUntil(() => bombs[1].IsDestroyed), 1.5f * Frame);
    }

    [Fact]
    public void AGasTubeSparesWhatIsBehindItButNoHostage()
    {
        Enter(zone =>
        {
            zone.GasTube((0, 0, 7.5), towards: (1, 0, 7.5));
            zone.Enemy(EnemyActionType.Stand, (-1, 0, 7.5));
            zone.Hostage((1.5, 0, 7.5));
        });
        // A demonstration's taps look up their component when they are called, so they also work
        // on the tube of this zone.
        Shoot(Shown("gas tube").Taps);
        Run(0.5f);
        Assert.Equal((false, true), (Zone.Enemies[0].IsDead, Zone.FriendlyCharacters[0].IsDead));
    }

    [Fact]
    public void AnArrowStopsInAWindowWhichItBreaks()
    {
        Enter(zone =>
        {
            // The arrow flies along X at depth 8, from 1.5 towards -1: it meets the enemy at .8,
            // then the pane at 0, turned across its path, and would reach the enemy at -.8 last.
            zone.Arrows(button: (0, 0, 6.5), ((1.5, 0, 8), (-1, 0, 8)));
            zone.Enemy(EnemyActionType.Stand, (.8, 0, 8));
            zone.Window((0, 0, 8), yaw: 90);
            zone.Enemy(EnemyActionType.Stand, (-.8, 0, 8));
        });
        Shoot(Shown("arrows").Taps);
        Run(2);
        Assert.Equal([true, false], Zone.Enemies.Select(enemy => enemy.IsDead));
        Assert.True(The<Glass>().IsDead);
        Assert.InRange(InZone(The<ArrowKiller>()).X, -.4f, .1f);
    }

    [Theory]
    [InlineData(1.99f, true)]
    [InlineData(2.01f, false)]
    public void APendulumIsReleasedOnlyByAHitNearItsBall(float distance, bool isReleased)
    {
        Build(Shown("pendulum").Plan);
        var pendulum = The<Pendulum>();
        // The two distances lie just either side of 2 units, measured from the aim target to the
        // point of the hit.
        pendulum.Hit(default, pendulum.AimTarget.Position + Vector3.Up * distance, null, 1, 0, isBomb: false);
        Run(0.2f);
        // After the short run a released pendulum must read less than 180 degrees about Z, and a
        // held one 180 or more.
        Assert.Equal(isReleased, pendulum.Owner.LocalEulerAngles.Z < 180);
    }

    [Fact]
    public void AWallTakesNoDamageBeforeItsZoneAndLeftStandingLosesTheLevel()
    {
        Build(Shown("wall").Plan);
        var wall = The<ObjectiveDestructibleWall>();
        // The hit is so large that, if it counted at all, the wall would be dead at the end.
        // Nothing is shot in the zone itself, so leaving it must cost the player the level.
        wall.Hit(default, wall.Position, null, 1e6f, 0, isBomb: true);
        RunToTheZone();
        LeaveTheZone();
        Assert.Equal((false, true), (wall.IsDead, Player.IsDead));
    }

    [Fact]
    public void AWreckKeepsItsSpeedThroughFramesWithNoGameTime()
    {
        Enter(Shown("helicopter").Plan);
        var helicopter = The<EnemyHelicopter>();
        var (position, time) = (helicopter.Position, Clock.Time);
        Step(5);
        var velocity = (helicopter.Position - position) / (Clock.Time - time);
        // These frames change neither position nor time, so a speed worked out from the last of
        // them would be zero divided by zero. The wreck has to keep the speed it had before.
        Step(3, delta: 0);
        helicopter.Hit(default, default, null, 0, 0, isBomb: false);

        // Without this, a helicopter that stood still would pass the next check with two zero
        // velocities.
        Assert.True(velocity.Length() > 0.5f);
        Assert.True(Vector3.Distance(velocity, helicopter.Owner.Require<RigidBody>().Velocity) < 0.2f);
        Assert.All(Zone.Enemies, rider => Assert.True(rider.IsDead));
    }

    [Fact]
    public void ADelegateOfNothingHittableSaysSo()
    {
        Start();
        // No frame is stepped before the errors are read, so the complaint must come at once, and
        // only once.
        Scene.Add(new("Stand-in")).Add(new HittableDelegate(new("Nothing")));
        Assert.Contains("_hittableObject must have am IHittable component.", Assert.Single(TakeErrors()));
    }

    /// <summary>A crash then would carry its riders off alive, out of reach, and leave their zone unwinnable.</summary>
    [Fact]
    public void AHelicopterWaitingForItsZoneLetsShotsByAndFliesInToBeShotDown()
    {
        Build(Shown("helicopter").Plan);
        var helicopter = The<EnemyHelicopter>();
        var riders = helicopter.CarriedEnemies;
        var waiting = helicopter.Position;
        helicopter.Hit(default, default, null, 0, 0, isBomb: false);
        helicopter.WeakPoints[0].Hit(default, default, null, 0, 0, isBomb: false);
        Run(1);
        Assert.False(helicopter.IsDead);
        Assert.Equal(waiting, helicopter.Position);

        RunToTheZone();
        Run(UntilSlowMotion);
        Assert.NotEqual(waiting, helicopter.Position);
        helicopter.WeakPoints[0].Hit(default, default, null, 0, 0, isBomb: false);
        Assert.True(helicopter.IsDead);
        // Assert.All passes on an empty list, so the list must be shown to hold riders first.
        Assert.NotEmpty(riders);
        Assert.All(riders, static rider => Assert.True(rider.IsDead));
    }

    [Fact]
    public void ATurretDestroyedWhileItLooksAroundStopsTurning()
    {
        // Made outside the plan so that the test can read its rotation later.
        var muzzle = new SceneObject("Muzzle");
        Build(zone =>
        {
            var root = zone.Node("Turret", (2, 1, 8));
            var flash = new Template("Flash", static () => new("Flash"));
            root.Add(new Turret(root.Adopt(muzzle), muzzle.Child("Barrels"), root.Add(new EnemyGun(muzzle, flash)), flash, [], []));
        });
        // If the muzzle had not turned by now, finding it unchanged at the end would prove
        // nothing.
        Assert.NotEqual(Quaternion.Identity, muzzle.LocalRotation);
        The<Turret>().Hit(Vector3.Forward, muzzle.Position, null, 1, 0, isBomb: false);
        var rotation = muzzle.LocalRotation;
        Run(2);
        Assert.Equal(rotation, muzzle.LocalRotation);
    }
}
