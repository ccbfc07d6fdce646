namespace Stillshot.Content.Levels;

/// <summary>
/// A chunk being written: first its path, then its scenery and its zones, in the order in which they are run. It begins at its
/// origin, heading along +z; the next chunk begins where and how its path ends.
/// </summary>
public sealed class Course(Setting setting) : Place(setting)
{
    private readonly List<TimeZone> _zones = [];
    private Route? _route;

    public double Length => Route.Length;

    /// <summary>Where the path ends, facing the way it goes.</summary>
    public Place End => Along(Length);

    private Route Route => _route ?? throw new InvalidOperationException("A chunk begins with its path.");

    /// <summary>From the origin through these points. Corners are rounded; leave straight along +z, and arrive level.</summary>
    public void Path(params Xyz[] points) => _route = new(Root.Child("Path"),
        [Vector3.Zero, .. points.Select(static point => point.Vector)]);

    /// <summary>The place that is this far along the path, facing the way it goes.</summary>
    public Place Along(double distance)
    {
        var (position, rotation) = Route.PoseAt((float)distance);
        return At(position, rotation.EulerAngles.Y);
    }

    /// <summary>
    /// A fight, from one distance along the path to another. Its length is the time allowed: 3 units give 3 s, 3.5 give 5 s and 4
    /// give 7.5 s. Leave 3 units before a chunk's first zone and after its last, so that zones are always 6 apart.
    /// </summary>
    public void Zone(TimeZoneType move, double from, double to, Action<Zone> plan)
    {
        var (start, finish) = (Route.Mark((float)from), Route.Mark((float)to));
        var startProgress = Array.IndexOf(Route.WayPoints, start);
        float DistanceAt(float seconds) => (float)from + seconds * Levels.Zone.RunSpeed;

        var zone = new Zone(Along(from), Framing.For(move),
            progressAt: seconds => Route.ProgressAt(DistanceAt(seconds)) - startProgress,
            playerAt: seconds => Route.PoseAt(DistanceAt(seconds)).Position);
        plan(zone);
        _zones.Add(zone.ToTimeZone(move, start, finish));
    }

    /// <summary>
    /// Changes the camera of the run from that distance on, until the next zone ends; with no settings, back to the usual.
    /// </summary>
    public void Reframe(double distance, BaseCameraSettings? settings, double seconds = 1)
    {
        var gate = Along(distance).Node("Reframe", at: (0, 1.6, 0));
        gate.Layer = Layer.IgnoreRaycast;
        var sensor = gate.Add(new BoxCollider(new(0.2f, 1.6f, 0.1f)) { IsTrigger = true });
        gate.Add(new CameraSettingsTrigger(sensor, restoreDefaultSettings: settings is null, settings ?? new(), (float)seconds));
    }

    internal Chunk ToChunk() => Root.Add(new Chunk { WayPoints = Route.WayPoints, TimeZones = [.. _zones], CamDirMatchesWaypoints = true });
}
