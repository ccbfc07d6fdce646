/*
 * Follows the end of a roof level moment by moment, from the last zone to the flight or the shop.
 * The constructor selects the roof setting, and RunToTheLastRoof loads an empty range and stops as
 * the hero enters the last zone. From there each test waits for a change of time scale or game
 * state and checks positions, camera and ground. Values in the configuration must be set before
 * that helper loads the level.
 */
namespace Stillshot.Tests.Levels;

public sealed class RoofFinishTests : RangeTest
{
    private const int RoofLevel = 2;

    public RoofFinishTests() =>
        Config["levelsSettingsData"] = new { data = new[] { new { levelNum = 1, levelSettingsType = (int)LevelSettingsType.Roofs } } };

    private static FinishChunkRoof Roof => FinishChunkRoof.Instance!;

    [Fact]
    public void TheHeroLeapsInSlowMotionAndLeavesWithTheHelicopter()
    {
        RunToTheLastRoof();
        Assert.False(Roof.WithShopVariant.IsActive);

        // The drop in time scale marks the leap. The game state must still be Game here, since the
        // level counts as won only later.
        RunUntil(() => Clock.TimeScale < 0.2f);
        Assert.Equal(CameraControllerType.HelicopterFinish, Modules.Camera!.ActiveType);
        Assert.Equal(GameState.Game, State);
        // The ray starts 1 above him and is 3 long, so it finds ground down to 2 units below.
        Assert.False(PhysicsQuery.Ray(new(Hero.Position + Vector3.Up, Vector3.Down), out _, 3, Layer.Default),
            "He should be over the drop.");
        // In the hero's own space a positive x is to his right, whichever way the level is turned.
        Assert.True(Hero.Owner.InverseTransformPoint(Camera.Main.Position).X > 1, "The camera should go round the nose, on his right.");

        RunUntil(() => State != GameState.Game, withinSeconds: 3);
        // Taken at the moment the state changes, as the starting height for the climb checked
        // below.
        var (cabin, boardedAt) = (Roof.Helicopter.Owner.Children[0], Hero.Position);
        Run(4);
        Assert.Equal(RoofLevel, GameData.Levels.CurrentLevel);
        Assert.Equal(1, Clock.TimeScale, 0.001f);
        Assert.True(Hero.Position.Y > boardedAt.Y + 3);
        // The cabin and the hero must still coincide after four seconds of flight, which shows
        // that he is carried along.
        Assert.Equal(0, Vector3.Distance(cabin.Position, Hero.Position), 0.05f);
        Assert.True(Vector3.Dot(Camera.Main.Position - Hero.Position, Hero.Owner.Forward) > 2, "The camera should face him.");
    }

    [Fact]
    public void BeforeAShopHeRunsOnToTheStall()
    {
        Config["gunShopShowFromLevel"] = RoofLevel;
        RunToTheLastRoof();
        Assert.Equal(TimeZoneType.Run, Zones[^1].Type);
        Assert.False(Roof.WithoutShopVariant.IsActive);

        RunUntil(() => State != GameState.Game);
        Run(2);
        Assert.Equal(RoofLevel, GameData.Levels.CurrentLevel);
        Assert.Equal(CameraControllerType.Gameplay, Modules.Camera!.ActiveType);
        // From 0.1 above each spot a ray of 0.2 reaches only 0.1 below it, so the roof has to be
        // right under the hero and under the shop.
        foreach (var spot in (Vector3[])[Hero.Position, Hero.CurrentLevel.GetShopPositionAndRotation().Position])
            Assert.True(PhysicsQuery.Ray(new(spot + Vector3.Up * 0.1f, Vector3.Down), out _, 0.2f, Layer.Default),
                $"There is no roof at {spot}.");
    }

    private void RunToTheLastRoof()
    {
        Load(RoofLevel, ["Range"], Range("Range"));
        TapToStart();
        RunUntil(() => Hero.CurrentTimeZone == Zones[^1]);
    }
}
