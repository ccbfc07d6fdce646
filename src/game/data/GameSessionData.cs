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

    /// <summary>
    /// The gun shop wins when both are due. A bonus level has none, though the level that it comes before may: no shop screen follows
    /// it, so a stall at its end could never open, and would only take the place of its finish doors.
    /// </summary>
    public LevelShopType? GetShopTypeAtCurrentLevel() =>
        IsBonusLevel ? null
        : _gunShopData.ShouldShowPeriodicGunShop(CurrentLevel + 1) ? LevelShopType.Shop
        : _giftShopData.ShouldShowPeriodicGiftShop(CurrentLevel + 1) ? LevelShopType.Prize
        : null;
}
