/*
 * Removes its owner from the level once the given progress is reached.
 */
namespace Stillshot.Game.World;

public sealed class WaypointProgressDestroyTrigger(float activationWaypointProgress) : ProgressMechanic(activationWaypointProgress)
{
    public override void OnReachedWaypointProgress() => Owner.Destroy();
}
