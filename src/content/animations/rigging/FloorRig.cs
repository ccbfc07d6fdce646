namespace Stillshot.Content.Animations;

/// <summary>
/// Lifts a figure out of the floor during a cross-fade, which swings the legs by their joints and knows nothing of the ground.
/// </summary>
internal sealed class FloorRig(Skeleton skeleton, Animator animator) : Rig
{
    protected override void Apply()
    {
        if (!animator.IsFading)
            return;
        var lowest = MathF.Min(SoleHeight(skeleton[Bone.LeftFoot]), SoleHeight(skeleton[Bone.RightFoot]));
        if (lowest < 0)
            skeleton[Bone.Hips].LocalPosition -= Vector3.Up * (lowest * Weight);
    }

    private float SoleHeight(SceneObject foot) => MathF.Min(Height(foot, Skeleton.Toe), Height(foot, Skeleton.Heel));

    private float Height(SceneObject foot, Vector3 point) => skeleton.Root.InverseTransformPoint(foot.TransformPoint(point)).Y;
}
