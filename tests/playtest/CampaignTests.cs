/*
 * Plays each level and bonus level listed in the shipped configuration with the perfect skill, and
 * demands a win with no errors and no complaint from the inspector. The two theories differ only
 * in the setup they hand to AssertSound.
 */
using System.Text.Json;
using Stillshot.Content.Config;
using Stillshot.Playtest;
using Stillshot.Playtest.Playing;
using Stillshot.Playtest.Rules;

namespace Stillshot.Tests.Playtest;

/// <summary>Every shipped level, played in the real game and held to the rules of level design.</summary>
public sealed class CampaignTests
{
    public static TheoryData<int> Levels => Entries("levelsData");
    public static TheoryData<int> BonusLevels => Entries("bonusLevelsData");

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelKeepsTheRulesAndCanBeWon(int level) => AssertSound(new() { Level = level });

    [Theory]
    [MemberData(nameof(BonusLevels))]
    public void ABonusLevelKeepsTheRulesAndCanBeWon(int bonus) => AssertSound(new() { Level = 6, Bonus = bonus });

    /// <summary>
    /// Numbers count from 1 to the length of the list's "data" array, so three entries give 1, 2
    /// and 3, and an entry added to the configuration is tested too.
    /// </summary>
    private static TheoryData<int> Entries(string list) =>
        [.. Enumerable.Range(1, JsonElement.Parse(ShippedConfig.Layer.Json).GetProperty(list).GetProperty("data").GetArrayLength())];

    private static void AssertSound(GameSetup setup)
    {
        var complaints = new List<string>();
        var inspector = new LevelInspector(complaints.Add);
        // Only the first attempt counts, so a level won on a second try still fails.
        var attempt = new Playthrough(setup, Skill.Perfect, new ErrorTally(), inspector).Until(setup.Level).First();

        Assert.True(attempt is { Result: Outcome.Won, Errors: 0 } && complaints is [],
            string.Join('\n', [attempt.ToJson(), .. attempt.Reasons, .. complaints]));
    }
}
