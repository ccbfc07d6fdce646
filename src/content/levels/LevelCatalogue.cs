/*
 * Gathers the levels and chunks of all settings and hands them to the map module under names such
 * as "Boss/" plus the template's name. Settings is the source for the other lists and has to stay
 * first, because static initialisers run from top to bottom.
 */
namespace Stillshot.Content.Levels;

/// <summary>Every template that the level list can name.</summary>
public static class LevelCatalogue
{
    /// <summary>In the order of <see cref="LevelSettingsType"/>.</summary>
    public static IReadOnlyList<Setting> Settings { get; } = [new Airport(), new Roofs(), new Market(), new Train()];

    public static IReadOnlyList<ChunkDesign> Chunks { get; } = [.. Settings.SelectMany(static setting => setting.Chunks)];

    /// <summary>
    /// Starts and Finishes share the order of Settings, so one index picks the matching pair.
    /// </summary>
    private static readonly Template<Chunk>[] Starts = [.. Settings.Select(static setting => setting.Start.Template)];
    private static readonly Template<Chunk>[] Finishes = [.. Settings.Select(static setting => setting.Finish.Template)];

    private static readonly (string Folder, Template Template)[] Shipped =
    [
        .. Settings.SelectMany(static setting => setting.PlainLevels).Select(static level => ("Levels", level)),
        .. Settings.SelectMany(static setting => setting.BonusLevels).Select(static level => ("Bonus", level)),
        .. Settings.SelectMany(static setting => setting.BossLevels).Select(static level => ("Boss", level)),
    ];

    /// <summary>
    /// The player is made along with the level and adopted by its root, so each level built has its
    /// own runner.
    /// </summary>
    private static readonly Template<ChunkedLevel> Chunked = new("ChunkedLevel", () =>
    {
        var root = new SceneObject("ChunkedLevel");
        var player = Cast.Runner();
        root.Adopt(player.Owner);
        return root.Add(new ChunkedLevel(player, root.Child("Anchor"), new(Cast.ToughEnemy))
        {
            StartChunksForSettings = Starts,
            FinishChunksForSettings = Finishes,
        });
    });

    /// <summary>
    /// Extras join only the module returned, not Chunks. Names must be unique within a folder: an
    /// extra boss level named like a shipped one makes ToDictionary throw, while the same name
    /// under "Bonus" is fine.
    /// </summary>
    public static MapModule MapModule(IEnumerable<ChunkDesign> extraChunks, IEnumerable<Template> extraBossLevels)
    {
        var templates = Shipped
            .Concat(Chunks.Concat(extraChunks).Select(static design => (Folder: "Chunks", Template: (Template)design.Template)))
            .Concat(extraBossLevels.Select(static level => (Folder: "Boss", Template: level)));
        return new(templates.ToDictionary(static entry => $"{entry.Folder}/{entry.Template.Name}", static entry => entry.Template),
            Chunked, ShopStall.Template, [.. Settings.Select(static setting => setting.Environment)]);
    }
}
