/*
 * These tests measure where the gameplay camera stands and what it looks at during a run, in a
 * zone, after a reframing trigger, after a lost fight and after a shake. Each loads a small
 * course, taps to start and advances the game to the moment of interest before it measures.
 * Followed positions are compared as offsets in the hero's own heading, with Sway as the
 * tolerance.
 */
namespace Stillshot.Tests.Cameras;

public sealed class CameraTests : RangeTest
{
    // The camera sways by up to 2.5 cm along each axis.
    private const float Sway = 0.05f;

    /// <summary>
    /// Undoing the heading turns the world difference into sideways, height and forward parts, so a
    /// negative Z means behind the hero whichever way he faces.
    /// </summary>
    private static Vector3 Offset => Heading.Inverted * (Camera.Main.Position - Hero.Position);

    [Fact]
    public void TheCameraFollowsTheRunThenTakesTheZonesFramingAndLooksAtItsEnemies()
    {
        Load(_ => { }, zone =>
        {
            zone.Camera = new(Side: 0, Height: 2, Back: 1.5, Tilt: 0, Fov: 75);
            zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7));
        });
        Assert.Equal(CameraControllerType.Start, Modules.Camera!.ActiveType);
        TapToStart();
        RunUntil(() => Vector3.Distance(Hero.Position, Zones[1].Start) < 0.5f);
        // A sway of 2.5 cm on all three axes adds up to about 4.3 cm, which stays within the 5 cm
        // allowed.
        Assert.InRange(Vector3.Distance(new(-0.2f, 2.6f, -3.8f), Offset), 0, Sway);
        Assert.Equal((21.8f, 67), (MathF.Round(Camera.Main.Owner.EulerAngles.X, 1), MathF.Round(Camera.Main.FieldOfView, 1)));

        AwaitSlowMotion();
        Assert.InRange(Vector3.Distance(new(0, 2, -1.5f), Offset), 0, Sway);
        Assert.Equal(75, Camera.Main.FieldOfView, 1);
        var chest = Zones[1].Enemies[0].Position + Vector3.Up * 0.5f;
        Assert.InRange(Vectors.Angle(Camera.Main.Owner.Forward, chest - Camera.Main.Position), 0, 0.2f);
    }

    [Fact]
    public void ATriggerReframesTheRun()
    {
        Load(level: 2, ["Low"], new ChunkDesign("Low", LevelCatalogue.Settings[0], course =>
        {
            course.Path((0, 0, 20));
            course.Reframe(2, new() { cameraPosition = new(0.2f, 1, -2), fov = 50 }, seconds: 0.5);
        }));
        TapToStart();
        // The view narrows towards 50, so the wait accepts a value just above it instead of an
        // exact float. The two seconds that follow let the position settle too.
        RunUntil(() => Camera.Main.FieldOfView < 50.001f);
        Run(2);
        Assert.InRange(Vector3.Distance(new(0, 1, -2), Offset), 0, Sway);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterALostFightTheCameraLooksDownOnTheHeroWhereverHeFalls(bool overAGap)
    {
        Load(level: 2, ["Gap"], new ChunkDesign("Gap", LevelCatalogue.Settings[0], course =>
        {
            course.Path((0, 0, 16));
            // Over a gap the floor stops at 5.5 and resumes at 9, so the zone's end at 7 lies
            // above the hole. Otherwise the first slab reaches 24 and covers it.
            course.Slab(0xFFFFFF, (-12, -1, 0), (12, 0, overAGap ? 5.5 : 24));
            course.Slab(0xFFFFFF, (-12, -1, 9), (12, 0, 24));
            course.Zone(TimeZoneType.Run, from: 3, to: 7, zone => zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7)));
        }));
        TapToStart();
        RunUntil(() => State == GameState.LevelFailed);
        Run(3);

        // The camera moves before the bodies do, so it sees where the body was at the end of the frame before.
        var body = Hero.BodyCentre;
        Step();
        var fromBody = Camera.Main.Position - body;
        Assert.Equal(overAGap, body.Y < -2);
        Assert.InRange(fromBody.Length(), 2.95f, 3.05f);
        // Down in the gap its edge would stand in the way at the usual angle, so the camera looks down more steeply.
        var elevation = Vectors.Angle(fromBody, fromBody with { Y = 0 });
        Assert.InRange(elevation, overAGap ? 60 : 54, overAGap ? 86 : 56);
        // The ray stops 0.3 short of the body's centre, so only what stands between it and the
        // camera counts as a hit.
        Assert.False(PhysicsQuery.Ray(new(Camera.Main.Position, -fromBody), out _, fromBody.Length() - 0.3f, Layer.Default));
        Assert.InRange(Vectors.Angle(Camera.Main.Owner.Forward, -fromBody), 0, 1);
    }

    [Fact]
    public void ALongShakeDoesNotMakeLaterOnesLong()
    {
        Load(_ => { }, _ => { }, _ => { });
        TapToStart();
        Modules.Camera!.SetShakeTime(5);
        Run(5.5f);
        // With game time stopped the sway must not move the camera either, so any movement
        // measured at the end is left over from a shake.
        Modules.Time!.SetTimeScale(0);
        Run(3);
        Modules.Camera.SetShakeTime(0.5f);
        Run(0.6f);
        var settled = Camera.Main.Position;
        Run(0.1f);
        Assert.InRange(Vector3.Distance(settled, Camera.Main.Position), 0, 0.0001f);
    }
}
