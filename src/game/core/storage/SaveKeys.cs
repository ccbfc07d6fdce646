/*
 * Holds the texts under which game values are stored, so that the code that writes a value and the
 * code that reads it agree on the key. Each text is part of the saved data: after a change to one,
 * the old value is no longer found. With SOFT_CURRENCY, for example, a player's balance would
 * start again from the initial 250.
 */
namespace Stillshot.Game.Core;

public static class SaveKeys
{
    public const string CURRENT_LEVEL = "CurrentLevel";
    public const string NEXT_BONUS_LEVEL = "NextBonusLevel";
    public const string BONUS_LEVEL_COLLECTIBLES = "BonusLevelCollectibles";
    public const string ACTIVE_GUN = "ActiveGun";
    public const string ACTIVE_GUN_ID = "ActiveGunId";
    public const string LAST_OFFERED_GUN = "LastOfferedGun";
    public const string PLAYER_GUN_LIST = "PlayerGunList";
    public const string PLAYER_SELECTED_GUN_INDEX = "PlayerSelectedGunIndex";
    public const string PLAYER_FORCE_ACTIVE_GUN = "PlayerForceActiveGun";
    public const string RATE_US_SHOWN = "RateUsShown";
    public const string SOFT_CURRENCY = "SoftCurrency";
    public const string HARD_CURRENCY = "HardCurrency";
    public const string OUTFIT_CARDS = "OutfitCards";
    public const string ACTIVE_CHARACTER_OUTFIT = "ActiveCharacterOutfit";
    public const string NEXT_TO_UNLOCK_CHARACTER_OUTFIT = "NextToUnlockCharacterOutfit";
    public const string TRY_GUN_LAST_SHOWN_PERIODIC_OFFER_AT_LEVEL = "TryGunLastShownPeriodicOfferAtLevel";
}
