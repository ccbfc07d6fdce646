namespace Stillshot.Game.World;

/// <summary>
/// A prop that shots and blasts can hit. Unless it says otherwise, it is its own root and aim target, and stops any shot.
/// </summary>
public abstract class HittableProp : Component, IHittable
{
    protected const int StopsEveryShot = 10;

    private bool _isDead;

    public bool IsPotentiallyDead { get; set; }
    public virtual bool IsDead { get => _isDead; protected set => _isDead = value; }
    public SceneObject Root => Owner;
    public virtual SceneObject AimTarget => Owner;
    public virtual int RemoveShotPierce => StopsEveryShot;

    public abstract void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb);

    /// <summary>For a prop that only the first hit affects: marks it dead, and says whether this was that hit.</summary>
    protected bool DieOnce()
    {
        var wasAlive = !_isDead;
        _isDead = true;
        return wasAlive;
    }
}
