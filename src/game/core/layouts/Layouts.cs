/*
 * These strings are the keys that callers pass to LayoutEvents and that MenuLayoutController looks
 * up in its table. A screen that shows or hides itself sends its run-time class name, so it is
 * found only if registered under that name; renaming a screen class means changing its constant
 * too.
 */
namespace Stillshot.Game.Core;

/// <summary>The names by which screens are shown and hidden; each is the screen's class name.</summary>
public static class Layouts
{
    /// <summary>
    /// In seconds of real time, for BaseLayout's default fades. A screen that fades out keeps its
    /// object active for this long.
    /// </summary>
    public const float TRANSITION_BETWEEN_LAYOUTS = 0.5f;
    /// <summary>
    /// A different key from MAIN_MENU_LAYOUT: lookup is by exact string, so neither finds the
    /// other's entry.
    /// </summary>
    public const string MAIN_MENU_CONTAINER = "MainMenu";

    public const string MAIN_MENU_LAYOUT = "MainMenuLayout";
    public const string SETTINGS_LAYOUT = "SettingsLayout";
    public const string DEBUG_MENU_LAYOUT = "DebugMenuLayout";
    public const string LEVEL_COMPLETE_LAYOUT = "LevelCompleteLayout";
    public const string BONUS_LEVEL_COMPLETE_LAYOUT = "BonusLevelCompleteLayout";
    public const string CREATIVE_HAND_LAYOUT = "CreativeHandLayout";
    public const string LEVEL_FAILED_LAYOUT = "LevelFailedLayout";
    public const string CLIP_CAPACITY_LAYOUT = "ClipCapacityLayout";
    public const string TUTORIAL_LAYOUT = "TutorialLayout";
    public const string RATE_APP_LAYOUT = "RateAppLayout";
    public const string SEND_FEEDBACK_LAYOUT = "SendFeedbackLayout";
    public const string FADE_SCREEN_LAYOUT = "FadeScreenLayout";
    public const string WEAPON_INVENTORY_LAYOUT = "WeaponInventoryLayout";
    public const string SHOP_LAYOUT = "ShopLayout";
    public const string BEST_PRIZE_LAYOUT = "BestPrizeLayout";
    public const string CURRENCY_LAYOUT = "CurrencyLayout";
    public const string TRY_GUN_LAYOUT = "TryGunLayout";
    public const string NEW_OUTFIT_LAYOUT = "NewOutfitLayout";
    public const string LOBBY_BOTTOM_LAYOUT = "LobbyBottomLayout";
    public const string OUTFIT_INVENTORY_LAYOUT = "OutfitInventoryLayout";
    public const string LOADER_LAYOUT = "LoaderLayout";
}
