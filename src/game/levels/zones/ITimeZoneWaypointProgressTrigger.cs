namespace Stillshot.Game.Levels;

public interface ITimeZoneWaypointProgressTrigger
{
    /// <summary>Way points past the zone's start, negative for before it; on a boss level, seconds after the window opens.</summary>
    float ActivationWaypointProgress { get; }

    void OnReachedWaypointProgress();
}
