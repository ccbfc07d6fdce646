/*
 * Checks how a level is laid out, without needing a fight. Check measures the gaps between time
 * zones along the path, by way of RunTo, while CheckListEntry holds the level's chunk list to its
 * length limits and compares it with the level before.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>The rules that can be read off a level before it is played.</summary>
public static class LayoutRules
{
    private const float ZoneGap = 6;
    /// <summary>
    /// Also sets how near a way point must lie for RunTo to count it as reached: a tenth of this,
    /// 0.006.
    /// </summary>
    private const float Tolerance = 0.06f;
    private const int FewestChunks = 3;
    private const int MostChunks = 5;

    public static IEnumerable<Complaint> Check(LevelRoot root)
    {
        if (root is BossLevel duel && duel.EnemyCharacters.Any(static enemy => enemy.Tier != EnemyTier.Common))
            yield return new("a boss level has a tough enemy");
        if (root is not Level level)
            yield break;
        for (var i = 1; i < level.TimeZones.Length; i++)
        {
            // If the last zone finishes 12 along the path and this one starts at 17.95, the gap of
            // 5.95 still passes; below 5.94 it is reported.
            var gap = RunTo(level.TimeZones[i].Start, level) - RunTo(level.TimeZones[i - 1].Finish, level);
            if (gap < ZoneGap - Tolerance)
                yield return new($"{Fight.NameOf(level.TimeZones[i], i + 1)} is within {ZoneGap} units of the last", $"{gap:0.#}");
        }
    }

    public static IEnumerable<Complaint> CheckListEntry(LevelsData levels)
    {
        if (levels.GetCurrentLevel().levelChunks is not { } entries)
            yield break;
        if (entries.Length is < FewestChunks or > MostChunks)
            yield return new($"it does not have {FewestChunks} to {MostChunks} chunks", $"{entries.Length}");
        // Level 0 has nothing before it to share with.
        var before = levels.CurrentLevel > 0 ? levels.GetLevel(levels.CurrentLevel - 1).levelChunks ?? [] : [];
        foreach (var shared in Names(entries).Intersect(Names(before)))
            yield return new($"it shares {shared} with the level before");
    }

    /// <summary>
    /// The config is dropped, so one chunk under two configs still counts as shared.
    /// </summary>
    private static IEnumerable<string> Names(string[] entries) => entries.Select(static entry => new ChunkInfo(entry).NameWithoutConfig);

    /// <summary>The distance along the path to one of its way points.</summary>
    private static float RunTo(Vector3 wayPoint, Level level) => level.WayPoints.Zip(level.WayPoints.Skip(1))
        .TakeWhile(leg => Vector3.Distance(leg.First.Position, wayPoint) > Tolerance / 10)
        .Sum(static leg => Vector3.Distance(leg.First.Position, leg.Second.Position));
}
