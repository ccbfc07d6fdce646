namespace Stillshot.Game.Data;

public sealed class BonusLevelData
{
    public int requiredCollectibles;

    /// <summary>Which of <see cref="BonusLevelsManager.ModelTypes"/> its collectibles look like.</summary>
    public int modelType;

    public string? gunId;
    public string? levelName;
    public string[]? levelChunks;
    public int softCurrencyReward;
}
