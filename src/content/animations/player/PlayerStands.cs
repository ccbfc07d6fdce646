/*
 * Makes the clips for standing figures by varying a few base poses, so a key names only what
 * differs from its base. The lobby clips start and end in Ready, which lets PlayerGraphs fade
 * between them without a jump. Victory ends in Triumphant, where Celebrating takes over, and
 * Defeat ends in Beaten and stays there. Reload is also keyed on Ready, but the mask of its layer
 * lets only the arms through. The base poses must stay above the clips, since static members are
 * set in the order written.
 */
using static Stillshot.Content.Animations.Limbs;
using static Stillshot.Content.Animations.Motion;

namespace Stillshot.Content.Animations;

/// <summary>What a figure with two guns does on the spot. Lowered guns point ahead, since the longest would reach the floor.</summary>
internal static class PlayerStands
{
    /// <summary>
    /// Keys that lift a heel in Admiring, Victory and Defeat write these same numbers out again
    /// with a heel angle added. Change them here and there together, or the boots will slide across
    /// the floor between one key and the next.
    /// </summary>
    private static readonly Limb LeftFoot = Foot(-13, 5, -12), RightFoot = Foot(13, -5, 26);
    /// <summary>
    /// Neither limb is tied to a side: CheckingGuns gives Lowered to the left arm and later to the
    /// right. Given alone to Arms, as at the start of Victory and Defeat, it brings both guns down.
    /// </summary>
    private static readonly Limb Lowered = Arm(2, 36, 24, 14), Raised = Arm(24, 118, 36, 42, wrist: -10);

    /// <summary>
    /// Shifted moves the body relative to this pose, while At replaces its place. Idle's dip of 1.2
    /// therefore goes from 49 to 47.8 and follows a change made here, but the crouch at 33 in
    /// Victory does not.
    /// </summary>
    private static readonly Pose Ready = Pose.Standing.At(1, 49, 0).Turned(yaw: 10, roll: 2).Bent(-4, -4, -4).Looking(pitch: 3)
        .Legs(LeftFoot, RightFoot).Arms(Lowered, Raised);

    /// <summary>
    /// The join between Victory and Celebrating. Victory leans past it at 1.15 s, with a bend of
    /// -17 against -12 here, and settles into it at 1.4 s. Its clip runs on to 1.5 s, which leaves
    /// 0.1 s of stillness, as long as the fade into Celebrating.
    /// </summary>
    private static readonly Pose Triumphant = Ready.At(-1, 48.5f, 1).Turned(yaw: -8, roll: -3).Bent(-12, -6, 9).Looking(-14, 8)
        .Arms(Arm(-8, 42, 32, 22), Arm(165, 10, 28));

    /// <summary>
    /// Starts from Standing and not from Ready, so the sideways turn of the ready stance is gone
    /// once the figure is down. Defeat drops to 27 at 1.2 s and reaches the 22 given here at 1.45
    /// s, then moves the head alone until it rests in this pose.
    /// </summary>
    private static readonly Pose Beaten = Pose.Standing.At(0, 22, -8).Turned(pitch: 8).Bent(pitch: 38).Head(pitch: 30)
        .Legs(Foot(-11, -27, -4, heel: 80), Foot(11, -27, 4, heel: 80)).Arms(Hold(35, -68, 25, gunYaw: 30, gunRise: -8));

    /// <summary>
    /// No key is needed at 3.2 s, because the cycle leads from the last key back to the first. The
    /// length is given twice, to Cycle and to Looped, and the two must match or the loop will jump.
    /// The body dips at 0.8 and 2.4 s, twice in each round, and the event comes at the start.
    /// </summary>
    public static Clip Idle { get; } = Cycle(3.2f,
        (0, Ready),
        (0.8, Ready.Shifted(0, -1.2f, 0).Bent(2, -3, -3).Arms(Arm(6, 42, 20, 12), Arm(21, 114, 34, 42, wrist: -6))),
        (1.6, Ready.Shifted(-1.5f, 0, 0).Turned(yaw: 7).Bent(-4, -2, -1).Looking(2, -5)),
        (2.4, Ready.Shifted(-0.5f, -1.2f, 0).Bent(2, -3, -2).Arms(Arm(6, 42, 20, 12), Arm(21, 114, 34, 42, wrist: -6))))
        .Looped(3.2f, (0, ClipEvents.IdleStart));

