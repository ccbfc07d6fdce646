namespace Stillshot.Content.Animations;

/// <summary>Gives a skeleton an enemy's animator and the rig that leans its body until the gun bears on the target.</summary>
public sealed class EnemyRigging
{
    private const float MaxBodyTurn = 22;

    public EnemyRigging(Skeleton skeleton, EnemyStance stance)
    {
        Animator = FigureRigs.Animate(skeleton, EnemyGraphs.For(stance));
        var sight = stance == EnemyStance.BombVest ? null : skeleton.RightGunSocket;
        Body = Animator.AddRig(FigureRigs.Body(skeleton, MaxBodyTurn, sight));
    }

    public Animator Animator { get; }
    public AimRig Body { get; }
}
