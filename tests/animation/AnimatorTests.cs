using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly AnimatorLayer _layer = new();

    [Fact]
    public void AnInterruptedCrossFadeCarriesOnFromWhereItWas()
    {
        _layer.State("Rest", Holding(0));
        _layer.Triggered("Out", Holding(10), fade: 1);
        _layer.Triggered("Back", Holding(-10), fade: 1);
        var animator = Animate();
        Step();

        animator.SetTrigger("Out");
        Run(0.5f);
        Assert.Equal(5, animator.Position.X, 0.01f);
        animator.SetTrigger("Back");
        Step();
        Assert.Equal(5, animator.Position.X, 0.3f);
        Run(1);
        Assert.Equal((-10, false), (animator.Position.X, animator.IsFading));
    }

    [Fact]
    public void ATriggerWaitsUntilItCanBeUsedAndIsUsedOnce()
    {
        var (first, second) = (_layer.State("First", Holding(0)), _layer.State("Second", Holding(1)));
        first.To(second, 0).OnTrigger("Go").When("State", 2).After(0.5f);
        second.To(first, 0).OnTrigger("Go");
        var animator = Animate();

        animator.SetTrigger("Go");
        animator.SetInteger("State", 2);
        Run(0.4f);
        Assert.Equal("First", animator.StateName());
        animator.SetInteger("State", 1);
        Run(0.4f);
        Assert.Equal("First", animator.StateName());
        animator.SetInteger("State", 2);
        Run(0.4f);
        Assert.Equal("Second", animator.StateName());

        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        Step();
        Assert.Equal("Second", animator.StateName());
    }

    [Fact]
    public void TheFirstPoseIsNotFadedInto()
    {
        _layer.State("Standing", Holding(0)).To(_layer.State("Hiding", Holding(4)), fade: 1).When("Hide");
        var animator = Animate();
        animator.SetFlag("Hide", true);
        Step();
        Assert.Equal(4, animator.Position.X);
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.1f)]
    public void EventsAndTimedExitsKeepTimeAtAnyFrameRate(float delta)
    {
        var intro = _layer.State("Intro", new(0.25f) { Events = [(0, "start")] });
        intro.Then(_layer.State("Loop", new(0.04f, Track.Position(Track.Self, time => new(time, 0, 0)))
        {
            Loops = true,
            Events = [(0.005f, "step")],
        }), fade: 0);
        var animator = Animate();
        var heard = animator.Owner.Add(new Listener()).Heard;

        Step((int)MathF.Round(0.5f / delta), delta);

        Assert.Equal(["start", .. Enumerable.Repeat("step", 7)], heard);
        Assert.Equal(0.01f, animator.Position.X, 0.001f);
    }

    [Fact]
    public void SpeedAndClockScaleTheClipAndPlayCutsIntoIt()
    {
        _layer.State("Slide", new(2, Track.Position(Track.Self, time => new(time, 0, 0))));
        var (onGameTime, onRealTime) = (Animate(), Spawn().Add(new Animator(new(_layer)) { UsesRealTime = true }));
        (Clock.TimeScale, onGameTime.Speed) = (0.1f, 3);
        Run(1);
        Assert.Equal(0.3f, onGameTime.Position.X, 0.001f);
        Assert.Equal(1, onRealTime.Position.X, 0.001f);

        onGameTime.Play("Slide", progress: 1);
        Step();
        Assert.Equal(2, onGameTime.Position.X);
    }

    [Fact]
    public void ALayerMovesOnlyItsMaskByItsWeight()
    {
        static Clip Both(float x) => new(1, Track.Position("Arm", _ => new(x, 0, 0)), Track.Position("Leg", _ => new(x, 0, 0)));
        var upper = new AnimatorLayer { Weight = 0, Mask = new HashSet<string> { "Arm" } };
        _layer.State("Run", Both(2));
        upper.State("Reload", Both(10));
        var root = Spawn();
        var (arm, leg) = (root.Child("Arm"), root.Child("Leg"));
        var animator = root.Add(new Animator(new(_layer, upper)));
        Step();
        Assert.Equal(2, arm.Position.X);

        animator.SetLayerWeight(1, 0.25f);
        Step();
        Assert.Equal((4, 2), (arm.Position.X, leg.Position.X));
    }

    [Fact]
    public void WhatIsNoLongerAnimatedIsLeftToOthers()
    {
        _layer.State("Out", Holding(3));
        _layer.Triggered("Off", Clip.Empty, fade: 0);
        var (emptied, disabled) = (Animate(), Animate());
        Step();
        emptied.SetTrigger("Off");
        disabled.Enabled = false;
        Step();
        Assert.Equal((0, 3), (emptied.Position.X, disabled.Position.X));

        emptied.Position = disabled.Position = Vector3.Up;
        Step();
        Assert.Equal((Vector3.Up, Vector3.Up), (emptied.Position, disabled.Position));
    }

    private static Clip Holding(float x) => new(1, Track.Position(Track.Self, _ => new(x, 0, 0)));

    private Animator Animate() => Spawn().Add(new Animator(new(_layer)));

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
