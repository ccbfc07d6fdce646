/*
 * Holds what belongs to one zone and answers whether its objective is met. Init turns the authored
 * objects into targets and hands the enemies to the friendly characters, so it must run after
 * Enemies has been filled. Begin and end notices go to the objective objects' listeners first and
 * then to the enemies. Objects marked as doomed are left out whenever components are looked up.
 */
namespace Stillshot.Game.Levels;

/// <summary>One shooting stretch of a level's path. Its start and finish are way points of that path.</summary>
public sealed class TimeZone(TimeZoneType type, SceneObject? startPoint, SceneObject? finishPoint)
{
    private readonly SceneObject? _startPoint = startPoint;
    private readonly SceneObject? _finishPoint = finishPoint;
    private readonly FriendlyCharacter[] _frendlyCharacters = [];
    private readonly SceneObject[] _objectiveTargetObjects = [];
    private readonly SceneObject[] waypointProgressTriggers = [];
    private readonly float slowMotionDelayAfterBeatingEnemies;
    private readonly bool reloadAfterZone = true;
    private readonly bool doNotSpawnToughEnemy;
    private TimeZoneType _type = type;
    private CameraSettings _cameraSettings = new();
    private EnemyCharacter[] _enemies = [];

    /// <summary>
    /// Implemented by enemies, and optionally by objective objects, that react to the zone starting
    /// or ending.
    /// </summary>
    public interface ITimeZoneListener
    {
        void OnTimeZoneBegin(TimeZone? timeZone);

        void OnTimeZoneEnd(TimeZone timeZone);
    }

    public TimeZoneType Type { get => _type; set => _type = value; }
    public SceneObject? StartPoint => _startPoint;
    public SceneObject? FinishPoint => _finishPoint;
    public CameraSettings CameraSettings { get => _cameraSettings; set => _cameraSettings = value; }
    public EnemyCharacter[] Enemies { get => _enemies; set => _enemies = value; }
    public FriendlyCharacter[] FriendlyCharacters { get => _frendlyCharacters; init => _frendlyCharacters = value; }

    /// <summary>Further things that must die, such as walls and turrets.</summary>
    public SceneObject[] ObjectiveTargetObjects { get => _objectiveTargetObjects; init => _objectiveTargetObjects = value; }

    public SceneObject[] WaypointProgressTriggerObjects { get => waypointProgressTriggers; init => waypointProgressTriggers = value; }

    /// <summary>Real seconds for which slow motion lingers once the objective is met.</summary>
    public float SlowMotionDelayAfterBeatingEnemies
    {
        get => slowMotionDelayAfterBeatingEnemies;
        init => slowMotionDelayAfterBeatingEnemies = value;
    }

    public bool ReloadAfterZone { get => reloadAfterZone; init => reloadAfterZone = value; }
    public bool DoNotSpawnToughEnemy { get => doNotSpawnToughEnemy; init => doNotSpawnToughEnemy = value; }
    public CollectiblePlace? CollectiblePlace { get; set; }
    /// <summary>
    /// Filled by Init and empty before it. This is a snapshot: assigning Enemies later does not
    /// change it.
    /// </summary>
    public IHittable[] AimTargets { get; private set; } = [];
    public IHittable[] ObjectiveTargets { get; private set; } = [];

    /// <summary>
    /// A missing way point gives the world's origin rather than an error, so check StartPoint where
    /// the difference matters.
    /// </summary>
    public Vector3 Start => _startPoint?.Position ?? Vector3.Zero;
    public Vector3 Finish => _finishPoint?.Position ?? Vector3.Zero;
    public bool HasEnemies => _enemies.Length > 0;

    /// <summary>
    /// An empty list counts as all dead, so a zone with neither enemies nor targets is complete
    /// from the start. Before Init the objective targets are still empty, and only the enemies are
    /// counted.
    /// </summary>
    public bool IsObjectiveCompleted =>
        Array.TrueForAll(_enemies, static enemy => enemy.IsDead) && Array.TrueForAll(ObjectiveTargets, static target => target.IsDead);

    /// <summary>Leaves out those that went with an enemy the chunk's limit removed.</summary>
    public ITimeZoneWaypointProgressTrigger[] WaypointProgressTriggers =>
        [.. ComponentsOf<ITimeZoneWaypointProgressTrigger>(waypointProgressTriggers), .. _enemies];

    public void Init()
    {
        // Must come first, since AimTargets is built from it. Union keeps an object once even if
        // it is both a target and an enemy.
        ObjectiveTargets = [.. ComponentsOf<IHittable>(_objectiveTargetObjects)];
        AimTargets = [.. ObjectiveTargets.Union(_enemies)];
        foreach (var hostage in _frendlyCharacters)
            hostage.SetHoldingEnemies(_enemies);
    }

    public void NotifyTimeZoneBegin()
    {
        foreach (var listener in Listeners)
            listener.OnTimeZoneBegin(this);
    }

    public void NotifyTimeZoneEnd()
    {
        foreach (var listener in Listeners)
            listener.OnTimeZoneEnd(this);
    }

    /// <summary>
    /// Objects without such a component drop out too, because OfType skips nulls. The query is
    /// lazy: it looks at the objects when enumerated, which is why Init copies its result into an
    /// array.
    /// </summary>
    internal static IEnumerable<T> ComponentsOf<T>(SceneObject[] objects) where T : class =>
        objects.Where(static owner => !owner.IsDoomed).Select(static owner => owner.Get<T>()).OfType<T>();

    /// <summary>
    /// Built anew for each notice, so it follows the current enemies and leaves out objects doomed
    /// since the last one.
    /// </summary>
    private IEnumerable<ITimeZoneListener> Listeners => ComponentsOf<ITimeZoneListener>(_objectiveTargetObjects).Concat(_enemies);
}
