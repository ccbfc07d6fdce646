namespace Stillshot.Content.Animations;

/// <summary>The aim and the recoil of one gun arm.</summary>
public sealed class ArmRigging
{
    /// <summary>
    /// Where the right arm looks for targets: ahead, and a little out and up so that it keeps clear of the chest in a dive.
    /// </summary>
    private static readonly Vector3 RestDirection = new(0.36f, 0.3f, 0.88f);

    /// <summary>A boss fight may ask for more than that: right round to the back, but on the arm's own side.</summary>
    private static readonly Vector3 Range = new(0.7f, 0.15f, 0.7f);

    internal ArmRigging(Skeleton skeleton, Animator animator, bool isLeft)
    {
        var (side, bone) = isLeft ? ("Left", Bone.LeftUpperArm) : ("Right", Bone.RightUpperArm);
        var (upperArm, forearm, hand) = (skeleton[bone], skeleton[bone + 1], skeleton[bone + 2]);
        ShoulderBase = skeleton[Bone.Chest].Child(side + "ShoulderBase", Skeleton.RestOffset(bone));
        ShoulderNormal = ShoulderBase.Child(side + "ShoulderNormal", isLeft ? Skeleton.Mirrored(RestDirection) : RestDirection);

        var socket = isLeft ? skeleton.LeftGunSocket : skeleton.RightGunSocket;
        Aim = animator.AddRig(new ArmAimRig(upperArm, forearm, hand, socket, FigureRigs.Target(skeleton, side + "ArmTarget"))
        {
            Range = isLeft ? Skeleton.Mirrored(Range) : Range,
        });
        Recoil = animator.AddRig(new OffsetRig((upperArm, new(16, 0, 0)), (forearm, new(-44, 0, 0)), (hand, new(-16, 0, 0))));
    }

    public ArmAimRig Aim { get; }
    public Rig Recoil { get; }

    /// <summary>The arm's rest direction runs from here to <see cref="ShoulderNormal"/>.</summary>
    public SceneObject ShoulderBase { get; }

    public SceneObject ShoulderNormal { get; }
}
