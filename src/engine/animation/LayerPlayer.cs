/*
 * Steps one layer's state machine through time and blends its states into the animator's channels.
 * The list of playing states runs from oldest to newest: the last is the current one, and the
 * others lie beneath it until a newer one has faded in fully. Advance takes transitions, moves
 * time, sends events and drops covered states; MixInto then samples what is left.
 */
using System.Runtime.InteropServices;

namespace Stillshot.Engine.Animation;

/// <summary>One animator's run through one layer: the current state, and those that are still fading out beneath it.</summary>
internal sealed class LayerPlayer
{
    private const int MaxStatesAtOnce = 4;

    private readonly List<Playing> _playing = new(MaxStatesAtOnce);
    private readonly Animator _animator;
    private readonly AnimatorLayer _layer;
    private bool _hasBeenShown;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        (_animator, _layer, Weight) = (animator, layer, layer.Weight);
        Enter(layer.States[0], time: 0, fade: 0);
    }

    public float Weight { get; set; }
    public AnimatorState State => Current.State;
    public bool IsFading => _playing.Count > 1;

    /// <summary>
    /// A reference into the list's own storage, so that writes reach the stored struct. It must not
    /// be held across an add or a remove.
    /// </summary>
    private ref Playing Current => ref CollectionsMarshal.AsSpan(_playing)[^1];

    public void Play(string stateName, float progress)
    {
        var state = _layer.States.Find(state => state.Name == stateName) ?? throw new ArgumentException($"No state \"{stateName}\".");
        // Without a fade the states that were playing are dropped at once. Progress 0.5 of a 2 s
        // clip starts it at 1 s, and events before that are not sent.
        Enter(state, progress * state.Clip.Duration, fade: 0);
    }

    public void Advance(float delta)
    {
        // Before time moves, so that a trigger shows in the frame in which it was set.
        if ((Due(_layer.FromAnyState) ?? Due(State.Transitions)) is { } prompted)
            Enter(prompted.Target, time: 0, prompted.Fade);

        var before = Current.Time;
        foreach (ref var playing in CollectionsMarshal.AsSpan(_playing))
            (playing.Time, playing.Age) = (playing.Time + delta, playing.Age + delta);
        // Sent only after the walk over the span, since a listener may call Play and so change the
        // list.
        SendEvents(State.Clip, before, Current.Time);
        FollowOn();

        // This can be -1: once the oldest of four states has been dropped, the new bottom one may
        // still be fading in. Nothing is removed then.
        var opaque = _playing.FindLastIndex(static playing => playing.Age >= playing.Fade);
        _playing.RemoveRange(0, Math.Max(opaque, 0));
        _hasBeenShown = true;
    }

    public void MixInto(Channels channels)
    {
        if (Weight <= 0)
            return;
        foreach (ref var playing in CollectionsMarshal.AsSpan(_playing))
            playing.Channels ??= channels.Bind(playing.State.Clip, _layer);

        channels.BeginLayer();
        for (var i = 0; i < _playing.Count; i++)
        {
            Sample(_playing[i]);
            // The bottom state counts in full, as the layer has nothing beneath it to fade from.
            channels.EndClip(i == 0 ? 1 : Scalar.SmoothStep(0, _playing[i].Fade, _playing[i].Age));
        }
        channels.EndLayer(Weight);
    }

    private static void Sample(in Playing playing)
    {
        var (clip, tracks) = (playing.State.Clip, playing.State.Clip.Tracks);
        var time = clip.Loops ? playing.Time % clip.Duration : MathF.Min(playing.Time, clip.Duration);
        for (var i = 0; i < tracks.Length; i++)
        {
            if (playing.Channels![i] is { } channel)
                (channel.OfClip, channel.IsDriven) = (tracks[i].Sample(time), true);
        }
    }

    private Transition? Due(List<Transition> transitions)
    {
        // TryTake uses up the trigger, so the search stops at the first match and leaves other
        // triggers set.
        foreach (var transition in transitions)
        {
            if (transition.TryTake(_animator, Current.Time))
                return transition;
        }
        return null;
    }

    /// <summary>Hands the time left over at a timed exit to the next clip, so that a stride carries on whatever the frame rate.</summary>
    private void FollowOn()
    {
        foreach (var transition in State.Transitions)
        {
            var overshoot = Current.Time - transition.EarliestTime;
            if (!transition.IsTimed || overshoot < 0)
                continue;
            // A 1 s clip left by Then with a 0.2 s fade is due at 0.8 s. Reaching 0.85 s, it
            // starts the next clip at time and age 0.05; that clip's events up to there are sent
            // here, because the next Advance begins at 0.05.
            Enter(transition.Target, overshoot, transition.Fade);
            Current.Age = overshoot;
            SendEvents(State.Clip, 0, overshoot);
            return;
        }
    }

    private void Enter(AnimatorState state, float time, float fade)
    {
        // There is nothing to fade from before the first pose.
        if (fade <= 0 || !_hasBeenShown)
            _playing.Clear();
        else if (_playing.Count == MaxStatesAtOnce)
            _playing.RemoveAt(0);
        _playing.Add(new() { State = state, Time = time, Fade = _playing.Count > 0 ? fade : 0 });
    }

    private void SendEvents(Clip clip, float from, float to)
    {
        if (clip.Events.Length == 0 || Weight <= 0)
            return;
        // Time runs on unwrapped in a loop, so each lap has its own due times. From 0.9 to 1.2 in
        // a 1 s loop covers laps 0 and 1, and an event at 0.1 is due at 1.1.
        var (firstLap, lastLap) = clip.Loops ? ((int)(from / clip.Duration), (int)(to / clip.Duration)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, name) in clip.Events)
            {
                // The start counts and the end does not, so an event that falls exactly between
                // two frames is sent once.
                if (lap * clip.Duration + time is var due && due >= from && due < to)
                    _animator.Announce(name);
            }
        }
    }

    private struct Playing
    {
        public AnimatorState State;
        public Channels.Channel?[]? Channels;
        public float Time;
        public float Age;
        public float Fade;
    }
}
