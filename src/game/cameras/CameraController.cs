namespace Stillshot.Game.Cameras;

public enum CameraControllerType { Start, Gameplay, Boss, Finish, HelicopterFinish }

/// <summary>Moves a virtual camera every frame, active or not, so that a blend to it always has somewhere to go.</summary>
public abstract class CameraController(SceneObject cameraTransform, string name)
{
    private const float PivotHeight = 0.5f;

    protected readonly SceneObject _cameraTransform = cameraTransform;
    protected SceneObject? _target;
    private readonly SceneObject _cameraTransformVirtual = Scene.Add(new(name));

    public SceneObject CameraTransformVirtual => _cameraTransformVirtual;
    public abstract CameraControllerType ControllerType { get; }

    /// <summary>The middle of the target's body.</summary>
    protected Vector3 Pivot => (_target?.Position ?? Vector3.Zero) + Vector3.Up * PivotHeight;

    public virtual void SetTarget(SceneObject target) => _target = target;

    public abstract void ControllerUpdate();

    public virtual void ControllerDestroy() { }

    /// <summary>Takes the real camera over, and calls back when the module may copy the virtual camera to it again.</summary>
    public abstract void Activate(CameraController previousController, Action callback);

    /// <summary>The ease lies over the step's own OutQuad.</summary>
    protected static Sequence Blend(float duration, Ease ease, Action<float> step, Action callback) =>
        Tween.Sequence().Then(Tween.Progress(duration, step)).Eased(ease).OnRealTime().OnComplete(callback);

    /// <summary>Puts the real camera part of the way round the pivot towards the virtual one.</summary>
    protected void SwingFrom(Vector3 position, Quaternion rotation, float t) => _cameraTransform.SetPose(
        VectorUtil.SlerpXZaround(position, _cameraTransformVirtual.Position, t, Pivot),
        Rotations.Slerp(rotation, _cameraTransformVirtual.Rotation, t));
}
