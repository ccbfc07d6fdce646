using System.Runtime.InteropServices;
using static Stillshot.Content.Animations.Limbs;

namespace Stillshot.Content.Animations;

/// <summary>
/// A figure's pose as an animator thinks of it. Lengths given to its methods are hundredths of a unit; pitch is forwards, yaw to the
/// right and roll to the left. It is made of floats only, so that poses can be interpolated number by number.
/// </summary>
internal readonly record struct Pose
{
    public static readonly Pose Standing =
        new Pose { Focus = 1 }.At(0, 50, 0).Legs(Foot(-9, 0, -8), Foot(9, 0, 8)).Arms(Arm(0, 15));

    public Vector3 Hips { get; init; }

    /// <summary>Euler angles of the whole body. They are not wrapped: a flip runs from 0 to 360.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Degrees about the body's own length, before <see cref="Turn"/>.</summary>
    public float Twist { get; init; }

    /// <summary>Euler angles of the chest against the hips.</summary>
    public Vector3 Bend { get; init; }

    /// <summary>Euler angles of where the eyes are drawn to, in the figure's axes.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>0..1: how far the head follows the gaze rather than the chest.</summary>
    public float Focus { get; init; }

    /// <summary>Euler angles added to the head.</summary>
    public Vector3 Nod { get; init; }

    /// <summary>Degrees by which the figure and the floor under it are rolled, for running on walls.</summary>
    public float Bank { get; init; }

    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    public Pose Mirrored => new()
    {
        Hips = Skeleton.Mirrored(Hips),
        Turn = MirroredAngles(Turn),
        Twist = -Twist,
        Bend = MirroredAngles(Bend),
        Gaze = MirroredAngles(Gaze),
        Focus = Focus,
        Nod = MirroredAngles(Nod),
        Bank = -Bank,
        LeftArm = RightArm.Mirrored,
        RightArm = LeftArm.Mirrored,
        LeftLeg = RightLeg.Mirrored,
        RightLeg = LeftLeg.Mirrored,
    };

    public static Vector3 MirroredAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    public static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));

    /// <summary>The body takes the shortest way round.</summary>
    public static Pose Blend(Pose from, Pose to, float t)
    {
        (from, to) = (Posture.Settle(from), Posture.Settle(to));
        (from, to) = (from.SharingAnchorsOf(to), to.SharingAnchorsOf(from));
        from = from with
        {
            Turn = new(Near(to.Turn.X, from.Turn.X), Near(to.Turn.Y, from.Turn.Y), Near(to.Turn.Z, from.Turn.Z)),
            Twist = Near(to.Twist, from.Twist),
        };
        var blended = Numbers(ref from);
        var goal = Numbers(ref to);
        for (var i = 0; i < blended.Length; i++)
            blended[i] = Scalar.Lerp(blended[i], goal[i], t);
        return from;

        static float Near(float goal, float angle) => goal + Scalar.DeltaAngle(goal, angle);
    }

    public Pose At(float x, float y, float z) => this with { Hips = Place(x, y, z) };

    /// <summary>Shifts the hips, leaving pinned feet and hands where they are.</summary>
    public Pose Shifted(float x, float y, float z) => this with { Hips = Hips + Place(x, y, z) };

    public Pose Turned(float pitch = 0, float yaw = 0, float roll = 0, float twist = 0) =>
        this with { Turn = new(pitch, yaw, roll), Twist = twist };

    public Pose Bent(float pitch = 0, float yaw = 0, float roll = 0) => this with { Bend = new(pitch, yaw, roll) };

    public Pose Looking(float pitch = 0, float yaw = 0, float tilt = 0) => this with { Gaze = new(pitch, yaw, 0), Focus = 1, Nod = new(0, 0, tilt) };

    /// <summary>The head goes with the chest, turned by these angles.</summary>
    public Pose Head(float pitch = 0, float yaw = 0, float roll = 0) => this with { Focus = 0, Nod = new(pitch, yaw, roll) };

    public Pose Arms(Limb left, Limb right) => this with { LeftArm = left, RightArm = right };

    /// <summary>The right arm, and its mirror image.</summary>
    public Pose Arms(Limb both) => Arms(both.Mirrored, both);

    public Pose Legs(Limb left, Limb right) => this with { LeftLeg = left, RightLeg = right };

    /// <summary>The right leg, and its mirror image.</summary>
    public Pose Legs(Limb both) => Legs(both.Mirrored, both);

    /// <summary>Moves everything, pinned feet and hands too, by so many units.</summary>
    public Pose Carried(Vector3 offset) =>
        WithLimbs(this, (limb, _) => limb.Pin > 0 ? limb with { Point = limb.Point + offset } : limb) with { Hips = Hips + offset };

    public Pose SharingAnchorsOf(Pose other) => WithLimbs(other, (limb, others) => limb.SharingAnchorsOf(others));

    private Pose WithLimbs(Pose other, Func<Limb, Limb, Limb> combine) =>
        Arms(combine(LeftArm, other.LeftArm), combine(RightArm, other.RightArm))
            .Legs(combine(LeftLeg, other.LeftLeg), combine(RightLeg, other.RightLeg));
}
