namespace Stillshot.Game.World;

/// <summary>Fixes a hinge to the world where it stands at the start, by when its chunk has been put in place.</summary>
public sealed class HingeJointSetup(HingeJoint hinge) : Component
{
    protected override void OnStart() => hinge.ConnectedAnchor = Owner.TransformPoint(hinge.Anchor);
}
