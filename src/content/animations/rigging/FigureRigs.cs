namespace Stillshot.Content.Animations;

/// <summary>What the riggings of all figures have in common.</summary>
internal static class FigureRigs
{
    private const float MaxHeadTurn = 55;

    public static Animator Animate(Skeleton skeleton, AnimatorGraph graph)
    {
        var animator = skeleton.Root.Add(new Animator(graph));
        animator.AddRig(new FloorRig(skeleton, animator) { Weight = 1 });
        return animator;
    }

    /// <summary>Something to aim at; it starts well ahead of the figure.</summary>
    public static SceneObject Target(Skeleton skeleton, string name) => skeleton.Root.Child(name, at: new(0, 0.8f, 4));

    public static AimRig Body(Skeleton skeleton, float maxTurn, SceneObject? sight = null) =>
        new(Target(skeleton, "BodyTarget"), maxTurn, skeleton[Bone.Spine], skeleton[Bone.Chest]) { Sight = sight };

    public static AimRig Head(Skeleton skeleton) =>
        new(Target(skeleton, "HeadTarget"), MaxHeadTurn, skeleton[Bone.Neck], skeleton[Bone.Head]);
}
