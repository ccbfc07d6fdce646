/*
 * Sets up one animator with the boss-fight graph, then hangs the head rig and both arm riggings on
 * it, so the animator has to be made first.
 */
namespace Stillshot.Content.Animations;

/// <summary>Gives a skeleton the boss's animator and rigs.</summary>
public sealed class BossRigging
{
    public BossRigging(Skeleton skeleton)
    {
        Animator = FigureRigs.Animate(skeleton, PlayerGraphs.BossFight);
        Head = Animator.AddRig(FigureRigs.Head(skeleton));
        (Left, Right) = (new(skeleton, Animator, isLeft: true), new(skeleton, Animator, isLeft: false));
    }

    public Animator Animator { get; }
    public AimRig Head { get; }
    public ArmRigging Left { get; }
    public ArmRigging Right { get; }
}
