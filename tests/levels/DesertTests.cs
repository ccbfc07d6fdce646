/*
 * Checks the moving country around the train, which gives the impression of travel while the train
 * itself stays put. The constructor sets up a camera and the desert for each test and collects the
 * stretches of land. The tests then move the camera, change the time scale or drop a body, advance
 * the clock and compare positions along z.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Levels;

public sealed class DesertTests : EngineTest
{
    private readonly SceneObject _eye = Spawn("Eye");
    private readonly SceneObject[] _stretches;

    public DesertTests()
    {
        _eye.Add(new Camera());
        var land = Scene.Add(new Place(new Train()).Desert().Root).GetInChildren<Landscape>()!.Owner;
        _stretches = [.. land.Children.Where(static child => child.Name == "Stretch")];
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(140, 30)]
    public void TheCountryLiesWithoutAGapAsFarAsTheCameraSeesBothWays(float cameraZ, float seconds)
    {
        _eye.Position = new(0, 2, cameraZ);
        Run(seconds);

        // Sorted by position, so the check does not depend on the order of the children.
        float[] middles = [.. _stretches.Select(static stretch => stretch.Position.Z).Order()];
        Assert.All(middles.Zip(middles.Skip(1)), static pair => Assert.Equal(16, pair.Second - pair.First, 0.01));
        var sight = new Train().Environment.fogEndDistance;
        // Middles 16 apart mean that a stretch reaches 8 to either side, so the outermost edges
        // must lie at or beyond the distance where the fog closes.
        Assert.True(middles[0] - 8 <= cameraZ - sight && middles[^1] + 8 >= cameraZ + sight);
    }

    [Fact]
    public void SlowMotionSlowsTheCountry()
    {
        Clock.TimeScale = 0.1f;
        Step();
        var before = _stretches[0].Position.Z;
        Run(1);

        // Run counts unscaled seconds: one second at a time scale of 0.1 moves the land by a tenth
        // of the train's speed.
        Assert.Equal(-0.1 * TrainKit.TrainSpeed, _stretches[0].Position.Z - before, 0.01);
    }

    [Fact]
    public void WhatFallsOffTheTrainIsLeftBehind()
    {
        var crate = Spawn("Crate", new(3, 0, 0));
        crate.Solid((.5, .5, .5));
        crate.Add(new RigidBody());
        Run(2);

        // Two seconds at full speed would give the lower bound. The crate drifts less, but at
        // least half as far, and ends above ground level.
        Assert.InRange(crate.Position.Z, -2 * TrainKit.TrainSpeed, -TrainKit.TrainSpeed);
        Assert.True(crate.Position.Y > TrainKit.GroundLevel);
    }
}
