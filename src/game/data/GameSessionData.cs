namespace Stillshot.Game.Data;

public enum GameState { PreGame, Game, LevelFailed, LevelCompleted }

public enum LevelShopType { Prize, Shop }

/// <summary>The state of the current play. It outlives scene reloads and is never stored.</summary>
public sealed class GameSessionData(GunShopData gunShopData, GiftShopData giftShopData)
{
    private readonly GunShopData _gunShopData = gunShopData;
    private readonly GiftShopData _giftShopData = giftShopData;
    private GameState _state;

    /// <summary>Failures of this level in a row.</summary>
    public int LevelFailedCounter { get; set; }

    /// <summary>The index, from 0, of the level being played.</summary>
    public int CurrentLevel { get; set; }

    public bool IsBonusLevel { get; set; }
    public bool IsNewOutfitWillBeUnlockedOnCurrentLevel { get; set; }

    public GameState GetState() => _state;

    public void SetState(GameState state) => _state = state;

    /// <summary>The gun shop wins when both are due.</summary>
    public LevelShopType? GetShopTypeAtCurrentLevel() =>
        _gunShopData.ShouldShowPeriodicGunShop(CurrentLevel + 1) ? LevelShopType.Shop
        : _giftShopData.ShouldShowPeriodicGiftShop(CurrentLevel + 1) ? LevelShopType.Prize
        : null;
}