    /// <summary>Checks over one shoulder, then the other.</summary>
    public static Clip Scanning { get; } = Keys(
        (0.6, Ready),
        (1, Ready.Shifted(-3, -2, 0).Turned(yaw: -6).Bent(2, -26).Looking(0, -78).Arms(Arm(14, 62, 30, 30), Raised)),
        (1.7, Ready.Shifted(-3, -1.5f, 0).Turned(yaw: -8).Bent(0, -28).Looking(-4, -70).Arms(Arm(16, 66, 30, 30), Raised)),
        (2.2, Ready.Shifted(2, -2.5f, 0).Turned(yaw: 22).Bent(2, 24).Looking(0, 88).Arms(Lowered, Arm(18, 84, 30, 24))),
        (2.9, Ready.Shifted(2, -2, 0).Turned(yaw: 24).Bent(0, 24).Looking(-3, 80).Arms(Lowered, Arm(20, 80, 30, 24))),
        (3.5, Ready)).Once(4.2f);

    /// <summary>Looks each gun over, then sights along both.</summary>
    public static Clip CheckingGuns { get; } = Keys(
        (0.6, Ready),
        (1, Ready.Bent(6, 8).Looking(16, 44, -8).Arms(Lowered, Hold(36, -24, 75, gunYaw: -10, gunRise: 45))),
        (1.6, Ready.Bent(7, 10).Looking(14, 46, -12).Arms(Lowered, Hold(40, -22, 72, gunYaw: 55, gunRise: 55))),
        (2, Ready.Shifted(-2, -1, 0).Bent(6, -18).Looking(22, -30, 8).Arms(Hold(-20, -22, 85, gunYaw: 20, gunRise: 50), Lowered)),
        (2.5, Ready.Shifted(-2, -1, 0).Bent(7, -20).Looking(20, -28, 12).Arms(Hold(-24, -20, 80, gunYaw: -30, gunRise: 55), Lowered)),
        (2.8, Ready.Shifted(0, -5, 0).Bent(8, -10).Arms(Aim(10, 2))),
        (3.3, Ready.Shifted(0, -4, 0).Bent(5, -10).Arms(Aim(16))),
        (3.8, Ready)).Once(4.4f);

    /// <summary>Looks down at new clothes, and is pleased.</summary>
    public static Clip Admiring { get; } = Keys(
        (0, Ready),
        (0.35, Ready.Shifted(3, -1, 0).Bent(8, -22).Looking(28, -46, 8).Legs(Foot(-13, 5, -12, heel: 30), RightFoot)
            .Arms(Arm(20, 30, 58), Arm(-5, 35, 42))),
        (0.85, Ready.Shifted(3, -1, 0).Bent(9, -26).Looking(30, -52, 10).Legs(Foot(-13, 5, -12, heel: 34), RightFoot)
            .Arms(Arm(26, 36, 62), Arm(-8, 35, 44))),
        (1.25, Ready.Shifted(-3, -1, 0).Bent(7, 18).Looking(26, 55, -8).Legs(LeftFoot, Foot(13, -5, 26, heel: 28))
            .Arms(Arm(-5, 35, 42), Arm(24, 34, 60))),
        (1.7, Ready.Shifted(-3, -1, 0).Bent(8, 20).Looking(28, 60, -10).Legs(LeftFoot, Foot(13, -5, 26, heel: 30))
            .Arms(Arm(-8, 35, 44), Arm(28, 38, 62))),
        (2, Ready.Shifted(0, -4, 0).Bent(-10, -10).Looking(pitch: -8).Arms(Arm(30, 112, 44, 44))),
        (2.6, Ready.Shifted(0, -2, 0).Bent(-8, -10).Looking(-4, 0, 6).Arms(Arm(26, 116, 38, 40))),
        (3.1, Ready)).Once(3.6f);

    /// <summary>Crouches, springs up with both guns to the sky, and lands with one held high.</summary>
    public static Clip Victory { get; } = Keys(
        (0, Ready.Arms(Lowered)),
        (0.22, Ready.At(0, 33, -4).Turned(pitch: 18).Bent(pitch: 22).Looking(pitch: 20).Arms(Arm(-25, 85, 34, 10))),
        (0.33, Ready.At(0, 54, 0).Bent(pitch: -6).Legs(Foot(-13, 5, -12, 45), Foot(13, -5, 26, 45)).Arms(Arm(90, 50, 34))),
        (0.55, Ready.At(0, 84, 0).Bent(pitch: -20).Looking(pitch: -25).Legs(Leg(60, 115, 20), Leg(-15, 80, 20)).Arms(Arm(165, 12, 38))),
        (0.8, Ready.At(0, 50, 0).Legs(Foot(-13, 5, -12, 25), Foot(13, -5, 26, 25)).Arms(Arm(120, 50, 48))),
        (0.93, Ready.At(0, 37, -2).Turned(pitch: 10).Bent(pitch: 16).Looking(pitch: 12).Arms(Arm(10, 80, 36), Arm(30, 110, 34, 30))),
        (1.15, Triumphant.Shifted(0, 0.5f, 1).Bent(-17, -8, 12)),
        (1.4, Triumphant)).Once(1.5f, (0.8f, ClipEvents.Footstep));

