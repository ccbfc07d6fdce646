/*
 * Runs the playtest tool from end to end on levels of one enemy, through whole playthroughs and
 * through the monkey. It checks outcomes, the save, repeatability, the breaches that get logged
 * and that left levels can be collected. Play wraps Playthrough, while the other tests drive a
 * GameRun themselves. Game state such as Clock, Scene and Modules is static, so each GameRun is
 * disposed before the next one starts.
 */
using Stillshot.Playtest;
using Stillshot.Playtest.Monkeying;
using Stillshot.Playtest.Playing;

namespace Stillshot.Tests.Playtest;

/// <summary>Whole runs of the playtest tool, on levels of one short fight each.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private static readonly ChunkDesign Skirmish = new("Skirmish", LevelCatalogue.Settings[0], course =>
    {
        course.Path((0, 0, 10));
        course.Slab(0xFFFFFF, (-12, -1, 0), (12, 0, 18));
        course.Zone(TimeZoneType.Slide, from: 3, to: 7, zone => zone.Enemy(EnemyActionType.Stand, (0.5, 0, 7.5)));
    });

    private static readonly GameSetup Setup = new() { Chunks = [Skirmish.Name], ExtraChunks = [Skirmish] };

    private readonly string _dataDir = Directory.CreateTempSubdirectory("stillshot-").FullName;
    private readonly ErrorTally _errors = new();

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void TapsThroughEveryScreenSpendsItsMoneyAndGoesOnFromItsSave()
    {
        var setup = Setup with { DataDir = _dataDir };
        // Both runs use one data directory. The first plays levels 1 to 5, and the second must go
        // on at 6; had the save been lost, it would begin at 1 again and the list would not read 1
        // to 8.
        Attempt[] attempts = [.. Play(setup, Skill.Perfect, until: 5), .. Play(setup, Skill.Perfect, until: 8)];

        Assert.Equal(Enumerable.Range(1, 8).Select(level => (level, Outcome.Won)),
            attempts.Select(attempt => (attempt.Level, attempt.Result)));
        Assert.DoesNotContain("ad_rewarded", File.ReadAllText(Path.Combine(_dataDir, "log.txt")));
        using var game = new GameRun(setup, _errors);
        Assert.Equal(5, Modules.Data.PlayerGuns.SelectedPlayerGun.BaseLevel);
        Assert.True(Modules.Data.CharacterOutfits.GetOutfitsList().Count(outfit => outfit.GetState() == OutfitData.OutfitState.Owned) > 1);
        Assert.Equal(0, _errors.Count);
    }

    /// <summary>
    /// A lost level is left behind, not repeated, so three levels give three attempts. The one shot
    /// fired is the tutorial's.
    /// </summary>
    [Fact]
    public void IdleWinsOnlyTheTutorialAndTriesEachLevelOnce() => Assert.Equal(
        [(1, Outcome.Won, 1), (2, Outcome.Lost, 0), (3, Outcome.Lost, 0)],
        Play(Setup, Skill.Idle, until: 3).Select(attempt => (attempt.Level, attempt.Result, attempt.Shots)));

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        Assert.Equal(EndOfRun(seed: 7), EndOfRun(seed: 7));
        // Guards against a run that ignores its seed, which would pass the check above.
        Assert.NotEqual(EndOfRun(seed: 7), EndOfRun(seed: 8));
        Assert.Equal(0, _errors.Count);

        (int Frame, float Time, int Coins) EndOfRun(int seed)
        {
            using var game = new GameRun(Setup with { Level = 5, Seed = seed }, _errors);
            new Monkey(game, seed).Run(seconds: 40);
            // The values are read before the game is disposed on the way out.
            return (Clock.Frame, Clock.Time, Modules.Data.Currency.SoftCurrency);
        }
    }

    [Theory]
    [InlineData("counter")]
    [InlineData("balance")]
    [InlineData("pose")]
    [InlineData("no way on")]
    public void TheMonkeyNoticesABreach(string breach)
    {
        using var game = new GameRun(Setup with { Level = 2 }, _errors);
        var logged = new List<string>();
        Log.Written += (_, text) => logged.Add(text);
        game.Run(2);
        // The sheet covers the screen and swallows taps, so the monkey can't get anywhere. That
        // alone is the "no way on" breach; the other cases add theirs on top.
        Scene.Add(Canvas.Create("Cover", order: 100).Owner).Require<Canvas>()
            .Child("Sheet", new Control { Size = Screen.Size, BlocksPointer = true });
        if (breach == "counter")
            Modules.Data.Currency.SoftCurrency += 1;
        if (breach == "balance")
            Modules.Data.Currency.OutfitCards = -1;
        if (breach == "pose")
            Scene.Add(new SceneObject("Stray")).LocalScale = new(float.NaN);

        new Monkey(game, seed: 1).Run(seconds: 1);

        Assert.Contains(breach, logged[^1]);
    }

    [Fact]
    public void NothingKeepsALevelAliveOnceItIsLeft()
    {
        using var game = new GameRun(Setup with { Level = 4 }, _errors);
        WeakReference[] levels = [PlayAndLeave(game), PlayAndLeave(game), PlayAndLeave(game)];

        GC.Collect();

        // The last may still be in the buffers that queries reuse.
        Assert.DoesNotContain(levels[..^1], level => level.IsAlive);
    }

    /// <summary>
    /// Being a method of its own, it leaves no reference to the level in the test's frame, where
    /// one could keep it alive through the collection.
    /// </summary>
    private static WeakReference PlayAndLeave(GameRun game)
    {
        Assert.True(ScreenWalker.ReachLobby(game));
        var level = new WeakReference(Scene.Find<LevelRoot>());
        game.PlayLevel(Skill.Perfect, new(seed: 1));
        Assert.True(ScreenWalker.ReachLobby(game));
        return level;
    }

    private List<Attempt> Play(GameSetup setup, Skill skill, int until) => [.. new Playthrough(setup, skill, _errors).Until(until)];
}
