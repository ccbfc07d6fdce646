/*
 * Plays short levels to check taps, ammunition, slow motion, aiming and what a shot does on its
 * way. Most tests build zones with Enter or Load and then act through taps, as a player would;
 * Launch instead sends a shot message of its own, so that piercing, speed and blast can be set
 * freely. Results are read from the zone, the hero, the clock and overheard messages.
 */
namespace Stillshot.Tests.Player;

public sealed class ShootingTests : RangeTest
{
    private static readonly Vector2 Sky = new(Screen.Width / 2, Screen.Height * 0.8f);

    [Fact]
    public void TapsFireOnlyInsideAZoneAndTheFirstOneThereDoes()
    {
        Load(Pair, Pair);
        var shots = new Overheard<ShotMessage>();
        TapToStart();
        Tap(Sky);
        Assert.Empty(shots);

        AwaitSlowMotion();
        var full = Hero.GunShotsLeft;
        // The tap at the sky before the zone must not count as the first shot, so the event below
        // may appear just once.
        Shoot(Zones[0].Enemies[0]);
        Shoot(Zones[0].Enemies[1]);
        Assert.Equal((true, full - 2), (Zones[0].IsObjectiveCompleted, Hero.GunShotsLeft));
        Assert.Single(Events, name => name.StartsWith("timezone_player_first_shot_time"));

        RunUntil(() => Hero.CurrentTimeZone is null);
        // Leaving the zone refills the clip.
        Assert.Equal(full, Hero.GunShotsLeft);
    }

