namespace Stillshot.Content.Animations;

/// <summary>Gives a skeleton the player's animator and rigs. The animator starts with <see cref="PlayerGraphs.Ordinary"/>.</summary>
public sealed class PlayerRigging
{
    /// <summary>Degrees from its rest direction within which an arm takes up a target.</summary>
    public const float MaxAimAngle = 95;

    private const float MaxBodyTurn = 70;

    public PlayerRigging(Skeleton skeleton)
    {
        Animator = FigureRigs.Animate(skeleton, PlayerGraphs.Ordinary);
        Body = Animator.AddRig(FigureRigs.Body(skeleton, MaxBodyTurn));
        Head = Animator.AddRig(FigureRigs.Head(skeleton));
        (Left, Right) = (new(skeleton, Animator, isLeft: true), new(skeleton, Animator, isLeft: false));
    }

    public Animator Animator { get; }
    public AimRig Body { get; }
    public AimRig Head { get; }
    public ArmRigging Left { get; }
    public ArmRigging Right { get; }
}
