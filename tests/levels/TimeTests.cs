/*
 * Drives the time module directly and reads the resulting clock. The constructor loads a level
 * first, since the module is reached through Modules. Each test requests a change, advances the
 * clock with Run or Step and compares the time scale at chosen moments, along with the messages
 * sent.
 */
namespace Stillshot.Tests.Levels;

public sealed class TimeTests : RangeTest
{
    public TimeTests() => Load();

    private static TimeModule Time => Modules.Time!;

    [Fact]
    public void SlowMotionIsAnnouncedAtOnceButSetsInAfterADelay()
    {
        var announced = new Overheard<SlowMotionActivatedMessage>();
        Time.SetTimeScaleSlowMotion();
        Assert.Single(announced);

        // After 0.4 s nothing has changed yet. At 0.7 s the scale is halfway, (1 + 0.065) / 2 =
        // 0.5325, and at 1 s it has arrived.
        foreach (var (seconds, scale) in new[] { (0.4f, 1), (0.3f, 0.5325f), (0.3f, 0.065f) })
        {
            Run(seconds);
            Assert.Equal(scale, Clock.TimeScale, tolerance: 0.001f);
        }
        Assert.Equal(1, ShaderGlobals.GetFloat(ShaderGlobals.SlowMotion), 3);
    }

    /// <summary>
    /// Of the four attempts only the second counts. The first comes at normal speed, the third too
    /// soon after a burst and the last in bullet time, so a single message is heard.
    /// </summary>
    [Fact]
    public void AFastForwardOnlyHappensInSlowMotionNotTwiceInARowAndNotInBulletTime()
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
        // The callback must run once, by the time the clock is back at 1.
        Time.DropBulletTime(() => endings++);
        Run(1.1f);
        Assert.Equal((1, 1f), (endings, Clock.TimeScale));
    }

    [Fact]
    public void ThePauseLastsUntilEveryHolderHasLetGoOnce()
    {
        // Holders are told apart by name, so two holds by "a" end with one release, and "b" alone
        // keeps the pause. The physics step shrinks with the time scale: 0.0001 × 0.02 = 0.000002.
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
    public void AHitDoesNotStrandTimeHalfWayThroughAChange(float from, float to)
    {
        Time.SetTimeScale(from);
        Time.SetTimeScale(to, transitionDuration: 0.6f);
        // Waits for a moment inside the transition, in either direction, so that the fast forward
        // interrupts it. Afterwards time must still arrive at the target and not stay at the value
        // it had when interrupted.
        RunUntil(() => Clock.TimeScale is > 0.2f and < 0.3f);
        Time.TryFastForwardSlowMotion();
        Run(1);
        Assert.Equal(to, Clock.TimeScale, 4);
    }
}
