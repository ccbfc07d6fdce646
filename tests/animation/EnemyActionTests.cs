using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Tests.Animation;

public sealed class EnemyActionTests : GameTest
{
    // Far from the level, and turned so that the enemy's own axes are not the world's.
    private static readonly Vector3 Spot = new(60, 0, 60);
    private static readonly Quaternion Facing = Rotations.Euler(0, 90, 0);

    public EnemyActionTests() => Start(level: 2);

    [Fact]
    public void EveryActionStopsWhereItsGuideSays()
    {
        EnemyCharacter[] enemies = [.. Enum.GetValues<EnemyActionType>().Except([EnemyActionType.JetPack]).Select(type => Place(type))];
        Array.ForEach(enemies, enemy => enemy.OnReachedWaypointProgress());
        Run(3);
        Assert.All(enemies, enemy => AssertTravelled(enemy, EnemyActionGuide.Of(enemy.EnemyActionType).EndsAt, within: 0.1f));
    }

    [Theory]
    [InlineData(GoLeft, 1, 1, 10f / 7, 0, 0)]
    [InlineData(GoRightNew, 2, 0.5f, -10f / 7, 0, 0)]
    [InlineData(FlipLeftLifted, 1, 1, 5f / 3, -10f / 9, 0)]
    [InlineData(JumpOver, 1, 1, 0, 0, 2.5f)]
    [InlineData(JumpLeft, 1, 0.35f, 0.375f, 0, 0)]
    [InlineData(JumpRight, 0.5f, 0.7f, -0.375f, 0, 0)]
    [InlineData(ShieldStrafe, 1, 0.75f, -0.5f, 0, 0)]
    [InlineData(RopeSlide, 1, 0.5f, 0, 0.75f, 0)]
    public void AMoveGoesAlongTheEnemysOwnAxesAtItsSpeed(EnemyActionType type, float speed, float seconds, float x, float y, float z)
    {
        var enemy = Place(type, enemy => enemy.AnimationSpeed = speed);
        enemy.OnReachedWaypointProgress();
        Run(seconds);
        AssertTravelled(enemy, new(x, y, z));
        Assert.Equal(type == RopeSlide, Scene.Find<DropRopeController>() is not null);
    }

    [Theory]
    [InlineData(Peek, "AimingPeek0", "AimingPeek")]
    [InlineData(CrouchingLeft, "Crouching0", "Crouching")]
    [InlineData(CarBack2, "CarBack2", "CarBack2")]
    [InlineData(JumpLeft, "Waiting", "JumpRight")]
    public void AnEnemyWaitsInItsFirstPose(EnemyActionType type, string waitsIn, string plays)
    {
        var enemy = Place(type);
        var animator = enemy.Owner.GetInChildren<Animator>()!;
        Assert.Equal(waitsIn, animator.StateName());
        enemy.OnReachedWaypointProgress();
        Step();
        Assert.Equal(plays, animator.StateName());
    }

    [Fact]
    public void TheIdleEventStopsAMoveOnlyAfterItsFirstRealSecond()
    {
        var enemy = Place(GoLeft, enemy => enemy.AnimationSpeed = 0.5f);
        enemy.OnReachedWaypointProgress();
        Run(0.9f);
        enemy.OnIdleAnimationStart();
        Run(0.5f);
        enemy.OnIdleAnimationStart();
        Run(1);
        AssertTravelled(enemy, Vector3.Right);
    }

    [Fact]
    public void AnActionThatIsOverWithinASecondDoesNotGlideOn()
    {
        var enemy = Place(GoLeft, enemy => enemy.AnimationSpeed = 2);
        enemy.OnReachedWaypointProgress();
        Run(4);
        AssertTravelled(enemy, Vector3.Right * 3, within: 0.2f);
    }

