namespace Stillshot.Engine.Animation;

/// <summary>
/// Straightens an arm and points it, and the +z of the socket in its hand, at a target. The arm must be straight when its bones have
/// no rotation. The gun stays upright as seen from the shoulder's parent, so it rolls with the body in a flip.
/// </summary>
public sealed class ArmAimRig(SceneObject upperArm, SceneObject forearm, SceneObject hand, SceneObject socket, SceneObject target) : Rig
{
    private const float LetGoFromAngle = 118;
    private const float LetGoByAngle = 155;

    public SceneObject Target { get; } = target;

    /// <summary>
    /// The middle of the arm's range, in its parent's axes. A target opposite to it is let go of, not aimed at through the body.
    /// </summary>
    public Vector3 Range { get; init; } = Vector3.Forward;

    protected internal override void Apply()
    {
        var direction = upperArm.Parent!.InverseTransformDirection(Target.Position - upperArm.Position);
        var weight = Weight * Scalar.SmoothStep(LetGoByAngle, LetGoFromAngle, Vectors.Angle(Range, direction));
        var aimed = Rotations.FromTo(Vector3.Forward, direction) * socket.LocalRotation.Inverted;
        upperArm.LocalRotation = Rotations.Slerp(upperArm.LocalRotation, aimed, weight);
        forearm.LocalRotation = Rotations.Slerp(forearm.LocalRotation, Quaternion.Identity, weight);
        hand.LocalRotation = Rotations.Slerp(hand.LocalRotation, Quaternion.Identity, weight);
    }
}
