namespace Stillshot.Game.Screens;

/// <summary>Turns a 3D preview after the finger that drags its picture.</summary>
/// <param name="tilts">Vertical movement turns it too.</param>
public sealed class DragTurn(SceneObject model, bool tilts)
{
    private const float DegreesPerUnit = 600 / Screen.Height;
    private const float FollowDuration = 1;

    private Quaternion _targetRotation;

    /// <summary>The world rotation that the drag has asked for so far.</summary>
    public Quaternion TargetRotation => _targetRotation;

    public void Grab() => _targetRotation = model.Rotation;

    /// <summary>Returns the turn that follows this movement; the caller kills the one before.</summary>
    public Sequence Drag(PointerEventData data)
    {
        _targetRotation = Rotations.Euler(tilts ? data.Delta.Y * DegreesPerUnit : 0, -data.Delta.X * DegreesPerUnit, 0) * _targetRotation;
        return Tween.Sequence().Then(model.TweenRotation(_targetRotation, FollowDuration).Eased(Ease.OutExpo))
            .Eased(Ease.OutQuad).BoundTo(model);
    }
}
