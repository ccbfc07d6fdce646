namespace Stillshot.Game.Levels;

/// <summary>The doors that the player kicks open on his way into a boss fight.</summary>
public sealed class StartBossDoors(SceneObject leftDoor, SceneObject rightDoor) : DoubleDoors(leftDoor, rightDoor, [])
{
    private const float KickDelay = 0.5f;
    private const float OpenAngle = 120;
    private const float OpenDuration = 0.3f;

    public static StartBossDoors? Instance { get; private set; }

    public void KickDoors()
    {
        if (IsOpen)
            return;
        MarkOpen();
        Swing(OpenAngle, OpenDuration).Delayed(KickDelay);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
