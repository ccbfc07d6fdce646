/*
 * Maps a scripted action to its animator trigger, an optional first pose and an optional move. Of
 * builds a fresh record through small factories that hold the numbers shared by similar actions,
 * and EnemyCharacter asks for it twice: at creation for the pose, and again when the action
 * starts. TravelAt computes the move as a function of time, without touching the scene. Times are
 * for animation speed 1, so a caller playing at another speed has to divide them by it.
 */
namespace Stillshot.Game.World;

/// <summary>What an <see cref="EnemyActionType"/> tells the animator, and the move that goes with it at animation speed 1.</summary>
public sealed record EnemyAction(string Trigger)
{
    /// <summary>
    /// Shared with EnemyCharacter, which lifts the enemy by this much before the slide; the two
    /// must agree for him to land where he was placed.
    /// </summary>
    public const float ROPE_SLIDE_DISTANCE = 3;

    /// <summary>
    /// Holds the move back at the start of a side jump: with 0.1 of delay and 0.5 of movement,
    /// TravelAt gives 0 at 0.1, half of the 0.75 at 0.35 and the whole at 0.6.
    /// </summary>
    private const float SideJumpWindUp = 0.1f;

    /// <summary>The animator flag that holds the enemy in the action's first pose until it starts.</summary>
    public string? FirstPoseFlag { get; private init; }

    /// <summary>The trigger is also fired at creation.</summary>
    public bool IsPosedByTrigger { get; private init; }

    /// <summary>Along the enemy's own axes, except on a rope.</summary>
    public Vector3 Offset { get; private init; }

    /// <summary>0 for an action without a move.</summary>
    public float Seconds { get; private init; }

    public Ease Ease { get; private init; }
    /// <summary>
    /// Seconds before the move begins; EnemyCharacter divides it by the animation speed, like
    /// Seconds.
    /// </summary>
    public float Delay { get; private init; }

    /// <summary>The enemy is in the air, so the move goes on when it shoots.</summary>
    public bool IsKept { get; private init; }

    /// <summary>None for a value that is not an action.</summary>
    public static EnemyAction? Of(EnemyActionType type) => type switch
    {
        EnemyActionType.Stand => new("AimingStand"),
        EnemyActionType.GoLeft => Moving("AimingGoLeft", Vector3.Right * 10, 7),
        EnemyActionType.GoRight => Moving("AimingGoRight", Vector3.Left * 10, 7),
        EnemyActionType.GetUp => new EnemyAction("AimingGetUp").From("AimingGetUp0"),
        EnemyActionType.Peek => new EnemyAction("AimingPeek").From("AimingPeek0"),
        EnemyActionType.Knee => new("StandOnKnee"),
        EnemyActionType.WallShooting => new EnemyAction("AimingWallShooting").From("AimingWallShooting0"),
        EnemyActionType.CrouchingLeft => Moving("Crouching", Vector3.Right * 10, 7).From("Crouching0"),
        EnemyActionType.DiveRoll => Moving("DiveRoll", Vector3.Forward, 1).From("DiveRoll0"),
        EnemyActionType.DoorKick => new EnemyAction("DoorKick").From("DoorKick0"),
        EnemyActionType.FlipLeft => Flipping("FlipLeft", Vector3.Right * 3),
        EnemyActionType.FlipLeftLifted => Flipping("FlipLeft", new(3, -2, 0)),
        EnemyActionType.GoLeftNew => Moving("AimingGoLeftNew", Vector3.Right * 10, 7),
        EnemyActionType.GoRightNew => Moving("AimingGoRightNew", Vector3.Left * 10, 7),
        EnemyActionType.FlipRight => Flipping("FlipRight", Vector3.Left * 3),
        EnemyActionType.JumpOver => Vaulting("JumpOver"),
        EnemyActionType.Slide => Moving("Slide", Vector3.Forward * 3, 3, Ease.OutQuad),
        EnemyActionType.WallRunLeft => Moving("WallRunLeft", Vector3.Forward * 3, 3, Ease.OutQuad),
        EnemyActionType.SimpleJump => new("SimpleJump"),
        EnemyActionType.RunningFast => Running("RunningFast"),
        EnemyActionType.JumpLeft => Moving("JumpRight", Vector3.Right * 0.75f, 0.5f) with { Delay = SideJumpWindUp },
        EnemyActionType.JumpRight => Moving("JumpLeft", Vector3.Left * 0.75f, 0.5f) with { Delay = SideJumpWindUp },
        EnemyActionType.EnemyJumpStand => Moving("EnemyJumpStand", Vector3.Forward, 1.5f),
        EnemyActionType.EnemyJumpShoot => Moving("EnemyJumpShoot", Vector3.Forward, 1.5f),
        EnemyActionType.RopeSlide => Moving("RopeSlide", Vector3.Down * ROPE_SLIDE_DISTANCE, 1, Ease.OutQuad),
        EnemyActionType.ShieldStrafe => Moving("ShieldStrafe", Vector3.Left, 1.5f).From("ShieldStrafe0"),
        EnemyActionType.ShieldStrafeForward => Moving("ShieldStrafeForward", Vector3.Right, 1.5f).From("ShieldStrafeForward0"),
        EnemyActionType.ShieldWalk => Moving("ShieldWalk", Vector3.Forward, 1.5f).From("ShieldWalk0"),
        EnemyActionType.CarBack1 => Carried("CarBack1"),
        EnemyActionType.CarBack2 => Carried("CarBack2"),
        EnemyActionType.CarBack3 => Carried("CarBack3"),
        EnemyActionType.JumpOverShield => Vaulting("JumpOverShield"),
        EnemyActionType.RunningAimingLeft => Running("RunningAimingLeft"),
        EnemyActionType.RunningAimingRight => Running("RunningAimingRight"),
        EnemyActionType.RunningAimingForward => Running("RunningAimingForward"),
        EnemyActionType.JetPack => Carried("JetPack"),
        _ => null,
    };

    /// <summary>How far the move has come, if nothing has stopped it.</summary>
    public Vector3 TravelAt(float time) => Offset * Ease.Evaluate(Scalar.InverseLerp(Delay, Delay + Seconds, time));

    /// <summary>
    /// Delay stays 0 unless a with expression sets it, and a call that names no ease moves at
    /// constant speed: GoLeft covers 5 of its 10 units after 3.5 of 7 seconds.
    /// </summary>
    private static EnemyAction Moving(string trigger, Vector3 offset, float seconds, Ease ease = Ease.Linear) =>
        new(trigger) { Offset = offset, Seconds = seconds, Ease = ease };

    private static EnemyAction Running(string trigger) => Moving(trigger, Vector3.Forward * 6, 4);

    /// <summary>
    /// IsKept leaves the tween running through a shot; otherwise the flip would halt in mid-air.
    /// </summary>
    private static EnemyAction Flipping(string trigger, Vector3 offset) => Moving(trigger, offset, 3, Ease.OutQuad) with { IsKept = true };

    private static EnemyAction Vaulting(string trigger) => Moving(trigger, Vector3.Forward * 5, 2, Ease.InOutSine) with { IsKept = true };

    /// <summary>
    /// Seconds stays 0, so no position tween is made. JetPack gets its movement from the way points
    /// in EnemyCharacter instead.
    /// </summary>
    private static EnemyAction Carried(string trigger) => new(trigger) { IsPosedByTrigger = true };

    /// <summary>
    /// The with copy keeps the trigger and move set before, so this can end a chain after Moving.
    /// </summary>
    private EnemyAction From(string firstPose) => this with { FirstPoseFlag = firstPose };
}
