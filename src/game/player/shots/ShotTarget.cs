namespace Stillshot.Game.Player;

/// <summary>Lets an enemy's rocket be shot out of the air.</summary>
public sealed class ShotTarget(Shot shot) : HittableProp
{
    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (DieOnce())
            shot.ShootDown();
    }
}
