namespace Stillshot.Content.Levels;

/// <summary>One side of a duel: his moves, end to end, from which follows where he is at any second.</summary>
/// <param name="scale">His size, which lengthens his stride and lifts his chest.</param>
internal sealed class Fighter(SceneObject wayPoints, Vector3 start, float scale)
{
    private const float TurnTime = 0.22f;
    private const float ChestHeight = 0.55f;
    private const float SlidingChestHeight = 0.28f;

    private readonly List<Step> _steps = [];

    public SceneObject WayPoints => wayPoints;

    /// <summary>When, and where, his last move ends.</summary>
    public (float Time, Vector3 Position) End => _steps is [.., var last] ? (last.Start + last.Seconds, last.To) : (0, start);

    public void Add(Move move, float seconds) => _steps.Add(new(move, End.Time, seconds, End.Position, move.To ?? End.Position));

    public Vector3 PositionAt(float time)
    {
        var step = StepAt(time);
        var t = Scalar.InverseLerp(step.Start, step.Start + step.Seconds, time);
        return Vector3.Lerp(step.From, step.To, t) + Vector3.Up * (4 * step.Move.Height * t * (1 - t));
    }

    public Vector3 ChestAt(float time) =>
        PositionAt(time) + Vector3.Up * scale * (StepAt(time).Move.IsSlide ? SlidingChestHeight : ChestHeight);

    /// <summary>The animator speed that lands a jump on time and keeps a runner's feet from sliding.</summary>
    public float PaceAt(float time) => StepAt(time) switch
    {
        { Move.Type: CharacterMovementType.Jump } jump => 1 / jump.Seconds,
        { Move: { Type: CharacterMovementType.Run, IsSlide: false } } run =>
            Vector3.Distance(run.From, run.To) / run.Seconds / (Zone.RunSpeed * scale),
        _ => 1,
    };

    /// <summary>
    /// Writes the moves out as way points: one where each begins, one where he has turned for it, and one at the very end.
    /// </summary>
    /// <param name="behind">What a move that turns away from it puts at his back.</param>
    public void LayWayPoints<T>(Fighter foe, Vector3 behind) where T : FightWayPoint, new()
    {
        var heading = Heading(_steps[0], 0);
        foreach (var step in _steps)
        {
            var (move, pace) = (step.Move, PaceAt(step.Start));
            Put(heading, new T
            {
                Time = step.Start,
                AnimatorSpeed = pace,
                IsMovement = true,
                IsRotation = true,
                RotationEase = Ease.InOutSine,
                MovementType = move.Type,
                RunType = move.RunType,
                JumpType = move.JumpType,
                StandType = move.StandType,
                JumpPower = move.Height,
            });
            var turned = step.Start + MathF.Min(TurnTime, step.Seconds / 2);
            Put(Heading(step, turned), new T { Time = turned, AnimatorSpeed = pace, IsRotation = true });
            heading = Heading(step, step.Start + step.Seconds);
        }
        Put(heading, new T { Time = End.Time, IsMovement = true, IsRotation = true, MovementType = CharacterMovementType.Stand });

        Quaternion Heading(Step step, float time) => Rotations.Look((step.Move.Gaze switch
        {
            Gaze.Foe => foe.PositionAt(time) - PositionAt(time),
            Gaze.AwayFromBehind => step.To - behind,
            _ => step.To - step.From,
        }).GetXZ());
    }

    /// <summary>Adds a way point where he is at its time. The rotation counts only if the way point turns him.</summary>
    public T Put<T>(Quaternion rotation, T wayPoint) where T : FightWayPoint
    {
        var holder = wayPoints.Child("WayPoint");
        holder.SetPose(PositionAt(wayPoint.Time), rotation);
        return holder.Add(wayPoint);
    }

    private Step StepAt(float time) => _steps[Math.Max(0, _steps.FindLastIndex(step => step.Start <= time))];

    private sealed record Step(Move Move, float Start, float Seconds, Vector3 From, Vector3 To);
}
