/*
 * Keeps the player's stored guns and the index of the selected one, and lets a lent gun take
 * precedence for fighting. LoadData must come first: it reads and validates the configuration,
 * gives a player without guns the initial one, and then checks what was stored. Selection is
 * stored as a position in the list, so whatever reorders or shortens the list must set it again.
 * Guns are changed in place, which is why an upgrade ends with an explicit save.
 */
namespace Stillshot.Game.Data;

/// <summary>The guns that the player owns, the one selected, and the one lent for a level.</summary>
public sealed class PlayerGunsData(GameBalance gameBalance) : BaseDataController
{
    private readonly StoredList<GunData> _playerGuns = new(SaveKeys.PLAYER_GUN_LIST);
    private readonly StoredIntValue _selectedPlayerGunIdx = new(SaveKeys.PLAYER_SELECTED_GUN_INDEX);
    private PlayerGunsDataConfig _config;
    private GunData? _forceActivePlayerGun;

    public IReadOnlyList<GunData> PlayerGuns => _playerGuns;

    public GunData SelectedPlayerGun
    {
        // The index comes from the save and may not fit the list, so it is checked at each read.
        get => _selectedPlayerGunIdx.Value is var index && index >= 0 && index < _playerGuns.Count
            ? _playerGuns[index]
            : throw new IndexOutOfRangeException($"Illegal active gun index: {index}");
        set => _selectedPlayerGunIdx.Value = IndexOfOwned(value);
    }

    /// <summary>The gun lent for the coming level. It is never stored.</summary>
    public GunData? ForceActivePlayerGun { get => _forceActivePlayerGun; set => _forceActivePlayerGun = value; }

    /// <summary>The gun that the player fights with.</summary>
    public GunData ActivePlayerGun => ForceActivePlayerGun ?? SelectedPlayerGun;

    public override void LoadData()
    {
        _config = PlayerGunsDataConfigFactory.CreateConfig();
        PlayerGunsDataConfigFactory.ValidateOrThrow(_config, gameBalance);
        // The configuration is validated before this, because the initial gun is built from it.
        if (_playerGuns.Count == 0)
            SetupFreshUserData();
        ValidateStoredGuns();
    }

    public void SetupFreshUserData()
    {
        ForceActivePlayerGun = null;
        // Set directly, since the property's setter accepts only a gun that is already in the
        // list. Index 0 is where the gun added below ends up.
        _selectedPlayerGunIdx.Value = 0;
        _playerGuns.Clear();
        _playerGuns.Add(new(_config.InitialGunVariant, _config.InitialGunProgTierKey, _config.InitialGunBaseLevel));
    }

    public void AddPlayerGun(GunData gunData) => _playerGuns.Add(gunData);

    public void RemovePlayerGun(GunData gunData)
    {
        if (_playerGuns.Count < 2)
            throw new InvalidOperationException("Cannot remove the only player gun.");
        // Read before the removal, which shifts positions. With guns A, B, C and C selected,
        // removing A leaves the stored index 2 past the end; the setter then finds C at 1. If the
        // selected gun itself goes, the first remaining one is selected.
        var selected = SelectedPlayerGun;
        _playerGuns.RemoveAt(IndexOfOwned(gunData));
        SelectedPlayerGun = selected == gunData ? _playerGuns[0] : selected;
    }

    public void UpgradePlayerGun(GunData gunData)
    {
        Require.That(_playerGuns.Contains(gunData), $"The player doesn't own this gun: {gunData}");
        if (!gunData.CanBeUpgraded)
            throw new InvalidOperationException($"The gun cannot be upgraded: {gunData}");
        gunData.UpgradeLevel++;
        // The list cannot notice a change inside one of its guns, so without this call the upgrade
        // would not be written.
        ForceSavePlayerGunList();
    }

    public void ForceSavePlayerGunList() => _playerGuns.Save();

    /// <summary>What an advert pays towards the gun's next upgrade; 0 unless the player is only a little short of it.</summary>
    public int GetRewardedAdMoneyOfferAmount(GunData gunData, int playerMoney)
    {
        if (!gunData.CanBeUpgraded)
            return 0;
        var gap = gunData.UpgradeCost - playerMoney;
        // With an upgrade cost of 1000 and a limit of 0.25, a player with 800 lacks 200 and gets
        // an offer, while one with 700 lacks 300 and gets 0. So does a player who can already pay.
        var isWithinReach = gap > 0 && gap <= MathF.Floor(_config.CcyOfferUpgradeCostPrcMaxDiff * gunData.UpgradeCost);
        return isWithinReach ? MathUtils.CeilToFixedStep(gap, _config.CcyOfferFixedStep) : 0;
    }

    /// <summary>
    /// GunData defines no value equality, so pass the instance taken from PlayerGuns and not a copy
    /// with the same fields.
    /// </summary>
    private int IndexOfOwned(GunData gunData) => _playerGuns.IndexOf(gunData) is >= 0 and var index
        ? index
        : throw new ArgumentException($"Cannot find the gun in the user guns collection. Gun id: {gunData}");

    /// <summary>A gun that the formulas refuse stops the start, instead of failing at every shot of a level.</summary>
    private void ValidateStoredGuns()
    {
        InSave(SaveKeys.PLAYER_SELECTED_GUN_INDEX, () => _ = SelectedPlayerGun);
        foreach (var gun in _playerGuns)
        {
            // A stored number outside the enum still deserializes, and would otherwise fail only
            // when the variant is looked up.
            Require.That(Enum.IsDefined(gun.GunVariantKey),
                $"In {SaveFile.Name}, \"{SaveKeys.PLAYER_GUN_LIST}\" holds an unknown gun: {gun}");
            // Called for its checks, not its result: a known tier, a base level of at least 1 and
            // an upgrade level within the cap. Lowering gunMaxUpgrades to 10 therefore refuses a
            // save that holds a gun with 12 upgrades.
            InSave(SaveKeys.PLAYER_GUN_LIST, () =>
                gameBalance.GetGunShotDamage(gameBalance.GetGunProgressionTier(gun.ProgressionTierKey), gun.BaseLevel, gun.UpgradeLevel));
        }

        // Rewraps the two expected kinds of exception so that the text names the save file and
        // key; others pass through unchanged.
        static void InSave(string key, Action check)
        {
            try
            {
                check();
            }
            catch (Exception exception) when (exception is ArgumentException or IndexOutOfRangeException)
            {
                throw new InvalidDataException($"In {SaveFile.Name}, \"{key}\": {exception.Message}", exception);
            }
        }
    }
}
