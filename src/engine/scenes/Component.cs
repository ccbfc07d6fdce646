namespace Stillshot.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. Its methods may be called before <see cref="OnCreate"/>, which waits until the object is
/// first active. An exception in any of the calls below is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _isCreated;
    private bool _isDoomed;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public bool Enabled { get; set { field = value; Refresh(); } } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector3 Position { get => Owner.Position; set => Owner.Position = value; }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation { get => Owner.Rotation; set => Owner.Rotation = value; }

    internal bool IsStarted { get; private set; }

    private protected bool HasOwner => _owner is not null;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        _isDoomed = true;
        Scheduler.DestroyLater(this);
    }

    /// <summary>Runs the steps at once, up to their first wait. They end early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame call.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>After animation and physics have moved things, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Which components take each recurring call; one that does not override it costs nothing.</summary>
    internal static class Calls
    {
        public static readonly CallList Frame = new(nameof(OnFrame), static component => component.OnFrame());
        public static readonly CallList PhysicsStep = new(nameof(OnPhysicsStep), static component => component.OnPhysicsStep());
        public static readonly CallList LateFrame = new(nameof(OnLateFrame), static component => component.OnLateFrame());
    }

    internal void AttachTo(SceneObject owner) => _owner = _owner is null
        ? owner
        : throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{_owner.Name}\".");

    internal void Refresh()
    {
        if (_owner is null || IsDestroyed)
            return;
        if (_owner.IsActive && !_isCreated)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }
        if (!_owner.IsActive)
            StopRoutines();
        SetRunning(_owner.IsActive && Enabled);
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning || _isDoomed || Owner.IsDoomed)
            return;
        IsStarted = true;
        Calls.Frame.Offer(this);
        Calls.PhysicsStep.Offer(this);
        Calls.LateFrame.Offer(this);
        Guard.Run(this, static component => component.OnStart());
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        StopRoutines();
        if (_isCreated)
            Guard.Run(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !IsStarted)
            Scheduler.StartLater(this);
        Guard.Run(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
