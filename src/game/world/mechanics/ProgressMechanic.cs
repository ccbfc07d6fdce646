namespace Stillshot.Game.World;

/// <summary>A piece of a level that acts when the player has come far enough.</summary>
public abstract class ProgressMechanic(float activationWaypointProgress) : Component, ITimeZoneWaypointProgressTrigger
{
    private readonly float _activationWaypointProgress = activationWaypointProgress;

    public float ActivationWaypointProgress => _activationWaypointProgress;

    public abstract void OnReachedWaypointProgress();
}
