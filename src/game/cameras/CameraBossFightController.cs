/*
 * Plays a boss fight's camera along keyframes. The way points and settings must be set before
 * Activate, which takes the first way point as its opening pose and starts a tween that calls
 * Frame with the running time. Frame writes the target fields, and ControllerUpdate copies them to
 * the virtual camera every frame. Winning or losing the level kills the tween, so the targets stop
 * where they are, but after a loss the camera still turns to follow the player.
 */
namespace Stillshot.Game.Cameras;

/// <summary>Frames a boss fight from two lists of keyframes, one for normal speed and one for slow motion.</summary>
public sealed class CameraBossFightController
    : CameraController, IMessageListener<LevelFailedMessage>, IMessageListener<LevelCompleteMessage>
{
    private const float TakeOverDuration = 1;
    private const float TrackLength = 1000;

    private readonly CameraConstantWidth _cameraWidthObject;
    private readonly SlowMotionWeight _timeScale = new();
    private readonly BossCameraSettings _normalNow = new();
    private readonly BossCameraSettings _slowMotionNow = new();
    private CameraWayPointData[] _cameraWayPoints = [];
    private BossCameraSettings[] _cameraSettings = [];
    private BossCameraSettings[] _cameraSettingsSlowMotions = [];
    private Tween? _cameraMovementSeq;
    private Vector3 _currentPosition;
    private Quaternion _currentRotation = Quaternion.Identity;
    private Vector3 _targetPosition;
    private Quaternion _targetRotation = Quaternion.Identity;
    private float _targetFov;
    private bool _useThisController;
    private bool _isLevelFailed;
    private bool _isOnSlowMotion;

    public CameraBossFightController(SceneObject cameraTransform) : base(cameraTransform, "camera virtual (Boss Fight)")
    {
        _cameraWidthObject = cameraTransform.Require<CameraConstantWidth>();
        Messenger.SubscribeAll(this);
    }

    public override CameraControllerType ControllerType => CameraControllerType.Boss;

    public void SetWayPoints(CameraWayPointData[] cameraWayPoints) => _cameraWayPoints = cameraWayPoints;

    public void SetSettings(BossCameraSettings[] cameraSettings, BossCameraSettings[] cameraSettingsSlowMotions)
    {
        // Evaluate walks the keys in ascending time, so both lists are sorted here, into new
        // arrays that leave the caller's order alone.
        _cameraSettings = [.. cameraSettings.OrderBy(static key => key.time)];
        _cameraSettingsSlowMotions = [.. cameraSettingsSlowMotions.OrderBy(static key => key.time)];
    }

    public void SetSlowMotionSettings()
    {
        // The flag lets the weight rise once per slow motion; repeated calls before the matching
        // disable do nothing.
        if (!_isOnSlowMotion)
            _timeScale.Rise();
        _isOnSlowMotion = true;
    }

    public void DisableSlowMotionSettings(DisableSlowMotionSettingsData data)
    {
        if (_isOnSlowMotion)
            _timeScale.Fall(data);
        _isOnSlowMotion = false;
    }

    public override void ControllerUpdate()
    {
        if (_isLevelFailed && PlayerBossFightCharacter.Instance is { } player)
            _targetRotation = Rotations.Look(player.BodyCentre - _cameraTransform.Position);
        (_currentPosition, _currentRotation) = (_targetPosition, _targetRotation);
        CameraTransformVirtual.SetPose(_currentPosition, _currentRotation);
        // The gameplay controller writes the same field of view in its own update. This one is
        // updated after it, so from PlayCamera on the boss framing wins.
        if (_useThisController)
            _cameraWidthObject.InitialFov = _targetFov;
    }

    public override void ControllerDestroy() => Messenger.UnsubscribeAll(this);

    public override void Activate(CameraController previousController, Action callback)
    {
        PlayCamera();
        var previous = previousController.CameraTransformVirtual;
        // The previous virtual camera is read at every step, so the swing starts from wherever
        // that camera has moved to, not from a pose frozen at the switch.
        Blend(TakeOverDuration, Ease.OutQuad, s => SwingFrom(previous.Position, previous.Rotation, s), callback);
    }

    public void OnMessage(LevelCompleteMessage message) => _cameraMovementSeq?.Kill();

    public void OnMessage(LevelFailedMessage message)
    {
        _isLevelFailed = true;
        _cameraMovementSeq?.Kill();
    }

    /// <summary>
    /// Finds the two keys around the time and blends them into the record passed in. With keys at
    /// 0, 2 and 5 and a time of 3, next stops at the key at 5, and the blend lies a third of the
    /// way from 2 to 5. A single key is blended with itself; an empty list throws.
    /// </summary>
    private static BossCameraSettings Evaluate(BossCameraSettings[] keys, float time, BossCameraSettings result)
    {
        var next = Math.Min(1, keys.Length - 1);
        while (next < keys.Length - 1 && keys[next].time <= time)
            next++;
        var (a, b) = (keys[Math.Max(0, next - 1)], keys[next]);
        return result.SetLerp(a, b, Scalar.InverseLerp(a.time, b.time, time));
    }

    private void PlayCamera()
    {
        _useThisController = true;
        var first = _cameraWayPoints[0];
        (_targetPosition, _targetRotation, _targetFov) = (first.Position, first.Rotation, first.Fov);
        // Puts the virtual camera on the first way point now, since the blend that Activate starts
        // next steers towards it.
        ControllerUpdate();
        _cameraMovementSeq?.Kill();
        // Length and duration are equal and the ease is linear, so the value handed to Frame is
        // simply the seconds since the start, up to 1000.
        _cameraMovementSeq = Tween.Between(0, TrackLength, TrackLength, Frame).Eased(Ease.Linear);
    }

    private void Frame(float time)
    {
        var normal = Evaluate(_cameraSettings, time, _normalNow);
        // The normal record is both source and result here. That works because SetLerp computes
        // each field from its own old value before overwriting it.
        var blended = normal.SetLerp(normal, Evaluate(_cameraSettingsSlowMotions, time, _slowMotionNow), _timeScale.Value);
        _targetPosition = blended.cameraPosition + (_target?.Position ?? Vector3.Zero);
        _targetRotation = Rotations.Euler(blended.cameraRotation);
        _targetFov = blended.fov;
    }
}
