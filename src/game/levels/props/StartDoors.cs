/*
 * Opens the entrance once, when a collider on the player's layer enters the trigger, using the
 * flag and swing of DoubleDoors.
 */
namespace Stillshot.Game.Levels;

/// <summary>Swings open when the running player reaches it.</summary>
public sealed class StartDoors(SceneObject leftDoor, SceneObject rightDoor, Collider[] colliders,
    WorldText? prevLevelText = null, WorldText? curLevelText = null) : DoubleDoors(leftDoor, rightDoor, colliders), ITriggerListener
{
    private const float OpenAngle = 120;
    private const float OpenDuration = 0.5f;

    private readonly WorldText? _prevLevelText = prevLevelText;
    private readonly WorldText? _curLevelText = curLevelText;
    /// <summary>
    /// A list of its own, because the base class keeps its leaves private.
    /// </summary>
    private readonly SceneObject[] _doors = [leftDoor, rightDoor];

    public IReadOnlyList<SceneObject> Doors => _doors;

    public void OnTriggerEntered(Collider other)
    {
        if (IsOpen || other.Owner.Layer != _playerLayer)
            return;
        // Disables the colliders before the swing starts, so that the player is not held up by
        // leaves still moving.
        MarkOpen();
        Swing(OpenAngle, OpenDuration);
    }

    protected override void OnCreate() => Clear(_prevLevelText, _curLevelText);
}
