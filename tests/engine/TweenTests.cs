namespace Stillshot.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tween_eases_out_on_game_time_and_a_real_time_one_ignores_the_scale()
    {
        float game = 0, real = 0;
        Clock.TimeScale = 0.5f;
        Tween.Progress(1, value => game = value);
        Tween.Progress(1, value => real = value).OnRealTime();
        Run(1);
        Assert.Equal(0.75f, game, 3);
        Assert.Equal(1, real);
    }

    [Fact]
    public void A_sequence_bends_its_whole_timeline_and_children_read_their_start_when_their_turn_comes()
    {
        var thing = Spawn();
        Tween.Sequence()
            .Then(thing.TweenPosition(new(1, 0, 0), 1).Eased(Ease.Linear))
            .Then(thing.TweenPosition(new(1, 4, 0), 1).Eased(Ease.Linear).OnRealTime())
            .Eased(Ease.OutQuad);
        Clock.TimeScale = 2;
        Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 0), thing.Position), 3);
    }

    [Fact]
    public void A_long_frame_fires_every_callback_once_and_in_order()
    {
        Tween.Sequence()
            .At(0, Tween.Progress(0.05f, _ => { }).OnComplete(Note("child done")))
            .At(0.07f, Note("late"))
            .At(0.02f, Note("early"))
            .OnComplete(Note("complete"))
            .OnKill(Note("kill"));
        Step(3, delta: 0.1f);
        Assert.Equal(["early", "child done", "late", "complete", "kill"], _calls);
    }

    [Fact]
    public void Loops_repeat_their_callbacks_and_accumulating_ones_carry_on()
    {
        var value = 0f;
        Tween.Sequence().Then(Tween.Between(0, 10, 0.04f, v => value = v).Eased(Ease.Linear)).Then(Note("lap")).Looped(accumulate: true);
        Step(delta: 0.1f);
        Assert.Equal(["lap", "lap"], _calls);
        Assert.Equal(25, value, 2);
    }

    [Fact]
    public void Callbacks_may_kill_a_sibling_complete_another_tween_or_kill_everything()
    {
        var other = Tween.After(5, Note("completed early"));
        var sibling = Tween.Progress(1, _ => { }).OnComplete(Note("never")).OnKill(Note("sibling killed"));
        Tween.Progress(9, _ => { }).OnKill(Note("never"));
        Tween.Sequence().At(0, sibling).At(0.1f, sibling.Kill).At(0.2f, other.Complete).At(1.5f, Tween.KillAll).At(1.5f, Note("never"));
        Run(10);
        Assert.Equal(["sibling killed", "completed early"], _calls);
    }

    [Fact]
    public void A_destroyed_object_ends_its_tweens_quietly_and_a_throwing_callback_stops_nothing()
    {
        var thing = Spawn();
        var move = thing.TweenPosition(Vector3.One, 1).OnComplete(Note("never")).OnKill(Note("never"));
        Tween.Sequence().Then(() => throw new InvalidOperationException("broken")).Then(Note("went on"));
        thing.Destroy();
        Run(2);
        Assert.False(move.IsActive);
        Assert.Equal(["went on"], _calls);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.03f, 0.03f);
        }
    }

    private Action Note(string call) => () => _calls.Add(call);
}
