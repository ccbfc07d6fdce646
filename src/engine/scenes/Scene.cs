namespace Stillshot.Engine.Scenes;

/// <summary>The objects that exist now, and the named scenes that can replace them. A load takes a frame, never game time.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static string? _pendingLoad;

    static Scene() => Statics.OnReset(() =>
    {
        Builders.Clear();
        RootList.Clear();
        (_pendingLoad, ActiveName, Loaded) = (null, "", null);
    });

    /// <summary>Raised after the new scene's creation calls and before its start calls.</summary>
    public static event Action? Loaded;

    public static string ActiveName { get; private set; } = "";
    public static bool IsLoading => _pendingLoad is not null;
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Names a scene. The function returns its top-level objects, still dormant.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        _pendingLoad = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Puts a dormant tree into the scene, keeping its local pose, and runs its creation calls.</summary>
    public static SceneObject Add(SceneObject root, SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.Adopt(root);
        if (root.Parent is not null || root.IsInScene)
            throw new InvalidOperationException($"\"{root.Name}\" already has a place.");
        root.BecomeSceneRoot();
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first object with that name, active or not.</summary>
    public static SceneObject? Find(string name) => RootList.Select(root => root.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>The first such component in the scene. It walks every object, so keep it out of per-frame code.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Searched(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void FinishLoad()
    {
        if (_pendingLoad is not { } name)
            return;
        _pendingLoad = null;
        DestroyRoots(static root => !root.SurvivesLoads);
        ActiveName = name;
        Guard.Essential(() =>
        {
            Wake([.. Builders[name]()]);
            Loaded?.Invoke();
        });
    }

    internal static void DestroyAll()
    {
        DestroyRoots(static root => !root.SurvivesLoads);
        DestroyRoots(static _ => true);
    }

    private static IEnumerable<SceneObject> Searched(bool includeInactive) => RootList.Where(root => includeInactive || root.IsActive);

    private static void Wake(SceneObject[] roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
        {
            root.BecomeSceneRoot();
            root.SettleActivity(components);
        }
        foreach (var component in components)
            component.Refresh();
    }

    private static void DestroyRoots(Predicate<SceneObject> doomed)
    {
        // One at a time: a destruction call may leave new objects behind.
        while (RootList.FindLast(doomed) is { } root)
            root.DestroyNow();
        Scheduler.RunDestruction();
    }
}
