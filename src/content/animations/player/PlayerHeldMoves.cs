/*
 * Builds the moves that end in a held pose, each as a HeldMove with an entry and a recovery.
 * SlideInto and LeapHigh fix the timing and take the poses that differ, and Recovery turns the way
 * back into a Leap, whose ToClip adds the strides. Static members are set from top to bottom, so
 * Armed, Skip and OnLeftSide must stay above the moves that use them.
 */
using static Stillshot.Content.Animations.Limbs;
using static Stillshot.Content.Animations.Motion;
using static Stillshot.Content.Animations.PlayerRun;

namespace Stillshot.Content.Animations;

/// <summary>The hero's slides, and the long leap for a helicopter.</summary>
internal static class PlayerHeldMoves
{
    private static readonly Pose Armed = Pose.Standing.Arms(Aim(16, 6));

    /// <summary>A little hop to throw the legs forward.</summary>
    private static readonly Pose Skip =
        Armed.At(0, 47, 0).Turned(pitch: -6).Bent(pitch: 16).Legs(Leg(45, 85), Leg(40, 45)).Arms(Arm(-28, 75, 36));

    /// <summary>
    /// Shared with PlayerLeaps.DiveLeft, which skids in this pose, so a change here alters both the
    /// dive and the end of SlideForwardLeft.
    /// </summary>
    public static Pose OnLeftSide { get; } = Armed.At(5, 13, -4).Turned(78, -42, 0, 62).Bent(-18, 0, -28)
        .Legs(Leg(-4, 30, -6, toes: 55), Leg(40, 98, 34)).Arms(Aim(-4, 8), Aim(4, 5));

    /// <summary>On one knee and leaning far back, with the other leg thrown out to the side.</summary>
    public static HeldMove Slide { get; } = SlideInto(
        Armed.At(0, 19, 0).Turned(pitch: -44).Bent(pitch: -14).Legs(Leg(14, 40, 34), Leg(4, 142, 22, toes: 70)).Arms(Arm(95, 60, 50)),
        Armed.At(3, 19, 0).Turned(-38, -10, -8).Bent(8, 10, -8).Legs(Leg(14, 6, 56, 20), Leg(10, 142, 30, toes: 70)).Arms(Aim(22, 6)),
        Armed.At(3, 21, 0).Turned(-26, -22, -6).Bent(8, 20, -4).Legs(Leg(28, 12, 54, 20), Leg(20, 140, 28, toes: 70)));

    /// <summary>Feet first on the left hip, slewing round until the legs lie across the way.</summary>
    public static HeldMove SlideLeft { get; } = SlideInto(
        Armed.At(0, 13, 0).Turned(-56, 22, 0, -24).Bent(pitch: 18).Legs(Leg(34, 105, 26, 50), Leg(38, 12, 6, toes: 5))
            .Arms(Hand(-36, 9, -18, gunYaw: -50, gunRise: 8), Arm(60, 50, 70)),
        Armed.At(3, 12, 0).Turned(-60, 58, 0, -46).Bent(16, -12, -16).Legs(Leg(26, 84, 4, 24), Leg(30, 6, 26, toes: 25)),
        Armed.At(4, 12, 0).Turned(-52, 76, 0, -52).Bent(12, -18, -20).Legs(Leg(18, 40, -18, 16), Leg(62, 84, 34)));

    /// <summary>Head first on the left side.</summary>
    public static HeldMove SlideForwardLeft { get; } = SlideInto(
        Armed.At(3, 17, -4).Turned(80, -22, 0, 42).Bent(-24, 0, -14).Legs(Leg(-16, 40, 4, toes: 55), Leg(-8, 55, 18))
            .Arms(Aim(-6, 8), Aim(6, 4)),
        Armed.At(5, 13, -4).Turned(80, -36, 0, 56).Bent(-22, 0, -26).Legs(Leg(-8, 22, -4, toes: 55), Leg(30, 88, 34))
            .Arms(Aim(-4, 8), Aim(4, 5)),
        OnLeftSide,
        start: Armed.At(0, 44, 0).Turned(pitch: 52).Legs(Leg(35, 70), Leg(-5, 20)).Arms(Arm(115, 45, 30)));

    public static HeldMove HelicopterJump { get; } = LeapHigh(
        Armed.At(0, 108, 0).Turned(24, 0, 6, -14).Bent(-26, -10, 6).Looking(pitch: -22)
            .Legs(Leg(82, 118, 14), Leg(-34, 38, 16, toes: 55)).Arms(Arm(-35, 30, 58), Aim(10, 52, 8)));

    /// <summary>
    /// The settled pose ends the entry and opens the recovery, so the two clips meet. At lifts the
    /// blended pose to 29 on the way to Rising at 34. DiveLeft repeats these recovery steps from
    /// 1.17 s on, ending at 1.17 + 0.36 = 1.53 s, so keep the two in step.
    /// </summary>
    private static HeldMove SlideInto(Pose impact, Pose best, Pose settled, Pose? start = null) => new(
        Keys((0, TakeOff), (0.14, start ?? Skip), (0.36, impact), (0.68, best), (HeldMove.Duration, settled)),
        ClipEvents.Slide,
        Recovery((0, settled), (0.11, Pose.Blend(settled, Rising, 0.4f).At(0, 29, 0)), (0.22, Rising), (0.36, TouchDown.At(0, 43, 0))));

    /// <summary>
    /// The climb and the fall are in the keys themselves: the body goes up to 108 and sinks by 6
    /// during the hold. The recovery starts 4 below the reach, between the heights at which the
    /// hold can be left.
    /// </summary>
    private static HeldMove LeapHigh(Pose reaching) => new(
        Keys(
            (0, TakeOff.Arms(Arm(-45, 25, 28))),
            (0.2, Armed.At(0, 78, 0).Turned(pitch: 14).Bent(pitch: -14).Legs(Leg(75, 70), Leg(-40, 25, toes: 55)).Arms(Arm(130, 30, 38))),
            (0.45, Armed.At(0, 100, 0).Turned(pitch: 12).Bent(-18, 14).Legs(Leg(-28, 75, 12), Leg(72, 80, 12))
                .Arms(Arm(110, 40, 50), Arm(-30, 40, 60))),
            (0.78, reaching),
            (HeldMove.Duration, reaching.Shifted(0, -6, 0).Legs(Leg(66, 100, 14), Leg(-24, 62, 16, toes: 55)))),
        ClipEvents.Jump,
        Recovery((0, reaching.Shifted(0, -4, 0)), (0.22, TouchDown.At(0, 82, 0)), (0.4, TouchDown)));

    /// <summary>
    /// The last key's time becomes the moment the foot strikes, so the keys must be in order and
    /// end in the touchdown; an empty list throws. With LeavesTheFloor off, a slide's recovery
    /// gives footsteps at 0.36 and 0.6 s and no jump or landing event.
    /// </summary>
    private static Leap Recovery(params (double Time, Pose Pose)[] keys) =>
        new(Keys(keys), (float)keys[^1].Time) { LeavesTheFloor = false };
}
