namespace Stillshot.Engine.Scenes;

/// <summary>
/// A named node of the scene with a pose, children and components. A new object is dormant: none of its components is called
/// until its tree is put into the scene, by <see cref="Scene.Add"/> or under a parent that is already there.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;

    public string Name { get; set; } = name;
    public Layer Layer { get; set; } = Layer.Default;

    /// <summary>Never moves once placed, so its meshes may be merged with others.</summary>
    public bool IsStatic { get; set; }

    /// <summary>For an object at the top of the scene: it outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene => Parent?.IsInScene ?? _isSceneRoot;

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> has been called on this object or an ancestor.</summary>
    public bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes an empty child at a local position and with local Euler angles; it takes this object's layer.</summary>
    public SceneObject Child(string childName, Vector3 at = default, Vector3 euler = default) =>
        Adopt(new(childName) { LocalPosition = at, LocalEulerAngles = euler, Layer = Layer });

    /// <summary>Takes in a child, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>With no parent, an object that is in the scene moves to the top of it.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{parent.Name}\" cannot become the parent of \"{Name}\".");

        var (position, rotation, scale, wasInScene) = (Position, Rotation, Scale, IsInScene);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && wasInScene)
            BecomeSceneRoot();
        Moved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : scale * Reciprocal(parent.Scale));
        RefreshActivity();
    }

    /// <summary>Moves the object among its siblings; controls are drawn in that order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    /// <summary>Also true for the ancestor itself.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetLayerDeep(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Scheduler.DestroyLater(this);
    }

    /// <summary>The first component of this class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its descendants in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Collects from this object and its descendants, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object or the first descendant with that name, active or not.</summary>
    public SceneObject? Find(string wanted)
    {
        var found = Name == wanted ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find(wanted);
        return found;
    }

    public override string ToString() => Name;

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        Scene.RootList.Add(this);
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Settles the whole subtree before any component hears of it, since a creation call may rearrange the tree.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SettleActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    internal void SettleActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SettleActivity(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.NotifyDestroyed();
        var (position, rotation) = (Position, Rotation);
        Unlink();
        (Parent, Position, Rotation) = (null, position, rotation);
        MarkDestroyed();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _isSceneRoot);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        if (_isSceneRoot)
            Scene.RootList.Remove(this);
        _isSceneRoot = false;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
