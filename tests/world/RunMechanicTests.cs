/*
 * Checks mechanics that work as the player runs, among them windows, kicks, kill volumes, turrets,
 * vehicles and platforms. A test plans a zone and hands it to Build, runs for a set time or until
 * a condition holds, and then compares positions in the zone's own coordinates or what is left
 * standing. Several results depend on whether a mechanic counts real time or game time, which part
 * once time is slowed.
 */
using Stillshot.Playtest.Gallery;

namespace Stillshot.Tests.World;

/// <summary>What the run sets off, with no tap.</summary>
public sealed class RunMechanicTests : MechanicTest
{
    [Fact]
    public void ThePlayerGoesThroughAWindowAndKicksClearsAndRemovesOnTheWay()
    {
        Build(zone =>
        {
            zone.Window((0, 0, 2));
            zone.Door((0, 0, 5));
            zone.Bomb((.9, 0, 4.6), radius: .1);
            zone.Kick((0, .3, 4.4), seconds: 1, setsOffBombs: true);
            zone.Loose(LooseThing.Cone, (3, 0, 1));
            zone.Loose(LooseThing.Bin, (3, 0, 3));
            zone.ClearDebris((3, 0, 1), seconds: .2);
            zone.Remove(zone.Node("Doomed"), seconds: .4);
        }, TimeZoneType.Run);
        RunToTheZone();
        Assert.Equal("Doomed Cone Bin Bomb", Remaining());
        Assert.False(The<Glass>().IsDead);

        Run(.9f);
        // The clearing at .2 takes the cone on its own spot and spares the bin two units away, and
        // the removal at .4 has passed. The kick, timed for 1, is still to come, so the door and
        // the bomb are in place.
        Assert.Equal("Bin Bomb", Remaining());
        Assert.True(The<Glass>().IsDead);
        Assert.Equal(5, InZone(The<Kickable>()).Z, .001f);

        Run(.3f);
        // At 1.2 seconds the kick has landed: it set off the bomb and drove the door on from 5.
        Assert.Equal("Bin", Remaining());
        Assert.True(InZone(The<Kickable>()).Z > 5.4f);

        static string Remaining() =>
            string.Join(' ', new[] { "Doomed", "Cone", "Bin", "Bomb" }.Where(name => ProvingGround.Root.Find(name) is not null));
    }

