/*
 * Decides which controller drives the real camera. ModuleInit builds the controllers and must come
 * before any other call, as the rest use its fields. Each ModuleUpdate moves all the virtual
 * cameras, then copies the active one's pose. Stage progress leads from the start camera to the
 * run or the boss fight, and level completion or the roof finish leads on from there, all through
 * SwitchTo. The remaining methods pass targets, settings and effects on to the controllers.
 */
namespace Stillshot.Game.Cameras;

/// <summary>Owns the five camera controllers and copies the active one's pose to the real camera, except while one blends in.</summary>
public sealed class CameraModule : BaseModule, IMessageListener<StageProgressMessage>, IMessageListener<LevelCompleteMessage>
{
    private readonly List<CameraController> controllers = [];
    private Camera _mainCamera = null!;
    private SceneObject _cameraTransform = null!;
    private CameraGameplayController _gameplayCameraController = null!;
    private CameraBossFightController _bossFightCameraController = null!;
    private CameraController activeController = null!;
    /// <summary>
    /// While this is true, the blend started by Activate moves the real camera and ModuleUpdate
    /// keeps its hands off it; the blend's callback clears it.
    /// </summary>
    private bool isInTransition;

    public CameraControllerType ActiveType => activeController.ControllerType;

    public override void ModuleInit()
    {
        base.ModuleInit();
        Messenger.SubscribeAll(this);
        _mainCamera = Camera.Main;
        _cameraTransform = _mainCamera.Owner;
        // The order counts: the gameplay and boss controllers both set the camera's field of view,
        // and the later one wins. The start controller is active from here without an Activate
        // call, so its pose is copied from the first update.
        controllers.AddRange(
            activeController = new CameraStartController(_cameraTransform),
            _gameplayCameraController = new CameraGameplayController(_cameraTransform),
            new CameraFinishController(_cameraTransform),
            _bossFightCameraController = new CameraBossFightController(_cameraTransform),
            new CameraHelicopterFinishController(_cameraTransform));
    }

    public override void ModuleUpdate()
    {
        // Inactive controllers are updated too, because a blend reads the virtual cameras of both
        // the old and the new controller.
        foreach (var controller in controllers)
            controller.ControllerUpdate();
        if (!isInTransition)
            _cameraTransform.SetPose(activeController.CameraTransformVirtual.Position, activeController.CameraTransformVirtual.Rotation);
    }

    public override void ModuleDestroy()
    {
        Messenger.UnsubscribeAll(this);
        // Some controllers subscribe to messages in their constructors and are unsubscribed here.
        foreach (var controller in controllers)
            controller.ControllerDestroy();
    }

    public void OnMessage(StageProgressMessage message)
    {
        // Requiring the start camera makes this a single step: later progress messages find
        // another type active and change nothing.
        if (message.CurrentProgress > 0 && ActiveType == CameraControllerType.Start)
            SwitchTo(Modules.Data.Levels.IsCurrentBossLevel() ? CameraControllerType.Boss : CameraControllerType.Gameplay);
    }

    public void OnMessage(LevelCompleteMessage message) => SetFinishCamera();

    /// <summary>Where a shop follows an ordinary level, the run's camera stays to show the stall.</summary>
    public void SetFinishCamera()
    {
        // Any other active type is left alone, so a roof finish already under way is not cut off
        // when the level completes.
        if (ActiveType == CameraControllerType.Boss
            || (ActiveType == CameraControllerType.Gameplay && Modules.Data.GameSession.GetShopTypeAtCurrentLevel() is null))
        {
            SwitchTo(CameraControllerType.Finish);
        }
    }

    public void StartRoofFinishAnimation() => SwitchTo(CameraControllerType.HelicopterFinish);

    public void SetTarget(SceneObject target)
    {
        foreach (var controller in controllers)
            controller.SetTarget(target);
    }

    public void SetLine(Vector3 p0, Vector3 p1) => _gameplayCameraController.SetLine(p0, p1);

    public void SetShakeTime(float time) => _gameplayCameraController.SetShakeTime(time);

    public void SetBulletTime(Vector3 from, Vector3 to, Vector3 bulletPos) =>
        _gameplayCameraController.SetBulletTime(from, to, bulletPos, this);

    public void DropBulletTime() => _gameplayCameraController.DropBulletTime(this);

    public void ChangeSlowMotionSettings(CameraSettings cameraSetting) => _gameplayCameraController.ChangeSlowMotionSettings(cameraSetting);

    public void TemporaryChangeFow(TemporaryChangeCameraFowData data) => _gameplayCameraController.TemporaryChangeCameraFow(data);

    public void SetSlowMotionSettings()
    {
        _gameplayCameraController.SetSlowMotionSettings();
        _bossFightCameraController.SetSlowMotionSettings();
    }

    public void DisableSlowMotionSettings(DisableSlowMotionSettingsData data)
    {
        _gameplayCameraController.DisableSlowMotionSettings(data);
        _bossFightCameraController.DisableSlowMotionSettings(data);
    }

    /// <summary>
    /// Has to be called before the switch to the boss camera, which reads the first way point as it
    /// is activated.
    /// </summary>
    public void SetBossCamSettings(CameraWayPointData[] cameraWayPoints, BossCameraSettings[] cameraSettings,
        BossCameraSettings[] cameraSettingsSlowMotions)
    {
        _bossFightCameraController.SetWayPoints(cameraWayPoints);
        _bossFightCameraController.SetSettings(cameraSettings, cameraSettingsSlowMotions);
    }

    private void SwitchTo(CameraControllerType type)
    {
        // Asking for the active type again must not restart its blend.
        if (ActiveType == type)
            return;
        if (controllers.Find(controller => controller.ControllerType == type) is not { } next)
        {
            Log.Error($"Wrong controller type {type}");
            return;
        }
        // Set before Activate, because the finish controller may call back from inside it. Set
        // afterwards, the flag would stay true and the real camera would no longer follow.
        isInTransition = true;
        next.Activate(activeController, () => isInTransition = false);
        // Changed last, since Activate needs the outgoing controller to blend from.
        activeController = next;
    }
}
