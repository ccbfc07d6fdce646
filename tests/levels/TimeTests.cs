namespace Stillshot.Tests.Levels;

public sealed class TimeTests : RangeTest
{
    public TimeTests() => Load();

    private static TimeModule Time => Modules.Time!;

    [Fact]
    public void Slow_motion_is_announced_at_once_but_sets_in_after_a_delay()
    {
        var announced = new Overheard<SlowMotionActivatedMessage>();
        Time.SetTimeScaleSlowMotion();
        Assert.Single(announced);

        foreach (var (seconds, scale) in new[] { (0.4f, 1), (0.3f, 0.5325f), (0.3f, 0.065f) })
        {
            Run(seconds);
            Assert.Equal(scale, Clock.TimeScale, tolerance: 0.001f);
        }
        Assert.Equal(1, ShaderGlobals.GetFloat(ShaderGlobals.SlowMotion), 3);
    }

    [Fact]
    public void A_fast_forward_only_happens_in_slow_motion_not_twice_in_a_row_and_not_in_bullet_time()
    {
        var bursts = new Overheard<SlowMotionFastForwardTriggeredMessage>();
        Time.TryFastForwardSlowMotion();
        Time.SetTimeScale(0.065f);
        Time.TryFastForwardSlowMotion();
        Assert.Equal(0.35f, Clock.TimeScale);
        Run(0.1f);
        Time.TryFastForwardSlowMotion();
        Run(0.15f);
        Assert.Equal(0.065f, Clock.TimeScale, 4);

        Time.SetBulletTime(default, default, default);
        Time.TryFastForwardSlowMotion();
        Assert.Equal(0.1f, Assert.Single(bursts).Duration);

        var endings = 0;
        Time.DropBulletTime(() => endings++);
        Run(1.1f);
        Assert.Equal((1, 1f), (endings, Clock.TimeScale));
    }

    [Fact]
    public void The_pause_lasts_until_every_holder_has_let_go_once()
    {
        Time.HoldGamePause("a");
        Time.HoldGamePause("a");
        Time.HoldGamePause("b");
        Time.ReleaseGamePause("a");
        Step();
        Assert.Equal(0.0001f, Clock.TimeScale);
        Assert.Equal(0.000002f, Clock.PhysicsStep, 8);

        Time.ReleaseGamePause("b");
        Step();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(1, TimeModule.SlowMotionTimeScale)]
    [InlineData(TimeModule.SlowMotionTimeScale, 1)]
    public void A_hit_does_not_strand_time_half_way_through_a_change(float from, float to)
    {
        Time.SetTimeScale(from);
        Time.SetTimeScale(to, transitionDuration: 0.6f);
        RunUntil(() => Clock.TimeScale is > 0.2f and < 0.3f);
        Time.TryFastForwardSlowMotion();
        Run(1);
        Assert.Equal(to, Clock.TimeScale, 4);
    }
}
