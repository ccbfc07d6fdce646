/*
 * On reaching its waypoint progress, destroys the marked objects whose colliders overlap a sphere
 * around it; only the default and environment layers are searched, so marked debris on another
 * layer stays.
 */
namespace Stillshot.Game.World;

/// <summary>Clears the marked debris around it out of the player's way.</summary>
public sealed class DebrisCleaner(float activationWaypointProgress, float cleanupRadius = 0.5f)
    : ProgressMechanic(activationWaypointProgress)
{
    private readonly float _cleanupRadius = cleanupRadius;

    public override void OnReachedWaypointProgress()
    {
        foreach (var collider in PhysicsQuery.Overlap(Position, _cleanupRadius, Layer.Default | Layer.Environment, []))
        {
            if (collider.Owner.HasComponent<DebrisMarker>())
                collider.Owner.Destroy();
        }
    }
}
