/*
 * Steers an IK control to a look point and blends the rig's weight in and out. SetLookTarget
 * stores the point, and OnFrame moves the control there while active; when inactive, OnFrame just
 * lets the weight run to 0. OnStart records the control's resting place, to which Reset returns
 * it.
 */
namespace Stillshot.Game.World;

/// <summary>Turns the head to a point. With a smooth time of 0, the two speed limits amount to a fixed step a frame.</summary>
public sealed class CharacterHeadLookTarget(Rig rig, SceneObject ikControl) : Component
{
    private const float MaxWeightSpeed = 300;
    private const float MaxLookSpeed = 750;

    private readonly Rig _rig = rig;
    private readonly SceneObject _ikControl = ikControl;
    private Vector3 _ikControlOrigLocalPos;
    private Vector3 _lookPosition;
    private Vector3 _lookPositionVelocity;
    private float _rigWeightVelocity;
    private bool _isActive;
    private bool _wasPositionSet;

    public void Activate() => _isActive = true;

    public void Deactivate()
    {
        if (_isActive)
            Reset();
        _isActive = false;
    }

    /// <summary>
    /// While active, the first point after a Reset is taken at once, so the control does not sweep
    /// over from rest; later points are approached by OnFrame. A point given while inactive is
    /// stored without moving the control.
    /// </summary>
    public void SetLookTarget(Vector3 position)
    {
        _lookPosition = position;
        if (_isActive && !_wasPositionSet)
            (_ikControl.Position, _wasPositionSet) = (position, true);
    }

    public void Reset() =>
        (_ikControl.LocalPosition, _lookPositionVelocity, _wasPositionSet) = (_ikControlOrigLocalPos, Vector3.Zero, false);

    protected override void OnStart()
    {
        _ikControlOrigLocalPos = _ikControl.LocalPosition;
        Reset();
    }

    protected override void OnFrame()
    {
        _rig.Weight = Scalar.SmoothDamp(_rig.Weight, _isActive ? 1 : 0, ref _rigWeightVelocity, 0, Clock.Delta, MaxWeightSpeed);
        if (_isActive)
            _ikControl.Position =
                Vectors.SmoothDamp(_ikControl.Position, _lookPosition, ref _lookPositionVelocity, 0, Clock.Delta, MaxLookSpeed);
    }
}
