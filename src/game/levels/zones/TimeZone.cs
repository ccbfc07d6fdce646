namespace Stillshot.Game.Levels;

/// <summary>One shooting stretch of a level's path. Its start and finish are way points of that path.</summary>
public sealed class TimeZone(TimeZoneType type, SceneObject? startPoint, SceneObject? finishPoint)
{
    public interface ITimeZoneListener
    {
        void OnTimeZoneBegin(TimeZone? timeZone);

        void OnTimeZoneEnd(TimeZone timeZone);
    }

    public TimeZoneType Type { get; set; } = type;
    public SceneObject? StartPoint { get; } = startPoint;
    public SceneObject? FinishPoint { get; } = finishPoint;
    public CameraSettings CameraSettings { get; set; } = new();
    public EnemyCharacter[] Enemies { get; set; } = [];
    public FriendlyCharacter[] FriendlyCharacters { get; init; } = [];

    /// <summary>Further things that must die, such as walls and turrets.</summary>
    public SceneObject[] ObjectiveTargetObjects { get; init; } = [];

    public SceneObject[] WaypointProgressTriggerObjects { get; init; } = [];

    /// <summary>Real seconds for which slow motion lingers once the objective is met.</summary>
    public float SlowMotionDelayAfterBeatingEnemies { get; init; }

    public bool ReloadAfterZone { get; init; } = true;
    public bool DoNotSpawnToughEnemy { get; init; }
    public CollectiblePlace? CollectiblePlace { get; set; }
    public IHittable[] AimTargets { get; private set; } = [];
    public IHittable[] ObjectiveTargets { get; private set; } = [];

    public Vector3 Start => StartPoint?.Position ?? Vector3.Zero;
    public Vector3 Finish => FinishPoint?.Position ?? Vector3.Zero;
    public bool HasEnemies => Enemies.Length > 0;

    public bool IsObjectiveCompleted =>
        Array.TrueForAll(Enemies, static enemy => enemy.IsDead) && Array.TrueForAll(ObjectiveTargets, static target => target.IsDead);

    /// <summary>Leaves out those that went with an enemy the chunk's limit removed.</summary>
    public ITimeZoneWaypointProgressTrigger[] WaypointProgressTriggers =>
        [.. ComponentsOf<ITimeZoneWaypointProgressTrigger>(WaypointProgressTriggerObjects), .. Enemies];

    public void Init()
    {
        ObjectiveTargets = [.. ComponentsOf<IHittable>(ObjectiveTargetObjects)];
        AimTargets = [.. ObjectiveTargets.Union(Enemies)];
        foreach (var hostage in FriendlyCharacters)
            hostage.SetHoldingEnemies(Enemies);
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

    internal static IEnumerable<T> ComponentsOf<T>(SceneObject[] objects) where T : class =>
        objects.Where(static owner => !owner.IsDoomed).Select(static owner => owner.Get<T>()).OfType<T>();

    private IEnumerable<ITimeZoneListener> Listeners => ComponentsOf<ITimeZoneListener>(ObjectiveTargetObjects).Concat(Enemies);
}
