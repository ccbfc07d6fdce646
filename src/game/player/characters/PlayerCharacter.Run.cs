/*
 * Moves the hero along his way points by chaining tween sequences. GoToNextWaypoint handles a zone
 * that starts or finishes at the current point, builds a straight or curved segment to the next
 * one, and is called again when that segment completes, until the last point ends the level.
 * _currentWayPointIndex advances only at that moment, so in between it names the point he came
 * from. _wayPoints is the path he runs and _wayPointsDir the line handed to the camera; InitPath
 * has to fill both before the run starts.
 */
namespace Stillshot.Game.Player;

// The run from way point to way point, one tween sequence a segment.
public sealed partial class PlayerCharacter : IMessageListener<SlowMotionFastForwardTriggeredMessage>
{
    private const float SamePoint = 0.0001f;
    private const float ShortSegment = 1;
    private const float CurveTurnSpeed = 90;
    private const float DistanceAtFinish = 0.1f;

    private bool _catmullMovementEnabled;
    private Vector3[] _wayPoints = [];
    private Vector3[] _wayPointsDir = [];
    private int _currentWayPointIndex;
    private float _waypointSegmentMoveProgress;
    private Sequence? _playerMoveSeq;
    private Routine? _fastForwardMovementFreezeRoutine;
    private float _playerSpeed;

    /// <summary>Runs along a smooth curve through the way points instead of straight lines between them.</summary>
    public bool CatmullMovementEnabled { get => _catmullMovementEnabled; set => _catmullMovementEnabled = value; }

    /// <summary>Units a second of game time.</summary>
    public float PlayerSpeed => _playerSpeed;

    private bool IsAtLastWayPoint => _currentWayPointIndex + 1 >= _wayPoints.Length;

    /// <summary>
    /// Adds the rest of this segment to the later ones, measured straight even on a curve: 4 units
    /// to go and a further segment of 10 give 14. At the last point the result is a fixed 0.1, not
    /// zero.
    /// </summary>
    public float EvalDistanceToFinish()
    {
        if (IsAtLastWayPoint)
            return DistanceAtFinish;
        var distance = Vector3.Distance(Position, _wayPoints[_currentWayPointIndex + 1]);
        for (var i = _currentWayPointIndex + 2; i < _wayPoints.Length; i++)
            distance += Vector3.Distance(_wayPoints[i - 1], _wayPoints[i]);
        return distance;
    }

    /// <summary>He stands still through a fast-forward, so that shooting does not eat up the zone.</summary>
    public void OnMessage(SlowMotionFastForwardTriggeredMessage message)
    {
        // An earlier freeze would otherwise resume the run when its own time is up, in the middle
        // of the new one.
        _fastForwardMovementFreezeRoutine?.Stop();
        _fastForwardMovementFreezeRoutine = StartRoutine(Freeze());

        IEnumerable<Wait> Freeze()
        {
            _playerMoveSeq?.Pause();
            yield return Wait.RealSeconds(message.Duration);
            _playerMoveSeq?.Play();
        }
    }

    protected override void StartPlayRun()
    {
        _animator.SetFlag(StartedRunningParameter, true);
        GoToNextWaypoint();
    }

    /// <summary>
    /// Drops a point that lies almost on its forerunner: a segment without length has no direction,
    /// and FireReachedTriggers would divide by zero.
    /// </summary>
    private static Vector3[] WithoutNearRepeats(Vector3[] points) =>
        [.. points.Where((point, i) => i == 0 || Vector3.Distance(point, points[i - 1]) >= SamePoint)];

    /// <summary>
    /// Needs at least one way point and two line points. Distinct also drops exact repeats further
    /// apart in the list, so a position stands for a single index when GoToNextWaypoint looks it
    /// up.
    /// </summary>
    private void InitPath(Vector3[] wayPoints, Vector3[] wayPointsDir)
    {
        _wayPoints = WithoutNearRepeats([.. wayPoints.Distinct()]);
        _wayPointsDir = [.. WithoutNearRepeats(wayPointsDir).Distinct()];
        Position = _wayPoints[0];
        _cameraModule.SetLine(_wayPointsDir[0], _wayPointsDir[1]);
    }

