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

    /// <summary>Loads made to look for leaks, and the frames drawn after each, so that the device's caches turn over as in play.</summary>
    private const int LeakLoads = 200;
    private const int FramesAfterALoad = 4;

    /// <summary>The tap that starts a level sets the run, the camera and the music going at once; that frame is not play.</summary>
    private const float StartOfPlay = 0.1f;

    /// <summary>A collectible could bring on a bonus level in place of the one to be measured.</summary>
    private static readonly Skill Player = Skill.Perfect with { Greed = 0 };

    private readonly Photographer _photographer = new();
    private readonly List<double> _simMs = [];
    private readonly List<double> _bytes = [];
    private readonly List<double> _frameMs = [];
    private readonly List<double> _loadMs = [];
    private int _drawCallsMax;
    private (double Ms, int Level, float Second) _slowest, _slowestInPlay;
    private int _level;
    private float _levelStart;

    public Figures Measure()
    {
        var startToLobby = TimeStart();
        using var game = new GameRun(new(), errors);
        var levels = BusiestLevels(game);
        Console.Error.WriteLine($"Measuring levels {string.Join(", ", levels)}.");
        levels.ForEach(level => Play(game, level, NoteSimulation));
        levels.ForEach(level => Play(game, level, NoteDrawing));

        // The peak is taken before the search for leaks, whose loads follow each other far faster than a player's can.
        using var process = Process.GetCurrentProcess();
        var figures = new Figures(Percentile(_simMs, 50), Percentile(_simMs, 99), Percentile(_bytes, 50), _drawCallsMax,
            Percentile(_frameMs, 50), Percentile(_loadMs, 50), Math.Round(startToLobby.TotalMilliseconds),
            Math.Round(process.PeakWorkingSet64 / BytesPerMb));
        // The first shot, kill and blast of the process fall in the first level played, so a hitch at any of them shows here.
        Console.Error.WriteLine($"The slowest frame took {_slowest.Ms:0.0} ms, {_slowest.Second:0.0} s into level {_slowest.Level}; " +
            $"after the start of play, {_slowestInPlay.Ms:0.0} ms, {_slowestInPlay.Second:0.0} s into level {_slowestInPlay.Level}.");
        ReportGrowth(game);
        return figures;
    }

    public void Dispose() => _photographer.Dispose();

    /// <summary>
    /// Loads the levels in turn, 200 times, and compares what is alive after the first round with what is alive after the last,
    /// both just after the same level's load. Anything left behind by a level shows as growth.
    /// </summary>
    private void ReportGrowth(GameRun game)
    {
        var count = Modules.Data.Levels.LevelsCount;
        var lastFullRound = LeakLoads / count * count;
        Census? first = null, last = null;
        for (var load = 1; load <= LeakLoads; load++)
        {
            Load(game, (load - 1) % count + 1);
            for (var frame = 0; frame < FramesAfterALoad; frame++)
            {
                game.Step();
                _photographer.Draw();
            }
            if (load == count)
                first = TakeCensus();
            else if (load == lastFullRound)
                last = TakeCensus();
        }
        Console.Error.WriteLine($"Over {LeakLoads} level loads: {first!.Growth(last!)}.");
    }

    private Census TakeCensus()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new(process.WorkingSet64 / BytesPerMb, GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, _photographer.Renderer.ResourceCount,
            PhysicsWorld.ColliderCount, PhysicsWorld.SolverBodyCount, Messenger.SubscriptionCount, Tween.RunningCount,
            Scene.Roots.Sum(static root => root.GetAllInChildren<Component>(includeInactive: true).Count));
    }

    private sealed record Census(double WorkingSetMb, double HeapMb, int DeviceObjects, int Colliders, int Bodies, int Listeners, int Tweens, int Components)
    {
        public string Growth(Census later) =>
            $"working set {later.WorkingSetMb - WorkingSetMb:+0;-0;0} MB ({WorkingSetMb:0} MB after the first round), " +
            $"heap {later.HeapMb - HeapMb:+0.0;-0.0;0} MB ({HeapMb:0} MB), " +
            $"device objects {later.DeviceObjects - DeviceObjects:+0;-0;0}, colliders {later.Colliders - Colliders:+0;-0;0}, " +
            $"bodies {later.Bodies - Bodies:+0;-0;0}, listeners {later.Listeners - Listeners:+0;-0;0}, " +
            $"tweens {later.Tweens - Tweens:+0;-0;0}, components {later.Components - Components:+0;-0;0}";
    }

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
        (_level, _levelStart) = (level, Clock.RealTime);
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
        var frame = (Ms: cost.Time.TotalMilliseconds, Level: _level, Second: Clock.RealTime - _levelStart);
        if (frame.Ms > _slowest.Ms)
            _slowest = frame;
        if (frame.Second > StartOfPlay && frame.Ms > _slowestInPlay.Ms)
            _slowestInPlay = frame;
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