    [Theory]
    [InlineData(0.2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(0.2, true, true)]
    public void AKillVolumeTakesHalfASecondOfRealTime(double length, bool inSlowMotion, bool kills)
    {
        Build(zone =>
        {
            // At full speed a depth of 0.2 is crossed in less than half a second, and a depth of 3
            // is not. The enemy brings slow motion, which stretches the short crossing in real
            // time until it kills too.
            zone.KillVolume((-2, 0, 3), (2, 3, 3 + length));
            if (inSlowMotion)
                zone.Enemy(EnemyActionType.Stand, (1, 0, 8));
        }, TimeZoneType.Run);
        RunToTheZone();
        Run(3);
        Assert.Equal(kills, Player.IsDead);
    }

    [Fact]
    public void ATurretFiresPastThePlayerOnRealTimeAndAtHimWhenTheZoneEnds()
    {
        var shots = new ShotLog();
        Build(zone => zone.Turret((.5, 0, 8)));
        Messenger.Subscribe<ShotMessage>(shots);
        RunToTheZone();
        var began = Clock.RealTime;
        Run(2);
        // The shots come .66 seconds apart; the tolerance of two frames allows for a shot having
        // to fall on a frame.
        Assert.Equal([.5f, 1.16f, 1.82f], shots.Select(shot => shot.At - began), (a, b) => MathF.Abs(a - b) < 2 * Frame);

        LeaveTheZone();
        Run(3);
        Assert.True(Player.IsDead);
        Assert.Equal(shots[^1], Assert.Single(shots, shot => shot.IsTrue));
    }

    [Theory]
    [InlineData(false, 1.8f)]
    [InlineData(true, 0.1f)]
    public void ATruckWithALivingRiderStopsAtTheEndOfItsDriveAsItsWayPointsStandThen(bool isLastSwitchedOff, float endX)
    {
        Config["isPlayerInvincible"] = 1;
        Build(Shown("truck").Plan);
        var car = The<Car>();
        Assert.Equal(-6.5f, InZone(car).X, .01f);
        Tap(Screen.Center);
        RunUntil(() => InZone(car).X > -6.4f);
        // Switched off when the drive has already begun, so an end at 0.1 instead of 1.8 shows
        // that the way points count as they stand later, not as they stood at the start.
        if (isLastSwitchedOff)
            ProvingGround.Find<CarMechanic>().Owner.GetAllInChildren<CarWayPoint>()[^1].SetActive(false);
        RunToTheZone();
        Run(UntilSlowMotion);
        Shoot(Shown("truck").Taps[0]);
        LeaveTheZone();
        Run(2);

        Assert.False(car.IsDestroyed);
        Assert.Equal(endX, InZone(car).X, .01f);
        Assert.Equal([Zone.Enemies[1]], car.CarriedEnemies);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHiddenPlatformAppearsOnItsEarliestWayPointAndTurnsAsItGoes(bool underARoot)
    {
        Build(zone =>
        {
            var route = zone.Node("Route");
            // Listed with the later one first, so the platform has to go by progress and not by
            // the order given.
            WayPoint[] points =
            [
                route.Child("Late", new(4, 0, 0), new(0, 90, 0)).Add(new WayPoint(3)),
                route.Child("Early", new(2, 0, 0)).Add(new WayPoint(1)),
            ];
            // The way points are either found below a root node or handed over, and both must give
            // the same route.
            var platform = underARoot
                ? new MovablePlatform(route, zone.Progress(.1), speed: 2)
                : new MovablePlatform(null, zone.Progress(.1), speed: 2) { WayPoints = points };
            zone.Triggers.Add(zone.Node("Platform").Add(platform).Owner);
        }, TimeZoneType.Run);
        var platform = The<MovablePlatform>();
        RunToTheZone();
        Assert.False(platform.Owner.IsActive);
        Assert.Equal(2, InZone(platform).X, .001f);

        RunUntil(() => platform.Owner.IsActive);
        Run(.5f);
        // Half a second at speed 2 covers half of the way from 2 to 4, and with it half of the 90
        // degree turn.
        Assert.Equal(3, InZone(platform).X, .05f);
        Assert.Equal(45, platform.Owner.LocalEulerAngles.Y, 2f);
    }

    [Fact]
    public void AHelicopterWithoutARootWaitsOnTheEarliestOfItsGivenWayPointsAndFliesToTheLatest()
    {
        Build(zone =>
        {
            var route = zone.Node("Route");
            WayPoint[] points =
                [route.Child("Late", new(4, 2, 6)).Add(new WayPoint(2)), route.Child("Early", new(0, 2, 6)).Add(new WayPoint(0))];
            var hull = zone.Node("Helicopter");
            var body = hull.Add(new RigidBody { IsKinematic = true });
            var (spin, wreck) = (hull.Add(new ConstantTorque(body)), hull.Child("Wreck"));
            hull.Add(new EnemyHelicopter(body, spin, hull.Child("Rotor"), hull.Child("Tail"), [], wreck)
            {
                ActivationWaypointProgress = zone.Progress(.1),
                WayPoints = points,
            });
            zone.Triggers.Add(hull);
        }, TimeZoneType.Run);
        var helicopter = The<EnemyHelicopter>();
        // Checked before the run starts: the helicopter is already at the earliest point, although
        // that comes second in the array.
        Assert.True(Vector3.Distance(new(0, 2, 6), InZone(helicopter)) < .01f);

        RunToTheZone();
        Run(3);
        Assert.True(Vector3.Distance(new(4, 2, 6), InZone(helicopter)) < .01f);
    }

    [Fact]
    public void AShreddersRollersTurnTowardsItsMiddleOnGameTime()
    {
        Build(zone => zone.Shredder((3, 0, 5)));
        var wheels = The<Shredder>().Wheels;
        // Sets the rotation to none, so that the angle measured below is just the turn made during
        // this run.
        foreach (var wheel in wheels)
            wheel.Owner.LocalRotation = Quaternion.Identity;
        Modules.Time!.SetTimeScale(0.5f);
        Run(0.5f);
        // Half a second at half speed is 0.25 seconds of game time, so 45 degrees means 180 a
        // second. The side a wheel is on decides its direction.
        Assert.All(wheels, wheel => Assert.Equal(45 * MathF.Sign(wheel.Owner.LocalPosition.X),
            Vectors.SignedAngle(Vector3.Up, wheel.Owner.LocalRotation * Vector3.Up, Vector3.Forward), 1f));
    }

    /// <summary>
    /// Notes the real time of a shot, because the turret is checked against the real clock, and
    /// whether the shot can collide.
    /// </summary>
    private sealed class ShotLog : List<(float At, bool IsTrue)>, IMessageListener<ShotMessage>
    {
        public void OnMessage(ShotMessage message) => Add((Clock.RealTime, message.ShotInfo.ShouldCollide));
    }
}
