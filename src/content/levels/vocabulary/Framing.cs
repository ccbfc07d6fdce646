using static Stillshot.Game.Levels.TimeZoneType;

namespace Stillshot.Content.Levels;

/// <summary>
/// Where a zone's camera is, from the player's feet as he faces the middle of the enemies, and how it turns from looking at them.
/// </summary>
/// <param name="Side">To his right.</param>
/// <param name="Tilt">Degrees down, which lifts the enemies above the middle of the picture and makes room for the player below.</param>
/// <param name="Roll">Degrees, for a little drama.</param>
public sealed record Framing(double Side, double Height, double Back, double Tilt = 4, double Roll = 0, double Fov = 68)
{
    /// <summary>Just high enough to see the enemies' feet over the player at the top of that move.</summary>
    public static Framing For(TimeZoneType move) => move switch
    {
        Slide => new(0.2, 1.4, 1.9),
        SlideLeft => new(-0.1, 1.25, 1.9, Roll: 3),
        SlideForwardLeft => new(-0.05, 1.35, 2.1, Roll: 3),
        SlideForwardRight => new(0.05, 1.35, 2.1, Roll: -3),
        JumpForwardLeft => new(-0.05, 2, 2.1, Roll: 4),
        JumpForwardRight => new(0.05, 2, 2.1, Roll: -4),
        Jump or JumpOverObstacle => new(0.1, 2.4, 2),
        ButterflyTwirl => new(0.1, 2.5, 2),
        JumpOver or FlipForward => new(0.1, 2.85, 2),
        FlipLeft => new(0.05, 2.65, 2.1, Roll: 4),
        FlipRight => new(-0.05, 2.65, 2.1, Roll: -4),
        JumpSpring => new(0.1, 3.35, 2),
        RunWallLeft => new(0.3, 3.05, 2, Roll: -5),
        RunWallRight => new(-0.3, 3.05, 2, Roll: 5),
        _ => new(0.15, 2, 2.1),
    };

    /// <summary>With no enemies to look at, the camera keeps to the run and looks a few steps ahead of the player.</summary>
    internal CameraSettings ToSettings(bool hasEnemies)
    {
        const double LookAhead = 4.5;
        var pitch = hasEnemies ? Tilt : Tilt + double.RadiansToDegrees(Math.Atan2(Height - 0.5, Back + LookAhead));
        return new()
        {
            cameraPosition = (Xyz)(Side + CameraGameplayController.AnchorToTheLeft, Height, -Back),
            cameraRotation = (Xyz)(pitch, 0, Roll),
            fov = (float)Fov,
            isLookAtTarget = hasEnemies,
        };
    }
}
