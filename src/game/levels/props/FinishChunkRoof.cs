/*
 * Runs the finish of a roof level in one of two variants, chosen in OnStart by whether the current
 * level has a shop. Without a shop, OnFrame watches the player and starts the camera's finish
 * animation near the edge, and the level-complete message then sends the helicopter off with him.
 * With a shop, both of these are skipped and the last time zone is changed to a run.
 */
namespace Stillshot.Game.Levels;

/// <summary>
/// The end of a roof level: the player leaps for a helicopter, unless a shop follows and he walks up to its stall instead.
/// </summary>
public sealed class FinishChunkRoof : Component, IMessageListener<LevelCompleteMessage>
{
    private const float AnimationRange = 3;

    private Vector3 helicopterInitPos;
    private bool hasShop;
    private bool startAnimationSent;

    public static FinishChunkRoof? Instance { get; private set; }

    public required SceneObject WithShopVariant { get; init; }
    public required SceneObject WithoutShopVariant { get; init; }
    public required SceneObject StartAnimationPoint { get; init; }
    public required Curve TimeScaleOnCameraAnimation { get; init; }
    public required Curve CameraAnimationEasing { get; init; }
    public required Animator Helicopter { get; init; }

    private SceneObject Cabin => Helicopter.Owner.Children[0];

    public void OnMessage(LevelCompleteMessage message)
    {
        if (hasShop)
            return;
        Helicopter.SetTrigger("flyAway");
        // The cabin returns to the place recorded in OnCreate before the player is attached, so he
        // rides from a known position.
        Cabin.LocalPosition = helicopterInitPos;
        PlayerCharacter.Instance?.Owner.SetParent(Cabin);
    }

    protected override void OnCreate()
    {
        // A second instance removes itself before it registers or subscribes.
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        helicopterInitPos = Cabin.LocalPosition;
        Messenger.Subscribe(this);
    }

    protected override void OnStart()
    {
        hasShop = Modules.Data.GameSession.GetShopTypeAtCurrentLevel() is not null;
        WithShopVariant.SetActive(hasShop);
        WithoutShopVariant.SetActive(!hasShop);
        if (hasShop)
            StartRoutine(CallOffTheLeap());
    }

    protected override void OnFrame()
    {
        if (hasShop || startAnimationSent || PlayerCharacter.Instance is not { } player)
            return;
        // The player must be past the point along this chunk's own Z axis and also within 3 units
        // of it. The first test alone would hold for one far beyond it or off to the side.
        if (Owner.InverseTransformPoint(player.Position).Z > StartAnimationPoint.LocalPosition.Z
            && Vector3.Distance(player.Position, StartAnimationPoint.Position) < AnimationRange)
        {
            startAnimationSent = true;
            Modules.Camera?.StartRoofFinishAnimation();
        }
    }

    protected override void OnDestroy()
    {
        // The check keeps a discarded duplicate from clearing the live instance.
        if (Instance == this)
            Instance = null;
        Messenger.Unsubscribe(this);
    }

    private IEnumerable<Wait> CallOffTheLeap()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // The pattern needs a parent level with at least one time zone; otherwise nothing changes.
        if (Owner.GetInParents<Level>() is { TimeZones: [.., var last] })
            last.Type = TimeZoneType.Run;
    }
}
