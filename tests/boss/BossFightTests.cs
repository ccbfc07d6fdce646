/*
 * Plays the boss duel from start to finish and checks hits, guns, stages, failure and the return
 * to normal speed. Begin starts the fight, Reach plays on to a numbered time window, and WinWindow
 * or Shoot acts within it; Arena.CurrentTimeZone is null while no window is open. Messages are
 * collected only from the moment an Overheard is created, so where a test creates it decides what
 * it counts.
 */
namespace Stillshot.Tests.Boss;

public sealed class BossFightTests : DuelTest
{
    /// <summary>
    /// Read from the bar's material, so the tests check what is shown on screen.
    /// </summary>
    private static float BarFill => Foe.HpBar.Material.GetFloat(Material.ColoredFillAmount);

    [Fact]
    public void EachWindowIsAStageAndTheLastHitWinsOnceTheHeroHasLanded()
    {
        Begin();
        var stages = new Overheard<StageProgressMessage>();
        Reach(Windows);
        Assert.True(StartBossDoors.Instance!.IsOpen);
        Assert.Equal([(1, Windows), (2, Windows), (3, Windows)],
            stages.Select(static stage => ((int)stage.CurrentProgress, stage.TotalProgress)));
        // Three windows are won but the bar has lost only two thirds: it already stands here after
        // the hit in the second window, and the third takes nothing from it.
        Assert.Equal(1 / 3f, BarFill, 3);

        WinWindow();
        Assert.True(Foe.IsDead);
        // The level is not completed at the moment the boss dies; the hero has to land first.
        Assert.InRange(RunUntil(() => State == GameState.LevelCompleted), 1, 4);
        Assert.Equal(0, Vector3.Distance(Duellist.Position, new(3, 0, 30)), 2);
        Assert.Equal(new(-1, 0, 30), Arena.GetShopPositionAndRotation().Position);
        Run(3);
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(Camera.Main.Frames(Duellist.BodyCentre));
    }

    [Fact]
    public void OnlyTheFirstHitOfABossWindowCounts()
    {
        Begin();
        Reach(2);
        Shoot(Foe);
        Shoot(Foe);
        // The second shot changes nothing, and the window stays open for the test to win.
        Assert.Equal(1 / 3f, BarFill, 3);
        Assert.NotNull(Arena.CurrentTimeZone);

        WinWindow();
        RunUntil(() => Arena.CurrentTimeZone is not null);
        Run(1);
        // This is the third window, in which a hit on the boss does not count.
        Shoot(Foe);
        Assert.Equal(1 / 3f, BarFill, 3);
        Assert.False(Foe.IsDead);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void ATapFiresTheRaisedGunsForOneBulletOfAFullClip(int window, int guns)
    {
        Begin();
        Reach(window);
        var shots = new Overheard<ShotMessage>();
        TapAt(Foe.AimTarget.Position);
        Assert.Equal(guns, shots.Count(static shot => shot.ShotInfo.IsFromPlayer));
        // In the last window two guns fire, yet the clip still loses a single bullet.
        Assert.Equal(GameData.PlayerGuns.ActivePlayerGun.ShotCapacity - 1, Duellist.GunShotsLeft);
    }

    [Fact]
    public void TheGunsAreDownBetweenWindows()
    {
        Begin();
        Reach(1);
        WinWindow();
        Run(1);
        // Created a second after the window was won, so the winning shots are not counted.
        var shots = new Overheard<ShotMessage>();
        TapAt(Foe.AimTarget.Position);
        Assert.Empty(shots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void WhoeverIsLeftStandingShootsTheHeroAsTheWindowShuts(int window)
    {
        Begin();
        Reach(window);
        RunUntil(() => Arena.CurrentTimeZone is null);
        // The hero is still alive as the window shuts; the shot that kills him must follow within
        // a second.
        Assert.False(Duellist.IsDead);
        RunUntil(() => Duellist.IsDead, withinSeconds: 1);
        RunUntil(() => Find<LevelFailedLayout>().layoutIsActive);
    }

    [Fact]
    public void ABossWhoOutlivesTheTimelineFailsTheLevel()
    {
        Begin();
        // With his colliders off the hero cannot be hit, so the fight can run to its end, and the
        // failure comes from time running out and not from his death.
        Duellist.GetColliders().Each(static collider => collider.Enabled = false);
        RunUntil(() => State == GameState.LevelFailed, withinSeconds: 60);
        Assert.False(Duellist.IsDead);
        RunUntil(() => Find<LevelFailedLayout>().layoutIsActive);
    }

    [Fact]
    public void AWindowThatIsOpenWhenTheLevelFailsIsNotPassed()
    {
        Begin();
        Reach(1);
        // Both lists start inside the open window, so they would catch a stage or a finish sent
        // because of the failure.
        var (stages, finishes) = (new Overheard<StageProgressMessage>(), new Overheard<FinishTimeZoneMessage>());
        Duellist.Hit(Vector3.Back, Duellist.Position, null, 0, 0, isBomb: false);
        Run(3);
        Assert.Empty(stages);
        Assert.Empty(finishes);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void ABlastJustAfterAWindowDoesNotLeaveTheFightInSlowMotion()
    {
        Begin();
        Reach(2);
        WinWindow();
        // The bomb goes off with no frame after the win, while the window's slow motion is still
        // being undone.
        Find<Bomb>().Explode();
        Run(0.5f);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void TheBossGunTurnsFromItsLastTarget()
    {
        Start(level: 2);
        var shots = new Overheard<ShotMessage>();
        float Turn(Vector3 way)
        {
            shots.Clear();
            Foe.GunR.TryShot(Foe.Position + way * 20, isFake: true);
            return RunUntil(() => shots.Count > 0);
        }

        // The first turn only brings the gun to a known direction. Firing the same way again then
        // takes about 0.1 s, and turning to the opposite side about 0.2 s longer.
        Turn(Vector3.Right);
        Assert.InRange(Turn(Vector3.Right), 0.09f, 0.14f);
        Assert.InRange(Turn(Vector3.Left), 0.29f, 0.34f);
    }

    [Fact]
    public void ABonusLevelThatIsDueBeforeABossIsAnOrdinaryRun()
    {
        Options = Options with { ExtraChunks = [Range("Range")] };
        var bonus = new { requiredCollectibles = 1, levelName = "Chunked", levelChunks = (string[])["Range"] };
        Config["bonusLevelsData"] = new { data = new[] { bonus } };
        // One collectible meets the one required, so the bonus level is due and takes the boss
        // level's place.
        Stored[SaveKeys.BONUS_LEVEL_COLLECTIBLES] = 1;
        Begin();
        Assert.Null(Scene.Find<BossLevel>());
        Assert.Equal(CameraControllerType.Gameplay, Modules.Camera!.ActiveType);
        RunUntil(() => State == GameState.LevelCompleted, withinSeconds: 30);

        // Once the bonus level is completed, the next start leads to the boss.
        Start();
        Assert.NotNull(Scene.Find<BossLevel>());
    }
}
