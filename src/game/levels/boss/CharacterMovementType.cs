namespace Stillshot.Game.Levels;

// A fighter's animator trigger is the movement type's name followed by the name of its kind, such as "RunWallLeft".
public enum CharacterMovementType { None, Run, Jump, Stand }

public enum StandType { Idle, Lose, Victory, KickDoor }

public enum RunType { Simple, WallLeft, WallRight, SlideLeft, SlideRight, SlideForwardLeft, SlideForwardRight }

public enum JumpType
{
    Simple, Roll, FlipBack, FlipForward, FlipLeft, FlipRight, ForwardLeft, ForwardRight, Over, OverObstacle, JumpButterflyTwirl,
}
