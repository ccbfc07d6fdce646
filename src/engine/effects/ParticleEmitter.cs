namespace Stillshot.Engine.Effects;

/// <summary>
/// Sends out particles of one or more styles, drawn in that order. It starts emitting at the end of a frame, so it may still be moved
/// after it is made. The scale of its object does not count, since effects hang on walls and bones of any shape; see <see cref="Scale"/>.
/// </summary>
public sealed class ParticleEmitter : DynamicRenderer
{
    private readonly ParticleLayer[] _layers;
    private Vector3? _lastPosition;

    public ParticleEmitter(params ParticleStyle[] styles) => _layers = Array.ConvertAll(styles, style => new ParticleLayer(this, style));

    /// <summary>Plays whenever it is switched on; otherwise it waits for <see cref="Play"/>.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>Multiplies the sizes, distances and speeds of the particles born from now on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Replaces the look of every style.</summary>
    public Lazy<Mesh>? Mesh { get; set; }

    /// <summary>Seconds from the start of playing to the last birth.</summary>
    public float Duration => _layers.Max(static layer => layer.Duration);

    public bool IsEmitting => Array.Exists(_layers, static layer => layer.IsEmitting);

    /// <summary>Emitting, or showing what it has emitted.</summary>
    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var layer in _layers)
                count += layer.Count;
            return count;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Position, Vector3.Zero);
            foreach (var layer in _layers)
                bounds = layer.Extend(bounds);
            return bounds;
        }
    }

    /// <summary>Starts again from the beginning, together with the emitters below it. Living particles stay.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            emitter.Restart();
    }

    /// <summary>Ends the births here and in the emitters below; living particles play out.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            Array.ForEach(emitter._layers, static layer => layer.Stop());
    }

    public override void Draw(DrawList list, Camera camera)
    {
        foreach (var layer in _layers)
            layer.Draw(list, camera);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce)
            Restart();
    }

    protected override void OnLateFrame()
    {
        if (!IsAlive && _lastPosition is null)
            return;
        foreach (var layer in _layers)
            layer.Advance(_lastPosition ?? Position);
        _lastPosition = IsAlive ? Position : null;
        if (DestroysWhenDone && !IsAlive)
            Owner.Destroy();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Array.ForEach(_layers, static layer => layer.Clear());
    }

    protected override void OnStart() => _lastPosition = _lastPosition is null ? null : Position;

    private void Restart()
    {
        _lastPosition = Position;
        Array.ForEach(_layers, static layer => layer.Play());
    }
}
