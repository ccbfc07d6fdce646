namespace Stillshot.Engine.Animation;

/// <summary>A clip in a layer, with its ways out. Of those whose conditions hold, the one added first is taken.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }
    public Clip Clip { get; }

    internal List<Transition> Transitions { get; } = [];

    public Transition To(AnimatorState target, float fade)
    {
        var transition = new Transition(target, fade);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Fades over the last seconds of the clip.</summary>
    public Transition Then(AnimatorState target, float fade) => To(target, fade).After(Clip.Duration - fade);
}
