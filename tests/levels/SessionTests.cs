/*
 * Plays whole levels through taps, shots and messages and checks the outcome of a session: state,
 * money, level number and what was announced. Load prepares a level that TapToStart begins, while
 * Enter is used where a test acts inside the first zone. Overheard collects messages from its
 * creation on, so it is created before the event that it should catch. OneEnemy is the zone setup
 * that most tests share.
 */
using System.Runtime.CompilerServices;

namespace Stillshot.Tests.Levels;

public sealed class SessionTests : RangeTest
{
    [Fact]
    public void AWonLevelReportsEachStagePaysOnceAndMovesOn()
    {
        // The empty middle zone is no stage: only the two zones with enemies make up the total of
        // 2 reported below.
        Load(OneEnemy, _ => { }, OneEnemy);
        var (stages, cleared) = (new Overheard<StageProgressMessage>(), new Overheard<LevelClearedMessage>());
        var money = GameData.Currency.SoftCurrency;
        TapToStart();
        foreach (var zone in Zones.Where(zone => zone.HasEnemies))
        {
            AwaitSlowMotion();
            Shoot(zone.Enemies[0]);
        }
        RunUntil(() => State != GameState.Game);

        Assert.Equal([(0.0001f, 1), (1, 2), (2, 2)], stages.Select(stage => (stage.CurrentProgress, stage.TotalProgress)));
        Assert.Single(cleared);
        Assert.Equal(CameraControllerType.Finish, Modules.Camera!.ActiveType);

        // Once the level is won a hit changes nothing, and a second completion is refused with an
        // error. The reward of 100 is therefore paid once, measured from the sum noted before the
        // start.
        Session.PlayerWasHit();
        Session.LevelCompleted();
        Assert.Equal("Invalid state change from LevelCompleted to LevelCompleted", Assert.Single(TakeErrors()));
        Assert.Equal((GameState.LevelCompleted, 2, money + 100), (State, GameData.Levels.CurrentLevel, GameData.Currency.SoftCurrency));
    }

