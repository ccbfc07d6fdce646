namespace Stillshot.Engine.Animation;

/// <summary>A state machine whose pose is laid over that of the layers before it. It starts in the state that was added first.</summary>
public sealed class AnimatorLayer
{
    /// <summary>The weight with which an animator starts.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The names of the only objects that the layer may move; all of them when there is none.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];

    public AnimatorState State(string name, Clip clip)
    {
        var state = new AnimatorState(name, clip);
        States.Add(state);
        return state;
    }

    /// <summary>Adds a state that the trigger of the same name starts afresh from wherever the layer is.</summary>
    public AnimatorState Triggered(string name, Clip clip, float fade)
    {
        var state = State(name, clip);
        FromAny(state, fade).OnTrigger(name);
        return state;
    }

    /// <summary>These are tried before the current state's own ways out.</summary>
    public Transition FromAny(AnimatorState target, float fade)
    {
        var transition = new Transition(target, fade);
        FromAnyState.Add(transition);
        return transition;
    }
}
