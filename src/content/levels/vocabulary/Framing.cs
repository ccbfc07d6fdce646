using static Stillshot.Game.Levels.TimeZoneType;

namespace Stillshot.Content.Levels;

/// <summary>Where a zone's camera is, from the player's feet as he faces the middle of the enemies, and how it turns from looking at them.</summary>
/// <param name="Side">To his right.</param>
/// <param name="Tilt">Degrees down, which lifts the enemies above the middle of the picture and makes room for the player below.</param>
/// <param name="Roll">Degrees, for a little drama.</param>
public sealed record Framing(double Side, double Height, double Back, double Tilt, double Roll = 0, double Fov = 70)
{
    /// <summary>Just high enough to see the enemies' feet over the player at the top of that move.</summary>
    public static Framing For(TimeZoneType move) => move switch
    {
        Slide or SlideForwardLeft => new(0.3, 1.3, 1.9, Tilt: 5),
        SlideLeft or SlideForwardRight => new(-0.3, 1.3, 1.9, Tilt: 5),
        Jump or JumpOverObstacle => new(0.35, 2.15, 2, Tilt: 6),
        JumpForwardLeft => new(0.3, 1.9, 2.1, Tilt: 6, Roll: 4),
        JumpForwardRight => new(-0.3, 1.9, 2.1, Tilt: 6, Roll: -4),
        JumpOver or FlipForward or ButterflyTwirl => new(0.35, 2.1, 2, Tilt: 6),
        FlipLeft => new(0.35, 2.6, 2, Tilt: 5, Roll: 4),
        FlipRight => new(-0.35, 2.6, 2, Tilt: 5, Roll: -4),
        JumpSpring => new(0.35, 2.9, 2, Tilt: 5),
        RunWallLeft => new(0.45, 2.4, 2.1, Tilt: 4, Roll: -5),
        RunWallRight => new(-0.45, 2.4, 2.1, Tilt: 4, Roll: 5),
        _ => new(0.4, 1.8, 2.1, Tilt: 6),
    };

    /// <summary>With no enemies to look at, the camera keeps to the run and looks a few steps ahead of the player.</summary>
    internal CameraSettings ToSettings(bool hasEnemies)
    {
        const double LookAhead = 4.5;
        var pitch = hasEnemies ? Tilt : Tilt + double.RadiansToDegrees(Math.Atan2(Height - 0.5, Back + LookAhead));
        return new()
        {
            cameraPosition = (Xyz)(Side, Height, -Back),
            cameraRotation = (Xyz)(pitch, 0, Roll),
            fov = (float)Fov,
            isLookAtTarget = hasEnemies,
        };
    }
}
