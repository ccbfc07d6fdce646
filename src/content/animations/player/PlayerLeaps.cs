/*
 * Defines each airborne move as a Leap: timed poses, mostly varied from Air or Tuck, and the time
 * at which the left foot strikes. PlayerGraphs mirrors, throws or shortens them as each graph
 * needs, and Leap.ToClip blends the end into the sprint. WallRunLeft is the exception in its
 * making, as it splices the sprint along the wall between two short sets of keys. DiveLeft takes
 * its skid from PlayerHeldMoves, which must not read this class in return, or one of the two would
 * see values not yet set.
 */
using static Stillshot.Content.Animations.Limbs;
using static Stillshot.Content.Animations.Motion;
using static Stillshot.Content.Animations.PlayerRun;

namespace Stillshot.Content.Animations;

/// <summary>
/// The hero's moves through the air, keyed without their height. Each does its tumbling early and is open, facing the fight with
/// both guns out, from 0.65 s, when slow motion sets in. They are seen from behind, so limbs go out to the sides.
/// </summary>
internal static class PlayerLeaps
{
    /// <summary>
    /// The base that keys in the air start from, with the body at 52 and both guns aimed. A key
    /// states only what differs: the Jump poses at 0.66 and 0.87 s name no arms and so keep the
    /// guns out. Heights given with At, as in Vault and DiveLeft, replace the 52 and do not follow
    /// a change made here. It must stay above Tuck and the leaps, which read it while the class is
    /// being set up.
    /// </summary>
    private static readonly Pose Air = Pose.Standing.At(0, 52, 0).Arms(Aim(18, -4));
    /// <summary>
    /// The balled-up pose for the fast part of a somersault, shared by Backflip, FlipForward and
    /// Roll, so a change shows in all three. Roll gives it new heights, from 55 down to 18 and up
    /// to 24, because there the body goes along the floor instead of turning in the air.
    /// </summary>
    private static readonly Pose Tuck = Air.Bent(pitch: 45).Head(pitch: 20).Legs(Leg(112, 135, 12)).Arms(Arm(30, 70, 38, 22));

    /// <summary>
    /// The last key and LandsAt have to agree. ToClip blends into the sprint from 0.05 s before
    /// LandsAt to 0.06 s after it, here from 0.95 to 1.06 s, and puts the landing event at 1 s and
    /// a footstep at 1.24 s. With LandsAt too early the sprint would cut in before the foot reaches
    /// down; too late, and the figure would hang in its last pose. The other leaps keep the same
    /// rule.
    /// </summary>
    public static Leap Jump { get; } = new(Keys(
        (0, TakeOff),
        (0.22, Air.Turned(pitch: 12).Bent(-20, -16).Legs(Leg(88, 70), Leg(-42, 30, toes: 50)).Arms(Arm(-45, 35, 42), Arm(125, 40, 36))),
        (0.44, Air.Turned(14, 0, 6, 10).Bent(-16, -8).Legs(Leg(102, 118, 18), Leg(-34, 70, 24)).Arms(Arm(45, 75, 62), Arm(110, 60, 48))),
        (0.66, Air.Turned(18, 0, 22, 20).Bent(0, -22, -14).Legs(Leg(108, 134, 40), Leg(-12, 26, 40, toes: 55))),
        (0.87, Air.Turned(12, 0, 15, 14).Bent(6, -16, -10).Legs(Leg(92, 112, 30), Leg(-12, 62, 34, toes: 50))),
        (1, TouchDown)), LandsAt: 1);

    /// <summary>
    /// Pitch runs on past a half turn instead of wrapping, so that the keys keep turning the same
    /// way. It ends at -354, which is TouchDown's own 6 less a full 360; writing 6 there would
    /// unwind the flip. From 0.12 to 0.47 s the body turns 213 degrees, and from 0.66 s to the
    /// landing only 50, which leaves it nearly steady while it shoots.
    /// </summary>
    public static Leap Backflip { get; } = new(Keys(
        (0, TakeOff.Turned(pitch: -4).Arms(Arm(70, 40, 26))),
        (0.12, Air.Turned(pitch: -42).Bent(pitch: -32).Head(pitch: -25).Legs(Leg(25, 40), Leg(-12, 25)).Arms(Arm(150, 20, 34))),
        (0.3, Tuck.Turned(pitch: -150)),
        (0.47, Tuck.Turned(pitch: -255).Bent(pitch: 20).Legs(Leg(70, 105, 14)).Arms(Arm(40, 40, 60))),
        (0.66, Air.Turned(-304, 0, -10).Bent(-30, 0, 8).Looking(pitch: 15).Legs(Leg(48, 122, 46), Leg(-12, 28, 30, toes: 55))
            .Arms(Aim(20, -16))),
        (0.87, Air.Turned(-334, 0, -7).Bent(-8, 0, 6).Looking(pitch: 8).Legs(Leg(74, 112, 38), Leg(-6, 58, 28)).Arms(Aim(20, -10))),
        (1, TouchDown.Turned(pitch: -354))), LandsAt: 1);

