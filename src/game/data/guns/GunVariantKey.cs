namespace Stillshot.Game.Data;

/// <summary>Saves hold these numbers, so they never change. The names are not shown to the player.</summary>
public enum GunVariantKey
{
    DETECTIVE = 0,
    DEAGLE = 1,
    UZI = 2,
    PUMPER = 3,
    ARX160 = 4,
    AK47 = 5,
    SABR = 6,
    MP5 = 7,
    MK32 = 8,
    NAIL = 9,
    LASER = 10,
    BALLOON = 11,
    PLASMA = 12,
    BAZOOKA = 13,
    FLAREGUN = 14,
    TOMMY = 15,
    ASSASSIN = 16,
    FRYER = 17,
    SHORTY = 18,
}

public enum GunCategory { Pistol, Rifle, SubMachineGun, Shotgun, Special }
