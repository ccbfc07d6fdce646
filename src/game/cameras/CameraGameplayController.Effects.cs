/*
 * Supplies the effects that Follow lays over the run's framing. A shake moves a carrier object
 * whose local position Follow adds to the pose, a punch animates the slow-motion field of view,
 * and bullet time replaces pose and field of view until it is dropped.
 */
namespace Stillshot.Game.Cameras;

// What is laid over the framing: shakes, field-of-view punches and the bullet-time view.
public sealed partial class CameraGameplayController
{
    private const float ShakeStrengthPerSecond = 0.03f;
    private const float ShakeVibratoPerSecond = 7;
    private const float ShakeRandomness = 10;
    private const float BulletTimeFov = 85;
    private const float BulletTimeSideStep = 0.5f;

    private readonly SceneObject _shakeCarrier = new("camera shake");
    private float _shakingTime;
    private Tween? _shakeSeq;

    private bool _isBulletTime;
    private Vector3 _bulletTimeCameraPos;
    private Quaternion _bulletTimeCameraRot;

    private Vector3 shakeOffset => _shakeCarrier.LocalPosition;

    /// <summary>A longer shake is also a harder one, and a short one never cuts a long one off.</summary>
    public void SetShakeTime(float time)
    {
        // Follow counts the remaining time down. Asking for 1 second while 2 remain restarts a
        // shake of 2 seconds, with strength 0.06 and vibrato 14.
        var duration = _shakingTime = MathF.Max(time, _shakingTime);
        _shakeSeq?.Kill();
        _shakeCarrier.LocalPosition = Vector3.Zero;
        // Below a seventh of a second the product would truncate to 0, hence the minimum of 1.
        var vibrato = Math.Max(1, (int)(ShakeVibratoPerSecond * duration));
        _shakeSeq = _shakeCarrier.TweenShake(duration, ShakeStrengthPerSecond * duration, vibrato, ShakeRandomness).OnRealTime();
    }

    /// <summary>Edits the zone's own settings, so the punch fades together with the slow-motion framing.</summary>
    public void TemporaryChangeCameraFow(TemporaryChangeCameraFowData data)
    {
        // Held in a local, so the punch finishes on the record it began with even if a zone swaps
        // in other settings meanwhile.
        var settings = _slowMotionCameraSettings;
        Tween FovTo(float fov, float duration) => Tween.To(() => settings.fov, value => settings.fov = value, fov, duration);

        // Both end values are worked out while the sequence is built, before anything moves: 60
        // with a ratio of 0.8 goes to 48 and back to 60.
        Tween.Sequence()
            .Then(FovTo(settings.fov * data.fovRatio, data.durationIn).Eased(data.easeIn))
            .Then(FovTo(settings.fov, data.durationOut).Eased(data.easeOut))
            .OnRealTime();
    }

    public void SetBulletTime(Vector3 from, Vector3 to, Vector3 bulletPos, CameraModule cameraModule)
    {
        // For a shot from (0, 0, 0) to (0, 0, 10) this is (-1, 0, 0), which puts the camera at
        // (-0.5, 0, 5), beside the middle of the path.
        var left = Vector3.Cross(to - from, Vector3.Up).Normalized;
        _bulletTimeCameraPos = (from + to) / 2 + BulletTimeSideStep * left;
        _bulletTimeCameraRot = Rotations.Look(bulletPos - _bulletTimeCameraPos);
        ShowBulletTime(true, cameraModule);
    }

    public void DropBulletTime(CameraModule cameraModule) => ShowBulletTime(false, cameraModule);

    private void ShowBulletTime(bool isBulletTime, CameraModule cameraModule)
    {
        _isBulletTime = isBulletTime;
        // Applies the cut immediately instead of at the next regular update; the module then
        // copies the pose to the real camera if this controller is active and not blending.
        ControllerUpdate();
        cameraModule.ModuleUpdate();
    }
}
