namespace Stillshot.Game.World;

/// <summary>The one scripted action that an enemy plays. Left and right are mostly as the player sees them.</summary>
public enum EnemyActionType
{
    Stand, GoLeft, GoRight, GetUp, Peek, Knee, WallShooting, CrouchingLeft, DiveRoll, DoorKick,
    FlipLeft, FlipLeftLifted, GoLeftNew, GoRightNew, FlipRight, JumpOver, Slide, WallRunLeft, SimpleJump, RunningFast,
    JumpLeft, JumpRight, EnemyJumpStand, EnemyJumpShoot, RopeSlide, ShieldStrafe, ShieldStrafeForward, ShieldWalk, CarBack1, CarBack2,
    CarBack3, JumpOverShield, RunningAimingLeft, RunningAimingRight, RunningAimingForward, JetPack,
}
