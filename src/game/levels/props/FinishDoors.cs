namespace Stillshot.Game.Levels;

/// <summary>Completes the level when the living player runs through.</summary>
/// <param name="doors">What is hidden when a shop follows the level, so that the stall beyond is in view.</param>
public sealed class FinishDoors(SceneObject leftDoor, SceneObject rightDoor, Collider[] colliders, SceneObject[] doors,
    SceneObject finishCameraPoint, Curve closeDoorsAnimationCurve) : DoubleDoors(leftDoor, rightDoor), ITriggerListener
{
    private const float OpenAngle = 80;
    private const float OpenDuration = 0.5f;
    private const float StayOpen = 0.5f;
    private const float CloseDuration = 1.5f;

    private readonly Collider[] _colliders = colliders;
    private readonly SceneObject[] _doors = doors;
    private readonly Curve _closeDoorsAnimationCurve = closeDoorsAnimationCurve;

    public static FinishDoors? Instance { get; private set; }

    public SceneObject FinishCameraPoint { get; } = finishCameraPoint;

    public void OnTriggerEntered(Collider other)
    {
        if (IsOpen || other.Owner.Layer != Layer.Player || PlayerCharacter.Instance is { IsDead: true })
            return;
        if (Modules.Data.GameSession.GetState() == GameState.Game)
            Modules.Session?.LevelCompleted();
        IsOpen = true;
        foreach (var collider in _colliders)
            collider.Enabled = false;
        Tween.Sequence().Then(Swing(OpenAngle, OpenDuration)).Wait(StayOpen).Then(Swing(0, CloseDuration).Eased(_closeDoorsAnimationCurve));
    }

    protected override void OnCreate()
    {
        Instance = this;
        var hasShop = Modules.Data.GameSession.GetShopTypeAtCurrentLevel() is not null;
        foreach (var door in _doors)
            door.SetActive(!hasShop);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
