/*
 * Runs rigid bodies through the simulation and checks where they end up: resting, blasted, stopped
 * by a thin wall, carried, filtered out of collisions or held by a hinge. Each test places its
 * bodies with the inherited Floor and Crate helpers, advances time with Step or Run, then compares
 * positions or velocities with numbers worked out from the geometry.
 */
namespace Stillshot.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ABodyLandsAndStaysWhateverItsParentDoesAndFallsWhenItsSupportGoes()
    {
        var floor = Floor();
        var (parent, crate) = (Spawn(), Crate(new(0, 2, 0)));
        crate.Owner.SetParent(parent);
        Run(3);
        parent.Position = new(5, 5, 5);
        Step();
        // The floor's top is at y = 0 and the crate is 0.5 high, so it rests at 0.25; moving its
        // parent must not drag it along.
        AssertNear(new(0, 0.25f, 0), crate.Position, 0.02f);

        floor.Enabled = false;
        Run(1);
        // One second of free fall from rest covers Gravity / 2.
        Assert.Equal(0.25f - PhysicsWorld.Gravity / 2, crate.Position.Y, 0.15f);
    }

    [Fact]
    public void BlowsAreIgnoredWhileKinematicKeptWhileDormantAndCapped()
    {
        var (held, blasted) = (Crate(default, kinematic: true), Crate(new(25, 0, 0)));
        held.AddImpulse(Vector3.Up * 50);
        held.IsKinematic = false;
        blasted.AddExplosionForce(100, default, 100);
        var dormant = new SceneObject("Dormant").Add(new RigidBody { Velocity = new(0, 0, 3), AngularVelocity = new(0, 1440, 0) });

        Assert.Equal(Vector3.Zero, held.Velocity);
        // 100 * (1 - 25 / 100) = 75; divided by mass 2 and applied for one 0.02 s step, that is
        // 0.75.
        AssertNear(new(0.75f, 0, 0), blasted.Velocity);
        AssertNear(new(0, 7, 0), dormant.AngularVelocity);
        Scene.Add(dormant.Owner);
        Run(1);
        Assert.Equal(3, dormant.Position.Z, 0.02f);
    }

    [Fact]
    public void TheFastestSmallBodyDoesNotPassThroughAThinWall()
    {
        Spawn(at: new(0, 0, 3)).Add(new BoxCollider(new(20, 20, 0.04f)));
        var shard = Crate(default, size: 0.05f);
        shard.Velocity = new(0, 0, 300);
        Run(0.5f);
        // At 300 units a second one 0.02 s step covers 6 units, so a test of end positions alone
        // would miss a wall 0.04 thick.
        Assert.InRange(shard.Position.Z, 0, 3);
    }

    [Fact]
    public void AMovingPlatformCarriesWhatLiesOnIt()
    {
        var (platform, load) = (Crate(new(0, -2, 0), kinematic: true, size: 4), Crate(new(0, 0.25f, 0)));
        Run(1);
        platform.Owner.TweenPosition(new(4, -1, 0), 3).Eased(Ease.InOutSine);
        Run(3.5f);
        // The platform is 4 high, so its top ends at -1 + 2 = 1 and the load's centre 0.25 above
        // that.
        AssertNear(new(4, 1.25f, 0), load.Position, 0.15f);
    }

    [Fact]
    public void SeparatedLayersAndIgnoredPairsPassThrough()
    {
        var floor = Floor();
        var (ghost, ignored, solid) = (Crate(new(-2, 1, 0)), Crate(new(0, 1, 0)), Crate(new(2, 1, 0)));
        ghost.Owner.Layer = Layer.UI;
        LayerMatrix.Separate(Layer.Default, Layer.UI);
        floor.Ignore(ignored.Owner.Require<Collider>());
        Run(1.5f);
        Assert.Equal([false, false, true], new[] { ghost, ignored, solid }.Select(body => body.Position.Y > 0));
    }

    [Theory]
    [InlineData(5, 80)]
    [InlineData(-5, -20)]
    public void ATorqueTurnsAHingedBodyToTheLimitOnThatSide(float torque, float limit)
    {
        var door = Crate(new(0, 2, 0), kinematic: true);
        door.Owner.Add(new HingeJoint(door) { Axis = Vector3.Up, Anchor = new(0, 0, -0.25f), Limits = (-20, 80) });
        door.Owner.Add(new ConstantTorque(door) { LocalTorque = Vector3.Up * torque });
        door.Owner.LocalEulerAngles = new(0, 30, 0);
        var pivot = door.Owner.TransformPoint(new(0, 0, -0.25f));
        door.IsKinematic = false;
        Run(2);
        // The limits count from the unturned pose, not from the 30 degrees set after the joint was
        // added. DeltaAngle turns 340 into -20.
        Assert.Equal(limit, Scalar.DeltaAngle(0, door.Owner.EulerAngles.Y), 3f);
        AssertNear(pivot, door.Owner.TransformPoint(new(0, 0, -0.25f)), 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.0001f)]
    public void PhysicsStepCallsKeepTheirPaceAtEveryTimeScale(float scale)
    {
        var counter = Spawn().Add(new StepCounter());
        Step();
        SetTimeScale(scale);
        Run(1);
        // The step shrinks with the time scale, so one real second holds 1 / 0.02 = 50 steps, give
        // or take one at the edges.
        Assert.InRange(counter.Count, 49, 51);
    }

    private sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }
}
