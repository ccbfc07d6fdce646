using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Stillshot.Engine.Physics;

/// <summary>
/// Drops a chain in a world of its own while the application starts. Otherwise the solver's code would be compiled during the first
/// death, and the game would hitch for a sixth of a second.
/// </summary>
internal static class SolverWarmUp
{
    private const int Links = 6;
    private const int Steps = 400;

    public static void Start() => new Thread(Run) { IsBackground = true, Name = "Solver warm-up" }.Start();

    private static void Run()
    {
        using var world = new SolverWorld();
        var previous = AddBody(world, Vector3.Down, new(default, Quaternion.Identity, new(9, 0.5f, 9), 0));
        previous.MotionType = MotionType.Static;
        for (var i = 0; i < Links; i++)
        {
            var link = AddBody(world, new(0.05f * i, 0.2f * i, 0), new(default, Quaternion.Identity, new(0.1f * (i % 2)), 0.05f));
            (link.EnableCcd, link.Velocity) = (true, Vector3.Down * 12);
            if (i > 0)
            {
                world.CreateConstraint<BallSocket>(previous, link).Initialize(link.Position);
                world.CreateConstraint<ConeLimit>(previous, link).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(0, 30));
                world.CreateConstraint<TwistAngle>(previous, link).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.Full);
                world.CreateConstraint<HingeAngle>(previous, link).Initialize(JVector.UnitZ, AngularLimit.Full);
            }
            previous = link;
        }
        for (var step = 0; step < Steps; step++)
            world.Step(Solver.Step, multiThread: false);
    }

    private static SolverBody AddBody(SolverWorld world, Vector3 position, Volume volume)
    {
        var body = world.CreateRigidBody();
        body.Position = position;
        body.AddShape(new SolverShape(new(new SphereCollider(1))) { Volume = volume }, MassInertiaUpdateMode.Preserve);
        return body;
    }
}
