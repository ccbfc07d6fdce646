namespace Stillshot.Game.Levels;

/// <summary>Lays a fighter's way points out on a timeline; the boss and the player move and aim by the same rules.</summary>
internal static class FightScript
{
    /// <summary>Adds the move and the turn that begin at one of the way points, which are in order of time.</summary>
    public static void InsertMotion(this Sequence timeline, SceneObject fighter, IReadOnlyList<FightWayPoint> wayPoints, int index)
    {
        var from = wayPoints[index];
        var later = wayPoints.Skip(index + 1);
        if (from.IsMovement && later.FirstOrDefault(static point => point.IsMovement) is { } stop)
        {
            var height = from.MovementType == CharacterMovementType.Jump ? from.JumpPower : 0;
            timeline.At(from.Time, fighter.TweenJump(stop.Position, height, stop.Time - from.Time).Eased(from.MovementEase));
        }
        if (from.IsRotation && later.FirstOrDefault(static point => point.IsRotation) is { } facing)
            timeline.At(from.Time, fighter.TweenRotation(facing.Rotation, facing.Time - from.Time).Eased(from.RotationEase));
    }

    public static (float Time, TKey Key)[] AimKeys<TPoint, TKey>(IEnumerable<TPoint> wayPoints, Func<TPoint, TKey[]> keysOf)
        where TPoint : FightWayPoint where TKey : AimingArm =>
        [.. wayPoints.SelectMany(point => keysOf(point).Select(key => (Time: point.Time + key.Delay, key)))
            .OrderBy(static timed => timed.Time)];

    /// <summary>Blends the rig's weight and its target from key to key.</summary>
    public static void InsertAiming<TKey>(this Sequence timeline, (float Time, TKey Key)[] keys, Rig rig, SceneObject aimTarget,
        Action<TKey, TKey>? onStart = null, Action<TKey, TKey, float>? onStep = null) where TKey : AimingArm
    {
        aimTarget.SetParent(null);
        rig.Weight = 0;
        foreach (var ((start, from), (end, to)) in keys.Zip(keys.Skip(1)))
        {
            var (fromPosition, toPosition) = (from.TargetPosition, to.TargetPosition);
            timeline.At(start, Tween.Progress(end - start, t =>
            {
                rig.Weight = Scalar.Lerp(from.Weight, to.Weight, t);
                aimTarget.Position = Vectors.Lerp(fromPosition, toPosition, t);
                onStep?.Invoke(from, to, t);
            }).OnStart(() => onStart?.Invoke(from, to)));
        }
    }
}
