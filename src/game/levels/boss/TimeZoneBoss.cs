/*
 * Describes one window for BossLevel, which places it at StartTime, lets it last at most Duration,
 * and uses IsBoss and Enemies to decide whether it may close early.
 */
namespace Stillshot.Game.Levels;

/// <summary>One slow-motion window of a boss fight, in seconds of its timeline.</summary>
public sealed class TimeZoneBoss
{
    private readonly SceneObject[] _timeZoneWaypointProgressTriggers = [];
    private float _startTime = 1;
    private float _finishTime = 2;
    private bool _isPlayerReload;
    private float _delayPlayerReload;
    private bool _isBoss;
    private EnemyCharacter[] _enemies = [];

    public float StartTime { get => _startTime; set => _startTime = value; }
    public float FinishTime { get => _finishTime; set => _finishTime = value; }
    public bool IsPlayerReload { get => _isPlayerReload; set => _isPlayerReload = value; }
    public float DelayPlayerReload { get => _delayPlayerReload; set => _delayPlayerReload = value; }

    /// <summary>The boss can be hit in this window.</summary>
    public bool IsBoss { get => _isBoss; set => _isBoss = value; }

    public EnemyCharacter[] Enemies { get => _enemies; set => _enemies = value; }
    public SceneObject[] TriggerObjects { get => _timeZoneWaypointProgressTriggers; init => _timeZoneWaypointProgressTriggers = value; }

    /// <summary>
    /// The defaults of 1 and 2 give one second; FinishTime has to be the later one for a positive
    /// wait.
    /// </summary>
    public float Duration => _finishTime - _startTime;

    /// <summary>
    /// Collects the components from the trigger objects into a new array on each read, so keep the
    /// result when using it repeatedly.
    /// </summary>
    public ITimeZoneWaypointProgressTrigger[] TimeZoneWaypointProgressTriggers =>
        [.. TimeZone.ComponentsOf<ITimeZoneWaypointProgressTrigger>(_timeZoneWaypointProgressTriggers)];
}
