/*
 * Builds the table of player guns, joining each drawn shape to its shot, muzzle flash, sounds,
 * icon and handling numbers. Gun fills in what a row must have, then Burst, Blast or Slow may lay
 * a preset over it, and a trailing with has the last word. The table is built once, when the class
 * is first initialised, and its icons come from the shared portrait settings in Icon. Meshes come
 * from each GunShape's lazy value, so the world model and the icon share one mesh.
 */
using static Stillshot.Game.Data.GunCategory;
using static Stillshot.Game.Data.GunVariantKey;

namespace Stillshot.Content.Guns;

/// <summary>The 19 guns. A full clip deals the same damage in all of them, so what sets them apart is how it is delivered.</summary>
public static class GunVariants
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and building All calls
    /// IconOf, which would find null here if the two were swapped.
    /// </summary>
    private static readonly MeshPortrait Icon = new(384, 256) { Yaw = 98, Pitch = 8, Roll = 14, OutlineWidth = 4 };

    /// <summary>
    /// Each row reads left to right, later values replacing earlier ones. For AK47, Burst sets
    /// HitPower .6 and RecoilAngle 300, then the with makes them 1 and 120. A value that no step
    /// sets keeps the default of GunVariantData, as ShotCapacity does for DETECTIVE. Callers share
    /// this one array, so writing to an element changes it for them all.
    /// </summary>
    public static GunVariantData[] All { get; } =
    [
        Gun(DETECTIVE, Pistol, "Gumshoe", Pistols.Revolver,
            PlayerShots.Slug(GunColors.Powder), GunFlashes.Revolver)
            with { HitPower = 1.3f, RecoilPower = .45f },
        Gun(DEAGLE, Pistol, "Thunderclap", Pistols.HandCannon,
            PlayerShots.Slug(GunColors.Gilt, 1.5f), GunFlashes.SelfLoading(GunColors.Gilt, .5, 2))
            with { ShotCapacity = 7, HitPower = 2.6f, PierceTargets = 1, RecoilPower = .9f },
        Gun(ASSASSIN, Pistol, "Hush", Pistols.Silenced,
            PlayerShots.Slug(GunColors.Crimson, .7f), GunFlashes.Silenced)
            with { ShotCapacity = 10, BulletSpeed = 110, HitPower = .8f, RecoilPower = .15f },

        Gun(UZI, SubMachineGun, "Gnat", SubMachineGuns.MachinePistol,
            PlayerShots.LightRound(GunColors.Lime), GunFlashes.SelfLoading(GunColors.Lime, .26))
            .Burst(bullets: 4, interval: .005f, scatter: .14f, clip: 9),
        Gun(MP5, SubMachineGun, "Zipper", SubMachineGuns.Tactical,
            PlayerShots.LightRound(GunColors.Cobalt), GunFlashes.SelfLoading(GunColors.Cobalt, .28, 3))
            .Burst(bullets: 3, interval: .008f, scatter: .08f, clip: 10),
        Gun(TOMMY, SubMachineGun, "Drumroll", SubMachineGuns.Drum,
            PlayerShots.LightRound(GunColors.Copper), GunFlashes.SelfLoading(GunColors.Copper, .32, 2))
            .Burst(bullets: 5, interval: .007f, scatter: .15f, clip: 12),

        Gun(AK47, Rifle, "Warthorn", Rifles.Veteran,
            PlayerShots.RifleRound(GunColors.Blaze), GunFlashes.SelfLoading(GunColors.Blaze, .42, 3))
            .Burst(bullets: 3, interval: .011f, scatter: .24f, clip: 8) with { HitPower = 1, RecoilAngle = 120 },
        Gun(ARX160, Rifle, "Longwire", Rifles.Carbine,
            PlayerShots.RifleRound(GunColors.Teal), GunFlashes.SelfLoading(GunColors.Teal, .36, 4))
            .Burst(bullets: 2, interval: .008f, scatter: .1f, clip: 9) with { HitPower = 1, PierceTargets = 1 },
        Gun(SABR, Rifle, "Skewer", Rifles.Marksman,
            PlayerShots.Piercer(GunColors.Azure), GunFlashes.SelfLoading(GunColors.Azure, .48, 5))
            with { ShotCapacity = 6, BulletSpeed = 130, HitPower = 2.2f, PierceTargets = 3, RecoilPower = .8f, ShotCoolDown = .35f },

        Gun(SHORTY, Shotgun, "Stubby", Shotguns.SawnOff,
            PlayerShots.Pellet(GunColors.Powder), GunFlashes.Scatter(GunColors.Powder, .5))
            .Blast(pellets: 7, scatter: .3f, clip: 6),
        Gun(PUMPER, Shotgun, "Doorbell", Shotguns.Pump,
            PlayerShots.Pellet(GunColors.Buckshot), GunFlashes.Scatter(GunColors.Buckshot, .42))
            .Blast(pellets: 5, scatter: .22f, clip: 7),

        Gun(MK32, Special, "Lobber", Launchers.Grenade, PlayerShots.Grenade, GunFlashes.Grenade)
            .Slow(speed: 40) with { ExplosionRadius = 1 },
        Gun(BAZOOKA, Special, "Big Finale", Launchers.Rocket, PlayerShots.Rocket, MuzzleEffects.Launcher)
            .Slow(speed: 44) with { ExplosionRadius = 1.5f, RecoilPower = 1 },
        Gun(FLAREGUN, Special, "Sparkler", Pistols.FlarePistol, PlayerShots.Flare, GunFlashes.Flare)
            .Slow(speed: 48) with { ShotCapacity = 7 },

        // These two need pierce to spare: a spent nail or balloon lets go of the body.
        Gun(NAIL, Special, "Tacker", Launchers.Nailer, PlayerShots.Nail, GunFlashes.Nailer)
            with { HitPower = .05f, PierceTargets = 5, BulletRange = 35 },
        Gun(BALLOON, Special, "Party Popper", Contraptions.Inflator, PlayerShots.Balloon, GunFlashes.Party)
            with { HitPower = .05f, PierceTargets = 5, BulletRange = 24 },

        Gun(LASER, Special, "Sunbeam", Contraptions.Laser, PlayerShots.Laser, GunFlashes.Energy(GunColors.Laser))
            with
            {
                // SpeedUpOnLongDistances is cleared by hand because this gun does not pass through
                // Slow, which clears it for the others that need it.
                ShotCapacity = 7, BulletSpeed = 16, BulletRange = 16, HitPower = 1, PierceTargets = 5, RecoilPower = .1f,
                SpeedUpOnLongDistances = false,
            },
        Gun(PLASMA, Special, "Prism", Contraptions.Plasma, PlayerShots.Plasma, GunFlashes.Energy(GunColors.Plasma))
            .Slow(speed: 56) with { ShotCapacity = 8, PierceTargets = 1 },
        Gun(FRYER, Special, "Toaster", Contraptions.Torch, PlayerShots.Flame, GunFlashes.Flame)
            with { BulletRange = 10, PierceTargets = 2, HitPower = .08f, RecoilPower = .1f, ShotCoolDown = .3f },
    ];

    /// <summary>
    /// Takes a function rather than a mesh, and uses the same angle, size and outline for whatever
    /// gun is passed, so that icons match.
    /// </summary>
    public static Texture IconOf(Func<Mesh> gun) => Icon.Of(gun);

    /// <summary>
    /// Reads the shape through Mesh.Value inside lambdas, so asking twice gives the same mesh and
    /// not a second drawing. MuzzlePoint is already in units, as GunShape has scaled it from
    /// centimetres. Sounds are looked up by key, so a new key needs entries in GunSounds too.
    /// </summary>
    private static GunVariantData Gun(GunVariantKey key, GunCategory category, string name, GunShape shape, Template shot,
        Template flash) =>
        new(key, category, name)
        {
            GunMesh = () => shape.Mesh.Value,
            MuzzlePoint = shape.Muzzle,
            IconSprite = new(IconOf(() => shape.Mesh.Value)),
            BulletPrefab = shot,
            MozzleFlashEffectPrefab = flash,
            ShootSounds = GunSounds.Shots(key),
            ReloadSounds = GunSounds.Reloads(key),
        };

    /// <summary>
    /// These presets return a changed copy and overwrite their fields whatever was there before, so
    /// they must come before a row's own with. The scatter argument ends up in RecoilPower. TOMMY
    /// has the longest burst here: 5 bullets at .007 make .035 at most.
    /// </summary>
    extension(GunVariantData gun)
    {
        /// <summary>The whole burst leaves within the spurt of time that a tap buys, about 0.04 s.</summary>
        private GunVariantData Burst(int bullets, float interval, float scatter, int clip) => gun with
        {
            BulletsPerShot = bullets,
            BurstInterval = interval,
            ShotCapacity = clip,
            RecoilPower = scatter,
            RecoilAngle = 300,
            HitPower = .6f,
        };

        // Starts from Burst with no interval, so the pellets are not spaced out in time, then
        // replaces its RecoilAngle and HitPower. SHORTY gets 7 bullets, RecoilPower .3 and a clip
        // of 6 from Burst, and its angle goes from 300 to 360 and its HitPower from .6 to .85.
        private GunVariantData Blast(int pellets, float scatter, int clip) =>
            gun.Burst(pellets, interval: 0, scatter, clip) with { RecoilAngle = 360, HitPower = .85f, ShotCoolDown = .25f };

        /// <summary>A few heavy shots that can be watched on their way.</summary>
        private GunVariantData Slow(float speed) => gun with
        {
            BulletSpeed = speed,
            SpeedUpOnLongDistances = false,
            ShotCapacity = 6,
            HitPower = 1.4f,
            RecoilPower = .7f,
            ShotCoolDown = .3f,
        };
    }
}
