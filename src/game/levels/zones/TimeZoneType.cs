/*
 * Numbers each move explicitly; 5 is unused, so the values cannot serve as a gapless index, and a
 * new move needs a number of its own.
 */
namespace Stillshot.Game.Levels;

/// <summary>The move the player makes through a zone.</summary>
public enum TimeZoneType
{
    Run = 0,
    Jump = 1,
    JumpSpring = 2,
    Slide = 3,
    SlideLeft = 4,
    RunWallLeft = 6,
    FlipLeft = 7,
    FlipRight = 8,
    SlideForwardRight = 9,
    SlideForwardLeft = 10,
    JumpForwardRight = 11,
    JumpForwardLeft = 12,
    JumpOverObstacle = 13,
    JumpOver = 14,
    FlipForward = 15,
    ButterflyTwirl = 16,
    RunWallRight = 17,
    HelicopterJump = 18,
}
