/*
 * Films the end of a level in one of two ways. On an ordinary level with finish doors, Activate
 * hands control back at once and ControllerUpdate glides the virtual camera to the doors' camera
 * point. Otherwise the virtual camera drifts in front of the player, and a blend swings the real
 * camera round to it. SetTarget has to run first: it notes whether this is a boss level, and
 * without a target ControllerUpdate does nothing.
 */
namespace Stillshot.Game.Cameras;

/// <summary>After a win it glides to the finish doors' camera point, or swings round the player where there are none.</summary>
public sealed class CameraFinishController(SceneObject cameraTransform)
    : OrbitingCameraController(cameraTransform, "camera virtual (Finish)")
{
    private const float OrbitDistance = 2;
    private const float OrbitPitch = 20;
    private const float OrbitYaw = 30;
    private const float SwingDuration = 2;
    private const float _rotSmoothDurationToFinishDoors = 0.5f;
    private const float GlideShareOfRun = 0.6f;

    private bool _isBoss;
    private Vector3 _cameraPosTarget;
    private Vector3 _cameraPosVelocity;
    private Quaternion _cameraRotTarget = Quaternion.Identity;
    private Quaternion _cameraRotVelocity = Quaternion.Identity;
    private float _posSmoothDurationToFinishDoors;

    public override CameraControllerType ControllerType => CameraControllerType.Finish;

    private FinishDoors? Doors => _isBoss ? null : FinishDoors.Instance;

    public override void SetTarget(SceneObject target)
    {
        base.SetTarget(target);
        _isBoss = Modules.Data.Levels.IsCurrentBossLevel();
    }

    public override void ControllerUpdate()
    {
        if (!_target.Exists())
            return;
        var view = CameraTransformVirtual;
        if (Doors is null)
        {
            // Looking against the player's forward direction puts the camera before his face:
            // without drift it stands at the pivot plus 2 units forward.
            _lookAtDir = FinishDrift(OrbitPitch, OrbitYaw) * -_target.Forward;
            view.SetPose(Pivot - OrbitDistance * _lookAtDir, Rotations.Look(_lookAtDir));
            return;
        }
        view.Position =
            Vectors.SmoothDamp(view.Position, _cameraPosTarget, ref _cameraPosVelocity, _posSmoothDurationToFinishDoors, Clock.Delta);
        view.Rotation =
            Rotations.SmoothDamp(view.Rotation, _cameraRotTarget, ref _cameraRotVelocity, _rotSmoothDurationToFinishDoors, Clock.RealDelta);
    }

    public override void Activate(CameraController previousController, Action callback)
    {
        if (Doors is { } doors && PlayerCharacter.Instance is { } player)
        {
            // Starting from the real camera's pose means that nothing jumps when the module
            // resumes copying right after the callback.
            CameraTransformVirtual.SetPose(_cameraTransform.Position, _cameraTransform.Rotation);
            (_cameraPosTarget, _cameraRotTarget) = (doors.FinishCameraPoint.Position, doors.FinishCameraPoint.Rotation);
            _cameraRotVelocity = Quaternion.Identity;
            // Ties the glide to the time left to run: 10 units at a speed of 5 take 2 seconds,
            // which gives a smoothing time of 1.2.
            _posSmoothDurationToFinishDoors = player.EvalDistanceToFinish() / player.PlayerSpeed * GlideShareOfRun;
            callback();
            return;
        }

        ControllerUpdate();
        var previous = previousController.CameraTransformVirtual;
        // Copied to locals, so the swing keeps its starting pose while the previous controller
        // goes on moving its virtual camera.
        var (fromPosition, fromRotation) = (previous.Position, previous.Rotation);
        Blend(SwingDuration, Ease.InOutQuart, s =>
        {
            // The fourth root turns the camera to the player early and swings it round later.
            var position = VectorUtil.SlerpXZaround(fromPosition, CameraTransformVirtual.Position, s, Pivot);
            // At s = 0.0625 the root is already 0.5, so half the turn is done after a sixteenth of
            // the swing. The aim is taken from the blended position, which ends the turn on the
            // pivot.
            _cameraTransform.SetPose(position, Rotations.Slerp(fromRotation, Rotations.Look(Pivot - position), MathF.Pow(s, 0.25f)));
        }, callback);
    }
}
