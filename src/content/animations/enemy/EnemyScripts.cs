/*
 * Gives each enemy action its script: a motion keyed by time, how long it lasts and the pose it
 * rests in. For pairs the stance's poses with the action's guide and picks the method that does
 * the keying, and EnemyGraphs makes waiting, acting and idle states from the result. The actions
 * keyed here don't counter the game's move, so any step aside is in the poses themselves. Times
 * should agree with the guide, whose StopsAt places the idle event in the same clip.
 */
using static Stillshot.Content.Animations.EnemyPoses;
using static Stillshot.Content.Animations.Limbs;
using static Stillshot.Content.Animations.Motion;

namespace Stillshot.Content.Animations;

/// <summary>Keys one action in one stance. This part has the actions on the spot.</summary>
internal sealed partial class EnemyScripts(EnemyPoses poses, EnemyActionGuide guide)
{
    /// <summary>
    /// Ready builds its pose anew at each read, so it is read once here for the many keys that
    /// start from it.
    /// </summary>
    private readonly Pose _ready = poses.Ready;

    public static EnemyScript For(EnemyActionType type, EnemyPoses poses)
    {
        // Of throws for a type that has no guide, before the switch is reached. A new action type
        // therefore needs a row there as well as an arm here.
        var act = new EnemyScripts(poses, EnemyActionGuide.Of(type));
        return type switch
        {
            EnemyActionType.Stand => act.TakeAim(),
            EnemyActionType.GetUp => act.GetUp(),
            EnemyActionType.Peek => act.Peek(),
            EnemyActionType.Knee => act.Kneel(),
            EnemyActionType.WallShooting => act.SwingRoundCorner(),
            EnemyActionType.DoorKick => act.KickDoor(),
            EnemyActionType.RopeSlide => act.SlideDownRope(),
            EnemyActionType.CarBack1 => act.RideSeated(),
            EnemyActionType.CarBack2 => EnemyScript.Holding(poses.Kneeling),
            EnemyActionType.CarBack3 => act.RideStanding(),
            EnemyActionType.JetPack => act.Hover(),

            EnemyActionType.GoLeft or EnemyActionType.GoRight => act.JogSideways(),
            EnemyActionType.GoLeftNew or EnemyActionType.GoRightNew => act.Sidestep(period: 0.35f, poses.Braced(poses.Ready)),
            EnemyActionType.ShieldStrafe => act.Sidestep(period: 0.5f, poses.Ready.Shifted(0, -3, 0)),
            EnemyActionType.CrouchingLeft => act.Scuttle(),
            EnemyActionType.ShieldStrafeForward or EnemyActionType.ShieldWalk => act.Stalk(),
            EnemyActionType.RunningFast => act.Charge(),
            EnemyActionType.RunningAimingForward => act.RunAiming(yaw: 0),
            EnemyActionType.RunningAimingLeft => act.RunAiming(yaw: -85),
            EnemyActionType.RunningAimingRight => act.RunAiming(yaw: 85),

            EnemyActionType.DiveRoll => act.DiveRoll(),
            EnemyActionType.FlipLeft or EnemyActionType.FlipLeftLifted or EnemyActionType.FlipRight => act.SideFlip(),
            EnemyActionType.JumpOver => act.Vault(),
            EnemyActionType.JumpOverShield => act.Hurdle(),
            EnemyActionType.Slide => act.Slide(),
            EnemyActionType.WallRunLeft => act.WallRun(),
            EnemyActionType.SimpleJump => act.JumpUp(),
            EnemyActionType.JumpLeft or EnemyActionType.JumpRight => act.SideJump(),
            EnemyActionType.EnemyJumpStand => act.Pounce(),
            EnemyActionType.EnemyJumpShoot => act.JumpShooting(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>
    /// The last key in the list gives both the duration and the rest pose, so keys belong in order
    /// of time and there must be at least one.
    /// </summary>
    private static EnemyScript Keyed(params (double Time, Pose Pose)[] keys) => new(Keys(keys), (float)keys[^1].Time, keys[^1].Pose);

    /// <summary>
    /// Draws the gun in, dips 5 below the ready height at 0.5 s and settles. Ending on the plain
    /// ready pose lets it share an idle with other actions that do.
    /// </summary>
    private EnemyScript TakeAim() => Keyed(
        (0, _ready),
        (0.25, poses.Guarded(_ready.At(-3, 47.5f, -3).Turned(yaw: 10).Bent(-8, 14).Looking(0, 0, 8))),
        (0.5, _ready.Shifted(2, -5, 4)),
        (0.85, _ready));

    /// <summary>
    /// Sinks 2 below the kneeling height at 0.42 s and comes back up, which gives the drop some
    /// weight. The enemy stays on its knee, as that is the last key.
    /// </summary>
    private EnemyScript Kneel() => Keyed(
        (0, _ready),
        (0.16, poses.Guarded(_ready.At(0, 48, 0).Legs(Leg(45, 65, 12), Leg(-5, 60, 10)))),
        (0.42, poses.Kneeling.Shifted(0, -2, 0).Bent(pitch: 26)),
        (0.7, poses.Kneeling));

    /// <summary>The game keeps this enemy turned 150 degrees from the player, so it springs up and spins back by as much.</summary>
    private EnemyScript GetUp() => Keyed(
        (0, poses.Ducked),
        (0.12, poses.Ducked.Shifted(0, -1, 0).Looking(10, -60)),
        (0.28, poses.Guarded(poses.Stretched.Bent(6, -30).Looking(0, -80))),
        (0.43, poses.Guarded(poses.Airborne.At(0, 62, 0).Legs(Leg(35, 65, 12), Leg(10, 50, 14)).Looking(0, -50)).Facing(-85)),
        (0.58, poses.Stretched.Facing(-150)),
        (0.72, _ready.Shifted(0, -5, 0).Facing(-150)),
        (1, _ready.Facing(-150)));

    private EnemyScript Peek()
    {
        // The body waits at -65, the 0.65 to the side that the guide speaks of, with a foot on
        // either side of it. The enemy itself stands where it was placed; only the pose is moved.
        var (hiddenLeft, hiddenRight) = (Foot(-76, 0, -12), Foot(-55, 2, 14));
        var hidden = poses.Guarded(_ready.At(-65, 46, 0).Turned().Legs(hiddenLeft, hiddenRight));
        // Steps out to about where the enemy was placed but keeps leaning back towards the cover.
        // The feet are fixed at -33 and 10, so the body can settle over them in the last keys.
        var leaning = poses.Aiming(_ready.At(-6, 40, 0).Turned(roll: -12).Bent(6, 0, -20).Looking(4, 0, -6)
            .Legs(Foot(-33, -2, -25), Foot(10, 4, 22)));
        // The left foot keeps its place until 0.24 s, with the heel coming up, while the right leg
        // swings out. Both are off the floor at 0.38 and planted from 0.5 on. The last key is the
        // lean, so the enemy goes on peeking and doesn't straighten up.
        return Keyed(
            (0, hidden),
            (0.1, hidden.At(-61, 42, 0).Bent(8, 0, -12).Looking(0, 20, -12)),
            (0.24, hidden.At(-46, 47, 0).Turned(roll: -10).Bent(4, 0, -16).Legs(Foot(-76, 0, -12, heel: 40), Leg(30, 55, 34))),
            (0.38, leaning.At(-24, 49, 0).Legs(Leg(5, 50, 14), Leg(20, 25, 40))),
            (0.5, leaning.At(-9, 41, 0)),
            (0.64, leaning.Shifted(2, -2, 0)),
            (0.9, leaning));
    }

    /// <summary>Waits with its back to the wall, then whirls round the corner.</summary>
    private EnemyScript SwingRoundCorner()
    {
        // Hidden on the other side from Peek, at +65, and turned 180 degrees. The feet's angles,
        // 168 and 195, are turned along with the body.
        var flat = poses.Guarded(_ready.At(65, 47, 0).Turned(yaw: 180).Bent(pitch: -4).Head(yaw: 55)
            .Legs(Foot(75, -2, 168), Foot(55, -2, 195)));
        // Faces the player at 360 rather than 0, so that the turn runs on through 180, 255 and 348
        // and doesn't swing back. The feet follow suit: 342 and 382 are -18 and 22 with a full
        // turn added.
        var braced = poses.Braced(_ready.Shifted(-2, -3, 0).Turned(4, 360, 6).Bent(8, 0, 8).Legs(Foot(-17, 4, 342), Foot(17, -3, 382)));
        return Keyed(
            (0, flat),
            (0.12, flat.At(62, 41, 0).Bent(8, 22)),
            (0.3, poses.Guarded(flat.At(38, 52, 0).Turned(yaw: 255).Bent(4, 28).Looking().Legs(Leg(30, 60, 16), Leg(10, 45, 12)))),
            (0.5, braced.At(4, 46, 0).Turned(4, 348, 2)),
            (0.64, braced.Shifted(-2, -3, 0)),
            (0.9, braced));
    }

    /// <summary>The boot lands at 0.25 s, when the game kicks the door.</summary>
    private EnemyScript KickDoor()
    {
        // The left foot stays at its ready place through the kick, and the body leans back over
        // it. The arms are set here outright, so the gun is off the player until the leg comes
        // down.
        var kicking = _ready.At(-9, 46, 10).Turned(-30, -14).Bent(22, 14).Legs(LeftFoot, Leg(70, 2, 12, toes: -15))
            .Arms(poses.Free(Arm(35, 70, 55)), Arm(-30, 70, 50));
        // The leg is drawn up by 0.14 s and shoots out in the next 0.11. The key at 0.25 has to
        // keep its time, or the boot and the door come apart.
        return Keyed(
            (0, poses.Guarded(_ready.Shifted(-3, -1, -3).Turned(6, 14))),
            (0.14, poses.Guarded(_ready.At(-10, 47, -1).Turned(pitch: -8).Bent(pitch: 22).Legs(LeftFoot, Leg(105, 125, 8, toes: -10)))),
            (0.25, kicking),
            (0.42, kicking.Legs(LeftFoot, Leg(68, 14, 12, toes: -8))),
            (0.6, poses.Aiming(_ready.At(-7, 46, 3).Legs(LeftFoot, Leg(50, 90, 14)))),
            (0.78, _ready.Shifted(1, -6, 2)),
            (1.05, _ready));
    }

    private EnemyScript SlideDownRope()
    {
        // The figure lands beside the rope, not on it. The last three keys carry this same shift,
        // and so does the rest pose, so the enemy doesn't slide back when the idle takes over.
        var clearOfRope = Place(16, 0, 18);
        // The left hand is put on the rope after Aiming has set both arms. It is not passed
        // through Free, so it holds on in the shield stance too.
        var hanging = poses.Aiming(_ready.At(13, 50, 0).Turned(-8, 0, -8).Bent(4, 0, -8).Legs(Leg(75, 110, 14), Leg(18, 22, -8, toes: 45)))
            with
        { LeftArm = Hand(0, 106, 0, gunRise: 90) };
        // The way down is not in these keys, whose height hardly changes: it comes from the game's
        // move. The pose at 1 s falls on the guide's StopsAt, and the knees give at 1.14.
        return Keyed(
            (0, hanging),
            (0.6, hanging.Shifted(1, 0, 0).Legs(Leg(88, 120, 18), Leg(26, 34, -4, toes: 45))),
            (0.85, hanging.Shifted(2, 0, 4).Legs(Leg(30, 52, 16), Leg(22, 42, 14))),
            (1, _ready.Carried(clearOfRope) with { LeftArm = Arm(120, 50, 36) }),
            (1.14, poses.Landed.Carried(clearOfRope)),
            (1.5, _ready.Carried(clearOfRope)));
    }

    /// <summary>
    /// The left arm replaces the one from Aiming, and a shield bearer keeps the shield up. Motion,
    /// first pose and rest are all this one pose, so the body stays put when the action is
    /// triggered.
    /// </summary>
    private EnemyScript RideSeated() => EnemyScript.Holding(
        poses.Aiming(_ready.At(0, 28, -4).Turned(pitch: -6).Bent(14, 0, -10).Legs(Foot(-14, 18, -14), Foot(14, 21, 14)))
            with
        { LeftArm = poses.Free(Arm(-18, 40, 42)) });

    private EnemyScript RideStanding() => EnemyScript.Holding(
        poses.Aiming(_ready.At(0, 41, 0).Bent(16, 0, 6).Legs(Foot(-20, 6, -24), Foot(19, -6, 24)))
            with
        { LeftArm = poses.Free(Arm(40, 25, 40)) });

    /// <summary>
    /// Soaring goes round the finished body because it adds to the bend and sets the arms. The legs
    /// are given as angles, not as places on the floor, so they hang free.
    /// </summary>
    private EnemyScript Hover() => EnemyScript.Holding(
        poses.Soaring(_ready.At(0, 52, 0).Turned(16, 0, 6).Bent(pitch: -6).Legs(Leg(88, 118, 26, toes: 50), Leg(4, 30, 8, toes: 55))));
}
