/*
 * Each late frame, points its object's forward away from the main camera found at start, keeping
 * the chosen up direction.
 */
namespace Stillshot.Game.Levels;

public sealed class FaceCameraTransform(bool lockToCamUpOrientation) : Component
{
    private Camera? _cam;

    protected override void OnStart() => _cam = Camera.Main;

    protected override void OnLateFrame()
    {
        if (_cam.Exists())
            Rotation = Rotations.Look(Position - _cam.Position, lockToCamUpOrientation ? _cam.Owner.Up : Owner.Up);
    }
}
