/*
 * Holds the tuning values in public fields, which ConfigLayer finds by reflection and overwrites.
 * Renaming a field renames its key, and a file that still uses the old one only causes a warning.
 * A new field has to be an int, a float or a string, because ConfigLayer.Read handles any other
 * type as text. A key missing from one layer keeps the value of the layer before.
 */
namespace Stillshot.Game.Publisher;

/// <summary>
/// The remote configuration. The field names are its keys, and the initial values stand in for keys that were not sent.
/// A switch is an integer that is on when above 0.
/// </summary>
public sealed class VornaGameConfig
{
    /// <summary>
    /// Null until a layer sets it. The value may be an object or array, which is stored as its JSON
    /// text, or a string, which is stored as it stands without being parsed.
    /// </summary>
    [ConfigDocument] public string? levelsData;
    [ConfigDocument] public string? bonusLevelsData;
    [ConfigDocument] public string? levelsSettingsData;
    [ConfigDocument] public string? levelsCharacterOutfitsData;
    [ConfigDocument] public string? characterOutfitsInfo;
    /// <summary>
    /// An int key takes whole numbers only: 3 is accepted, while 3.5 ends the load with an
    /// InvalidDataException.
    /// </summary>
    public int collectiblesOnLevel = 1;
    public int bonusLevelRewardedMul = 3;
    public int repeatLevelsStartingAt = 1;

    public float headshotDamageMultiplier = 1.3f;
    public float playerSpeed = 3.5f;
    public float activateWeaponsBeforeTimezone = -1;
    public int isEnableBlood = 1;
    /// <summary>
    /// With no initial value this starts at 0, which is off. A negative number is off as well.
    /// </summary>
    public int isInfiniteAmmo;
    public int isPlayerInvincible;

    public int enemyHpBase = 100;
    public float enemyHpMulMod = 10;
    public float enemyHpPowMod = 1.1f;
    public float enemyHpLevelRetryMod = 1;
    public int gunMaxUpgrades = 5;
    public float gunShotCapacityMod = 5;
    [ConfigDocument] public string? gunProgressionTiers;
    public int levelRewardBase = 250;
    public int levelRewardIncreaseEvery = 5;
    public int levelRewardIncreaseValue = 50;
    public float levelRewardLossMod = 0.1f;

    /// <summary>
    /// Text keys are nullable because a layer may send a JSON null. That stores null and does not
    /// bring back the initial value.
    /// </summary>
    public string? playerInitialGunProgTierKey = "cheap";
    public string? playerInitialGunVariantAlias = "detective";
    public int playerInitialGunBaseLevel = 1;
    public float gunUpgradeCcyOfferUpgradeCostPrcMaxDiff = 0.5f;
    public int gunUpgradeCcyOfferFixedStep = 50;

    public int gunShopShowFromLevel = 5;
    public int gunShopShowIntervalLevels = 5;
    public string? gunShopOffer1TierKey = "cheap";
    public string? gunShopOffer2TierKey = "soft";
    public string? gunShopOffer3TierKey = "hard";
    /// <summary>
    /// This key lacks the document attribute, so an array is refused and the value has to be one
    /// string.
    /// </summary>
    public string? gunShopOffer1GunVariantAliases;
    public string? gunShopOffer2GunVariantAliases;
    public string? gunShopOffer3GunVariantAliases;
    public string? gunShopCcyOfferGunTierKey = "soft";
    public float gunShopCcyOfferGunCostPrcMaxDiff = 0.7f;
    public int gunShopCcyOfferFixedStep = 100;
    public string? gunShopCcyOfferGunTierKeyFallback = "cheap";

    public int tryGunPeriodicShowFromLevel = 5;
    public int tryGunPeriodicShowIntervalLevels = 5;
    public string? tryGunPeriodicGunTierKey = "hard";
    public string? tryGunPeriodicGunVariantAliases;
    public int tryGunGenericShowFromLevel = 5;
    public int tryGunGenericShowOnLevelRetryInterval = 2;
    public string? tryGunGenericGunTierKey = "hard";

    public int giftShopShowFromLevel = 7;
    public int giftShopShowIntervalLevels = 5;
    public float giftShopOffer1LevelRewardMul = 0.5f;
    public float giftShopOffer2LevelRewardMul = 1;
    public string? giftShopOffer3GunVariantAliases;
    public string? giftShopOffer3GunTierKey = "soft";

    public int outfitCardsReward_Start = 5;
    public int outfitCardsReward_Interval = 10;
    public int outfitCardsReward_Add = 5;
    public float outfitCardsGetNotEnoughMul = 1.2f;

    public int showBanner;
    public int showSkipLevelButton = 1;
    public int showRateAtLevel = 4;
    public int minRateForRealRate = 2;
    public string? androidAppURL = "";
    public int spawnToughEnemyFromLevel = 5;

    /// <summary>
    /// The switches are worked out on each read, so a value laid down by a later layer counts at
    /// once.
    /// </summary>
    public bool IsEnableBlood => isEnableBlood > 0;
    public bool IsInfiniteAmmo => isInfiniteAmmo > 0;
    public bool IsPlayerInvincible => isPlayerInvincible > 0;
    public bool ShowBanner => showBanner > 0;
}

/// <summary>A key whose text is itself JSON, and so may also be written as plain JSON in a configuration file.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigDocumentAttribute : Attribute;
