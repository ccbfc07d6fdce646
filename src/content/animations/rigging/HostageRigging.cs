/*
 * Builds two looping graphs, standing and kneeling, from one shared pose with raised arms, and
 * puts an animator with the chosen one on a skeleton's root. Frightened lays a cycle of glances
 * over the base pose, and Trembling then shakes each pose of that cycle. The graphs are static and
 * shared, while each call of Add makes its own animator.
 */
using static Stillshot.Content.Animations.Limbs;

namespace Stillshot.Content.Animations;

/// <summary>Gives a skeleton a hostage's animator: hands up, trembling, and glancing about for help.</summary>
public static class HostageRigging
{
    private const float Period = 3;
    /// <summary>
    /// Times the period of 3 this gives 24 whole waves, so the shake meets itself where the loop
    /// closes; keep the product whole.
    /// </summary>
    private const float ShiversPerSecond = 8;

    /// <summary>
    /// Has to stay above the two graphs, whose initializers read it and run in textual order.
    /// </summary>
    private static readonly Pose HandsUp = Pose.Standing.Turned(pitch: 8).Bent(pitch: 6).Arms(Arm(118, 66, 54, -6, wrist: -8));

    private static readonly AnimatorGraph Standing =
        Frightened(HandsUp.At(0, 46, -3).Legs(Foot(-11, 0, 8, knee: -12), Foot(11, 0, -8, knee: -12)));

    private static readonly AnimatorGraph Kneeling =
        Frightened(HandsUp.At(0, 28, -1).Legs(Foot(-9, -27, -2, heel: 78, knee: 8), Foot(9, -27, 2, heel: 78, knee: 8)));

    public static Animator Add(Skeleton skeleton, bool kneeling = false) => skeleton.Root.Add(new Animator(kneeling ? Kneeling : Standing));

    /// <summary>
    /// Each key starts again from the base pose, not from the key before it, so offsets never add
    /// up.
    /// </summary>
    private static AnimatorGraph Frightened(Pose pose) => AnimatorGraph.Playing(Motion.Cycle(Period,
            (0, pose),
            (0.4, pose.Shifted(1.5f, -1, 0).Bent(10, -12, -6).Looking(4, -42)),
            (1, pose.Shifted(1.5f, -1.5f, 0).Bent(12, -10, -7).Looking(6, -36).Arms(Arm(112, 80, 56, -6, wrist: -12))),
            (1.4, pose.Bent(pitch: -4).Looking(pitch: -6).Arms(Arm(124, 56, 48, -14))),
            (1.9, pose.Shifted(-1.5f, -1, 0).Bent(10, 12, 6).Looking(4, 42)),
            (2.5, pose.Shifted(-1.5f, -1.5f, 0).Bent(12, 10, 7).Looking(6, 36).Arms(Arm(112, 80, 56, -6, wrist: -12))))
        .With(Trembling).Looped(Period));

    /// <summary>
    /// Nod is replaced, not added to, so a nod in a key pose would be lost here.
    /// </summary>
    private static Pose Trembling(Pose pose, float time)
    {
        var shiver = MathF.Sin(time * MathF.Tau * ShiversPerSecond);
        return pose.Arms(Shaken(pose.LeftArm, shiver), Shaken(pose.RightArm, -shiver))
            .Legs(Shaken(pose.LeftLeg, shiver), Shaken(pose.RightLeg, shiver))
            with
        { Nod = new(0, 0, 1.2f * shiver) };

        static Limb Shaken(Limb limb, float shiver) => limb with { Swivel = limb.Swivel + 4 * shiver, Tip = limb.Tip + 5 * shiver };
    }
}