    /// <summary>
    /// The enemy is never shot, so the hero reaches the end of the zone with it still open.
    /// RunUntil returns the time that this took. The retry stays on the same level, raises the
    /// failure count to 1 and restores the time scale.
    /// </summary>
    [Fact]
    public void ReachingTheEndOfAnOpenZoneIsDeathAndARetryCountsTheFailure()
    {
        Enter(OneEnemy);
        var (shots, money) = (new Overheard<ShotMessage>(), GameData.Currency.SoftCurrency);
        Assert.InRange(RunUntil(() => State != GameState.Game), 6, 7);
        Assert.True(Hero.IsDead);
        Assert.Equal(money + GameData.GameBalance.GetLevelRewardAmountFailed(2), GameData.Currency.SoftCurrency);
        RunUntil(() => shots.Count > 0);

        Messenger.Send<ReplayLevelMessage>();
        Step(2);
        Assert.Equal((GameState.PreGame, 1, 1), (State, GameData.GameSession.CurrentLevel, GameData.GameSession.LevelFailedCounter));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void AnInvinciblePlayerRunsOnThroughHarmlessFire()
    {
        Config["isPlayerInvincible"] = 1;
        Enter(OneEnemy);
        var shots = new Overheard<ShotMessage>();
        RunUntil(() => State != GameState.Game);
        Assert.Equal(GameState.LevelCompleted, State);
        // The enemy still fires, but its one shot is marked as not colliding, and so the run goes
        // on to the end.
        Assert.False(Assert.Single(shots).ShotInfo.ShouldCollide);
    }

    [Fact]
    public void ShootingAHostageFailsTheLevel()
    {
        Enter(zone =>
        {
            OneEnemy(zone);
            zone.Hostage(at: (-1, 0, 7));
        });
        Shoot(Zones[0].FriendlyCharacters[0]);
        // Failing this way leaves the hero alive, which tells it apart from a death.
        Assert.Equal((GameState.LevelFailed, false), (State, Hero.IsDead));
    }

    [Fact]
    public void ACollectibleHoldsTheSlowMotionCountsOnceAndBringsOnTheBonusLevel()
    {
        var bonus = new { requiredCollectibles = 1, levelName = "Chunked", levelChunks = Array.Empty<string>(), softCurrencyReward = 777 };
        Config["bonusLevelsData"] = new { data = new[] { bonus } };
        Enter(zone =>
        {
            OneEnemy(zone);
            zone.Collectible(at: (-1, 1, 7));
        });
        Shoot(Zones[0].Enemies[0]);
        // With its only enemy shot the zone would let time speed up again; the collectible that is
        // still there has to hold it near the slow motion value.
        Run(0.4f);
        Assert.InRange(Clock.TimeScale, 0, 0.07f);
        TapAt(Find<BonusLevelCollectible>().AimTarget.Position);
        RunUntil(() => State == GameState.LevelCompleted);
        Assert.Equal(1, GameData.Levels.BonusLevelCollectibles);

        Messenger.Send<LoadCurrentLevelMessage>();
        Run(1.5f);
        // Read after the bonus level has loaded, so the reward for the first level is already in
        // it and only the 777 is added.
        var money = GameData.Currency.SoftCurrency;
        Assert.True(GameData.GameSession.IsBonusLevel);
        TapToStart();
        RunUntil(() => State == GameState.LevelCompleted);
        // The level number is 2, as after a single ordinary win, so the bonus win does not advance
        // it. The collectibles that paid for the bonus level are back at 0.
        Assert.Equal((2, 0, money + 777),
            (GameData.Levels.CurrentLevel, GameData.Levels.BonusLevelCollectibles, GameData.Currency.SoftCurrency));
    }

    /// <summary>
    /// A distance of -1 means no early announcement, so it comes at the zone's start. With 2 it
    /// comes in the first step that brings the hero within 2 units, hence slightly less than 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0.1f)]
    [InlineData(2, 1.8f, 2)]
    public void AZoneIsAnnouncedOnceAtItsStartOrTheConfiguredDistanceBefore(float before, float nearest, float furthest)
    {
        Config["activateWeaponsBeforeTimezone"] = before;
        Load(OneEnemy);
        var announcements = new Overheard<StartTimeZoneMessage>();
        TapToStart();
        RunUntil(() => announcements.Count > 0);
        Assert.InRange(Vector3.Distance(Hero.Position, Zones[0].Start), nearest, furthest);
        AwaitSlowMotion();
        Assert.Single(announcements);
    }

    /// <summary>
    /// Weak references do not keep their targets alive. Any target left after the replays and a
    /// collection is still held by something, and the assertion names its type.
    /// </summary>
    [Fact]
    public void NoListenerBodyOrTweenKeepsAPlayedLevelAlive()
    {
        Load(OneEnemy);
        WeakReference[]? played = null;

        // Several plays, since scratch buffers hold on to what they last found until that is overwritten.
        for (var i = 0; i < 6; i++)
        {
            TapToStart();
            AwaitSlowMotion();
            Shoot(Zones[0].Enemies[0]);
            // Noted only in the first round, after the shot, so that what a hit sets in motion is
            // included; the later rounds give stale buffers the chance to be overwritten.
            played ??= EverythingInTheScene();
            Messenger.Send<ReplayLevelMessage>();
            Run(1.5f);
        }
        GC.Collect();
        Assert.Empty(played!.Select(static reference => reference.Target?.GetType().Name).OfType<string>().Distinct());
    }

    /// <summary>
    /// Kept out of line so that the strong references used while walking the scene end with this
    /// call and are not held by the test's own frame during the collection. Roots that survive
    /// loads are left out, as they are meant to live on.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] EverythingInTheScene() =>
    [
        .. Scene.Roots.Where(static root => !root.SurvivesLoads)
            .SelectMany(static root => root.GetAllInChildren<Component>(includeInactive: true))
            .Select(static component => new WeakReference(component)),
    ];

    private static void OneEnemy(Zone zone) => zone.Enemy(EnemyActionType.Stand, at: (0.8, 0, 7.5));
}
