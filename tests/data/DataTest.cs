namespace Stillshot.Tests.Data;

/// <summary>The game up to its loaded data, with every configuration key at its built-in value and a made-up list of levels.</summary>
public abstract class DataTest : GameTest
{
    protected DataTest()
    {
        Options = Options with { SkipLoader = false };
        var defaults = new VornaGameConfig();
        foreach (var key in typeof(VornaGameConfig).GetFields())
            Config[key.Name] = key.GetValue(defaults);
        UseLevels(50);
    }

    protected static object Document(params IEnumerable<object> records) => new { data = records };

    protected static string Describe(GunData gun) => $"{gun.GunVariantKey} {gun.ProgressionTierKey} {gun.BaseLevel}+{gun.UpgradeLevel}";

    protected void UseLevels(int count) =>
        Config["levelsData"] = Document(Enumerable.Range(1, count).Select(n => new { levelName = $"L{n}" }));

    /// <summary>Starts or restarts the game, and stops on the loading screen.</summary>
    protected DataModule Load()
    {
        Launch();
        RunUntil(() => GlobalManager.FindModule<DataModule>() is not null);
        return GameData;
    }
}
