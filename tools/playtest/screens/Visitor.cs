using System.Text.Json;
using Stillshot.Content;
using Stillshot.Playtest.Pictures;
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Screens;

/// <summary>Walks through the real game's screens by tapping them.</summary>
public sealed class Visitor(Photographer photographer, Album album, HostOptions options) : IDisposable
{
    private const float FrameTime = 1f / 60;
    private const float Patience = 120;

    private readonly string _overlay = Path.GetTempFileName();
    private Host? _host;

    /// <summary>Configuration keys that the next start lays over the shipped ones.</summary>
    public Dictionary<string, object> Config { get; } = [];

    /// <summary>Integers and texts that the next start finds in its save.</summary>
    public Dictionary<string, object> Stored { get; } = [];

    public static T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>Starts the game at its loading screen.</summary>
    public void Launch(bool skipLoader = false)
    {
        File.WriteAllText(_overlay, JsonSerializer.Serialize(Config));
        _host = App.Start(options, new() { SkipLoader = skipLoader, ConfigFile = _overlay });
        StoredSettings.Set(DataModuleMigrationUtil.KeyDataVersion, DataModuleMigrationUtil.DataVersion);
        foreach (var (key, value) in Stored)
        {
            if (value is string text)
                StoredSettings.Set(key, text);
            else
                StoredSettings.Set(key, Convert.ToInt32(value));
        }
    }

    /// <summary>Starts the game at a level, counted from 1, and waits until its first screen has settled.</summary>
    public void Start(int level, float settleSeconds = 3)
    {
        Stored[SaveKeys.CURRENT_LEVEL] = level - 1;
        Launch(skipLoader: true);
        RunUntil(() => GlobalManager.FindModule<GameProcessModule>() is not null && ((LocalPublisher)Vorna.Sdk).Card is null);
        Run(settleSeconds);
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < Math.Max(1, Scalar.RoundToInt(seconds / FrameTime)); frame++)
            _host!.Step(FrameTime);
    }

    public void RunUntil(Func<bool> condition)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > Patience)
                throw new TimeoutException($"Still waiting after {Patience} s.");
            Run(FrameTime);
        }
    }

    /// <summary>Waits until that screen shows, and then a little longer.</summary>
    public void Await<T>(float settleSeconds = 1.5f) where T : BaseLayout
    {
        var screen = Find<T>();
        RunUntil(() => screen.layoutIsActive);
        Run(settleSeconds);
    }

    public void Tap(Vector2 point, float thenWait = 0.8f)
    {
        Pointer.Tap(point);
        Run(thenWait);
    }

    /// <summary>Taps the first shown control of that name on a screen.</summary>
    public void Tap<T>(string name, float thenWait = 0.8f) where T : BaseLayout => Tap(
        (Find<T>().Owner.GetAllInChildren<Control>().Find(control => control.Owner.Name == name && control.BlocksPointer)
            ?? throw new InvalidOperationException($"{typeof(T).Name} shows no \"{name}\".")).ScreenRect.Center,
        thenWait);

    /// <summary>
    /// Leaves the lobby with a tap, and shoots until something is so. The hero cannot lose, whatever gun the visit gave him.
    /// </summary>
    public void PlayUntil(Func<bool> condition)
    {
        Vorna.Config.isPlayerInvincible = 1;
        var marksman = new Marksman(Find<LevelRoot>(), Skill.Perfect, new(seed: 1));
        if (GameRun.State == GameState.PreGame)
            Pointer.Tap(Screen.Center);
        RunUntil(() =>
        {
            marksman.Think();
            return condition();
        });
    }

    public void Win() => PlayUntil(static () => GameRun.State == GameState.LevelCompleted);

    public void Snap(string name) => album.Add(photographer.Take(name));

    public void Dispose()
    {
        _host?.Dispose();
        File.Delete(_overlay);
    }
}
