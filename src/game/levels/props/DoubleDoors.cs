/*
 * Holds what the doors share: the open flag, the colliders and the mirrored swing. A subclass
 * decides when to open, calls MarkOpen and then plays Swing.
 */
namespace Stillshot.Game.Levels;

/// <summary>Two leaves that swing away from the player, once a play.</summary>
public abstract class DoubleDoors(SceneObject leftDoor, SceneObject rightDoor, Collider[] colliders) : Component
{
    protected static readonly Layer _playerLayer = Layer.Player;

    private readonly SceneObject _leftDoor = leftDoor;
    private readonly SceneObject _rightDoor = rightDoor;
    private readonly Collider[] _colliders = colliders;
    private bool _isOpen;

    public bool IsOpen => _isOpen;

    protected static void Clear(params ReadOnlySpan<WorldText?> labels)
    {
        foreach (var label in labels)
            label?.Text = "";
    }

    /// <summary>
    /// One-way: nothing sets the flag back or enables the colliders again, even if the leaves later
    /// swing shut.
    /// </summary>
    protected void MarkOpen()
    {
        _isOpen = true;
        foreach (var collider in _colliders)
            collider.Enabled = false;
    }

    /// <summary>
    /// The right leaf supplies the start angle and the left mirrors it: halfway from 0 to 120, they
    /// stand at 60 and -60.
    /// </summary>
    protected Tween Swing(float toAngle, float duration) => Tween.From(() => _rightDoor.LocalEulerAngles.Y, duration, (from, t) =>
    {
        var angle = float.Lerp(from, toAngle, t);
        _leftDoor.LocalRotation = Rotations.Euler(0, -angle, 0);
        _rightDoor.LocalRotation = Rotations.Euler(0, angle, 0);
    }).BoundTo(Owner);
}
