namespace Stillshot.Game.Data;

public sealed record BonusLevelModelType(Template CollectiblePrefab);

/// <summary>The templates of the bonus levels: the collectibles that unlock them, and the money that their enemies drop.</summary>
public sealed class BonusLevelsManager : Component
{
    static BonusLevelsManager() => Statics.OnReset(() => Instance = null);

    public static BonusLevelsManager? Instance { get; private set; }

    public required Template MoneyDroppingPrefab { get; init; }
    public required BonusLevelModelType[] ModelTypes { get; init; }

    /// <summary>None when the game has no bonus levels.</summary>
    public Template? GetCurrentCollectible() => Modules.Data.Levels.GetNextBonusLevel() is { } next
        ? ModelTypes[Math.Clamp(next.modelType, 0, ModelTypes.Length - 1)].CollectiblePrefab
        : null;

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
