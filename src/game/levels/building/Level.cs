namespace Stillshot.Game.Levels;

/// <summary>The root of an ordinary level: a path of way points with time zones on it, and the player who runs it.</summary>
/// <param name="wayPointsDir">The line that the camera follows; missing entries are passed over.</param>
public class Level(PlayerCharacter playerCharacter, SceneObject[] wayPoints, SceneObject?[] wayPointsDir, TimeZone[] zones) : LevelRoot
{
    private const float ShopDistance = 3;

    private readonly PlayerCharacter _playerCharacter = playerCharacter;
    private SceneObject[] _wayPoints = wayPoints;
    private SceneObject?[] _wayPointsDir = wayPointsDir;
    private TimeZone[] timeZones = zones;

    public IReadOnlyList<SceneObject> WayPoints => _wayPoints;

    /// <summary>Once the level is set up, the camera's line: its given points, or the path when fewer than two are given.</summary>
    public IReadOnlyList<SceneObject?> WayPointsDir => _wayPointsDir;
    public TimeZone[] TimeZones => timeZones;

    // A level author's notes, which the game does not read.
    public int debugStartWaypoint { get; init; }
    public Template? protoPrefab { get; init; }

    protected override int StageTotal => timeZones.Count(static zone => zone.HasEnemies);

    public override (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation()
    {
        var last = _wayPoints[^1];
        return (last.Position + last.Forward * ShopDistance, Rotations.Look(last.Forward.GetXZ()));
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _playerCharacter.Destroy();
    }

    protected void SetCourse(SceneObject[] path, SceneObject[] cameraLine, TimeZone[] fights) =>
        (_wayPoints, _wayPointsDir, timeZones) = (path, cameraLine, fights);

    protected override void SetUp()
    {
        foreach (var wayPoint in _wayPoints)
            wayPoint.SetActive(false);
        SceneObject[] line = [.. _wayPointsDir.OfType<SceneObject>()];
        if (line.Length <= 1)
            line = _wayPoints;
        _wayPointsDir = line;
        foreach (var zone in timeZones)
            zone.Init();
        _playerCharacter.Init(PositionsOf(_wayPoints), PositionsOf(line), timeZones);
    }

    private static Vector3[] PositionsOf(SceneObject[] points) => Array.ConvertAll(points, static point => point.Position);
}
