namespace Stillshot.Game.Player;

/// <summary>Anything a shot or a blast can hit.</summary>
public interface IHittable
{
    /// <summary>A hit that is already on its way will kill it, so taps prefer other targets.</summary>
    bool IsPotentiallyDead { get; set; }

    bool IsDead { get; }

    /// <summary>Identifies it as a whole: a shot hits each root once, however many of its colliders it crosses.</summary>
    SceneObject Root { get; }

    SceneObject AimTarget { get; }

    /// <summary>What a hit on it costs of a shot's pierce budget.</summary>
    int RemoveShotPierce { get; }

    void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb);
}

public static class Hittables
{
    /// <summary>The hittable on the collider's own object, else the one on its body's.</summary>
    public static IHittable? FindHittable(this Collider collider) =>
        collider.Owner.Get<IHittable>() ?? collider.Body?.Owner.Get<IHittable>();
}