    /// <summary>A no-handed cartwheel that hangs upside down, legs split, through the slow motion.</summary>
    public static Leap FlipLeft { get; } = new(Keys(
        (0, TakeOff.Turned(pitch: 6, roll: 8)),
        (0.2, Air.Turned(roll: 48).Bent(roll: 24).Legs(Leg(20, 45, 12), Leg(0, 10, 52, toes: 50))
            .Arms(Arm(10, 30, 50), Arm(20, 35, 135))),
        (0.45, Air.Turned(roll: 104).Bent(roll: 16).Legs(Leg(10, 20, 44, toes: 50), Leg(-6, 10, 54, toes: 50)).Arms(Arm(55, 40, 62))),
        (0.68, Air.Turned(roll: 142, twist: -14).Bent(-14, 12, -16).Legs(Leg(46, 112, 40, toes: 50), Leg(-14, 6, 56, toes: 55))
            .Arms(Aim(-14))),
        (0.9, Air.Turned(roll: 208, twist: 10).Bent(-8, -8, -24).Legs(Leg(24, 64, 48, toes: 50), Leg(-6, 22, 54, toes: 55))
            .Arms(Aim(-14))),
        (1.07, Air.Turned(roll: 298).Bent(6, 0, -20).Legs(Leg(30, 45, 26), Leg(10, 65, 30))),
        (1.2, TouchDown.Turned(pitch: 6, roll: 356))), LandsAt: 1.2f);

    /// <summary>
    /// Turns the other way from Backflip and ends at 366, TouchDown's 6 plus a full turn. The
    /// ordinary graph plays it over 1.25 s with an arc of 0.85 added by Thrown. The boss fight
    /// squeezes it into 1 s, so the opening pose keyed at 0.7 s is reached at 0.56 s, and the
    /// landing still matches because Lasting changes LandsAt along with the speed.
    /// </summary>
    public static Leap FlipForward { get; } = new(Keys(
        (0, TakeOff.Arms(Arm(110, 40, 28))),
        (0.14, Air.Turned(pitch: 42).Bent(pitch: 25).Head(pitch: 15).Legs(Leg(30, 60), Leg(-5, 35)).Arms(Arm(90, 45, 34))),
        (0.32, Tuck.Turned(pitch: 150)),
        (0.5, Tuck.Turned(pitch: 268)),
        (0.7, Air.Turned(322, 0, -20).Bent(28, 0, 12).Legs(Leg(44, 6, 42, toes: 45), Leg(44, 128, 44)).Arms(Aim(20, -12))),
        (1.05, Air.Turned(346, 0, -11).Bent(18, 0, 8).Legs(Leg(46, 20, 32), Leg(24, 116, 36)).Arms(Aim(18, -6))),
        (1.25, TouchDown.Turned(pitch: 366))), LandsAt: 1.25f);

    /// <summary>A full turn about the body's length while it lies flat in the air.</summary>
    public static Leap ButterflyTwirl { get; } = new(Keys(
        (0, TakeOff.Turned(pitch: 22, twist: -25).Arms(Arm(-20, 30, 70), Arm(60, 70, 30))),
        (0.16, Air.Turned(58, -14, 0, 35).Bent(yaw: 25).Head().Legs(Leg(10, 30, 18), Leg(-30, 12, 30))
            .Arms(Arm(-15, 45, 60), Arm(70, 70, 55))),
        (0.33, Air.Turned(80, -8, 0, 150).Head(yaw: 25).Legs(Leg(0, 22, 10), Leg(-6, 12, 14)).Arms(Arm(20, 85, 30, -10))),
        (0.5, Air.Turned(78, 8, 0, 262).Head(yaw: 35).Legs(Leg(12, 30, 22), Leg(-12, 12, 26)).Arms(Arm(55, 70, 42, 10))),
        (0.7, Air.Turned(66, 22, 0, 326).Bent(-30, 8).Legs(Leg(34, 92, 46), Leg(-26, 8, 34, toes: 55)).Arms(Aim(12, -8))),
        (1.03, Air.Turned(48, 12, 0, 372).Bent(-24, -10).Legs(Leg(68, 92, 32), Leg(-32, 26, 40, toes: 55))),
        (1.25, TouchDown.Turned(pitch: 8, twist: 360))), LandsAt: 1.25f);

    /// <summary>A speed vault: a hand on the obstacle, both legs swept out to the right.</summary>
    public static Leap Vault { get; } = new(Keys(
        (0, TakeOff),
        (0.22, Air.Turned(pitch: 10, roll: 32).Bent(14, 0, -10).Legs(Leg(60, 90, 0), Leg(40, 50, 26)).Arms(Aim(-25, -45), Arm(40, 50, 80))),
        (0.45, Air.At(6, 48, 0).Turned(-8, 0, 66).Bent(18, 0, -26).Legs(Leg(52, 62, -4), Leg(36, 14, 20, toes: 50))
            .Arms(Hold(-60, -72, 10, -20, -10), Arm(50, 40, 85))),
        (0.68, Air.At(4, 50, 0).Turned(-16, 0, 52).Bent(24, 0, -28).Legs(Leg(62, 112, 6), Leg(44, 8, 24, toes: 45))),
        (0.87, Air.Turned(-10, 0, 28).Bent(20, 0, -16).Legs(Leg(56, 72, 4), Leg(30, 58, 22))),
        (1, TouchDown)), LandsAt: 1);

