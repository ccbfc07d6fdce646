namespace Stillshot.Game.World;

/// <summary>A block that the first hit sets loose.</summary>
public sealed class KinematicHittableBlock(RigidBody rigidBody, int removeShotPierce = 1) : HittableProp
{
    private readonly RigidBody _rigidBody = rigidBody;
    private readonly int _removeShotPierce = removeShotPierce;

    public override int RemoveShotPierce => _removeShotPierce;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (DieOnce())
            _rigidBody.IsKinematic = false;
    }
}
