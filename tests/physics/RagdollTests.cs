/*
 * Kills jointed figures and checks that they fall the same way at different time scales, stay in
 * one piece, keep behind walls and repeat exactly. Stand puts a figure into the scene, Kill frees
 * its bodies and strikes one bone, and AssertWhole measures how far the joints have stretched. The
 * constructor lays a floor for each test.
 */
namespace Stillshot.Tests.Physics;

public sealed class RagdollTests : PhysicsTest
{
    private const float SlowMotion = 0.065f;
    private const float Paused = 0.0001f;

    private static readonly Vector3 Shot = new(3, 1.5f, 30);

    public RagdollTests() => Floor();

    /// <summary>
    /// The real seconds are spent at the given scale, twice: 8 s at 0.065 is about half a second of
    /// game time, 3 s at 0.0001 next to nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f)]
    [InlineData(SlowMotion, 8)]
    [InlineData(Paused, 3)]
    public void ADeathEndsInTheSamePlaceAtEveryTimeScale(float scale, float realSeconds)
    {
        var atFullSpeed = RestingPlace(0, 1, 0);
        // The second figure falls 10 units to the side, clear of the first, so that offset is
        // added before comparing.
        AssertNear(atFullSpeed + Vector3.Right * 10, RestingPlace(10, scale, realSeconds), 0.15f);
        Assert.InRange(atFullSpeed.Z, 0.3f, 2);

        Vector3 RestingPlace(float x, float scale, float realSeconds)
        {
            var figure = Stand(new(x, -0.05f, 0));
            SetTimeScale(scale);
            Kill(figure, Bone.Chest, Shot);
            Run(realSeconds);
            // A short spell at full speed in mid-fall makes the step size change while the bodies
            // are moving.
            SetTimeScale(1);
            Run(0.2f);
            SetTimeScale(scale);
            Run(realSeconds);
            SetTimeScale(1);
            Run(5);
            AssertWhole(figure, 0.01f);
            Assert.All(figure.Bodies, body => Assert.True(body.Velocity.Length() < 0.05f && body.Position.Y is > 0 and < 0.35f));
            return figure.Bodies[0].Position;
        }
    }

    [Fact]
    public void InSlowMotionItMovesInTheFrameOfTheHitAndThenGlides()
    {
        Crate(new(5, 50, 0));
        var figure = Stand(default);
        SetTimeScale(SlowMotion);
        Step(2);
        Kill(figure, Bone.Chest, Shot);

        var moves = Enumerable.Range(0, 120).Select(_ =>
        {
            var before = figure.Head.Position;
            Step();
            return Vector3.Distance(before, figure.Head.Position);
        }).ToArray();
        // The first move spans the frame of the hit. The lower bound fails if the head stands
        // still between physics steps, the upper one if it jumps to catch up.
        Assert.All(moves, move => Assert.InRange(move, 0.4f * moves.Average(), 2 * moves.Average()));
    }

    [Theory]
    [InlineData(Bone.Hips, 1200, 0)]
    [InlineData(Bone.Hips, 0, -1200)]
    [InlineData(Bone.LeftForearm, 800, 0)]
    [InlineData(Bone.Head, -560, -560)]
    public void TheHardestBlowsLeaveItWholeAndOnThisSideOfWalls(Bone struck, float sideways, float upwards)
    {
        Spawn(at: new(3, 0, 0)).Add(new BoxCollider(new(0.1f, 40, 40)));
        var figure = Stand(default);
        Kill(figure, struck, new(sideways, upwards, 0));
        for (var frame = 0; frame < 300; frame++)
        {
            Step();
            // Checked in each frame, since a joint could tear and close again before the end. The
            // tolerance is wider than at rest because the blow is still being absorbed.
            AssertWhole(figure, 0.06f);
        }
        Assert.All(figure.Bodies, body => Assert.True(body.Position is { X: < 3, Y: > 0 and < 1 }));
    }

    [Fact]
    public void ItHangsFromHipsThatAreCarriedOff()
    {
        var figure = Stand(default);
        Kill(figure, Bone.Chest, Shot);
        Step(3);
        var hips = figure.Bodies[0];
        // Made kinematic in mid-fall, the hips follow the tween alone while the other bodies hang
        // from them.
        hips.IsKinematic = true;
        Tween.To(() => hips.Position, hips.MoveTo, new Vector3(0, 3, 2), 0.6f);
        Run(2);
        AssertNear(new(0, 3, 2), hips.Position);
        AssertWhole(figure, 0.01f);
    }

    [Fact]
    public void AHeapOfThemFallsExactlyAlikeInEveryRun()
    {
        // Compares without tolerance: the same seed and the same order of calls must give
        // identical floats.
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            // Each heap gets its own host and floor, and the host is disposed before the next heap
            // starts.
            using var host = new Host(new HostOptions { Seed = 1 });
            Floor();
            Figure[] figures = [.. Enumerable.Range(0, 5).Select(i => Stand(new(0.1f * i, i, 0)))];
            foreach (var figure in figures)
                Kill(figure, Bone.Head, Vector3.Forward);
            for (var frame = 0; frame < 150; frame++)
                host.Step(Frame);
            return [.. figures.Select(figure => figure.Head.Position)];
        }
    }

    [Fact]
    public void ARayHitsABoneWhereItsPoseHasPutIt()
    {
        var skeleton = Stand(default).Skeleton;
        var ray = new Ray(new(0.42f, 0.73f, -3), Vector3.Forward);
        Assert.False(PhysicsQuery.Ray(ray, out _, 30, LayerMask.All));

        // Only the upper arm is turned; the forearm is hit because it follows its parent, with no
        // step in between.
        skeleton[Bone.RightUpperArm].LocalEulerAngles = new(0, 0, 65);
        Assert.True(PhysicsQuery.Ray(ray, out var hit, 30, LayerMask.All));
        Assert.Same(skeleton[Bone.RightForearm], hit.Collider.Body!.Owner);
    }

    private static Figure Stand(Vector3 at)
    {
        var figure = new Figure(new("Figure") { LocalPosition = at });
        Scene.Add(figure.Skeleton.Root);
        return figure;
    }

    private static void Kill(Figure figure, Bone struck, Vector3 impulse)
    {
        // The bodies must be freed before the blow, because a kinematic body ignores impulses.
        foreach (var body in figure.Bodies)
            body.IsKinematic = false;
        figure.Skeleton[struck].Require<RigidBody>().AddImpulse(impulse);
    }

    private static void AssertWhole(Figure figure, float tolerance)
    {
        // A bone's local position is its offset from its parent, so any drift from the rest offset
        // is a gap at the joint. The first enum value is left out.
        foreach (var bone in Enum.GetValues<Bone>().Skip(1))
            AssertNear(Skeleton.RestOffset(bone), figure.Skeleton[bone].LocalPosition, tolerance);
    }
}
