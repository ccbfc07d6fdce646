namespace Stillshot.Game.Levels;

/// <summary>One slow-motion window of a boss fight, in seconds of its timeline.</summary>
public sealed class TimeZoneBoss
{
    public float StartTime { get; set; } = 1;
    public float FinishTime { get; set; } = 2;
    public bool IsPlayerReload { get; set; }
    public float DelayPlayerReload { get; set; }

    /// <summary>The boss can be hit in this window.</summary>
    public bool IsBoss { get; set; }

    public EnemyCharacter[] Enemies { get; set; } = [];
    public SceneObject[] TriggerObjects { get; init; } = [];

    public float Duration => FinishTime - StartTime;

    public ITimeZoneWaypointProgressTrigger[] TimeZoneWaypointProgressTriggers =>
        [.. TimeZone.ComponentsOf<ITimeZoneWaypointProgressTrigger>(TriggerObjects)];
}
