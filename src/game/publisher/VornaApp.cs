/*
 * Publishes the given SDK through Vorna.Sdk and starts it, and keeps the placement names to be
 * passed to its advert methods.
 */
namespace Stillshot.Game.Publisher;

/// <summary>The start-up hook of the publisher's SDK, and the names of the advert placements.</summary>
public static class VornaApp
{
    /// <summary>
    /// The prefix tells which method a name is for: ad_interstitial_ goes with ShowInterstitial,
    /// ad_rewarded_ with IsRewardedAvailable and ShowRewarded.
    /// </summary>
    public const string InterstitialLevelStarted = "ad_interstitial_level_started";
    public const string RewardedSkipLevel = "ad_rewarded_skip_level";
    public const string RewardedMultiplySoft = "ad_rewarded_get_level_completed_multiply_soft";
    public const string RewardedMultiplyOutfitCards = "ad_rewarded_get_outfit_cards_multiply_level_completed";
    public const string RewardedBonusLevelMultiply = "ad_rewarded_bonus_level_multiply";
    public const string RewardedSoftShop = "ad_rewarded_get_soft_shop";
    public const string RewardedGunBestPrize = "ad_rewarded_get_gun_best_prize";
    public const string RewardedSoftBestPrize = "ad_rewarded_get_soft_best_prize";
    public const string RewardedTryGun = "ad_rewarded_get_try_gun";
    public const string RewardedSoftUpgradeInventory = "ad_rewarded_get_soft_upgrade_gun_inventory";
    public const string RewardedSoftUpgradeLevelCompleted = "ad_rewarded_get_soft_upgrade_gun_level_completed";
    public const string RewardedOutfitCardsNewOutfit = "ad_rewarded_get_outfit_cards_new_outfit_level_completed";

    /// <summary>Runs once, before the first scene.</summary>
    public static void init(IPublisherSdk sdk, PublisherCredentials credentials)
    {
        // Set before Start, so that code which runs during the start can already reach Vorna.Sdk.
        // If Start throws, as LocalPublisher does on a malformed layer, the SDK stays set.
        Vorna.Sdk = sdk;
        sdk.Start(credentials.AndroidAppKey);
    }
}
