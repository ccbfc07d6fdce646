/*
 * Turns the scripted enemy motions into one animator graph per stance, built on first request and
 * shared from then on. A graph has a single layer: enemies wait in a breathing pose, a trigger
 * starts an action's clip, and the clip gives way to a breathing idle in the pose where the script
 * ended.
 */
namespace Stillshot.Content.Animations;

/// <summary>The enemies' animator set-up, one for each stance.</summary>
internal static class EnemyGraphs
{
    private const float IntoAction = 0.08f;
    private const float IntoRest = 0.15f;

    /// <summary>The game ignores the idle event in an action's first second, so a resting enemy repeats it lest it glide on.</summary>
    private const int IdleRepeats = 16;

    private static readonly Lazy<AnimatorGraph>[] Graphs =
        Array.ConvertAll(Enum.GetValues<EnemyStance>(), stance => new Lazy<AnimatorGraph>(() => Build(new(stance))));

    /// <summary>
    /// The stance's number serves as the index, which holds as long as the stances count up from 0
    /// without gaps, since GetValues sorts by value.
    /// </summary>
    public static AnimatorGraph For(EnemyStance stance) => Graphs[(int)stance].Value;

    private static AnimatorGraph Build(EnemyPoses poses)
    {
        var layer = new AnimatorLayer();
        var waiting = layer.State("Waiting", Breathing(poses.Ready));
        var rests = new Dictionary<Pose, AnimatorState>();
        // Types that share a trigger get one state, keyed from the type with the lowest value.
        foreach (var type in Enum.GetValues<EnemyActionType>().DistinctBy(type => EnemyAction.Of(type)!.Trigger))
        {
            var (guide, script) = (EnemyActionGuide.Of(type), EnemyScripts.For(type, poses));
            if (guide.Action.FirstPoseFlag is { } flag)
                waiting.To(layer.State(flag, Breathing(script.Motion.At(0))), IntoRest).When(flag);
            // Actions that rest in equal poses share an idle. The name uses the count before the
            // insert, so the first is Idle0.
            if (!rests.TryGetValue(script.Rest, out var rest))
                rests[script.Rest] = rest = layer.State("Idle" + rests.Count, Breathing(script.Rest, IdleEvents()));

            var clip = script.Motion.Once(script.Duration, (guide.StopsAt, ClipEvents.IdleStart));
            var acting = layer.Triggered(guide.Action.Trigger, clip, IntoAction);
            acting.To(rest, IntoRest).OnTrigger("ResetToIdle");
            acting.Then(rest, IntoRest);
        }
        return new(layer);
    }

    private static Clip Breathing(Pose pose, params (float Time, string Name)[] events) =>
        EnemyPoses.Breathing(pose).Looped(EnemyPoses.BreathPeriod, events);

    /// <summary>
    /// With a period of 2 s the events fall 0.125 s apart, from 0 to 1.875, and the loop keeps that
    /// spacing.
    /// </summary>
    private static (float Time, string Name)[] IdleEvents() =>
        [.. Enumerable.Range(0, IdleRepeats).Select(i => (EnemyPoses.BreathPeriod * i / IdleRepeats, ClipEvents.IdleStart))];
}
