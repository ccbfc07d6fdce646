namespace Stillshot.Game.Data;

/// <summary>How one class of guns is scaled and priced. The field names are the keys of its JSON form.</summary>
public record struct GunProgressionTierConfig
{
    public const string DEFAULT_KEY_CHEAP = "cheap";
    public const string DEFAULT_KEY_SOFT = "soft";
    public const string DEFAULT_KEY_HARD = "hard";

    public string tierKey;
    public float dmgMod;
    public float dmgMulMod;
    public float dmgPowMod;
    public int offerWinsBase;
    public float offerWinsMulMod;
    public float offerWinsPowMod;
    public float offerMod;
    public int upgradeWinsBase;
    public float upgradeWinsMulMod;
    public float upgradeWinsPowMod;
    public float upgradeSharePowMod;
    public float upgradeMod;
}
