namespace Stillshot.Game.Cameras;

/// <summary>
/// Follows the run from beside its current segment, and blends to a zone's own framing in slow motion. Once the level is lost it rises
/// over the hero's body, on the side from which it watched the fight, and goes wherever the body goes: so the failed screen shows him
/// between its ribbon and its buttons, where he fell, even down a gap between roofs.
/// </summary>
public sealed partial class CameraGameplayController : CameraController,
    IMessageListener<ChangeCameraSettingsMessage>, IMessageListener<RestoreCameraSettingsMessage>, IMessageListener<LevelFailedMessage>
{
    public const float CameraFovOriginal = 67;
    public const float AnchorToTheLeft = 0.2f;
    public static readonly Quaternion CameraRotationOriginal = Rotations.Euler(21.8f, 0, 0);
    public static readonly Vector3 CameraOffsetOriginal = new(0, 2.6f, -3.8f);

    private const float cameraMoveSpeed = 25;
    private const float FollowGain = 5;
    private const float TurnSmoothTime = 0.5f;
    private const float SwaySpeed = 0.2f;
    private const float SwayAmount = 0.05f;
    private const float TakeOverDuration = 1;
    private const float RestoreDuration = 0.7f;
    private const float FallenDistance = 3;

    /// <summary>The views of a fallen hero tried in turn while scenery stands between him and the camera: steeper, then from the sides.</summary>
    private static readonly (float Turn, float Elevation)[] FallenViews =
        [.. new[] { 0f, 90, -90, 180 }.SelectMany(static turn => new[] { 55f, 65, 75, 85 }.Select(elevation => (turn, elevation)))];
    private const float RiseSmoothTime = 0.4f;

    private static readonly RaycastHit[] SightHits = new RaycastHit[8];

    private readonly CameraConstantWidth cameraWidthObject;
    private readonly SlowMotionWeight _timeScale = new();
    private CameraSettings _slowMotionCameraSettings = new();

    private Vector3 _cameraOffsetBase = CameraOffsetOriginal;
    private Quaternion _cameraRotationBase = CameraRotationOriginal;
    private float _cameraFovBase = CameraFovOriginal;
    private Tween? baseValuesChangeAction;

    private Vector3 _cameraOffset;
    private Quaternion _cameraRotation = Quaternion.Identity;
    private float _cameraFov = 50;

    private Vector3 _p0;
    private Vector3 _p1 = Vector3.Forward;
    private bool _initialLineSet;
    private Quaternion _currentRotation = Quaternion.Identity;
    private Quaternion _velocityRotation = Quaternion.Identity;
    private Vector3 _normalCameraPos;
    private Quaternion _normalCameraRot;
    private float _normalFov;

    /// <summary>From the hero's body to the camera, once the level is lost, and where that is going.</summary>
    private Vector3? _fallenOffset;

    private Vector3 _fallenView;
    private Vector3 _fallenAway;
    private Vector3 _fallenOffsetVelocity;
    private Quaternion _fallenRotationVelocity = Quaternion.Identity;

    public CameraGameplayController(SceneObject cameraTransform) : base(cameraTransform, "camera virtual (Gameplay)")
    {
        cameraWidthObject = cameraTransform.Require<CameraConstantWidth>();
        Messenger.SubscribeAll(this);
    }

    public override CameraControllerType ControllerType => CameraControllerType.Gameplay;

    public override void ControllerUpdate() => Follow(instant: false);

    public override void ControllerDestroy() => Messenger.UnsubscribeAll(this);

    public override void Activate(CameraController previousController, Action callback)
    {
        var previous = previousController.CameraTransformVirtual;
        var fromRotation = previous.Rotation;
        Blend(TakeOverDuration, Ease.OutSine, t => SwingFrom(previous.Position, fromRotation, t), callback);
    }

    /// <summary>The segment being run; the first call snaps the camera to it.</summary>
    public void SetLine(Vector3 p0, Vector3 p1)
    {
        (_p0, _p1) = (p0, p1);
        if (_initialLineSet)
            return;
        _initialLineSet = true;
        Follow(instant: true);
    }

    public void ChangeSlowMotionSettings(CameraSettings cameraSetting) => _slowMotionCameraSettings = cameraSetting;

    public void SetSlowMotionSettings() => _timeScale.Rise();

    public void DisableSlowMotionSettings(DisableSlowMotionSettingsData data) => _timeScale.Fall(data);

    public void OnMessage(ChangeCameraSettingsMessage message)
    {
        var settings = message.cameraSettings;
        SetBaseValues(settings.cameraPosition, settings.cameraRotation, settings.fov, message.duration);
    }

    public void OnMessage(RestoreCameraSettingsMessage message) =>
        SetBaseValues(CameraOffsetOriginal, CameraRotationOriginal.EulerAngles, CameraFovOriginal, message.Instant ? 0 : RestoreDuration);

    public void OnMessage(LevelFailedMessage message)
    {
        if (PlayerCharacter.Instance is not { } player)
            return;
        var offset = CameraTransformVirtual.Position - player.BodyCentre;
        var away = offset.GetXZ() is var level && level.LengthSquared() > 0.0001f ? level : -player.Owner.Forward.GetXZ();
        _fallenAway = away.Normalized;
        _fallenView = FallenView(FallenViews[0]);
        _fallenOffset = offset;
    }

    private Vector3 FallenView((float Turn, float Elevation) view)
    {
        var angle = view.Elevation * Scalar.DegToRad;
        return FallenDistance * (MathF.Cos(angle) * (Rotations.Euler(0, view.Turn, 0) * _fallenAway) + MathF.Sin(angle) * Vector3.Up);
    }

    /// <summary>
    /// The body may still roll or drop after the level is lost: off a train, say, into the gap beside it, where the ground leaves it
    /// behind. While scenery stands between it and the camera, the first clear view is taken instead; if there is none, the last.
    /// </summary>
    private void KeepFallenInSight(Vector3 body)
    {
        if (!IsWalledOff(body + _fallenView, body))
            return;
        foreach (var view in FallenViews)
        {
            _fallenView = FallenView(view);
            if (!IsWalledOff(body + _fallenView, body))
                return;
        }
    }

    /// <summary>Looking from the camera's side, so that a car the body has dropped into counts too.</summary>
    private static bool IsWalledOff(Vector3 eye, Vector3 point)
    {
        var count = PhysicsQuery.Ray(new(eye, point - eye), SightHits, Vector3.Distance(eye, point), Layer.Default | Layer.Environment);
        for (var i = 0; i < count; i++)
        {
            if (!SightHits[i].Collider.IsTrigger)
                return true;
        }
        return false;
    }

    private void Follow(bool instant)
    {
        if (!_target.Exists())
            return;

        // The camera is anchored to the line, not to the player, so his sideways moves show on the screen.
        var direction = _p1 - _p0;
        var onPlane = _p0 + Rotations.Euler(0, -90, 0) * direction.Normalized * AnchorToTheLeft;
        var targetPosition = onPlane + Vectors.ProjectOnPlane(_target.Position - onPlane, Vector3.Cross(Vector3.Up, direction));
        var targetRotation = Rotations.Look(direction);
        _currentRotation = instant
            ? targetRotation
            : Rotations.SmoothDamp(_currentRotation, targetRotation, ref _velocityRotation, TurnSmoothTime, Clock.RealDelta);
        UpdateCameraPos();

        var s = Clock.Time * SwaySpeed;
        var sway = new Vector3(Noise.Perlin(s, s), Noise.Perlin(s + 100, s + 100), Noise.Perlin(s + 200, s + 200)) - new Vector3(0.5f);
        var desired = targetPosition + _currentRotation * (_cameraOffset + SwayAmount * sway);
        _normalCameraPos = Vectors.Lerp(_normalCameraPos, desired, cameraMoveSpeed * Clock.RealDelta * FollowGain) + shakeOffset;
        (_normalCameraRot, _normalFov) = (_currentRotation * _cameraRotation, _cameraFov);
        if (_fallenOffset is not null && PlayerCharacter.Instance is { } player)
            LookAtFallen(player.BodyCentre);
        _shakingTime = MathF.Max(0, _shakingTime - Clock.Delta);

        if (_isBulletTime)
            CameraTransformVirtual.SetPose(_bulletTimeCameraPos + shakeOffset, _bulletTimeCameraRot);
        else
            CameraTransformVirtual.SetPose(_normalCameraPos, _normalCameraRot);
        cameraWidthObject.InitialFov = _isBulletTime ? BulletTimeFov : _normalFov;
    }

    /// <summary>Rises from the last view of the fight and turns to the body as smoothly as the run's camera turns along the path.</summary>
    private void LookAtFallen(Vector3 body)
    {
        KeepFallenInSight(body);
        var offset = Vectors.SmoothDamp(_fallenOffset!.Value, _fallenView, ref _fallenOffsetVelocity, RiseSmoothTime, Clock.RealDelta);
        (_fallenOffset, _normalCameraPos) = (offset, body + offset);
        _normalCameraRot = Rotations.SmoothDamp(CameraTransformVirtual.Rotation, Rotations.Look(-offset), ref _fallenRotationVelocity,
            TurnSmoothTime, Clock.RealDelta);
    }

    private void UpdateCameraPos()
    {
        if (PlayerCharacter.Instance is not { } player)
            return;
        var settings = _slowMotionCameraSettings;
        var (offset, rotation) = (settings.cameraPosition, Rotations.Euler(settings.cameraRotation));
        if (settings.isLookAtTarget)
        {
            var toRunFrame = _currentRotation.Inverted;
            offset = toRunFrame * Rotations.Look((player.LookAtPos - player.Position).GetXZ()) * offset;
            rotation = toRunFrame * Rotations.Look(player.LookAtPos - _normalCameraPos) * rotation;
        }
        _cameraRotation = Rotations.Lerp(_cameraRotationBase, rotation, _timeScale.Value);
        _cameraOffset = Vectors.Lerp(_cameraOffsetBase, offset, _timeScale.Value);
        _cameraFov = Scalar.Lerp(_cameraFovBase, settings.fov, _timeScale.Value);
    }

    private void SetBaseValues(Vector3 extraOffset, Vector3 rotation, float fov, float duration)
    {
        baseValuesChangeAction?.Kill();
        baseValuesChangeAction = Tween.Sequence()
            .Then(Tween.To(() => _cameraOffsetBase, value => _cameraOffsetBase = value, extraOffset, duration))
            .With(Tween.To(() => _cameraRotationBase, value => _cameraRotationBase = value, Rotations.Euler(rotation), duration))
            .With(Tween.To(() => _cameraFovBase, value => _cameraFovBase = value, fov, duration))
            .OnRealTime();
        if (duration <= 0)
            baseValuesChangeAction.Complete();
    }
}
