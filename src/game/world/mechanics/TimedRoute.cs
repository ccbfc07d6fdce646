namespace Stillshot.Game.World;

/// <summary>The journey of a platform or a helicopter through its time-stamped way points.</summary>
internal static class TimedRoute
{
    /// <summary>
    /// Takes the way points under the root, or without one those given, in the order of their times, and puts the traveller on
    /// the first.
    /// </summary>
    public static WayPoint[] Prepare(SceneObject traveller, SceneObject? wayPointsRoot, WayPoint[] given)
    {
        var found = wayPointsRoot is null ? given : [.. wayPointsRoot.GetAllInChildren<WayPoint>(includeInactive: true)];
        WayPoint[] wayPoints = [.. found.OrderBy(point => point.Time)];
        if (wayPoints.Length > 0)
            traveller.Position = wayPoints[0].Position;
        return wayPoints;
    }

    /// <summary>Follows the way points as they stand now; <paramref name="facing"/> takes the place of their rotations.</summary>
    public static Sequence Travel(SceneObject traveller, WayPoint[] wayPoints, float speed, Func<Quaternion>? facing = null)
    {
        var positions = Array.ConvertAll(wayPoints, point => point.Position);
        var journey = Tween.Sequence().BoundTo(traveller);
        journey.Speed = speed;
        foreach (var leg in Enumerable.Range(0, wayPoints.Length - 1))
        {
            var (from, to) = (wayPoints[leg].Rotation, wayPoints[leg + 1].Rotation);
            journey.Then(Tween.Progress(wayPoints[leg + 1].Time - wayPoints[leg].Time, progress =>
            {
                traveller.Position = CatmullUtil.GetCatmullRomPosition(leg, progress, positions);
                traveller.Rotation = facing?.Invoke() ?? Rotations.Lerp(from, to, progress);
            }).Eased(Ease.Linear));
        }
        return journey;
    }
}
