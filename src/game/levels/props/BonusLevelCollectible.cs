/*
 * Handles the one hit that collects the prize: it is counted in the level data at once, then flies
 * to the widget, which updates its progress only on arrival.
 */
namespace Stillshot.Game.Levels;

/// <summary>A prize that, once shot, counts towards the next bonus level and flies into the progress widget.</summary>
public sealed class BonusLevelCollectible(SceneObject aimTarget) : Component, IHittable
{
    private const float FlightDuration = 0.7f;
    private static readonly Vector3 WidgetSeenFromCamera = new(0, 0.58f, 1.3f);

    public bool IsPotentiallyDead { get; set; }
    public bool IsDead { get; private set; }
    public SceneObject Root => Owner;
    public SceneObject AimTarget { get; } = aimTarget;
    public int RemoveShotPierce => 1;

    public void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        // Set first, so that a second hit during the flight is not counted again.
        IsDead = true;
        BonusLevelProgressWidget.Instance?.Show();
        Modules.Data.Levels.PickUpBonusLevelCollectible();
        Owner.GetInChildren<ParticleEmitter>()?.Stop();
        // As a child of the camera, the prize flies to a point fixed on the screen even while the
        // camera moves. Real time keeps the flight at 0.7 seconds in slow motion.
        Owner.SetParent(Camera.Main.Owner);
        Owner.TweenLocalPosition(WidgetSeenFromCamera, FlightDuration).Eased(Ease.InOutCubic).OnRealTime();
        Owner.TweenScale(0, FlightDuration).Eased(Ease.InOutCubic).OnRealTime()
            .OnComplete(static () => BonusLevelProgressWidget.Instance?.UpdateProgress());
    }
}
