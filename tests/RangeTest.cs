namespace Stillshot.Tests;

/// <summary>The real game on a bare shooting range of the test's own zones, with no shop, offer or tough enemy in the way.</summary>
public abstract class RangeTest : GameTest
{
    protected const float ZoneSpacing = 14;

    protected RangeTest()
    {
        string[] firstLevels =
            ["gunShopShowFromLevel", "giftShopShowFromLevel", "tryGunPeriodicShowFromLevel", "showRateAtLevel", "spawnToughEnemyFromLevel"];
        foreach (var key in firstLevels)
            Config[key] = 1000;
        Config["bonusLevelsData"] = new { data = Array.Empty<object>() };
        Stored["RareTutorShowed"] = 1;
    }

    protected static PlayerCharacter Hero => PlayerCharacter.Instance!;
    protected static TimeZone[] Zones => Hero.CurrentLevel.TimeZones;

    /// <summary>Turns the range's own axes into the world's, since the start chunk before it may go round a corner.</summary>
    protected static Quaternion Heading => ((ChunkedLevel)Hero.CurrentLevel).Chunks[0].Rotation;

    /// <summary>A straight run with one long zone for each plan.</summary>
    protected static ChunkDesign Range(string name, params Action<Zone>[] zones) => new(name, LevelCatalogue.Settings[0], course =>
    {
        var length = ZoneSpacing * Math.Max(1, zones.Length);
        course.Path((0, 0, length));
        course.Slab(0xFFFFFF, (-12, -1, 0), (12, 0, length + 8));
        foreach (var (i, plan) in zones.Index())
            course.Zone(TimeZoneType.Run, from: 3 + ZoneSpacing * i, to: 7 + ZoneSpacing * i, plan);
    });

    protected void Load(params Action<Zone>[] zones) => Load(level: 2, ["Range"], Range("Range", zones));

    /// <summary>Every level is made of these entries.</summary>
    protected void Load(int level, string[] entries, params ChunkDesign[] chunks)
    {
        Options = Options with { ExtraChunks = chunks };
        var row = new { levelName = "Chunked", levelChunks = entries, softCurrencyReward = 100, softCurrencyRewardMul = 3 };
        Config["levelsData"] = new { data = new[] { row } };
        Start(level);
        Run(1);
    }

    /// <summary>Loads the range, starts the run and goes on until the first zone's slow motion is complete.</summary>
    protected void Enter(params Action<Zone>[] zones)
    {
        Load(zones);
        TapToStart();
        AwaitSlowMotion();
    }

    protected void AwaitSlowMotion()
    {
        RunUntil(() => Hero.CurrentTimeZone is { IsObjectiveCompleted: false });
        RunUntil(() => Clock.TimeScale <= TimeModule.SlowMotionTimeScale + 0.001f);
    }

    protected void TapAt(Vector3 worldPoint) => Tap(Camera.Main.WorldToScreen(worldPoint).AsVector2());

    /// <summary>Taps the chest and gives the bullet time to arrive.</summary>
    protected void Shoot(BaseCharacter target)
    {
        TapAt(target.AimTarget.Position);
        Run(0.5f);
    }
}
