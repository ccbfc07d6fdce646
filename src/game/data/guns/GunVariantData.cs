namespace Stillshot.Game.Data;

/// <summary>What one kind of gun looks, sounds and behaves like. Its damage and prices come from the balance.</summary>
public sealed record GunVariantData(GunVariantKey gunVariantKey, GunCategory gunCategory, string Name)
{
    /// <summary>Further names by which the configuration may call it.</summary>
    public string[] gunVariantAliases { get; init; } = [];

    public int ShotCapacity { get; init; } = 8;
    public int BulletsPerShot { get; init; } = 1;

    /// <summary>Game seconds between the bullets of one shot.</summary>
    public float BurstInterval { get; init; } = 0.02f;

    public float HitPower { get; init; } = 0.2f;

    /// <summary>Real seconds before the same hand fires again.</summary>
    public float ShotCoolDown { get; init; }

    public float ExplosionRadius { get; init; }
    public float BulletSpeed { get; init; } = 30;
    public float BulletRange { get; init; } = 50;
    public int PierceTargets { get; init; }
    public float RecoilPower { get; init; } = 0.2f;
    public float RecoilAngle { get; init; } = 30;
    public bool FastForwardSlowMotionOnShot { get; init; } = true;
    public bool FastForwardSlowMotionOnKill { get; init; } = true;
    public bool SpeedUpOnLongDistances { get; init; } = true;

    /// <summary>Called only when the gun is really drawn.</summary>
    public required Func<Mesh> GunMesh { get; init; }

    /// <summary>Where the bullets leave, in the gun's own space.</summary>
    public Vector3 MuzzlePoint { get; init; }

    public Material[] Materials { get; init; } = [Material.Glossy];
    public required Template BulletPrefab { get; init; }
    public Template? MozzleFlashEffectPrefab { get; init; }
    public float BulletScale { get; init; } = 1;
    public AudioClip[] ShootSounds { get; init; } = [];
    public AudioClip[] ReloadSounds { get; init; } = [];
    public Sprite? IconSprite { get; init; }
}
