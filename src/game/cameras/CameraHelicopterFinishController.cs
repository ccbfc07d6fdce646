/*
 * Keeps the camera at a drifting offset from the leaping player. Activate turns that offset into
 * the roof's frame, then swings the real camera to it while the roof's curve drives the time
 * scale; afterwards the module copies the pose that ControllerUpdate sets.
 */
namespace Stillshot.Game.Cameras;

/// <summary>Swings round to face the player as he leaps off the roof, and sets the pace of time while it does.</summary>
public sealed class CameraHelicopterFinishController(SceneObject cameraTransform)
    : OrbitingCameraController(cameraTransform, "camera virtual (Roof finish)")
{
    private const float OrbitPitch = 7;
    private const float OrbitYaw = 10;
    private const float SwingDuration = 2;

    /// <summary>From the camera to the pivot.</summary>
    private Vector3 targetOffset = new(0, -1, -3);

    public override CameraControllerType ControllerType => CameraControllerType.HelicopterFinish;

    public override void ControllerUpdate()
    {
        if (!_target.Exists())
            return;
        _lookAtDir = FinishDrift(OrbitPitch, OrbitYaw) * targetOffset;
        CameraTransformVirtual.SetPose(Pivot - _lookAtDir, Rotations.Look(_lookAtDir));
    }

    public override void Activate(CameraController previousController, Action callback)
    {
        var roof = FinishChunkRoof.Instance!;
        // Overwrites the field that ControllerUpdate reads, so each activation turns the offset
        // once more.
        targetOffset = roof.Rotation * targetOffset;
        // Fixed at the start, while the pivot is read afresh at each step, so the swing travels
        // along with the player.
        var startOffset = Pivot - _cameraTransform.Position;
        Blend(SwingDuration, Ease.Linear, s =>
        {
            var rotation = Rotations.Slerp(Rotations.Look(startOffset), Rotations.Look(targetOffset), s);
            var position = Pivot + rotation * Vector3.Back * Scalar.Lerp(startOffset.Length(), targetOffset.Length(), s);
            _cameraTransform.SetPose(position, rotation);
            CameraTransformVirtual.SetPose(position, rotation);
            // Blend runs on real time, so slowing the game here does not slow the swing itself.
            Modules.Time?.SetTimeScale(roof.TimeScaleOnCameraAnimation.Evaluate(s));
        }, callback).Eased(roof.CameraAnimationEasing);
    }
}
