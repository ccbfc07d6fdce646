namespace Stillshot.Game.Data;

/// <summary>One entry of the level list.</summary>
public sealed class LevelData()
{
    private const int DefaultRewardMul = 3;

    /// <summary>One that begins with "Boss_" is a boss level.</summary>
    public string? levelName;

    public string[]? levelChunks;

    /// <summary>At 0 or less, the level pays what the last one before it with a reward pays.</summary>
    public float softCurrencyReward;

    /// <summary>What an advert multiplies the reward by.</summary>
    public int softCurrencyRewardMul;

    public LevelData(string? name, string[]? chunks) : this() =>
        (levelName, levelChunks, softCurrencyRewardMul) = (name, chunks, DefaultRewardMul);

    public override string ToString() =>
        $"{nameof(levelName)}: {levelName}, {nameof(levelChunks)}: [{string.Join(", ", levelChunks ?? [])}]";
}
