using System.Text.Json;
using Stillshot.Content;

namespace Stillshot.Playtest.Gallery;

/// <summary>A level of the real game whose only chunk is one zone on a bare floor, round a corner so that no axis is the world's.</summary>
public sealed class ProvingGround(TimeZoneType move, Action<Zone> plan)
{
    private const string ChunkName = "ProvingGround";

    /// <summary>The second, since the first is the tutorial.</summary>
    public const int Level = 2;

    public static object LevelList { get; } =
        new { data = new[] { new { levelName = "Chunked", levelChunks = new[] { "ProvingBend", ChunkName } } } };

    public ChunkDesign[] Chunks =>
    [
        new("ProvingBend", LevelCatalogue.Settings[0], course =>
        {
            course.Path((0, 0, 3), (3, 0, 7));
            course.Slab(0xE8EEF4, (-3, -1, 0), (6, -.01, 9), castsShadows: false);
        }),
        new(ChunkName, LevelCatalogue.Settings[0], course =>
        {
            course.Path((0, 0, 30));
            course.Slab(0xE8EEF4, (-14, -1, 0), (14, 0, 30), castsShadows: false);
            course.Zone(move, from: 5, to: 9, plan);
        }),
    ];

    public static SceneObject Root => Modules.Map!.GetCurrentLevel<ChunkedLevel>()!.Chunks[^1].Owner;

    public static T Find<T>() where T : class => Root.GetInChildren<T>(includeInactive: true)!;

    public static void Tap(Vector3 point) => Pointer.Tap(Camera.Main.WorldToScreen(point).AsVector2());

    /// <summary>Starts the game in a studio and runs to the start of the zone.</summary>
    public void Enter(Studio studio)
    {
        var config = Path.GetTempFileName();
        File.WriteAllText(config, JsonSerializer.Serialize(new { levelsData = LevelList }));
        studio.Host = App.Start(studio.Options, new() { SkipLoader = true, ConfigFile = config, ExtraChunks = Chunks });
        File.Delete(config);
        StoredSettings.Set(SaveKeys.CURRENT_LEVEL, Level - 1);
        studio.Step(1);
        Pointer.Tap(Screen.Center);
        while (PlayerCharacter.Instance!.CurrentTimeZone is null)
            studio.Step();
    }
}
