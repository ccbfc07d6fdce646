namespace Stillshot.Content.Screens;

/// <summary>Looping animations for controls. Each owns the scale or the turn of its object, so tween a parent or a child of it.</summary>
public static class Motions
{
    public static readonly AnimatedProperty GroupAlpha =
        AnimatedProperty.Number<ControlGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    public static readonly AnimatorGraph Spin = Loop(1, Turn(Track.Self, Curve.Linear((0, 0), (1, -360))));

    /// <summary>A double heartbeat that asks for a press.</summary>
    public static readonly AnimatorGraph Attention =
        Loop(1.5f, Track.Scale(Track.Self, Curve.Smooth((0, 1), (0.2f, 1.09f), (0.4f, 1), (0.6f, 1.06f), (0.85f, 1))));

    public static readonly AnimatorGraph Breathe = Loop(2.4f, Track.Scale(Track.Self, Curve.Smooth((0, 1), (1.2f, 1.06f), (2.4f, 1))));

    public static readonly AnimatorGraph Sway = Loop(3, Turn(Track.Self, Curve.Smooth((0, -4), (1.5f, 4), (3, -4))));

    public static readonly AnimatorGraph Twinkle = Loop(1.6f, Track.Scale(Track.Self, Curve.Smooth((0, 0.1f), (0.5f, 1), (1.1f, 0.1f))));

    /// <summary>An advert button is grey, with a spinner, until its video is ready.</summary>
    public static AnimatorGraph AdvertReadiness => field ??= BuildAdvertReadiness();

    public static Track Turn(string target, Curve degrees) => Track.Euler(target, time => new(0, 0, degrees.Evaluate(time)));

    public static AnimatorGraph Loop(float seconds, params Track[] tracks) => AnimatorGraph.Playing(new(seconds, tracks) { Loops = true });

    private static AnimatorGraph BuildAdvertReadiness()
    {
        var layer = new AnimatorLayer();
        var ready = layer.State("Ready", new(2, Track.Scale("Sign", Curve.Smooth((0, 1), (0.2f, 1.16f), (0.5f, 1)))) { Loops = true });
        var waiting = layer.State("Waiting", new(1,
            Track.Number("Waiting", GroupAlpha, Curve.Constant(1)),
            Turn("Spinner", Curve.Linear((0, 0), (1, -360))))
        { Loops = true });
        ready.To(waiting, 0.15f).When(RewardedVideoButton.animatorHashIsLoad, false);
        waiting.To(ready, 0.15f).When(RewardedVideoButton.animatorHashIsLoad);
        return new(layer);
    }
}
