namespace Stillshot.Content.Animations;

/// <summary>A <see cref="Pose"/> worked out into the local rotation of every bone.</summary>
internal sealed class Posture
{
    private const float MaxHeadTurn = 68;
    private const float NeckShare = 0.35f;
    private const float KneeFollowsFoot = 0.75f;

    /// <summary>
    /// A foot that is not planted stays this far off the floor, and further on its way to or from a spot: it steps, not drags.
    /// </summary>
    private const float StepClearance = 0.012f;

    /// <summary>
    /// How much more a held gun's roll follows the spine than the forearm. While the spine is upright it follows the sky.
    /// </summary>
    private const float GunUprightness = 2.5f;

    private static readonly Vector3 FramePivot = new(0, 0.5f, 0);
    private static readonly Quaternion Socket = Rotations.Look(Skeleton.Fist, Vector3.Forward);

    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.BoneCount];
    private readonly Pose _settled;

    public Posture(Pose pose)
    {
        var hips = new Joint(pose.Hips, Rotations.Euler(pose.Turn) * Rotations.Euler(0, pose.Twist, 0));
        var halfBend = this[Bone.Spine] = this[Bone.Chest] = Rotations.Euler(pose.Bend / 2);
        var chest = hips.Child(Bone.Spine, halfBend).Child(Bone.Chest, halfBend);
        TurnHead(pose, chest.Rotation);

        var yaw = pose.Turn.Y + pose.Twist;
        _settled = pose
            .Arms(OnTheLeft(Bone.LeftUpperArm, SolveArm(pose.LeftArm.Mirrored, chest.Mirrored)), SolveArm(pose.RightArm, chest))
            .Legs(OnTheLeft(Bone.LeftThigh, SolveLeg(pose.LeftLeg.Mirrored, hips.Mirrored, -yaw)), SolveLeg(pose.RightLeg, hips, yaw));

        var frame = Rotations.Euler(pose.Frame);
        (Hips, this[Bone.Hips]) = (pose.Origin + FramePivot + frame * (pose.Hips - FramePivot), frame * hips.Rotation);
    }

    public Vector3 Hips { get; }

    public Quaternion this[Bone bone] { get => _rotations[(int)bone]; private set => _rotations[(int)bone] = value; }

    /// <summary>The same pose, with each anchored limb also described as a free one, so that it can be blended with one.</summary>
    public static Pose Settle(Pose pose) => new Posture(pose)._settled;

    private static Quaternion Mirrored(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    /// <summary>From the limb's root to its end, in the parent's axes.</summary>
    private static Vector3 SpanOf(Limb limb, LimbChain chain, Joint parent)
    {
        var toParent = parent.Rotation.Inverted;
        var direction = Vectors.Lerp(limb.Direction.Normalized, toParent * limb.Bearing.Normalized, limb.Aim).Normalized;
        return Vectors.Lerp(direction * chain.Reach(limb.Bend), toParent * (limb.Point - parent.Position) - chain.Root, limb.Pin);
    }

    private static Limb Settled(Limb limb, LimbChain chain, Vector3 span) =>
        limb with { Direction = span.Normalized, Bend = chain.BendFor(span.Length()) };

    private void TurnHead(Pose pose, Quaternion chest)
    {
        var gaze = chest.Inverted * Rotations.Euler(pose.Gaze) * Vector3.Forward;
        var angle = Vectors.Angle(Vector3.Forward, gaze);
        var attention = pose.Focus * Scalar.SmoothStep(175, 125, angle);
        var axis = Vector3.Cross(Vector3.Forward, gaze);
        var turn = Rotations.AngleAxis(MathF.Min(angle, MaxHeadTurn) * attention, axis) * Rotations.Euler(pose.Nod);
        this[Bone.Neck] = Rotations.Slerp(Quaternion.Identity, turn, NeckShare);
        this[Bone.Head] = this[Bone.Neck].Inverted * turn;
    }

    private Limb SolveArm(Limb arm, Joint chest)
    {
        var span = SpanOf(arm, LimbChain.Arm, chest);
        (this[Bone.RightUpperArm], this[Bone.RightForearm]) = LimbChain.Arm.Solve(span, arm.Swivel);

        var forearm = chest.Rotation * this[Bone.RightUpperArm] * this[Bone.RightForearm];
        var spine = chest.Rotation * Vector3.Up;
        var up = (spine + Vector3.Up * 2 * Scalar.SmoothStep(0.5f, 0.9f, spine.Y)) * GunUprightness + forearm * Vector3.Forward;
        var held = Rotations.Look(Rotations.Euler(arm.Heading) * Vector3.Forward, up) * Socket.Inverted;
        this[Bone.RightHand] = Rotations.Slerp(Rotations.Euler(arm.Tip, 0, 0), forearm.Inverted * held, arm.Anchoring);
        return Settled(arm, LimbChain.Arm, span);
    }

    private Limb SolveLeg(Limb leg, Joint hips, float facing)
    {
        var span = SpanOf(leg, LimbChain.Leg, hips);
        var swivel = leg.Swivel + Scalar.DeltaAngle(facing, leg.Heading.Y) * KneeFollowsFoot * leg.Pin;
        var foot = Bend(span);

        var clearance = StepClearance * (1 - leg.Pin) * (1 + 8 * leg.Pin);
        var sunk = clearance - MathF.Min(foot.At(Skeleton.Toe).Y, foot.At(Skeleton.Heel).Y);
        if (sunk > 0)
            Bend(hips.Rotation.Inverted * (foot.Position + Vector3.Up * sunk - hips.At(LimbChain.Leg.Root)), foot.Rotation);
        return Settled(leg, LimbChain.Leg, span);

        Joint Bend(Vector3 toAnkle, Quaternion? sole = null)
        {
            (this[Bone.RightThigh], this[Bone.RightShin]) = LimbChain.Leg.Solve(toAnkle, swivel);
            var shin = hips.Child(Bone.RightThigh, this[Bone.RightThigh]).Child(Bone.RightShin, this[Bone.RightShin]);
            sole ??= Rotations.Slerp(shin.Rotation * Rotations.Euler(leg.Tip, 0, 0), Rotations.Euler(leg.Heading), leg.Pin);
            return shin.Child(Bone.RightFoot, this[Bone.RightFoot] = shin.Rotation.Inverted * sole.Value);
        }
    }

    /// <summary>A left limb is solved as the right one of the mirrored body; this moves the result across.</summary>
    private Limb OnTheLeft(Bone upper, Limb solved)
    {
        for (var bone = upper; bone < upper + 3; bone++)
            this[bone] = Mirrored(this[bone + 3]);
        return solved.Mirrored;
    }

    private readonly record struct Joint(Vector3 Position, Quaternion Rotation)
    {
        public Joint Mirrored => new(Skeleton.Mirrored(Position), Posture.Mirrored(Rotation));

        public Vector3 At(Vector3 local) => Position + Rotation * local;

        public Joint Child(Bone bone, Quaternion local) => new(At(Skeleton.RestOffset(bone)), Rotation * local);
    }
}
