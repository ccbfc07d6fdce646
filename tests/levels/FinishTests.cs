/*
 * Plays an empty level to its end in two settings, each with and without a shop to follow.
 * RunToTheFinish writes the configuration, loads, starts and waits for the completed state; the
 * tests then compare the finish scenery, the camera and the hero's movement.
 */
namespace Stillshot.Tests.Levels;

/// <summary>The two ways in which a run ends: through the doors, or off a roof.</summary>
public sealed class FinishTests : RangeTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDoorsEndTheLevelAndTakeTheCameraUnlessAShopFollows(bool hasShop)
    {
        RunToTheFinish(LevelSettingsType.Airport, hasShop);
        var doors = FinishDoors.Instance!;
        Assert.True(doors.IsOpen);
        Assert.Equal(hasShop ? CameraControllerType.Gameplay : CameraControllerType.Finish, Modules.Camera!.ActiveType);

        Run(10);
        // An equality of two truths: without a shop the camera must have arrived at the finish
        // point, and with one it must not be there.
        Assert.Equal(!hasShop, Vector3.Distance(Camera.Main.Position, doors.FinishCameraPoint.Position) < 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHelicopterCarriesThePlayerOffTheRoofUnlessAShopFollows(bool hasShop)
    {
        RunToTheFinish(LevelSettingsType.Roofs, hasShop);
        var (roof, landed) = (FinishChunkRoof.Instance!, Hero.Position);
        // Exactly one variant of the roof may be active, and the type of the last zone has to fit
        // it.
        Assert.Equal((hasShop, !hasShop), (roof.WithShopVariant.IsActive, roof.WithoutShopVariant.IsActive));
        Assert.Equal(hasShop ? TimeZoneType.Run : TimeZoneType.HelicopterJump, Zones[^1].Type);
        Assert.Equal(hasShop ? CameraControllerType.Gameplay : CameraControllerType.HelicopterFinish, Modules.Camera!.ActiveType);

        Run(4);
        // Only the helicopter may move him after the end; in both cases time must be back at
        // normal speed.
        Assert.Equal((!hasShop, 1), (Vector3.Distance(Hero.Position, landed) > 1, Clock.TimeScale));
    }

    private void RunToTheFinish(LevelSettingsType setting, bool hasShop)
    {
        Config["levelsSettingsData"] = new { data = new[] { new { levelNum = 1, levelSettingsType = (int)setting } } };
        if (hasShop)
            Config["gunShopShowFromLevel"] = 2;
        // A zone without enemies lets the hero run through without a shot.
        Load(static _ => { });
        TapToStart();
        RunUntil(() => State == GameState.LevelCompleted);
    }
}
