/*
 * Guards against content that exists in code but that no shipped level uses. Named reads the level
 * names and chunk names from the shipped configuration and picks the matching templates from the
 * level catalogue. The test builds those templates and subtracts what it finds in them from the
 * full enums and from the list of props. Whatever is left over is unused and fails the test.
 */
using System.Text.Json;
using Stillshot.Content.Config;

namespace Stillshot.Tests.Levels;

/// <summary>What the shipped level lists bring into play, read off the templates that they name.</summary>
public sealed class CampaignContentTests : GameTest
{
    /// <summary>
    /// A prop counts as present if a component is of its type or of a type derived from it, so a
    /// base type can be listed for its variants.
    /// </summary>
    private static readonly Type[] Props =
    [
        typeof(Bomb), typeof(GasTube), typeof(Glass), typeof(KinematicHittableBlock), typeof(FallingBlock), typeof(Kickable),
        typeof(SuspendedLoad), typeof(Pendulum), typeof(ButtonKiller), typeof(ArrowKiller), typeof(PlayerKillTrigger),
        typeof(ObjectiveDestructibleWall), typeof(Shredder), typeof(Car), typeof(MovablePlatform), typeof(Turret), typeof(KickSource),
        typeof(DebrisCleaner), typeof(EnemyHelicopter),
    ];

    [Fact]
    public void TheCampaignPutsEveryMoveActionKindOfEnemyAndPropInPlay()
    {
        Start();
        // The list keeps the built objects, so the queries below share one set instead of building
        // the templates again each time. Inactive objects are searched as well, since content may
        // be switched off when it is built.
        var built = Named().Select(static template => template.Build()).ToList();
        var enemies = built.SelectMany(static root => root.GetAllInChildren<EnemyCharacter>(includeInactive: true)).ToList();
        var components = built.SelectMany(static root => root.GetAllInChildren<Component>(includeInactive: true))
            .Select(static component => component.GetType()).ToHashSet();

        // Taking the used values away from the whole enum means that a newly added value fails
        // here until a listed chunk has a zone of that type.
        Assert.Empty(Enum.GetValues<TimeZoneType>()
            .Except(built.SelectMany(static root => root.GetAllInChildren<Chunk>(includeInactive: true))
            .SelectMany(static chunk => chunk.TimeZones).Select(static zone => zone.Type)));
        Assert.Empty(Enum.GetValues<EnemyActionType>().Except(enemies.Select(static enemy => enemy.EnemyActionType)));
        // The kind is recognised by the name of the enemy's object, which therefore has to match
        // the enum's spelling.
        Assert.Empty(Enum.GetNames<EnemyKind>().Except(enemies.Select(static enemy => enemy.Owner.Name)));
        Assert.Equal([], Props.Where(prop => !components.Any(prop.IsAssignableFrom)).Select(static prop => prop.Name));
    }

    /// <summary>Every level, bonus level and chunk that the shipped lists name.</summary>
    private static IEnumerable<Template> Named()
    {
        var config = JsonElement.Parse(ShippedConfig.Layer.Json);
        var entries = ((string[])["levelsData", "bonusLevelsData"])
            .SelectMany(list => config.GetProperty(list).GetProperty("data").EnumerateArray()).ToList();
        var levels = entries.Select(static entry => entry.GetProperty("levelName").GetString()!).ToHashSet();
        // An entry may lack a chunk list and is then passed over. ChunkInfo strips the enemy
        // limit, so "Hall $3$" and "Hall" give the same name, and the set keeps it once.
        var chunks = entries.Where(static entry => entry.TryGetProperty("levelChunks", out _))
            .SelectMany(static entry => entry.GetProperty("levelChunks").EnumerateArray())
            .Select(static chunk => new ChunkInfo(chunk.GetString()!).NameWithoutConfig).ToHashSet();

        var settings = LevelCatalogue.Settings;
        // A chunk name that several settings share brings in the template of each of them.
        return
        [
            .. settings.SelectMany(static setting => setting.PlainLevels.Concat(setting.BossLevels).Concat(setting.BonusLevels))
                .Where(level => levels.Contains(level.Name)),
            .. settings.SelectMany(static setting => setting.Chunks).Where(design => chunks.Contains(design.Name))
                .Select(static design => (Template)design.Template),
        ];
    }
}
