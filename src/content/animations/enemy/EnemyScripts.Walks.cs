using static Stillshot.Content.Animations.Limbs;

namespace Stillshot.Content.Animations;

// The actions on foot. Each gait takes its velocity from the action's move.
internal sealed partial class EnemyScripts
{
    private const float StartBlend = 0.14f;

    private Vector3 Velocity => guide.Action.Offset / guide.Action.Seconds;

    /// <summary>1 for a move to the enemy's own right, -1 to its left, 0 straight ahead.</summary>
    private float Side => MathF.Sign(guide.Action.Offset.X);

    /// <summary>The hips go the way of the feet, and the chest is wrung back towards the player.</summary>
    private EnemyScript JogSideways() => Walking(
        TurnedGait(period: 0.56f, yaw: 70 * Side) with { Contact = 0.4f, Lift = 13 },
        poses.Aiming(_ready.At(0, 46, 0).Turned(8, 58 * Side).Bent(4, -40 * Side)));

    private EnemyScript Sidestep(float period, Pose body) => Walking(
        new(Velocity, period) { Contact = 0.5f, Lead = 0.5f, Lift = 7, ToeOff = 16, Sway = 2, Left = (-17, -3, -10), Right = (17, 3, 10) },
        body.Shifted(0, -1, 0) with { Turn = new(4, 0, -5 * Side) });

    private EnemyScript Scuttle() => Walking(
        TurnedGait(period: 0.42f, yaw: 75) with { Contact = 0.5f, Lift = 8, Bounce = 1, ToeOff = 40, Sway = 6 },
        poses.Aiming(_ready.At(-5, 32, 0).Turned(26, 62).Bent(18, -42)),
        start: poses.Ducked,
        rest: poses.Kneeling);

    private EnemyScript Stalk() => Walking(
        TurnedGait(period: 0.75f, yaw: 60 * Side) with { Contact = 0.6f, Lead = 0.45f, Lift = 7, Bounce = 1, ToeOff = 32, Sway = 5 },
        poses.Aiming(_ready.At(0, 43, 0).Turned(8, 42 * Side).Bent(8, -34 * Side)));

    private EnemyScript Charge()
    {
        var gait = TurnedGait(period: 0.4f, yaw: 0) with { Contact = 0.36f, Lift = 19, Lead = 0.2f, Sway = 12 };
        var running = gait.Carrying(_ready.At(0, 46, 2).Turned(pitch: 16).Bent(pitch: 12)).With((pose, time) =>
            pose.Arms(poses.Free(Arm(10 - 50 * gait.Stride(time), 85, 28)), Arm(25 + 35 * gait.Stride(time), 80, 28)));
        return Stopping(running, _ready, _ready);
    }

    private EnemyScript RunAiming(float yaw)
    {
        var gait = TurnedGait(period: 0.53f, yaw: 0) with { Contact = 0.38f, Lift = 16, Sway = 6 };
        var body = _ready.At(0, 46, 1).Turned(10, yaw * 0.2f).Bent(6, yaw * 0.5f).Looking(4, yaw);
        var aiming = yaw == 0 ? poses.Braced(body) : body.Arms(Arm(10, 75, 34), Aim(yaw));
        return Walking(gait, aiming, rest: _ready.Facing(yaw));
    }

    private Gait TurnedGait(float period, float yaw)
    {
        var foot = Rotations.Euler(0, yaw, 0) * Vector3.Right * 7.5f;
        return new(Velocity, period) { Lead = 0.4f, ToeOff = 42, Left = (-foot.X, -foot.Z, yaw - 6), Right = (foot.X, foot.Z, yaw + 6) };
    }

    private EnemyScript Walking(Gait gait, Pose body, Pose? start = null, Pose? rest = null) =>
        Stopping(gait.Carrying(body), start ?? _ready, rest ?? _ready);

    /// <summary>Sets off from one pose, and comes down into another with a little hop, so that no foot is dragged into place.</summary>
    private EnemyScript Stopping(Motion walk, Pose start, Pose rest)
    {
        var stop = guide.StopsAt;
        var settling = Motion.Keys((stop - 0.04f, rest), (stop + 0.1f, rest.Shifted(4 * Side, -4, 0)), (stop + 0.4f, rest));
        var motion = Standing(start).Into(walk, 0, StartBlend).Into(settling, stop - 0.18f, stop)
            .Thrown(0.025f, 0, StartBlend).Thrown(0.045f, stop - 0.18f, stop);
        return new(motion, stop + 0.4f, rest);

        Motion Standing(Pose pose) => new(time => pose.Carried(-guide.PositionAt(time)));
    }
}
