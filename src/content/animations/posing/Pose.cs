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

    /// <summary>Euler angles that turn the finished pose and the floor under it: to face another way, or to run on a wall.</summary>
    public Vector3 Frame { get; init; }

    /// <summary>Moves the finished pose and the floor under it.</summary>
    public Vector3 Origin { get; init; }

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
        Frame = MirroredAngles(Frame),
        Origin = Skeleton.Mirrored(Origin),
        LeftArm = RightArm.Mirrored,
        RightArm = LeftArm.Mirrored,
        LeftLeg = RightLeg.Mirrored,
        RightLeg = LeftLeg.Mirrored,
    };

    public static Vector3 MirroredAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    public static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));

    /// <summary>The body takes the shortest way round.</summary>
    public static Pose Blend(Pose start, Pose end, float t)
    {
        (start, end) = (Posture.Settle(start), Posture.Settle(end));
        (start, end) = (start.SharingAnchorsOf(end), end.SharingAnchorsOf(start));
        start = start with
        {
            Turn = new(Near(end.Turn.X, start.Turn.X), Near(end.Turn.Y, start.Turn.Y), Near(end.Turn.Z, start.Turn.Z)),
            Twist = Near(end.Twist, start.Twist),
        };
        var blended = Numbers(ref start);
        var goal = Numbers(ref end);
        for (var i = 0; i < blended.Length; i++)
            blended[i] = Scalar.Lerp(blended[i], goal[i], t);
        return start;

        static float Near(float goal, float angle) => goal + Scalar.DeltaAngle(goal, angle);
    }

    public Pose At(float x, float y, float z) => this with { Hips = Place(x, y, z) };

    /// <summary>Shifts the hips, leaving pinned feet and hands where they are.</summary>
    public Pose Shifted(float x, float y, float z) => this with { Hips = Hips + Place(x, y, z) };

    public Pose Turned(float pitch = 0, float yaw = 0, float roll = 0, float twist = 0) =>
        this with { Turn = new(pitch, yaw, roll), Twist = twist };

    public Pose Facing(float yaw) => this with { Frame = new(0, yaw, 0) };

    public Pose Banked(float roll) => this with { Frame = new(0, 0, roll) };

    public Pose Bent(float pitch = 0, float yaw = 0, float roll = 0) => this with { Bend = new(pitch, yaw, roll) };

    public Pose Looking(float pitch = 0, float yaw = 0, float tilt = 0) =>
        this with { Gaze = new(pitch, yaw, 0), Focus = 1, Nod = new(0, 0, tilt) };

    /// <summary>The head goes with the chest, turned by these angles.</summary>
    public Pose Head(float pitch = 0, float yaw = 0, float roll = 0) => this with { Focus = 0, Nod = new(pitch, yaw, roll) };

    public Pose Arms(Limb left, Limb right) => this with { LeftArm = left, RightArm = right };

    /// <summary>The right arm, and its mirror image.</summary>
    public Pose Arms(Limb both) => Arms(both.Mirrored, both);

    public Pose Legs(Limb left, Limb right) => this with { LeftLeg = left, RightLeg = right };

    /// <summary>The right leg, and its mirror image.</summary>
    public Pose Legs(Limb both) => Legs(both.Mirrored, both);

    public Pose Carried(Vector3 offset) => this with { Origin = Origin + offset };

    public Pose SharingAnchorsOf(Pose other) => Arms(LeftArm.SharingAnchorsOf(other.LeftArm), RightArm.SharingAnchorsOf(other.RightArm))
        .Legs(LeftLeg.SharingAnchorsOf(other.LeftLeg), RightLeg.SharingAnchorsOf(other.RightLeg));
}
