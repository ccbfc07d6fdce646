using System.Text.Json;
using Stillshot.Content;

namespace Stillshot.Playtest.Gallery;

/// <summary>Each move of the player as the game's camera frames it in slow motion.</summary>
public sealed class FramingExhibits : IExhibits
{
    private static readonly TimeZoneType[] Moves = Enum.GetValues<TimeZoneType>()[..^1];

    public IEnumerable<Exhibit> Exhibits => Moves.Chunk(6).Select((moves, page) => new Exhibit($"framing {page + 1}", studio => Show(studio, moves)));

    private static void Show(Studio studio, TimeZoneType[] moves)
    {
        (studio.Size, studio.Columns) = ((315, 560), moves.Length);
        foreach (var secondsIn in (float[])[1.1f, 4.5f])
        {
            foreach (var move in moves)
            {
                Enter(studio, move);
                studio.Step(secondsIn);
                studio.Snap($"{move} {secondsIn} s");
            }
        }
    }

    private static void Enter(Studio studio, TimeZoneType move)
    {
        var range = new ChunkDesign("Range", LevelCatalogue.Settings[0], course =>
        {
            course.Path((0, 0, 16));
            course.Slab(0xE8EEF4, (-6, -1, 0), (6, 0, 16), castsShadows: false);
            course.Zone(move, from: 3, to: 7, zone =>
            {
                zone.Enemy(EnemyActionType.JumpOver, at: (-1.2, 0, 7));
                zone.Enemy(EnemyActionType.Knee, at: (0, 0, 7.5));
                zone.Enemy(EnemyActionType.Peek, at: (1.2, 0, 8));
            });
        });
        var config = Path.GetTempFileName();
        File.WriteAllText(config, JsonSerializer.Serialize(new { levelsData = new { data = new[] { new { levelName = "Chunked", levelChunks = new[] { range.Name } } } } }));
        studio.Host = App.Start(studio.Options, new() { SkipLoader = true, ConfigFile = config, ExtraChunks = [range] });
        File.Delete(config);
        StoredSettings.Set(SaveKeys.CURRENT_LEVEL, 1);
        studio.Step(0.5f);
        Modules.Session!.StartLevel();
        while (PlayerCharacter.Instance!.CurrentTimeZone is null)
            studio.Step(1f / 60);
    }
}
