using System.Text.Json;
using Stillshot.Content;

namespace Stillshot.Tests;

/// <summary>The real game on a headless host, in a data folder of its own.</summary>
public abstract class GameTest : HostTest
{
    protected string DataDir { get; } = Directory.CreateTempSubdirectory("stillshot-").FullName;

    /// <summary>
    /// Configuration keys that the next start lays over the shipped ones; a value is anything that can be written as JSON.
    /// </summary>
    protected Dictionary<string, object?> Config { get; } = [];

    /// <summary>Integers and texts that are added to the save file at the next start, and only that one.</summary>
    protected Dictionary<string, object> Stored { get; } = [];

    protected AppOptions Options { get; set; } = new() { SkipLoader = true };
    protected HostOptions HostOptions { get; set; } = new() { Seed = 1 };

    protected static DataModule GameData => GlobalManager.GetModule<DataModule>();
    protected static GameProcessModule Session => GlobalManager.GetModule<GameProcessModule>();
    protected static GameState State => GameData.GameSession.GetState();
    protected static LocalPublisher LocalSdk => (LocalPublisher)Vorna.Sdk;

    /// <summary>What is on disk now.</summary>
    protected SaveContents Saved =>
        JsonSerializer.Deserialize<SaveContents>(File.ReadAllText(PathOf(SaveFile.Name)), JsonSerializerOptions.Web)!;

    /// <summary>The analytics events so far, each as its name and parameters joined by blanks.</summary>
    protected string[] Events => File.Exists(PathOf(LocalPublisher.AnalyticsFileName))
        ? [.. File.ReadLines(PathOf(LocalPublisher.AnalyticsFileName)).Select(line => DescribeEvent(JsonElement.Parse(line)))]
        : [];

    protected override void CleanUp()
    {
        Quit();
        Directory.Delete(DataDir, recursive: true);
    }

    protected static T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    protected string PathOf(string fileName) => Path.Combine(DataDir, fileName);

    /// <summary>The words on a screen, leaving out those that are faded away, shrunk to nothing or switched off.</summary>
    protected static string[] Reading(Component holder) =>
        [.. holder.Owner.GetAllInChildren<Label>().Where(label => label.Alpha > 0 && IsSeen(label.Owner)).Select(label => label.Text)];

    /// <summary>
    /// Starts the game, or restarts it on the same folder, and runs until the session of a level is there. Levels count from 1.
    /// </summary>
    protected void Start(int? level = null)
    {
        if (level is { } number)
        {
            Stored[SaveKeys.CURRENT_LEVEL] = number - 1;
            Stored.TryAdd(DataModuleMigrationUtil.KeyDataVersion, DataModuleMigrationUtil.DataVersion);
        }
        Launch();
        RunUntil(() => GlobalManager.FindModule<GameProcessModule>() is not null);
    }

    /// <summary>Starts the game without running a frame.</summary>
    protected void Launch()
    {
        Quit();
        WriteStored();
        File.WriteAllText(PathOf("overlay.json"), JsonSerializer.Serialize(Config));
        var options = Options with { ConfigFile = Options.ConfigFile ?? PathOf("overlay.json") };
        Host = App.Start(HostOptions with { DataDir = DataDir, OnLog = Record }, options);
    }

    /// <summary>Presses and releases, a frame each.</summary>
    protected void Tap(Vector2 screenPoint)
    {
        Pointer.Tap(screenPoint);
        Step(2);
    }

    /// <summary>Taps where the control is, so whatever covers it takes the tap.</summary>
    protected void Tap(Control control) => Tap(control.ScreenRect.Center);

    protected void TapToStart()
    {
        Tap(Screen.Center);
        Assert.Equal(GameState.Game, State);
    }

    protected void WatchAdvert()
    {
        Assert.IsType<RewardedCard>(LocalSdk.Card);
        RunUntil(() => LocalSdk.Card is null);
    }

    protected void CloseAdvert()
    {
        Assert.NotNull(LocalSdk.Card);
        Tap(LocalSdk.Card.CloseButton);
    }

    /// <summary>
    /// Taps an advert's button three times. With none available, and with one closed early, nothing may be granted; the third is
    /// watched to its end.
    /// </summary>
    protected void WatchAfterFailedTries(Control button, string placement, Func<object> granted)
    {
        var (before, adverts) = (granted(), LocalSdk.Adverts);
        LocalSdk.Adverts = adverts with { RewardedAvailable = false };
        Tap(button);
        Assert.Equal((before, null), (granted(), LocalSdk.Card));

        LocalSdk.Adverts = adverts;
        Tap(button);
        Run(1);
        CloseAdvert();
        Run(adverts.RewardedSeconds);
        Assert.Equal(before, granted());

        Tap(button);
        Assert.Equal($"[Ads]Showing {placement}", Lines.Last(line => line.StartsWith("[Ads]")));
        WatchAdvert();
        Assert.NotEqual(before, granted());
    }

    private static string DescribeEvent(JsonElement line) =>
        string.Join(' ', line.GetProperty("parameters").EnumerateArray().Prepend(line.GetProperty("name")));

    private void WriteStored()
    {
        if (Stored.Count == 0)
            return;
        using var writer = new Host(new() { DataDir = DataDir });
        foreach (var (key, value) in Stored)
        {
            if (value is string text)
                StoredSettings.Set(key, text);
            else
                StoredSettings.Set(key, Convert.ToInt32(value));
        }
        Stored.Clear();
    }

    private static bool IsSeen(SceneObject? part) =>
        part is null || part.IsActive && part.Get<ControlGroup>() is not { Alpha: 0 } && part.LocalScale.X != 0 && IsSeen(part.Parent);
}
