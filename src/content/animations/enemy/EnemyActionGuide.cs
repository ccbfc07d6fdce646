using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Animations;

/// <summary>What an action wants to have beside it.</summary>
public enum CoverKind
{
    None,

    /// <summary>About 0.7 high: a counter or crates to duck behind.</summary>
    Low,

    /// <summary>Taller than a figure and 0.7 wide or more: a pillar or a corner.</summary>
    Tall,

    /// <summary>At most 0.55 high and 0.6 deep, to be jumped.</summary>
    Hurdle,

    /// <summary>A wall along the way, with its face at the point.</summary>
    Wall,

    /// <summary>Something that can be kicked, in a doorway.</summary>
    Door,

    /// <summary>The enemy starts on top of it; the point is its edge.</summary>
    Ledge,

    /// <summary>A seat 0.2 high, or the floor of a vehicle.</summary>
    Vehicle,

    /// <summary>The enemy should be hidden until the action starts, and needs a clear sky.</summary>
    FromAbove,
}

/// <summary>
/// For placing an enemy: where an action takes it and what it needs. Points are in the enemy's own axes from where it is placed, so
/// for one that faces the player +x is the screen's left and +z is nearer. Times are game seconds at animation speed 1; slow motion
/// sets in 0.7 s after a zone's start. Most moves are stopped by their clip well short of their full length. That takes at least a
/// second of real time, so an action that is sped up and also started early may go a little further.
/// </summary>
/// <param name="OpenAfter">From when the enemy is clear of its cover.</param>
/// <param name="StopsAt">When it has arrived.</param>
public sealed record EnemyActionGuide(EnemyAction Action, float OpenAfter, float StopsAt, CoverKind Cover, Vector3 CoverAt)
{
    /// <summary>Where the enemy ends up. A rope comes down to the place where the enemy was put.</summary>
    public Vector3 EndsAt => PositionAt(StopsAt);

    public static EnemyActionGuide Of(EnemyActionType type)
    {
        Vector3 ahead = new(0, 0, 0.8f), here = default;
        return type switch
        {
            // On the spot.
            Stand or Knee => Row(0, 0.6f),
            SimpleJump => Row(0.5f, 1.25f, CoverKind.Low, ahead),
            DoorKick => Row(0.4f, 0.9f, CoverKind.Door, new(0, 0, 0.55f)),
            CarBack1 or CarBack2 or CarBack3 => Row(0, 0, CoverKind.Vehicle, here),
            RopeSlide => Row(0.55f, 1, CoverKind.FromAbove, here),
            EnemyActionType.JetPack => Row(0, 0),

            // Waits with its back to the player, and must be placed turned 150 degrees right if it does not follow the player.
            GetUp => Row(0.45f, 0.7f, CoverKind.Low, ahead),

            // These wait 0.65 to one side, behind their cover, and step out to where they were placed.
            Peek => Row(0.5f, 0.65f, CoverKind.Tall, new(-0.75f, 0, 0.6f)),
            WallShooting => Row(0.5f, 0.65f, CoverKind.Tall, new(0.75f, 0, 0.6f)),

            // Sideways: 2 units for the walks, 1.8 crouching and for the flips, 0.75 for the jumps, 1 behind a shield.
            GoLeft or GoRight or GoLeftNew or GoRightNew => Row(0.45f, 1.4f, CoverKind.Tall, ahead),
            CrouchingLeft => Row(0.55f, 1.26f, CoverKind.Low, ahead),
            FlipLeft or FlipRight => Row(0.45f, 1.1f, CoverKind.Tall, ahead),
            JumpLeft or JumpRight => Row(0.55f, 0.6f, CoverKind.Tall, ahead),
            ShieldStrafe or ShieldStrafeForward => Row(0, 1.5f),

            // Comes down 1.8 to the side and 1.2 lower.
            FlipLeftLifted => Row(0, 1.1f, CoverKind.Ledge, new(0.2f, 0, 0)),

            // Forwards: 2.9 units for the vaults, 2.4 for the runs, 2.25 sliding, 2 along the wall, 1 for the rest.
            JumpOver or JumpOverShield => Row(0.4f, 1.1f, CoverKind.Hurdle, new(0, 0, 1.3f)),
            RunningFast or RunningAimingForward => Row(0, 1.6f),
            Slide => Row(0, 1.5f),
            WallRunLeft => Row(0, 1.3f, CoverKind.Wall, new(0.45f, 0, 1)),
            DiveRoll => Row(0, 1),
            EnemyJumpStand or EnemyJumpShoot or ShieldWalk => Row(0, 1.5f),

            // 2.4 units across the view, aiming over its own left or right shoulder: place it side-on, not following the player.
            RunningAimingLeft or RunningAimingRight => Row(0, 1.6f),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

        EnemyActionGuide Row(float openAfter, float stopsAt, CoverKind cover = CoverKind.None, Vector3 coverAt = default) =>
            new(EnemyAction.Of(type)!, openAfter, stopsAt, cover, coverAt);
    }

    public Vector3 PositionAt(float time) =>
        Action.TravelAt(MathF.Min(time, StopsAt)) - (Cover == CoverKind.FromAbove ? Action.Offset : default);
}
