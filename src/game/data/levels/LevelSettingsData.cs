/*
 * Names the environments and pairs one with the level number at which it begins, given either as
 * an enum value or as text.
 */
namespace Stillshot.Game.Data;

/// <summary>
/// The order matters: LevelSettingsUtil.FindNext falls back to (current + 1) % 2, which relies on
/// Airport being 0 and Roofs being 1.
/// </summary>
public enum LevelSettingsType { Airport, Roofs, Market, Train }

/// <summary>The level number, counted from 1, at which an environment begins.</summary>
public sealed record LevelSettingsData()
{
    public int levelNum;
    public LevelSettingsType levelSettingsType;

    public LevelSettingsData(int level, LevelSettingsType type) : this() => (levelNum, levelSettingsType) = (level, type);

    /// <summary>
    /// The match is exact and case-sensitive: "Roofs" gives Roofs, while "roofs" or an unknown name
    /// gives Airport.
    /// </summary>
    public LevelSettingsData(int level, string type)
        : this(level, Enum.GetValues<LevelSettingsType>().FirstOr(member => member.ToString() == type, LevelSettingsType.Airport)) { }
}
