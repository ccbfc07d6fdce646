namespace Stillshot.Engine.Animation;

/// <summary>Turns bones by fixed Euler angles about their own axes, times the weight: the kick of a gun, for one.</summary>
public sealed class OffsetRig(params (SceneObject Bone, Vector3 Angles)[] offsets) : Rig
{
    protected internal override void Apply()
    {
        foreach (var (bone, angles) in offsets)
            bone.LocalRotation *= Rotations.Euler(angles * Weight);
    }
}
