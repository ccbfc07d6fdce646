namespace Stillshot.Game.Levels;

public sealed class StartDoors(SceneObject leftDoor, SceneObject rightDoor, Collider[] colliders)
    : DoubleDoors(leftDoor, rightDoor), ITriggerListener
{
    private const float OpenAngle = 120;
    private const float OpenDuration = 0.5f;

    private readonly Collider[] _colliders = colliders;

    public void OnTriggerEntered(Collider other)
    {
        if (IsOpen || other.Owner.Layer != Layer.Player)
            return;
        IsOpen = true;
        foreach (var collider in _colliders)
            collider.Enabled = false;
        Swing(OpenAngle, OpenDuration);
    }
}
