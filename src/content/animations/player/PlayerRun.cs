using static Stillshot.Content.Animations.Limbs;

namespace Stillshot.Content.Animations;

/// <summary>The hero's sprint, which every move starts from and comes back to.</summary>
internal static class PlayerRun
{
    private const float Speed = 3.5f;

    private static readonly Curve LandingDip = Curve.Smooth((-0.04f, 0), (0.08f, 1), (0.36f, 0));

    public static Gait Gait { get; } = new(Vector3.Forward * Speed, Period: 0.48f) { Contact = 0.28f, Lift = 20, Sway = 12 };

    public static Motion Motion { get; } = Gait.Carrying(Pose.Standing.At(0, 46.5f, 1).Turned(pitch: 16).Bent(pitch: 9).Looking(pitch: 4))
        .With((pose, time) => pose.Arms(Pumping(-Gait.Stride(time - 0.015f)), Pumping(Gait.Stride(time - 0.015f))));

    /// <summary>The sprint, with the first stride soaking up a fall.</summary>
    public static Motion Landing { get; } = Motion.With((pose, time) =>
    {
        var dip = LandingDip.Evaluate(time);
        return pose.Shifted(0, -7.5f * dip, 0) with { Bend = pose.Bend + new Vector3(18 * dip, 0, 0) };
    });

    public static Clip Clip { get; } = Motion.Looped(Gait.Period, Gait.Footsteps);

    /// <summary>Driving off the right foot.</summary>
    public static Pose TakeOff { get; } = Pose.Standing.At(0, 48, 0).Turned(pitch: 10).Bent(pitch: 4, yaw: -12)
        .Legs(Leg(70, 95), Leg(-22, 14, toes: 45)).Arms(Arm(-30, 78, 30, wrist: -15), Arm(60, 70, 24, wrist: 15));

    /// <summary>Reaching for the floor with the left foot.</summary>
    public static Pose TouchDown { get; } = Pose.Standing.At(0, 47, 0).Turned(pitch: 6).Bent(pitch: 10)
        .Legs(Leg(38, 28, toes: 5), Leg(-8, 85)).Arms(Arm(10, 75, 42), Arm(50, 60, 34));

    /// <summary>Up on one knee after a slide, and about to push off.</summary>
    public static Pose Rising { get; } = Pose.Standing.At(0, 34, 0).Turned(pitch: 16).Bent(pitch: 20)
        .Legs(Leg(92, 112, 8), Leg(28, 118, 10)).Arms(Arm(-15, 85, 34), Arm(45, 70, 28));

    private static Limb Pumping(float stride) => Arm(14 + 50 * stride, 84 + 4 * stride, 28 - 5 * stride, 6, wrist: 2 + 22 * stride);
}
