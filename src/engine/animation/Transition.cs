namespace Stillshot.Engine.Animation;

/// <summary>A cross-fade of so many seconds of clip time into a state, taken as soon as all its conditions hold.</summary>
public sealed class Transition
{
    private string? _trigger;
    private (string Name, int Value)? _required;

    internal Transition(AnimatorState target, float fade) => (Target, Fade) = (target, fade);

    internal AnimatorState Target { get; }
    internal float Fade { get; }
    internal float EarliestTime { get; private set; }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public Transition OnTrigger(string name)
    {
        _trigger = name;
        return this;
    }

    /// <summary>A transition waits for one flag or integer at most.</summary>
    public Transition When(string flag, bool isSet = true) => When(flag, isSet ? 1 : 0);

    /// <inheritdoc cref="When(string, bool)"/>
    public Transition When(string integer, int value)
    {
        if (_required is var (name, _))
            throw new InvalidOperationException($"The transition already waits for \"{name}\".");
        _required = (integer, value);
        return this;
    }

    /// <summary>Not before the state that is left has played this many seconds.</summary>
    public Transition After(float seconds)
    {
        EarliestTime = seconds;
        return this;
    }

    /// <summary>Whether the time is its only condition, so that it is known to the instant when it came due.</summary>
    internal bool IsTimed => _trigger is null && _required is null;

    internal bool TryTake(Animator animator, float stateTime) =>
        stateTime >= EarliestTime
        && (_required is not var (name, value) || animator.GetInteger(name) == value)
        && (_trigger is null || animator.TakeTrigger(_trigger));
}
