/*
 * Each update turns the target's reversed forward direction by a resting angle plus the base
 * class's drift, sets the camera back from the pivot along the result, and blends between an
 * off-centre view and one aimed at the target. The inventory messages only tween the blend weight,
 * which the next update reads.
 */
namespace Stillshot.Game.Cameras;

/// <summary>The lobby's view of the player; it turns to face him while an inventory is open.</summary>
public sealed class CameraStartController : OrbitingCameraController,
    IMessageListener<OpenInventoryLayoutMessage>, IMessageListener<CloseInventoryLayoutMessage>
{
    private const float _amplitudeY = 5;
    private const float _amplitudeX = 7.5f;
    private const float Distance = 2.8f;
    private const float TurnDuration = 0.5f;
    private static readonly Vector3 RestAngles = new(-15, 150, 0);
    private static readonly Quaternion LookAside = Rotations.Euler(0, 10, 0);

    private Tween? _lookAtPlayerSeq;
    private float _lookAtPlayer;

    public CameraStartController(SceneObject cameraTransform) : base(cameraTransform, "camera virtual (Start)") =>
        Messenger.SubscribeAll(this);

    public override CameraControllerType ControllerType => CameraControllerType.Start;

    public override void ControllerUpdate()
    {
        // Returning before Drift also stops its clock, so the drift resumes where it stood.
        if (!_target.Exists())
            return;
        // The drift is added at full amplitude, without the base's fade-in: pitch stays within -20
        // to -10 degrees and yaw within 142.5 to 157.5.
        _lookAtDir = Rotations.Euler(Drift(_amplitudeY, _amplitudeX) + RestAngles) * -_target.Forward;
        var position = Pivot - Distance * _lookAtDir;
        var rotation = Rotations.Lerp(LookAside * Rotations.Look(_lookAtDir), Rotations.Look(_target.Position - position), _lookAtPlayer);
        CameraTransformVirtual.SetPose(position, rotation);
    }

    public override void ControllerDestroy() => Messenger.UnsubscribeAll(this);

    public override void Activate(CameraController previousController, Action callback) => callback();

    public void OnMessage(OpenInventoryLayoutMessage message) => TurnToPlayer(1);

    public void OnMessage(CloseInventoryLayoutMessage message) => TurnToPlayer(0);

    private void TurnToPlayer(float weight)
    {
        // Two live tweens would both write the weight. The new one starts from the current weight,
        // so closing an inventory halfway through the turn causes no jump.
        _lookAtPlayerSeq?.Kill();
        _lookAtPlayerSeq =
            Tween.To(() => _lookAtPlayer, value => _lookAtPlayer = value, weight, TurnDuration).Eased(Ease.InOutQuad).OnRealTime();
    }
}