    /// <summary>Dives at the obstacle, then pulls the legs through in a wide straddle.</summary>
    public static Leap Straddle { get; } = new(Keys(
        (0, TakeOff.Arms(Arm(-30, 30, 28))),
        (0.24, Air.Turned(pitch: 52).Bent(pitch: -18).Legs(Leg(-4, 30, 8, toes: 55), Leg(-14, 14, 8, toes: 55)).Arms(Arm(140, 20, 26))),
        (0.46, Air.Turned(pitch: 38).Bent(pitch: 16).Legs(Leg(95, 125, 26)).Arms(Aim(10, -50))),
        (0.68, Air.Turned(pitch: 2).Bent(pitch: 20).Legs(Leg(78, 8, 58, toes: 50)).Arms(Aim(8, -12))),
        (1, Air.Turned(pitch: -4).Bent(pitch: 18).Legs(Leg(62, 24, 48, toes: 45)).Arms(Aim(10, -6))),
        (1.25, TouchDown)), LandsAt: 1.25f);

    /// <summary>Flies flat on the left side, shooting; meets the floor at 1 s, skids on and scrambles up.</summary>
    public static Leap DiveLeft { get; } = new(Keys(
        (0, TakeOff.Turned(pitch: 22)),
        (0.25, Air.Turned(52, -22, 0, 26).Bent(pitch: -12).Legs(Leg(42, 80), Leg(-14, 14, toes: 55)).Arms(Arm(110, 50, 34))),
        (0.62, Air.At(4, 46, 0).Turned(70, -44, 0, 58).Bent(-16, 0, -14).Legs(Leg(-10, 16, 8, toes: 55), Leg(44, 92, 22))
            .Arms(Aim(-8), Aim(8))),
        (0.86, Air.At(4, 30, 0).Turned(76, -42, 0, 62).Bent(-14, 0, -18).Legs(Leg(-6, 30, 2, toes: 55), Leg(36, 78, 24))
            .Arms(Aim(-4, 3), Aim(4))),
        (1.02, PlayerHeldMoves.OnLeftSide.Shifted(0, 2, 0).Bent(-14, 0, -22).Legs(Leg(-10, 44, 2, toes: 55), Leg(20, 84, 40))),
        (1.17, PlayerHeldMoves.OnLeftSide),
        (1.28, Pose.Blend(PlayerHeldMoves.OnLeftSide, Rising, 0.4f).At(0, 29, 0)),
        (1.39, Rising),
        (1.53, TouchDown.At(0, 43, 0))), LandsAt: 1.53f)
    { Skid = 0.53f };

    /// <summary>A low dive and a roll along the floor.</summary>
    public static Leap Roll { get; } = new(Keys(
        (0, TakeOff.Turned(pitch: 25)),
        (0.24, Air.At(0, 56, 0).Turned(pitch: 85).Bent(pitch: 8).Legs(Leg(5, 30), Leg(-10, 15, toes: 55)).Arms(Arm(135, 30, 30))),
        (0.38, Tuck.At(0, 55, -4).Turned(pitch: 132).Bent(pitch: 56).Head(pitch: 40).Legs(Leg(50, 85, 12))),
        (0.49, Tuck.At(0, 43, 0).Turned(pitch: 192).Bent(pitch: 62).Head(pitch: 40)),
        (0.61, Tuck.At(0, 18, 4).Turned(pitch: 268).Bent(pitch: 55)),
        (0.78, Tuck.At(0, 24, 0).Turned(pitch: 345).Looking().Legs(Leg(92, 118, 8), Leg(70, 140, 12)).Arms(Aim(12))),
        (1, TouchDown.At(0, 42, 0).Turned(pitch: 374))), LandsAt: 1);

    /// <summary>Sprinting along a wall 0.45 to the left, leaning out from it.</summary>
    public static Motion OnLeftWall { get; } = PlayerRun.Motion.With(pose =>
        pose.Arms(Aim(-10, -2), Aim(12, 6)).Banked(-58) with { Bend = new(pose.Bend.X, pose.Bend.Y * 0.6f, 26), Nod = new(0, 0, 14) });

    /// <summary>Hops onto the wall, and off again as the game lets the figure down.</summary>
    public static Leap WallRunLeft { get; } = new(
        Keys((0, TakeOff), (0.25, Air.Legs(Leg(60, 90, 20), Leg(0, 50)).Banked(-40)))
            .Into(OnLeftWall.Delayed(0.26f), 0.08f, 0.28f)
            .Into(Keys((1.2, Air.Legs(Leg(70, 110, 14), Leg(-10, 70, 18)).Banked(-34)), (1.5, TouchDown)), 1.08f, 1.28f),
        LandsAt: 1.5f);
}
