namespace Stillshot.Engine.Animation;

/// <summary>
/// Plays a graph of clips on its object and those below, then applies its rigs. A trigger stays set until a transition uses it or it
/// is reset. While disabled it leaves every pose alone, and so do its rigs.
/// </summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> Created = [];

    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, int> _values = [];
    private readonly List<Rig> _rigs = [];
    private LayerPlayer[] _layers = [];
    private Channels? _channels;

    static Animator() => Statics.OnReset(Created.Clear);

    public Animator(AnimatorGraph graph) => Graph = graph;

    /// <summary>Setting it starts every layer anew; triggers, flags and integers stay.</summary>
    public AnimatorGraph Graph
    {
        get;
        set => (field, _layers) = (value, Array.ConvertAll(value.Layers, layer => new LayerPlayer(this, layer)));
    }

    public float Speed { get; set; } = 1;

    /// <summary>For controls, which go on moving in slow motion and in a pause.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The first layer is between two states.</summary>
    public bool IsFading => _layers[0].IsFading;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetFlag(string name, bool isSet) => SetInteger(name, isSet ? 1 : 0);

    public bool GetFlag(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => _values[name] = value;

    public int GetInteger(string name) => _values.GetValueOrDefault(name);

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>The name of the state that the layer is in, or is fading into.</summary>
    public string StateName(int layer = 0) => _layers[layer].State.Name;

    /// <summary>Cuts to a state, 0..1 of the way through its clip.</summary>
    public void Play(string state, float progress = 0, int layer = 0) => _layers[layer].Play(state, progress);

    /// <summary>Rigs are applied in the order in which they were added.</summary>
    public T AddRig<T>(T rig) where T : Rig
    {
        _rigs.Add(rig);
        return rig;
    }

    /// <summary>Moves on by so many seconds of clip time and poses the objects. The host does this every frame.</summary>
    public void Advance(float seconds)
    {
        _channels ??= new(Owner);
        foreach (var layer in _layers)
        {
            layer.Advance(seconds);
            layer.MixInto(_channels);
        }
        _channels.Write();
        foreach (var rig in _rigs)
        {
            if (rig.Weight > 0)
                rig.Apply();
        }
    }

    internal static void AdvanceAll()
    {
        Created.RemoveAll(static animator => animator.IsDestroyed);
        for (var i = 0; i < Created.Count; i++)
        {
            if (Created[i].IsRunning)
                Guard.Run(Created[i], static animator => animator.Advance(animator.FrameSeconds));
        }
    }

    internal bool TakeTrigger(string name) => _triggers.Count > 0 && _triggers.Remove(name);

    internal void Announce(string eventName)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IAnimationListener listener)
                Guard.Run((listener, eventName), static call => call.listener.OnAnimationEvent(call.eventName));
        }
    }

    protected override void OnCreate() => Created.Add(this);

    private float FrameSeconds => (UsesRealTime ? Clock.RealDelta : Clock.Delta) * MathF.Max(Speed, 0);
}
