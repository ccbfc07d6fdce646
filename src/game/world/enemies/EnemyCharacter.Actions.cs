/*
 * Plays the enemy's scripted action: pose, trigger, move, and the extras for a rope, a door and a
 * jet pack. InitPoseForActionAnimation runs at creation, and StartActionAnimation when the
 * way-point trigger fires. An ordinary move lives in _moveAnimation, which a return to idle or a
 * shot may stop, while flight and hover live in _moveSeq, which Die kills.
 */
namespace Stillshot.Game.World;

// The one scripted action that each enemy plays.
public sealed partial class EnemyCharacter
{
    private const float DoorKickDelay = 0.25f;
    private const float DoorKickRadius = 2;
    private const float DoorKickForce = 50;
    private const float HoverHeight = 0.2f;
    private const float ShortestAction = 1;

    private Tween? _moveAnimation;
    private Sequence? _moveSeq;
    /// <summary>
    /// Set at each start; ShootPlayer reads it to decide whether a shot halts the move and resets
    /// the animation.
    /// </summary>
    private bool _killMovementTweenOnShoot;

    /// <summary>Real seconds since the action started.</summary>
    private float _idleStartOffset;

    private readonly JetPack? _jetPack;
    private readonly Template<DropRopeController>? _dropRopePrefab;
    private SceneObject[] _jetPackWayPoints = [];
    private float _durationWay = 1;

    public JetPack? JetPack { get => _jetPack; init => _jetPack = value; }
    public SceneObject[] JetPackWayPoints { get => _jetPackWayPoints; set => _jetPackWayPoints = value; }

    /// <summary>Seconds of the whole jet-pack flight.</summary>
    public float DurationWay { get => _durationWay; set => _durationWay = value; }

    public Template<DropRopeController>? DropRopePrefab { get => _dropRopePrefab; init => _dropRopePrefab = value; }

    /// <summary>The move stops where it is once the animation has fallen back to idle.</summary>
    public void OnIdleAnimationStart()
    {
        // An idle event in the first second does not count, so one from the pose before the action
        // cannot cancel the move.
        if (_idleStartOffset > ShortestAction)
            _moveAnimation?.Kill();
    }

    private void InitPoseForActionAnimation()
    {
        _jetPack?.Init(_enemyActionType == EnemyActionType.JetPack);
        var action = EnemyAction.Of(_enemyActionType);
        if (action?.FirstPoseFlag is { } flag)
            _animator.SetFlag(flag, true);
        if (action is { IsPosedByTrigger: true })
            _animator.SetTrigger(action.Trigger);
        // The enemy waits at the first way point; the pattern skips an empty array.
        if (_enemyActionType == EnemyActionType.JetPack && _jetPackWayPoints is [var first, ..])
            Position = first.Position;
    }

    private void StartActionAnimation()
    {
        if (IsDead)
            return;
        var action = EnemyAction.Of(_enemyActionType);
        _idleStartOffset = 0;
        _killMovementTweenOnShoot = action is not { IsKept: true };
        _animator.Speed = AnimationSpeed;
        if (action is null)
        {
            Log.Error($"Unhandled enemy action type animation: {_enemyActionType}");
            return;
        }
        _animator.SetTrigger(action.Trigger);

        var isOnRope = _enemyActionType == EnemyActionType.RopeSlide;
        if (isOnRope)
        {
            // The rope is made at the landing place before the enemy is raised by 3; the other way
            // round, it would hang 3 too high.
            _dropRopePrefab?.Instantiate(Position, Quaternion.Identity, Owner.Parent).Show();
            Position += Vector3.Up * EnemyAction.ROPE_SLIDE_DISTANCE;
        }
        if (action.Seconds > 0)
        {
            // A rope slide goes straight down in world axes however he is turned; other offsets
            // turn with him.
            var offset = isOnRope ? action.Offset : Rotation * action.Offset;
            // At AnimationSpeed 2, GoLeft's 7 seconds become 3.5, in step with the animation.
            _moveAnimation = Owner.TweenPosition(Position + offset, action.Seconds / AnimationSpeed)
                .Eased(action.Ease)
                .Delayed(action.Delay / AnimationSpeed);
        }
        if (_enemyActionType == EnemyActionType.DoorKick)
            Tween.After(DoorKickDelay / AnimationSpeed, KickDoor).BoundTo(Owner);
        if (_enemyActionType == EnemyActionType.JetPack)
            Fly();
    }

    private void KickDoor()
    {
        // The search is centred one unit ahead of him, and colliders without a Kickable are passed
        // over.
        foreach (var collider in PhysicsQuery.Overlap(Position + Owner.Forward, DoorKickRadius, Layer.Environment | Layer.Bomb, []))
            collider.Owner.Get<Kickable>()?.Kick((collider.Position - Position).Normalized, collider.Position, DoorKickForce);
    }

    private void Fly()
    {
        _jetPack?.SetForce(1);
        _moveSeq = Tween.Sequence().BoundTo(Owner);
        var points = Array.ConvertAll(_jetPackWayPoints, static point => point.Position);
        float[] lengths = [.. points.Zip(points.Skip(1), Vector3.Distance)];
        var total = lengths.Sum();
        foreach (var (segment, length) in lengths.Index())
        {
            // Time is shared out by straight-line length to keep the pace roughly even: segments
            // of 2 and 6 with DurationWay 4 take 1 and 3 seconds. Coinciding points give a total
            // of 0, and the guard avoids dividing by it.
            _moveSeq.Then(Tween.Progress(total > 0 ? length * _durationWay / total : 0, t =>
            {
                Position = CatmullUtil.GetCatmullRomPosition(segment, t, points);
                Owner.LookAt(GetPlayerCharacter().Position);
            }).Eased(Ease.Linear));
        }
        // With fewer than two points there are no segments, and he goes straight to hovering.
        _moveSeq.Then(Hover);
    }

    private void Hover()
    {
        // At AnimationSpeed 1 the loop rises for 0.25 seconds, sinks for 0.5 and rises again for
        // 0.25, ending at rest so that it repeats without a jump. The force falls to 0 over the
        // first quarter and is back at 1 after the second.
        var (rest, bob, quarter) = (Position, Owner.Up * HoverHeight, AnimationSpeed * 0.25f);
        Tween Force(float from, float to) => Tween.Between(from, to, quarter, force => _jetPack?.SetForce(force)).Eased(Ease.Linear);

        _moveSeq = Tween.Sequence()
            .Then(Owner.TweenPosition(rest + bob, quarter))
            .Then(Owner.TweenPosition(rest - bob, 2 * quarter).Eased(Ease.InOutQuad))
            .Then(Owner.TweenPosition(rest, quarter).Eased(Ease.InQuad))
            .At(0, Force(1, 0))
            .At(quarter, Force(0, 1))
            .Looped()
            .BoundTo(Owner);
    }
}
