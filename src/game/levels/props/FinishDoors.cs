/*
 * Ends the level at its exit. The player's collider entering the trigger reports completion to the
 * session and plays one opening and closing of the leaves. On creation the object publishes itself
 * as Instance, hides its door objects if a shop follows and blanks its labels.
 */
namespace Stillshot.Game.Levels;

/// <summary>Completes the level when the living player runs through.</summary>
/// <param name="doors">What is hidden when a shop follows the level, so that the stall beyond is in view.</param>
public sealed class FinishDoors(SceneObject leftDoor, SceneObject rightDoor, Collider[] colliders, SceneObject[] doors,
    SceneObject finishCameraPoint, Curve closeDoorsAnimationCurve,
    WorldText? curLevelText = null, WorldText? nextLevelText = null, WorldText? finText = null)
    : DoubleDoors(leftDoor, rightDoor, colliders), ITriggerListener
{
    private const float OpenAngle = 80;
    private const float OpenDuration = 0.5f;
    private const float StayOpen = 0.5f;
    private const float CloseDuration = 1.5f;

    private readonly WorldText? _curLevelText = curLevelText;
    private readonly WorldText? _nextLevelText = nextLevelText;
    private readonly WorldText? _finText = finText;
    private readonly SceneObject[] _doors = doors;
    private readonly Curve _closeDoorsAnimationCurve = closeDoorsAnimationCurve;
    private readonly SceneObject _finishCameraPoint = finishCameraPoint;

    public static FinishDoors? Instance { get; private set; }

    public SceneObject FinishCameraPoint => _finishCameraPoint;

    public void OnTriggerEntered(Collider other)
    {
        // Only a player known to be dead is turned away; with no PlayerCharacter instance the
        // trigger still works.
        if (IsOpen || other.Owner.Layer != _playerLayer || PlayerCharacter.Instance is { IsDead: true })
            return;
        // Completion is reported only while the game is in play, but the doors open in any state.
        if (Modules.Data.GameSession.GetState() == GameState.Game)
            Modules.Session?.LevelCompleted();
        MarkOpen();
        // Opens for 0.5 seconds, stays for 0.5 and closes over 1.5, so 2.5 in all. IsOpen remains
        // true afterwards, so the doors do not react again.
        Tween.Sequence().Then(Swing(OpenAngle, OpenDuration)).Wait(StayOpen).Then(Swing(0, CloseDuration).Eased(_closeDoorsAnimationCurve));
    }

    protected override void OnCreate()
    {
        Instance = this;
        var hasShop = Modules.Data.GameSession.GetShopTypeAtCurrentLevel() is not null;
        foreach (var door in _doors)
            door.SetActive(!hasShop);
        Clear(_curLevelText, _nextLevelText, _finText);
    }

    protected override void OnDestroy()
    {
        // Doors created later may already have taken the slot, and they must keep it.
        if (Instance == this)
            Instance = null;
    }
}
