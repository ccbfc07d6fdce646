/*
 * Turns corner points into scene way points, each stored with its distance from the start, and
 * converts distances into progress and poses. The constructor rounds the corners and lays the
 * points; ProgressAt finds the segment for a distance, and PoseAt and Mark build on it. Mark
 * inserts into the same list and shifts later indices, so make all marks before keeping any
 * progress value or WayPoints array.
 */
namespace Stillshot.Content.Levels;

/// <summary>A chunk's path as a line of points, measured by the distance run along it.</summary>
internal sealed class Route
{
    /// <summary>
    /// How far from the corner, along each leg, the curve begins and ends; it is not the radius of
    /// an arc.
    /// </summary>
    private const float CornerRadius = 2.2f;
    private const int CornerSteps = 6;
    private const float SharpestKink = 8;
    private const float SamePlace = 0.05f;

    private readonly List<(float Distance, SceneObject WayPoint)> _points = [];
    private readonly SceneObject _holder;

    public Route(SceneObject holder, Vector3[] corners)
    {
        _holder = holder;
        Vector3[] line = [.. corners.SelectMany((corner, i) => i == 0 || i == corners.Length - 1 ? [corner] : Rounded(corners[i - 1],
            corner, corners[i + 1]))];
        foreach (var (i, point) in line.Index())
        {
            var heading = i == 0 ? Vector3.Forward : point - line[i - 1];
            // Skips near-coincident points, as where two curves meet halfway along a short leg.
            // Distance includes height, although headings are level.
            if (i == 0 || heading.Length() > SamePlace)
                _points.Add((i == 0 ? 0 : Length + heading.Length(), WayPoint(point, heading)));
        }
    }

    public float Length => _points[^1].Distance;
    public SceneObject[] WayPoints => [.. _points.Select(static point => point.WayPoint)];

    /// <summary>Way points from the start: the index of the last one passed plus the share of the segment.</summary>
    public float ProgressAt(float distance)
    {
        // Stopping at the last but one point leaves a segment to measure, so the route needs two
        // points. With points at 0, 4 and 10, distance 7 gives 1.5 and distance 10 gives 2.
        var index = Math.Clamp(_points.FindLastIndex(point => point.Distance <= distance), 0, _points.Count - 2);
        return index + Scalar.InverseLerp(_points[index].Distance, _points[index + 1].Distance, distance);
    }

    /// <summary>The rotation is level, along the way that the path goes on from there.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance)
    {
        var progress = ProgressAt(distance);
        var index = Math.Min((int)progress, _points.Count - 2);
        var (from, to) = (_points[index].WayPoint, _points[index + 1].WayPoint);
        // Each way point faces along the segment that leads to it, so the segment's end holds its
        // direction.
        return (Vector3.Lerp(from.Position, to.Position, progress - index), to.Rotation);
    }

    /// <summary>The way point at that distance, which is added if there is none.</summary>
    public SceneObject Mark(float distance)
    {
        if (_points.Find(point => MathF.Abs(point.Distance - distance) < SamePlace).WayPoint is { } existing)
            return existing;
        var (position, rotation) = PoseAt(distance);
        var added = WayPoint(position, rotation * Vector3.Forward);
        _points.Insert((int)ProgressAt(distance) + 1, (distance, added));
        return added;
    }

    private static IEnumerable<Vector3> Rounded(Vector3 before, Vector3 corner, Vector3 after)
    {
        if (Vectors.Angle((corner - before).GetXZ(), (after - corner).GetXZ()) < SharpestKink)
            return [corner];
        // Half the shorter leg at most, so that neighbouring curves cannot overlap: legs of 3 and
        // 10 give 1.5.
        var radius = MathF.Min(CornerRadius, MathF.Min(Vector3.Distance(before, corner), Vector3.Distance(after, corner)) / 2);
        var (enter, leave) = (Vectors.MoveTowards(corner, before, radius), Vectors.MoveTowards(corner, after, radius));
        // Nested interpolation draws a quadratic curve from enter to leave, pulled towards the
        // corner without reaching it.
        return Enumerable.Range(0, CornerSteps + 1)
            .Select(step => (float)step / CornerSteps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(enter, corner, t), Vector3.Lerp(corner, leave, t), t));
    }

    private SceneObject WayPoint(Vector3 position, Vector3 heading)
    {
        var point = _holder.Child("WayPoint", position);
        point.Rotation = Rotations.Look(heading.GetXZ());
        return point;
    }
}
