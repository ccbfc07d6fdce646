namespace Stillshot.Playtest.Gallery;

/// <summary>A patch of floor far from the running game's level, in slow motion, where one gun is tried on real enemies.</summary>
public sealed class FiringRange
{
    private const float Side = 60;

    private static readonly Vector3 Corner = new(500, 0, 0);

    private readonly SceneObject _root = Scene.Add(new("Firing range") { LocalPosition = Corner });
    private readonly Gun _gun;

    public FiringRange(GunVariantKey key)
    {
        var gunData = Modules.Data.PlayerGuns.ForceActivePlayerGun = new(key, "cheap", 1);
        Wall((0, -0.5, 0), (Side, 1, Side), 0xE4E9F0);
        var holder = _root.Child("Gun", new(0, 0.7f, 0));
        _gun = holder.Add(new Gun(holder.Child("Muzzle"), holder.Add(new MeshRenderer(Mesh.Quad))));
        _gun.ChangeType(gunData);
        _gun.SetActive(true);
        Modules.Time!.SetTimeScale(TimeModule.SlowMotionTimeScale);
    }

    /// <summary>The gun is at (0, 0.7, 0) of the range and looks along +z.</summary>
    public static Vector3 At(Xyz place) => Corner + (Vector3)place;

    public SceneObject Wall(Xyz at, Xyz size, int color = 0xC9D6E8)
    {
        var wall = _root.Child("Wall", at);
        wall.Add(new MeshRenderer(() => MeshBuilder.Build(m => m.Box(color, default, size))) { CastsShadows = false });
        return wall.Add(new BoxCollider(size)).Owner;
    }

    public EnemyCharacter Enemy(double x, double z, EnemyKind kind = EnemyKind.Gunman)
    {
        var enemy = Cast.Enemy(kind);
        enemy.rotationFollowsPlayer = false;
        enemy.Owner.SetPose(new((float)x, 0, (float)z), Rotations.Euler(0, 180, 0));
        _root.Adopt(enemy.Owner);
        enemy.OnTimeZoneBegin(null);
        return enemy;
    }

    /// <summary>Fires as a tap does, with the spurt of time that a tap buys.</summary>
    public void Shoot(Vector3 target)
    {
        _gun.Owner.LookAt(target);
        if (_gun.TryShot(target, isBulletTime: false))
            Modules.Time!.TryFastForwardSlowMotion();
    }

    public void Shoot(IHittable target) => Shoot(target.AimTarget.Position);
}