    /// <param name="overrun">What was left of the frame when the last segment ended; dropping it would make the run stutter.</param>
    private void GoToNextWaypoint(float overrun = 0)
    {
        if (IsAtLastWayPoint)
        {
            if (IsPlaying)
                Modules.Session?.LevelCompleted();
            _animator.SetTrigger("Victory");
            return;
        }

        var (current, next) = (_wayPoints[_currentWayPointIndex], _wayPoints[_currentWayPointIndex + 1]);
        var lineIndex = Array.IndexOf(_wayPointsDir, current);
        // Zones are matched by position, so their Start and Finish have to be way points; a finish
        // is looked up only where no zone starts.
        var starting = Array.Find(_timeZones, zone => zone.Start == current);
        var ending = starting is null ? Array.Find(_timeZones, zone => zone.Finish == current) : null;
        var isCurved = _catmullMovementEnabled && starting is null;

        if (!isCurved && lineIndex >= 0 && lineIndex + 2 < _wayPointsDir.Length)
            _cameraModule.SetLine(_wayPointsDir[lineIndex], _wayPointsDir[lineIndex + 1]);
        if (starting is not null)
            ReachZoneStart(starting);
        if (ending is not null)
            ReachZoneFinish(ending);
        // Leaving a zone can fail the level, and OnMessage has then killed the old sequence; a new
        // one would keep him running.
        if (_isFailed)
            return;

        var duration = Vector3.Distance(current, next) / _playerSpeed;
        var segment = _playerMoveSeq = isCurved
            ? CurvedSegment(duration, lineIndex, leavesZone: ending is not null)
            : StraightSegment(current, next, duration);
        // The handler is attached before Advance, because an overrun longer than the segment
        // completes it on the spot.
        segment.OnComplete(() =>
        {
            _currentWayPointIndex++;
            GoToNextWaypoint(segment.Overrun);
        }).Advance(overrun);
    }

    private Sequence StraightSegment(Vector3 current, Vector3 next, float duration)
    {
        // Height is left out so that he stays upright on slopes. A short segment turns him over
        // its whole duration; 4 units at speed 2 take 2 seconds, and the turn is done after 1.
        var facing = Rotations.Look((next - current).GetXZ());
        return Tween.Sequence()
            .Then(Owner.TweenPosition(next, duration).Eased(Ease.Linear))
            .With(Vector3.Distance(current, next) < ShortSegment
                ? Owner.TweenRotation(facing, duration).Eased(Ease.Linear)
                : Owner.TweenRotation(facing, duration / 2).Eased(Ease.OutSine));
    }

    private Sequence CurvedSegment(float duration, int lineIndex, bool leavesZone)
    {
        var (before, current, next, after) = CatmullUtil.GetFourPoints(_currentWayPointIndex, _wayPoints);
        // Keeps the segment behind him, which belongs to the zone, from bending the start of this
        // curve.
        if (leavesZone)
            before = current;

        var hasLine = lineIndex >= 0 && lineIndex + 1 < _wayPointsDir.Length;
        var lineFollowsCurve = hasLine && _wayPointsDir[lineIndex + 1] == next;
        if (hasLine && !lineFollowsCurve)
            _cameraModule.SetLine(_wayPointsDir[lineIndex], _wayPointsDir[lineIndex + 1]);

        var lastLinePoint = current;
        return Tween.Sequence().Then(Tween.Progress(duration, progress =>
        {
            _waypointSegmentMoveProgress = progress;
            var position = CatmullUtil.GetCatmullRomPositionWithLinearY(_waypointSegmentMoveProgress, before, current, next, after);
            // Has to be worked out before Position is overwritten; a step without movement gives
            // no heading, and he keeps his rotation.
            var heading = (position - Position).GetXZ().Normalized;
            Position = position;
            if (heading == Vector3.Zero)
                return;
            Rotation = Rotations.RotateTowards(Rotation, Rotations.Look(heading), CurveTurnSpeed * Clock.Delta);
            if (!lineFollowsCurve)
                return;
            var linePoint = CatmullUtil.GetCatmullRomPositionWithLinearY(lineIndex, _waypointSegmentMoveProgress, _wayPointsDir);
            _cameraModule.SetLine(lastLinePoint, linePoint);
            lastLinePoint = linePoint;
        }).Eased(Ease.Linear));
    }
}
