namespace Stillshot.Game.World;

/// <summary>
/// One explosion's dealings: it hits each hittable once, outwards and a little upwards, with the damage of the player's gun.
/// </summary>
public sealed class Blast(Vector3 center, float lift = 0.5f, float recoil = 0.4f)
{
    /// <summary>So wide that the push hardly falls off within the blast.</summary>
    public const float PushRadius = 100;

    public static readonly Color MarkerColor = new(1, 0, 0, 0.2f);

    private readonly float _damage = ExplosionsUtil.EvalExplosionDamage();
    private readonly HashSet<SceneObject> _hitRoots = [];

    public void Strike(IHittable? hittable, SceneObject part)
    {
        if (hittable is null || !_hitRoots.Add(hittable.Root))
            return;
        var direction = ((part.Position - center).Normalized + Vector3.Up * lift).Normalized;
        hittable.Hit(direction, part.Position, part, _damage, recoil, isBomb: true);
    }
}
