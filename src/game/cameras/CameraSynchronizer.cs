/*
 * Copies the source's local pose, scale and field of view in the late frame step.
 */
namespace Stillshot.Game.Cameras;

/// <summary>Keeps the camera on its own object in step with another.</summary>
public sealed class CameraSynchronizer(Camera srcCam) : Component
{
    private readonly Camera _srcCam = srcCam;
    private Camera _dstCam = null!;

    protected override void OnCreate() => _dstCam = Owner.Require<Camera>();

    protected override void OnLateFrame()
    {
        // The values are local, so the two cameras coincide in the world only while their parents'
        // transforms match.
        var source = _srcCam.Owner;
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (source.LocalPosition, source.LocalRotation, source.LocalScale);
        _dstCam.FieldOfView = _srcCam.FieldOfView;
    }
}
