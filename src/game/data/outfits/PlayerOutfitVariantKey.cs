namespace Stillshot.Game.Data;

public enum PlayerCharacterVariant { Tovrik, Soldier, Punisher, SpaceMarine, TombRider }

/// <summary>
/// An outfit's id: its character times 100, plus 0 to 3. Saves hold these numbers; the names are not shown to the player.
/// </summary>
public enum PlayerOutfitVariantKey
{
    Tovrik = 0, Tovrik_1, Tovrik_2, Tovrik_3,
    Soldier = 100, Soldier_1, Soldier_2, Soldier_3,
    Punisher = 200, Punisher_1, Punisher_2, Punisher_3,
    SpaceMarine = 300, SpaceMarine_1, SpaceMarine_2, SpaceMarine_3,
    TombRider = 400, TombRider_1, TombRider_2, TombRider_3,
}
