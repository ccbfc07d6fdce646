using System.Diagnostics;
using Stillshot.Content;
using Stillshot.Playtest.Pictures;
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Bench;

/// <summary>Starts the game, loads every level in turn, and plays the busiest ones twice: without drawing, and with.</summary>
public sealed class Benchmark(ErrorTally errors) : IDisposable
{
    private const int FramesBetweenSamples = 18;

    /// <summary>A sample is the second of two pictures this many frames apart, as they follow each other at 30 a second.</summary>
    private const int FramesBetweenDraws = 2;

    private const double BytesPerMb = 1024 * 1024;

    /// <summary>A collectible could bring on a bonus level in place of the one to be measured.</summary>
    private static readonly Skill Player = Skill.Perfect with { Greed = 0 };

    private readonly Photographer _photographer = new();
    private readonly List<double> _simMs = [];
    private readonly List<double> _bytes = [];
    private readonly List<double> _frameMs = [];
    private readonly List<double> _loadMs = [];
    private int _drawCallsMax;

    public Figures Measure()
    {
        var startToLobby = TimeStart();
        using var game = new GameRun(new(), errors);
        var levels = BusiestLevels(game);
        Console.Error.WriteLine($"Measuring levels {string.Join(", ", levels)}.");
        levels.ForEach(level => Play(game, level, NoteSimulation));
        levels.ForEach(level => Play(game, level, NoteDrawing));

        using var process = Process.GetCurrentProcess();
        return new(Percentile(_simMs, 50), Percentile(_simMs, 99), Percentile(_bytes, 50), _drawCallsMax, Percentile(_frameMs, 50),
            Percentile(_loadMs, 50), Math.Round(startToLobby.TotalMilliseconds), Math.Round(process.PeakWorkingSet64 / BytesPerMb));
    }

    public void Dispose() => _photographer.Dispose();

    private static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 2);

    private static void Load(GameRun game, int level)
    {
        var last = Modules.Session;
        Messenger.Send(new LoadLevelMessage(level - 1));
        while (Modules.Session is null || Modules.Session == last)
            game.Step();
    }

    private TimeSpan TimeStart()
    {
        using var host = App.Start(new() { OnLog = errors.Note });
        for (var frame = Stopwatch.StartNew(); !ScreenWalker.IsInLobby;)
        {
            var elapsed = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            host.Step(elapsed);
            _photographer.Draw();
        }
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    /// <summary>The level with the most components in each setting, and among the boss fights.</summary>
    private List<int> BusiestLevels(GameRun game)
    {
        var survey = new List<(int Level, LevelSettingsType? Setting, int Components)>();
        for (var level = 1; level <= Modules.Data.Levels.LevelsCount; level++)
        {
            var watch = Stopwatch.StartNew();
            Load(game, level);
            _photographer.Draw();
            _loadMs.Add(watch.Elapsed.TotalMilliseconds);
            var root = Scene.Find<LevelRoot>()!;
            survey.Add((level, root is BossLevel ? null : root.GetSetting(), root.Owner.GetAllInChildren<Component>().Count));
        }
        var groups = survey.GroupBy(static entry => entry.Setting);
        return [.. groups.Select(static group => group.MaxBy(static entry => entry.Components).Level)];
    }

    private void Play(GameRun game, int level, Action<FrameCost> note)
    {
        Modules.Data.PlayerGuns.SelectedPlayerGun.BaseLevel = level;
        Load(game, level);
        ScreenWalker.ReachLobby(game);
        game.Stepped += Note;
        if (game.PlayLevel(Player, new(seed: 1)).Result != Outcome.Won)
            Log.Error($"Level {level} was not won, so only part of it was measured.");
        game.Stepped -= Note;

        void Note() => note(game.LastFrame);
    }

    private void NoteSimulation(FrameCost cost)
    {
        _simMs.Add(cost.Time.TotalMilliseconds);
        _bytes.Add(cost.Bytes);
    }

    private void NoteDrawing(FrameCost cost)
    {
        var phase = Clock.Frame % FramesBetweenSamples;
        if (phase == 0)
            _photographer.Draw();
        if (phase != FramesBetweenDraws)
            return;
        var watch = Stopwatch.StartNew();
        _photographer.Draw();
        _frameMs.Add((cost.Time + watch.Elapsed).TotalMilliseconds);
        _drawCallsMax = Math.Max(_drawCallsMax, _photographer.Renderer.DrawCalls);
    }
}
