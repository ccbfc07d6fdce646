using Jitter2.Dynamics;

namespace Stillshot.Engine.Physics;

/// <summary>
/// Makes a body of the solver keep up with something that is moved from outside, so that it pushes and carries free bodies.
/// </summary>
internal static class Follower
{
    /// <summary>Anything faster is a jump, which must not fling what it lands on.</summary>
    private const float MaxSpeed = 25;

    public static SolverBody Create(SolverWorld world, Vector3 position, Quaternion rotation)
    {
        var body = world.CreateRigidBody();
        (body.MotionType, body.Friction) = (MotionType.Static, 0);
        (body.Position, body.Orientation) = (position, Quaternion.Normalize(rotation));
        return body;
    }

    /// <summary>Gives it the velocities that bring it to the pose in the given time.</summary>
    public static void Steer(SolverBody body, Vector3 position, Quaternion rotation, float seconds)
    {
        var velocity = (position - (Vector3)body.Position) / seconds;
        var turn = rotation * ((Quaternion)body.Orientation).Inverted;
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / seconds);
        var isStill = velocity.LengthSquared() + spin.LengthSquared() < 1e-4f;
        if (isStill && body.MotionType == MotionType.Static)
            return;

        if (body.MotionType == MotionType.Static)
            body.MotionType = MotionType.Kinematic;
        if (velocity.Length() > MaxSpeed || spin.Length() > MaxSpeed)
            (body.Position, body.Orientation, isStill) = (position, Quaternion.Normalize(rotation), true);
        (body.Velocity, body.AngularVelocity) = isStill ? (Vector3.Zero, Vector3.Zero) : (velocity, spin);
    }
}
