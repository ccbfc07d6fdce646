namespace Stillshot.Tests.Data;

public sealed class LevelCatalogueTests : DataTest
{
    [Theory]
    [InlineData(1, 50, 0)]
    [InlineData(1, 73, 23)]
    [InlineData(0, 50, 0)]
    [InlineData(41, 49, 49)]
    [InlineData(41, 59, 49)]
    [InlineData(41, 60, 40)]
    [InlineData(60, 77, 49)]
    public void TheTailOfTheListRepeats(int repeatFrom, int index, int played)
    {
        Config["repeatLevelsStartingAt"] = repeatFrom;
        Assert.Equal($"L{played + 1}", Load().Levels.GetLevel(index).levelName);
    }

    [Fact]
    public void ALevelWithoutARewardPaysWhatTheLastOneWithARewardPays()
    {
        Config["levelsData"] = Document(new[] { 0, 30, 0, 120.9, 0 }.Select(reward => new { softCurrencyReward = reward }));
        Load();
        Assert.Equal([50, 50, 30, 120, 120, 120], Enumerable.Range(0, 6).Select(GameLogicUtil.EvalLevelSoftCurrencyReward));
        Assert.Equal([5, 10, 15], new[] { 9, 10, 29 }.Select(GameLogicUtil.EvalLevelOutfitCardsReward));
    }

    [Theory]
    [InlineData(15, 11, LevelSettingsType.Roofs, 22, LevelSettingsType.Airport)]
    [InlineData(65, 61, LevelSettingsType.Roofs, 71, LevelSettingsType.Airport)]
    [InlineData(70, 71, LevelSettingsType.Airport, 81, LevelSettingsType.Roofs)]
    public void TheEnvironmentRunsFromOneSwitchPointToTheNext(int index, int from, LevelSettingsType now, int until, LevelSettingsType then)
    {
        UseLevels(70);
        Load().Levels.SetLevel(index);
        Assert.Equal((new(from, now), new(until, then)), LevelSettingsUtil.GetCurrentAndNextSettings(GameData.Levels));
    }

    [Fact]
    public void WithoutSwitchPointsTheEnvironmentNeverChanges()
    {
        Config["levelsSettingsData"] = Document();
        Assert.Equal((new(1, LevelSettingsType.Airport), new(int.MaxValue, LevelSettingsType.Roofs)),
            LevelSettingsUtil.GetCurrentAndNextSettings(Load().Levels));
    }

    [Fact]
    public void CollectiblesUnlockTheBonusLevelsInACycle()
    {
        Config["bonusLevelsData"] = Document(new { requiredCollectibles = 1 }, new { requiredCollectibles = 2 });
        Stored[SaveKeys.NEXT_BONUS_LEVEL] = 1;
        Load().Levels.PickUpBonusLevelCollectible();
        Assert.False(GameData.Levels.IsBonusLevelPending());

        var levels = Load().Levels;
        levels.PickUpBonusLevelCollectible();
        levels.PickUpBonusLevelCollectible();
        Assert.Equal((2, true), (levels.BonusLevelCollectibles, levels.IsBonusLevelPending()));
        Assert.False(LevelsCharacterOutfitsDataUtil.IsNewOutfitWillBeUnlocked(GameData));

        levels.SetBonusLevelCompleted();
        Assert.Equal((0, 0), (Load().Levels.NextBonusLevel, GameData.Levels.BonusLevelCollectibles));
    }

    [Fact]
    public void ABonusLevelBeforeABossIsNotABossLevel()
    {
        Config["levelsData"] = """{"data":[{"levelName":"Boss_1"}]}""";
        Assert.True(Load().Levels.IsCurrentBossLevel());
        GameData.GameSession.IsBonusLevel = true;
        Assert.False(GameData.Levels.IsCurrentBossLevel());
    }
}