    /// <summary>
    /// Starts in the pose that Victory ends in. Setting RightArm through with leaves the left arm
    /// as Triumphant has it, where Arms with a single limb would move both. The raised arm comes
    /// down from 165 to 95 over 0.55 s, goes up again in 0.25 s, and the remaining 0.8 s eases back
    /// to the first key.
    /// </summary>
    public static Clip Celebrating { get; } = Cycle(1.6f,
        (0, Triumphant),
        (0.55, Triumphant.Shifted(0, -3, 0).Bent(-2, -2, 4).Looking(-4, 4) with { RightArm = Arm(95, 75, 46, 18) }),
        (0.8, Triumphant.Bent(-15, -8, 11))).Looped(1.6f);

    /// <summary>Throws the head back, then drops to the knees.</summary>
    public static Clip Defeat { get; } = Keys(
        (0, Ready.Arms(Lowered)),
        (0.3, Ready.Shifted(0, 0, -2).Bent(pitch: -20).Head(pitch: -28).Arms(Arm(12, 70, 44, 55))),
        (0.7, Ready.Shifted(0, -2, -2).Bent(pitch: -14).Head(-22, 14).Arms(Arm(6, 62, 40, 60))),
        (0.95, Ready.At(0, 42, -4).Bent(pitch: 12).Head(pitch: 12).Legs(Leg(10, 70, 8), Foot(13, -5, 26, 25)).Arms(Arm(15, 55, 30))),
        (1.2, Beaten.At(0, 27, -3).Bent(pitch: 14).Head(pitch: -4)),
        (1.45, Beaten.Bent(pitch: 46).Head(pitch: 36)),
        (1.9, Beaten.Head(30, -16)),
        (2.3, Beaten.Head(30, 14)),
        (2.8, Beaten)).Once(2.8f);

    /// <summary>The boot lands at 0.5 s, when the doors give way.</summary>
    public static Clip KickDoor { get; } = Keys(
        (0, Ready),
        (0.16, Ready.At(-4, 43, -3).Turned(8, 22).Bent(10, 10).Arms(Arm(35, 95, 26))),
        (0.38, Ready.At(-9, 48, 2).Turned(-10, 0).Bent(pitch: 24).Legs(LeftFoot, Leg(105, 125, 6, toes: -10))
            .Arms(Arm(45, 90, 34), Arm(10, 90, 40))),
        (0.5, Ready.At(-8, 47, 14).Turned(-32, -16).Bent(20, 16).Legs(LeftFoot, Leg(68, 2, 10, toes: -15))
            .Arms(Arm(40, 70, 50), Arm(-45, 35, 45))),
        (0.62, Ready.At(-8, 47, 13).Turned(-28, -14).Bent(20, 14).Legs(LeftFoot, Leg(68, 12, 10, toes: -10))
            .Arms(Arm(36, 70, 52), Arm(-40, 35, 48))),
        (0.78, Ready.At(-5, 47, 5).Turned(pitch: -4).Bent(pitch: 12).Legs(LeftFoot, Leg(45, 95, 10)).Arms(Arm(50, 70, 30))),
        (0.95, Ready.Shifted(0, -6, 0).Bent(10, -10).Arms(Aim(12))),
        (1.3, Ready.Shifted(0, -4, 0).Bent(6, -10).Arms(Aim(10)))).Once(1.6f, (0.5f, ClipEvents.Landing));

    /// <summary>For the arms alone: flicks the empty clips out, takes new ones off the belt and snaps the guns shut.</summary>
    public static Clip Reload { get; } = Keys(
        (0, Ready.Arms(Arm(45, 85, 26))),
        (0.18, Ready.Arms(Arm(48, 100, 40, 38, wrist: -18))),
        (0.32, Ready.Arms(Arm(4, 40, 44, 45, wrist: 12))),
        (0.46, Ready.Arms(Arm(0, 46, 42, 40))),
        (0.7, Ready.Arms(Arm(-42, 102, 32, 0, wrist: -10))),
        (0.82, Ready.Arms(Arm(-26, 76, 24, 0, wrist: -10))),
        (1.05, Ready.Arms(Arm(54, 104, 38, 36, wrist: -20))),
        (1.2, Ready.Arms(Arm(78, 34, 22, wrist: 12))),
        (1.53, Ready.Arms(Arm(35, 75, 24, wrist: 12)))).Once(1.53f);
}
