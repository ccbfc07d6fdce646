/*
 * Checks the timing of tweens and sequences, and which callbacks they fire in which order.
 * Progress values are captured in locals, and Note produces callbacks that add their name to
 * _calls, so order and repetition can be compared exactly. The host's steps drive every tween, so
 * nothing moves until a test calls Step or Run.
 */
namespace Stillshot.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATweenEasesOutOnGameTimeAndARealTimeOneIgnoresTheScale()
    {
        float game = 0, real = 0;
        Clock.TimeScale = 0.5f;
        Tween.Progress(1, value => game = value);
        Tween.Progress(1, value => real = value).OnRealTime();
        Run(1);
        // Half of the game time has passed, and easing out gives 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, game, 3);
        Assert.Equal(1, real);
    }

    [Fact]
    public void ASequenceBendsItsWholeTimelineAndChildrenReadTheirStartWhenTheirTurnComes()
    {
        var thing = Spawn();
        Tween.Sequence()
            .Then(thing.TweenPosition(new(1, 0, 0), 1).Eased(Ease.Linear))
            .Then(thing.TweenPosition(new(1, 4, 0), 1).Eased(Ease.Linear).OnRealTime())
            .Eased(Ease.OutQuad);
        Clock.TimeScale = 2;
        Run(0.5f);
        // Half a second at scale 2 is 1 of the 2 seconds; eased, 0.75 of the timeline is 1.5. The
        // second move is therefore halfway, at y 2, and its own OnRealTime has no effect. Had it
        // read its start when created, x would not be 1.
        Assert.Equal(0, Vector3.Distance(new(1, 2, 0), thing.Position), 3);
    }

    [Fact]
    public void ALongFrameFiresEveryCallbackOnceAndInOrder()
    {
        Tween.Sequence()
            .At(0, Tween.Progress(0.05f, _ => { }).OnComplete(Note("child done")))
            .At(0.07f, Note("late"))
            .At(0.02f, Note("early"))
            .OnComplete(Note("complete"))
            .OnKill(Note("kill"));
        // The first frame spans all three moments, so they must fire by time (0.02, 0.05, 0.07)
        // and not in the order added; the other frames show that nothing repeats.
        Step(3, delta: 0.1f);
        Assert.Equal(["early", "child done", "late", "complete", "kill"], _calls);
    }

    [Fact]
    public void LoopsRepeatTheirCallbacksAndAccumulatingOnesCarryOn()
    {
        var value = 0f;
        Tween.Sequence().Then(Tween.Between(0, 10, 0.04f, v => value = v).Eased(Ease.Linear)).Then(Note("lap")).Looped(accumulate: true);
        Step(delta: 0.1f);
        Assert.Equal(["lap", "lap"], _calls);
        // 0.1 / 0.04 is 2.5 laps: two callbacks, and 10 + 10 + 5 = 25 because each lap starts
        // where the last ended.
        Assert.Equal(25, value, 2);
    }

    [Fact]
    public void CallbacksMayKillASiblingCompleteAnotherTweenOrKillEverything()
    {
        var other = Tween.After(5, Note("completed early"));
        var sibling = Tween.Progress(1, _ => { }).OnComplete(Note("never")).OnKill(Note("sibling killed"));
        Tween.Progress(9, _ => { }).OnKill(Note("never"));
        // Kill reports OnKill but not OnComplete. KillAll ends the 9-second tween without its
        // OnKill, and stops this sequence before the next callback at the same moment.
        Tween.Sequence().At(0, sibling).At(0.1f, sibling.Kill).At(0.2f, other.Complete).At(1.5f, Tween.KillAll).At(1.5f, Note("never"));
        Run(10);
        Assert.Equal(["sibling killed", "completed early"], _calls);
    }

    [Fact]
    public void ADestroyedObjectEndsItsTweensQuietlyAndAThrowingCallbackStopsNothing()
    {
        var thing = Spawn();
        // Destroying the target is quieter than Kill: neither callback may fire.
        var move = thing.TweenPosition(Vector3.One, 1).OnComplete(Note("never")).OnKill(Note("never"));
        Tween.Sequence().Then(() => throw new InvalidOperationException("broken")).Then(Note("went on"));
        thing.Destroy();
        Run(2);
        Assert.False(move.IsActive);
        Assert.Equal(["went on"], _calls);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void EveryEaseIsContinuousFrom0To1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.03f, 0.03f);
        }
    }

    private Action Note(string call) => () => _calls.Add(call);
}
