namespace Stillshot.Engine.Physics;

/// <summary>What the physics remembers about a collider for as long as it is switched on.</summary>
internal sealed class Tracking(Collider collider)
{
    private int _version = -1;
    private Vector3 _center;

    public Collider Collider { get; } = collider;
    public int Index { get; set; }

    /// <summary>Its shape in the solver, while it is part of a free body or near one.</summary>
    public SolverShape? Shape { get; set; }

    public Obstacle? Obstacle { get; set; }

    public bool HearsTriggers { get; private set; }
    public bool HearsContacts { get; private set; }

    public bool HasChanged { get; private set; }
    public Vector3 Move { get; private set; }

    /// <summary>Everything it passed through in this frame.</summary>
    public Bounds Path { get; private set; }

    /// <summary>Takes note of where the collider has got to since the last frame.</summary>
    public void Update()
    {
        var isNew = _version < 0;
        if (isNew)
            (HearsTriggers, HearsContacts) = (Has<ITriggerListener>(), Has<IContactListener>());
        var hadChanged = HasChanged;
        HasChanged = _version != Collider.Version;
        if (!HasChanged && !hadChanged)
            return;
        var bounds = Collider.Bounds;
        Move = isNew ? Vector3.Zero : bounds.Center - _center;
        Path = bounds.Including(new Bounds(bounds.Min - Move, bounds.Max - Move));
        (_version, _center) = (Collider.Version, bounds.Center);
    }

    /// <summary>Calls the listeners on the collider's object and on its body's.</summary>
    public void Tell<TListener, T>(T news, Action<(TListener Listener, T News)> call) where TListener : class
    {
        var bodyOwner = Collider.Body?.Owner;
        TellOn(Collider.Owner);
        if (bodyOwner is not null && bodyOwner != Collider.Owner)
            TellOn(bodyOwner);

        void TellOn(SceneObject owner)
        {
            for (var i = 0; i < owner.Components.Count; i++)
            {
                if (owner.Components[i] is TListener listener and Component { IsDestroyed: false })
                    Guard.Run((listener, news), call);
            }
        }
    }

    private bool Has<T>() where T : class => (Collider.Owner.Get<T>() ?? Collider.Body?.Owner.Get<T>()) is not null;
}
