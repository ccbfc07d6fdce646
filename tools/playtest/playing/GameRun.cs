/*
 * Boots the game on a host without a window and steps it frame by frame for whoever plays it. The
 * constructor stores the wanted progress if the save is fresh, steps until a session exists, and
 * then hands out the gun. After that, Step drives all that happens: it advances the host, notes
 * the cost and raises Stepped. Errors collects what the game logs from the boot on.
 */
using System.Diagnostics;
using Stillshot.Content;

namespace Stillshot.Playtest.Playing;

public readonly record struct FrameCost(TimeSpan Time, long Bytes);

/// <summary>The real game on a headless host, from its first lobby on.</summary>
public sealed class GameRun : IDisposable
{
    private readonly GameSetup _setup;
    private readonly Host _host;

    public GameRun(GameSetup setup, ErrorTally errors)
    {
        (_setup, Errors) = (setup, errors);
        _host = Boot(setup, errors);
        // Asked before StoreProgress writes that very key. A save that already has it keeps its
        // own level and gun strength, whatever the setup says.
        var isFresh = !StoredSettings.Has(SaveKeys.CURRENT_LEVEL);
        if (isFresh)
            StoreProgress();
        // The guns are changed only after this loop, once the game has set up its session.
        while (Modules.Session is null)
            Step();
        if (isFresh)
            Modules.Data.PlayerGuns.SelectedPlayerGun.BaseLevel = setup.Level;
        HandOutGun();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public ErrorTally Errors { get; }
    public FrameCost LastFrame { get; private set; }

    public static GameState State => Modules.Data.GameSession.GetState();
    public static int LevelNumber => Modules.Data.GameSession.CurrentLevel + 1;

    public void Step() => Step(1f / _setup.Fps);

    public void Step(float seconds)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _host.Step(seconds);
        // Taken before the handlers of Stepped run, so their time and memory are not counted, and
        // they can read the cost of the frame just done.
        LastFrame = new(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        // Whole frames only, so it may run past the end by part of one; zero seconds run none.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
            Step();
    }

    /// <summary>Turns the selected gun into the variant that the run is to use, keeping its strength.</summary>
    public void HandOutGun()
    {
        var guns = Modules.Data.PlayerGuns;
        if (_setup.Gun is { } key)
        {
            // An unknown key stops the run with the list of valid ones instead of playing on with
            // another gun.
            guns.SelectedPlayerGun.GunVariantKey = GunVariantManager.Instance.ResolveGunVariant(key.ToLowerInvariant(), null)?.gunVariantKey
                ?? throw new FatalException($"There is no gun \"{key}\". The keys: {string.Join(", ", Enum.GetNames<GunVariantKey>())}.");
        }
        guns.ForceSavePlayerGunList();
        Messenger.Send(new UpdateGunMessage(isTryGun: false));
    }

    public void Dispose() => _host.Dispose();

    private static Host Boot(GameSetup setup, ErrorTally errors)
    {
        var overlay = Path.GetTempFileName();
        try
        {
            File.WriteAllText(overlay, setup.ConfigJson());
            // The overlay is used only when the setup names chunks; otherwise the setup's own
            // file, if any, applies.
            var config = setup.Chunks.Length > 0 ? overlay : setup.ConfigFile;
            return App.Start(new() { Seed = setup.Seed, DataDir = setup.DataDir, OnLog = errors.Note },
                new() { SkipLoader = true, ConfigFile = config, ExtraChunks = setup.ExtraChunks });
        }
        finally
        {
            // Runs as soon as the start returns or throws, so the game must have read its
            // configuration by then.
            File.Delete(overlay);
        }
    }

    private void StoreProgress()
    {
        StoredSettings.Set(DataModuleMigrationUtil.KeyDataVersion, DataModuleMigrationUtil.DataVersion);
        // Levels count from 1 in the setup and from 0 in the save, so level 5 is stored as 4;
        // LevelNumber adds the 1 back.
        StoredSettings.Set(SaveKeys.CURRENT_LEVEL, _setup.Level - 1);
        if (_setup.Chunks.Length > 0 || _setup.Level > Vorna.Config.spawnToughEnemyFromLevel)
            StoredSettings.Set(EnemyCharacter.RareTutorShowedKey, 1);
        if (_setup.Bonus is not { } bonus)
            return;
        StoredSettings.Set(SaveKeys.NEXT_BONUS_LEVEL, bonus - 1);
        // Bonus levels count from 1 too. A number outside the list gives null here and ends the
        // run.
        var entry = LevelsDataBuilder.BuildBonusLevelsData().ElementAtOrDefault(bonus - 1)
            ?? throw new FatalException($"There is no bonus level {bonus}.");
        // Stores the full number of collectibles that the bonus level requires.
        StoredSettings.Set(SaveKeys.BONUS_LEVEL_COLLECTIBLES, entry.requiredCollectibles);
    }
}
