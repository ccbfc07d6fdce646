/*
 * Checks how enemies of different kinds take hits and what their deaths set off. A test passes a
 * zone plan to Load, which leaves the zone not yet begun, or to Enter, which goes on into it.
 * Strike calls Hit on a bone directly, so no shot has to be aimed; whether aiming finds a moving
 * head is checked apart, with a ray from the camera.
 */
namespace Stillshot.Tests.World;

public sealed class EnemyTests : RangeTest
{
    private static EnemyCharacter Enemy => Zones[0].Enemies[0];
    private static HealthPoints Health => Enemy.Owner.Require<HealthPoints>();

    [Fact]
    public void NothingHurtsAnEnemyBeforeHisZoneBegins()
    {
        Load(With(EnemyKind.Gunman));
        // This damage kills in the other tests, so it fails here because the zone has not begun
        // and not because it is too weak.
        Strike(Enemy, isHead: false, damage: 10000, isBomb: true);
        Assert.Equal(Health.MaxHp, Health.CurrentHp);
    }

    [Theory]
    [InlineData(false, false, 1, BoneType.Bone)]
    [InlineData(true, false, 3, BoneType.Head)]
    [InlineData(true, true, 1, BoneType.Bone)]
    public void OnlyABulletToTheHeadCountsAsAHeadShot(bool isHead, bool isBomb, float damageTaken, BoneType reported)
    {
        Config["headshotDamageMultiplier"] = 3;
        Enter(With(EnemyKind.Rare));
        var kills = new Overheard<KillMessage>();
        Strike(Enemy, isHead, damage: 1, isBomb);
        Assert.Equal(damageTaken, Health.MaxHp - Health.CurrentHp);

        Strike(Enemy, isHead, damage: 10000, isBomb);
        Strike(Enemy, isHead, damage: 10000, isBomb);
        // The second deadly strike hits an enemy who is already dead and must not send another
        // message.
        Assert.Equal(reported, Assert.Single(kills).BoneType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShieldTakesABulletWholeButNotABlast(bool isBomb)
    {
        Enter(With(EnemyKind.Shield));
        Assert.Equal(10, Enemy.RemoveShotPierce);
        Strike(Enemy, isHead: false, damage: 10000, isBomb);
        // The value drops from 10 to 1 after either strike, so the shield is spent, though a
        // bullet leaves its wearer alive.
        Assert.Equal((isBomb, 1), (Enemy.IsDead, Enemy.RemoveShotPierce));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABombVestTakesTheNeighboursAlongUnlessItsWearerIsShotInTheHead(bool isHead)
    {
        Enter(zone =>
        {
            With(EnemyKind.Bomber)(zone);
            zone.Enemy(EnemyActionType.Stand, at: (1, 0, 7));
            zone.Hostage(at: (-1, 0, 7));
        });
        Strike(Enemy, isHead, damage: 10000);
        // The neighbours stand one unit to either side of the wearer, while the hero is out of
        // reach in both cases.
        Assert.Equal([true, !isHead, !isHead, false],
            [Enemy.IsDead, Zones[0].Enemies[1].IsDead, Zones[0].FriendlyCharacters[0].IsDead, Hero.IsDead]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARocketThatIsNotShotDownKillsBeforeTheZoneEnds(bool isShotDown)
    {
        Enter(With(EnemyKind.Rocketeer));
        // Killing the shooter does not remove his rocket, which is why it has to be tapped
        // separately.
        Strike(Enemy, isHead: false, damage: 10000);
        if (isShotDown)
            TapAt(Find<Shot>().Position);
        RunUntil(() => State != GameState.Game);
        Assert.Equal(!isShotDown, Hero.IsDead);
    }

    [Fact]
    public void AnEnemyKilledDuringHisFlashStaysGrey()
    {
        Enter(With(EnemyKind.Rare));
        var material = Enemy.ActiveVariant!.Require<Renderer>().Material;
        var alive = material.GetColor(Material.Diffuse);
        Strike(Enemy, isHead: false, damage: 1);
        // The second strike has to fall while the flash still runs; the wait after it lets the
        // flash end, which must not bring back the living colour.
        Run(0.1f);
        Strike(Enemy, isHead: false, damage: 10000);
        Run(1);
        Assert.Equal(alive.MakeGray(0.8f).WithAlpha(alive.A), material.GetColor(Material.Diffuse));
    }

    [Theory]
    [InlineData(EnemyActionType.FlipLeft)]
    [InlineData(EnemyActionType.JumpOver)]
    [InlineData(EnemyActionType.RunningAimingRight)]
    public void ARayFromTheCameraThroughAMovingHeadHitsThatHead(EnemyActionType action)
    {
        Load(zone => zone.Enemy(action, at: (-1, 0, 8)));
        TapToStart();
        RunUntil(() => Hero.CurrentTimeZone is not null);
        var head = Enemy.GetBones().Single(static bone => bone.IsHead);
        var path = new List<Vector3>();

        // The figure moves at nearly full speed until the slowing down is complete, so its pose changes from frame to frame.
        for (var sample = 0; sample < 8; sample++)
        {
            Run(0.1f);
            var drawn = head.Owner.TransformPoint(Skeleton.HeadCentre);
            var eye = Camera.Main.Position;
            // The ray aims at the head as it is drawn, so it misses if the colliders lag behind
            // the pose.
            Assert.True(PhysicsQuery.Ray(new(eye, drawn - eye), out var hit, 30, Layer.Enemy), $"missed at {sample}");
            Assert.Same(head.Owner, hit.Collider.Body!.Owner);
            path.Add(drawn);
        }
        // Had the head stood still, the samples above would prove nothing about movement.
        Assert.True(Vector3.Distance(path[0], path[^1]) > 0.2f, "the head hardly moved");
    }

    private static Action<Zone> With(EnemyKind kind) => zone => zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7), kind);

    private static void Strike(EnemyCharacter enemy, bool isHead, float damage, bool isBomb = false)
    {
        var bone = enemy.GetBones().First(bone => bone.IsHead == isHead);
        bone.Hit(Vector3.Forward, bone.Position, bone.Owner, damage, 0.2f, isBomb);
    }
}
