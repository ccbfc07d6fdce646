using static Stillshot.Game.Data.GunCategory;
using static Stillshot.Game.Data.GunVariantKey;

namespace Stillshot.Content.Guns;

/// <summary>The 19 guns. A full clip deals the same damage in all of them, so what sets them apart is how it is delivered.</summary>
public static class GunVariants
{
    public static GunVariantData[] All { get; } =
    [
        new(DETECTIVE, Pistol, "Gumshoe") { HitPower = 0.25f },
        new(DEAGLE, Pistol, "Thunderclap") { ShotCapacity = 7, HitPower = 0.6f, PierceTargets = 1, RecoilPower = 0.6f },
        new(ASSASSIN, Pistol, "Hush") { ShotCapacity = 9, BulletSpeed = 45, PierceTargets = 2, RecoilPower = 0.1f },

        Burst(new(UZI, SubMachineGun, "Gnat"), bullets: 3, clip: 9),
        Burst(new(MP5, SubMachineGun, "Zipper"), bullets: 3, clip: 10),
        Burst(new(TOMMY, SubMachineGun, "Drumroll"), bullets: 4, clip: 10),
        Burst(new(AK47, Rifle, "Warthorn") { HitPower = 0.35f }, bullets: 3, clip: 8),
        Burst(new(ARX160, Rifle, "Longwire") { PierceTargets = 1 }, bullets: 2, clip: 9),

        Blast(new(SHORTY, Shotgun, "Stubby") { HitPower = 0.5f }, pellets: 4, clip: 6),
        Blast(new(PUMPER, Shotgun, "Doorbell") { HitPower = 0.45f }, pellets: 5, clip: 7),
        Blast(new(SABR, Shotgun, "Hailstorm") { HitPower = 0.4f }, pellets: 6, clip: 8),

        Heavy(new(MK32, Special, "Lobber") { BulletSpeed = 16, ExplosionRadius = 1 }),
        Heavy(new(BAZOOKA, Special, "Big Finale") { BulletSpeed = 22, ExplosionRadius = 1.4f }),
        Heavy(new(FLAREGUN, Special, "Sparkler") { BulletSpeed = 22 }),
        new(NAIL, Special, "Tacker") { BulletSpeed = 24, PierceTargets = 3, SpeedUpOnLongDistances = false },
        new(LASER, Special, "Sunbeam") { ShotCapacity = 7, BulletRange = 24, PierceTargets = 5, RecoilPower = 0.05f, SpeedUpOnLongDistances = false },
        new(BALLOON, Special, "Party Popper") { BulletSpeed = 22, PierceTargets = 1, HitPower = 0.05f, SpeedUpOnLongDistances = false },
        new(PLASMA, Special, "Prism") { HitPower = 0.4f, PierceTargets = 1 },
        new(FRYER, Special, "Toaster") { BulletRange = 10, PierceTargets = 5, HitPower = 0.05f, ShotCoolDown = 0.25f },
    ];

    private static GunVariantData Burst(GunVariantData gun, int bullets, int clip) =>
        gun with { BulletsPerShot = bullets, ShotCapacity = clip, BurstInterval = 0.006f, RecoilPower = 0.08f };

    private static GunVariantData Blast(GunVariantData gun, int pellets, int clip) =>
        gun with { BulletsPerShot = pellets, ShotCapacity = clip, BurstInterval = 0, RecoilPower = 0.12f, RecoilAngle = 360, ShotCoolDown = 0.2f };

    /// <summary>A few slow shots that can be watched on their way.</summary>
    private static GunVariantData Heavy(GunVariantData gun) =>
        gun with { ShotCapacity = 6, HitPower = 0.7f, RecoilPower = 0.8f, ShotCoolDown = 0.3f, SpeedUpOnLongDistances = false };
}
