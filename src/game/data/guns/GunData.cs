/*
 * Holds a gun's identity and progress, and derives its looks, damage and prices on demand. The
 * variant key leads to GunVariantManager, while the tier key, base level and upgrade level feed
 * the formulas of GameBalance. Nothing derived is cached, so a changed field shows at the next
 * read. Those reads need the manager in the scene and the data module's balance in place.
 */
using System.Text.Json.Serialization;

namespace Stillshot.Game.Data;

/// <summary>One gun, owned or on offer. Only the four fields are stored, under their own names; the rest is worked out when read.</summary>
public sealed class GunData
{
    /// <summary>
    /// The names of these four fields are keys in players' saves, so renaming one loses its stored
    /// value.
    /// </summary>
    [JsonInclude] private GunVariantKey _gunVariantKey;
    [JsonInclude] private string _progressionTierKey;
    [JsonInclude] private int _baseLevel;
    [JsonInclude] private int _upgradeLevel;

    /// <summary>
    /// The JSON serializer creates guns through this constructor, so a field absent from the save
    /// keeps the default given here, such as base level 1.
    /// </summary>
    public GunData() : this(GunVariantKey.DETECTIVE, GunProgressionTierConfig.DEFAULT_KEY_CHEAP, baseLevel: 1) { }

    public GunData(GunVariantKey gunVariantKey, string progressionTierKey, int baseLevel, int upgradeLevel = 0) =>
        (_gunVariantKey, _progressionTierKey, _baseLevel, _upgradeLevel) = (gunVariantKey, progressionTierKey, baseLevel, upgradeLevel);

    [JsonIgnore] public GunVariantKey GunVariantKey { get => _gunVariantKey; set => _gunVariantKey = value; }
    [JsonIgnore] public string ProgressionTierKey { get => _progressionTierKey; set => _progressionTierKey = value; }

    /// <summary>The level number whose enemies the gun is a match for.</summary>
    [JsonIgnore] public int BaseLevel { get => _baseLevel; set => _baseLevel = value; }

    [JsonIgnore] public int UpgradeLevel { get => _upgradeLevel; set => _upgradeLevel = value; }

    [JsonIgnore] public GunVariantData GunVariantData => GunVariantManager.Instance.ResolveGunVariant(_gunVariantKey);
    public GunCategory Category => GunVariantData.gunCategory;
    public string Name => GunVariantData.Name;
    public int ShotCapacity => GunVariantData.ShotCapacity;
    public int BulletsPerShot => GunVariantData.BulletsPerShot;

    /// <summary>
    /// Throws when the balance has no tier with the stored key, and so do the damage and price
    /// properties that read it.
    /// </summary>
    [JsonIgnore] public GunProgressionTierConfig ProgressionTier => Balance.GetGunProgressionTier(_progressionTierKey);
    public int ShotDamage => Balance.GetGunShotDamage(ProgressionTier, _baseLevel, _upgradeLevel);
    public int BulletDamage => Balance.GetGunBulletDamage(ProgressionTier, _baseLevel, _upgradeLevel, ShotCapacity, BulletsPerShot);
    public int GunOfferCost => Balance.GetGunOfferCostTotal(ProgressionTier, _baseLevel);

    public int MaxUpgradeLevel => Balance.MaxGunUpgrades;
    public bool CanBeUpgraded => _upgradeLevel < MaxUpgradeLevel;
    /// <summary>
    /// Asks for the level being bought: a gun with 2 upgrades gets the price of the third. At the
    /// cap it returns 0, because the formula refuses a level above the cap; check CanBeUpgraded
    /// before treating 0 as a price.
    /// </summary>
    public int UpgradeCost => CanBeUpgraded ? Balance.GetGunUpgradeCost(ProgressionTier, _baseLevel, _upgradeLevel + 1) : 0;
    /// <summary>
    /// At the cap this equals ShotDamage, which makes the difference below 0 and avoids the
    /// formula's refusal of too many upgrades.
    /// </summary>
    public int NextUpgradeShotDamage =>
        CanBeUpgraded ? Balance.GetGunShotDamage(ProgressionTier, _baseLevel, _upgradeLevel + 1) : ShotDamage;
    public int NextUpgradeShotDamageDiff => NextUpgradeShotDamage - ShotDamage;

    /// <summary>
    /// Looked up on each use, so a gun can be deserialized before the balance exists.
    /// </summary>
    private static GameBalance Balance => Modules.Data.GameBalance;

    public override string ToString() =>
        $"{nameof(_gunVariantKey)}: {_gunVariantKey}, {nameof(_progressionTierKey)}: {_progressionTierKey}, "
        + $"{nameof(_baseLevel)}: {_baseLevel}, {nameof(_upgradeLevel)}: {_upgradeLevel}";
}
