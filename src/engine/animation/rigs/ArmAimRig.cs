namespace Stillshot.Engine.Animation;

/// <summary>
/// Straightens an arm and points it, and the +z of the socket in its hand, at a target. The arm must be straight when its bones have
/// no rotation. The gun stays upright as seen from the shoulder's parent, so it rolls with the body in a flip.
/// </summary>
public sealed class ArmAimRig(SceneObject upperArm, SceneObject forearm, SceneObject hand, SceneObject socket, SceneObject target) : Rig
{
    public SceneObject Target { get; } = target;

    protected internal override void Apply()
    {
        var direction = upperArm.Parent!.InverseTransformDirection(Target.Position - upperArm.Position);
        var aimed = Rotations.FromTo(Vector3.Forward, direction) * socket.LocalRotation.Inverted;
        upperArm.LocalRotation = Rotations.Slerp(upperArm.LocalRotation, aimed, Weight);
        forearm.LocalRotation = Rotations.Slerp(forearm.LocalRotation, Quaternion.Identity, Weight);
        hand.LocalRotation = Rotations.Slerp(hand.LocalRotation, Quaternion.Identity, Weight);
    }
}
