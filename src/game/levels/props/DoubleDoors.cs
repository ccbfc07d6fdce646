namespace Stillshot.Game.Levels;

/// <summary>Two leaves that swing away from the player, once a play.</summary>
public abstract class DoubleDoors(SceneObject leftDoor, SceneObject rightDoor) : Component
{
    private readonly SceneObject _leftDoor = leftDoor;
    private readonly SceneObject _rightDoor = rightDoor;

    public bool IsOpen { get; protected set; }

    protected Tween Swing(float toAngle, float duration) => Tween.From(() => _rightDoor.LocalEulerAngles.Y, duration, (from, t) =>
    {
        var angle = float.Lerp(from, toAngle, t);
        _leftDoor.LocalRotation = Rotations.Euler(0, -angle, 0);
        _rightDoor.LocalRotation = Rotations.Euler(0, angle, 0);
    }).BoundTo(Owner);
}