    [Fact]
    public void TheGunsTakeTurnsAtATargetStraightAhead()
    {
        Enter(zone => zone.Enemy(EnemyActionType.Stand, at: (0, 0, 8), EnemyKind.Epic));
        var shots = new Overheard<ShotMessage>();
        for (var i = 0; i < 3; i++)
            Shoot(Zones[0].Enemies[0]);
        // Turning the offset back by the heading makes X < 0 mean the hero's left, whichever way
        // the course points.
        Assert.Equal([true, false, true], shots.Select(shot => (Heading.Inverted * (shot.ShotInfo.StartPosition - Hero.Position)).X < 0));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ATapOnAnEmptyClipGivesUpTheSlowMotion(int infiniteAmmo, bool runsOut)
    {
        Config["isInfiniteAmmo"] = infiniteAmmo;
        Enter(Pair);
        // Counting down to zero inclusive gives one tap more than the clip holds; that last one
        // falls on the empty clip.
        for (var taps = Hero.GunShotsLeft; taps >= 0; taps--)
        {
            Tap(Sky);
            Run(0.25f);
        }
        Assert.Equal((runsOut, runsOut), (Hero.GunShotsLeft == 0, Clock.TimeScale > 0.5f));
    }

    [Fact]
    public void TappingOnAfterTheLastKillHoldsTheSlowMotion()
    {
        Enter(zone => zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7)), Pair);
        var finished = new Overheard<FinishTimeZoneMessage>();
        TapAt(Zones[0].Enemies[0].AimTarget.Position);
        RunUntil(() => Zones[0].IsObjectiveCompleted);
        // Five taps 0.2 s apart take a full second, longer than the 0.85 s in which the zone would
        // otherwise finish, so each tap must restart the wait.
        for (var i = 0; i < 5; i++)
        {
            Run(0.2f);
            Tap(Sky);
        }
        Assert.Empty(finished);
        Assert.InRange(RunUntil(() => finished.Count > 0), 0.5f, 0.85f);
    }

    [Fact]
    public void ATapLooksPastTheDyingToTheLivingButNotPastAHostage()
    {
        Enter(zone =>
        {
            zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7));
            zone.Enemy(EnemyActionType.Stand, at: (0, 0, 8));
            zone.Hostage(at: (0, 0, 9));
        });
        var (near, far, hostage) = (Zones[0].Enemies[0], Zones[0].Enemies[1], Zones[0].FriendlyCharacters[0]);
        var ray = new Ray(Zones[0].Start + Heading * new Vector3(0, 0.6f, 5), Heading * Vector3.Forward);
        SceneObject? Meant() => PlayerCharacterGunController.FindPotentialTarget(ray).Hittable?.Root;

        Assert.Same(near.Owner, Meant());
        // Marks the enemy as already doomed by a shot, without killing it, so the ray still meets
        // its body.
        near.IsPotentiallyDead = true;
        Assert.Same(far.Owner, Meant());
        far.IsPotentiallyDead = true;
        Assert.Same(hostage.Owner, Meant());
        hostage.Owner.SetActive(false);
        // With nobody else left on the line, a dying enemy is chosen after all.
        Assert.Same(near.Owner, Meant());
    }

    /// <summary>
    /// Three enemies stand in line, so the kills are pierce + 1 up to 3. The wall stands between
    /// the first and the second.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 2)]
    [InlineData(9, false, 3)]
    [InlineData(9, true, 1)]
    public void ABulletGoesThroughAsManyAsItCanPierceAndNoWall(int pierce, bool hasWall, int kills)
    {
        Enter(zone =>
        {
            for (var z = 7; z <= 11; z += 2)
                zone.Enemy(EnemyActionType.Stand, at: (0, 0, z));
            if (hasWall)
                zone.Solid((-1, 0, 7.9), (1, 2, 8.1));
        });
        Launch(pierce, explosionRadius: 0, speed: 75);
        Assert.Equal(kills, Zones[0].Enemies.Count(enemy => enemy.IsDead));
    }

    [Fact]
    public void AFastShellExplodesWhereItStrikesAndSparesHostages()
    {
        Enter(zone =>
        {
            zone.Solid((-1, 0, 9), (1, 2, 9.2));
            zone.Enemy(EnemyActionType.Stand, at: (0.8, 0, 8.6));
            zone.Hostage(at: (-0.8, 0, 8.6));
        });
        // The shell flies along x = 0 between the two. It strikes the wall at z = 9, about 0.9
        // from each, within the radius of 1.2, so only the blast can reach them.
        Launch(pierce: 0, explosionRadius: 1.2f, speed: 5000);
        Assert.Equal((true, GameState.Game), (Zones[0].IsObjectiveCompleted, State));
    }

    [Fact]
    public void ABulletTimeShotIsWatchedFromTheSideAndThenGivesTimeAndCameraBack()
    {
        Enter(zone => zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7)));
        var (enemy, fov) = (Zones[0].Enemies[0], Camera.Main.FieldOfView);
        // Going through the screen and back yields the ray a tap on the enemy would give.
        var ray = Camera.Main.RayThrough(Camera.Main.WorldToScreen(enemy.AimTarget.Position).AsVector2());
        Assert.True(Find<PlayerCharacterGunController>().TryShoot(ray, isBulletTime: true));
        Step(2);
        // Two frames in, the enemy is marked as doomed but the bullet is still on its way.
        Assert.Equal((0.015f, 85, true), (Clock.TimeScale, MathF.Round(Camera.Main.FieldOfView), enemy.IsPotentiallyDead));

        RunUntil(() => !Shot.IsBulletTimeGlobal);
        Step(2);
        Assert.Equal((true, 1), (enemy.IsDead, Clock.TimeScale));
        Assert.InRange(Camera.Main.FieldOfView, 0, MathF.Max(fov, CameraGameplayController.CameraFovOriginal) + 0.1f);
    }

    [Fact]
    public void ABodyNailedTowardsTheFloorComesToRestAboveIt()
    {
        Enter(Pair);
        var enemy = Zones[0].Enemies[0];
        GameData.PlayerGuns.ForceActivePlayerGun = new(GunVariantKey.NAIL, GunProgressionTierConfig.DEFAULT_KEY_CHEAP, baseLevel: 50);
        // Sent after the gun is forced, so that the update finds the new one.
        Messenger.Send<UpdateGunMessage>();
        TapAt(enemy.Owner.Find("LeftShin")!.Position);
        Run(0.5f);
        // Killing the second enemy completes the zone, so the body need not settle in slow motion.
        Shoot(Zones[0].Enemies[1]);
        Run(12);

        Assert.True(enemy.IsDead);
        Assert.All(enemy.GetBones(), bone => Assert.InRange(bone.Position.Y, 0, 1));
        Assert.InRange(enemy.Velocity.Length(), 0, 0.1f);
    }

    private static void Pair(Zone zone)
    {
        zone.Enemy(EnemyActionType.Stand, at: (-1, 0, 7));
        zone.Enemy(EnemyActionType.Stand, at: (1, 0, 7.5));
    }

    private void Launch(int pierce, float explosionRadius, float speed)
    {
        // Zone positions are relative to its start and heading; this point is 5 ahead, at the
        // height of a body.
        var start = Zones[0].Start + Heading * new Vector3(0, 0.6f, 5);
        Messenger.Send(new ShotMessage(new(start, Heading * Vector3.Forward, speed, 0.1f, 0.2f, pierce, 0, 50, explosionRadius,
            IsFromPlayer: true, ShouldCollide: true, ShouldSnapToTarget: false, IsBulletTime: false, null)));
        Run(1.8f);
    }
}