    [Fact]
    public void ShootingStopsAWalkButNotAFlip()
    {
        EnemyCharacter[] enemies = [Place(GoLeft), Place(FlipLeft)];
        Array.ForEach(enemies, enemy => enemy.OnReachedWaypointProgress());
        Run(0.35f);
        Array.ForEach(enemies, enemy => enemy.ShootPlayer());
        Run(0.65f);

        AssertTravelled(enemies[0], Vector3.Right * 0.5f);
        AssertTravelled(enemies[1], Vector3.Right * 5 / 3);
        Assert.Equal(["Idle0", "FlipLeft"], enemies.Select(enemy => enemy.Owner.GetInChildren<Animator>()!.StateName()));
    }

    [Fact]
    public void AKickReachesTheDoorAheadAndNothingFurther()
    {
        var yard = Scene.Add(new SceneObject("Yard") { LocalPosition = Spot, LocalRotation = Facing });
        var props = new SceneObject("Props");
        Vector3[] doorways = [EnemyActionGuide.Of(DoorKick).CoverAt, new(0, 0, 3.5f)];
        Kickable[] doors = [.. doorways.Select(at => LooseProps.Door(props.Child("Spot", at)))];
        Scene.Add(props, yard);
        Place(DoorKick, enemy => enemy.AnimationSpeed = 0.5f).OnReachedWaypointProgress();

        Run(0.45f);
        Assert.All(doors, door => Assert.True(door.Owner.Require<RigidBody>().IsKinematic));
        Run(0.1f);
        Assert.True(Vector3.Dot(doors[0].Owner.Require<RigidBody>().Velocity, yard.Forward) > 1);
        Assert.True(doors[1].Owner.Require<RigidBody>().IsKinematic);
    }

    [Fact]
    public void AJetPackFliesItsWayPointsAtAnEvenPaceAndThenHovers()
    {
        Vector3[] points = [new(0, 5, 0), new(0, 5, 1), new(0, 5, 4)];
        var enemy = Place(EnemyActionType.JetPack, enemy =>
        {
            enemy.JetPackWayPoints = Array.ConvertAll(points, point => new SceneObject("Point") { LocalPosition = Spot + Facing * point });
            (enemy.DurationWay, enemy.AnimationSpeed) = (2, 2);
        });
        AssertTravelled(enemy, points[0]);

        enemy.OnReachedWaypointProgress();
        Run(0.5f);
        AssertTravelled(enemy, points[1]);
        Run(1.5f);
        AssertTravelled(enemy, points[2]);
        Assert.InRange(Vectors.Angle(enemy.Owner.Forward, EnemyCharacter.GetPlayerCharacter().Position - enemy.Position), 0, 0.5f);

        foreach (var (seconds, bob) in ((float, float)[])[(0.5f, 0.2f), (1, -0.2f), (1, 0.2f)])
        {
            Run(seconds);
            AssertTravelled(enemy, points[2] + Vector3.Up * bob);
        }
    }

    [Fact]
    public void AnUnknownActionIsReportedAndTheDeadStayPut()
    {
        Place((EnemyActionType)36).OnReachedWaypointProgress();
        Assert.Equal(["Unhandled enemy action type animation: 36"], TakeErrors());

        var dead = Place(RopeSlide);
        dead.IsDead = true;
        dead.OnReachedWaypointProgress();
        AssertTravelled(dead, default);
    }

    private static void AssertTravelled(EnemyCharacter enemy, Vector3 expected, float within = 0.04f)
    {
        var travelled = Facing.Inverted * (enemy.Position - Spot);
        Assert.True(Vector3.Distance(expected, travelled) <= within, $"{enemy.EnemyActionType} went {travelled}, not {expected}.");
    }

    private EnemyCharacter Place(EnemyActionType type, Action<EnemyCharacter>? prepare = null)
    {
        var enemy = Cast.Enemy(flies: type == EnemyActionType.JetPack);
        (enemy.EnemyActionType, enemy.rotationFollowsPlayer) = (type, false);
        enemy.Owner.SetPose(Spot, Facing);
        prepare?.Invoke(enemy);
        Scene.Add(enemy.Owner);
        Step();
        return enemy;
    }
}
