namespace Stillshot.Game.Levels;

/// <summary>The root of an ordinary level: a path of way points with time zones on it, and the player who runs it.</summary>
public class Level(PlayerCharacter playerCharacter, SceneObject[] wayPoints, SceneObject[] wayPointsDir, TimeZone[] timeZones) : LevelRoot
{
    private const float ShopDistance = 3;

    private readonly PlayerCharacter _playerCharacter = playerCharacter;
    private SceneObject[] _wayPoints = wayPoints;
    private SceneObject[] _wayPointsDir = wayPointsDir;

    public IReadOnlyList<SceneObject> WayPoints => _wayPoints;
    public TimeZone[] TimeZones { get; private set; } = timeZones;

    protected override int StageTotal => TimeZones.Count(static zone => zone.HasEnemies);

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

    protected void SetCourse(SceneObject[] path, SceneObject[] cameraLine, TimeZone[] zones) =>
        (_wayPoints, _wayPointsDir, TimeZones) = (path, cameraLine, zones);

    protected override void SetUp()
    {
        foreach (var wayPoint in _wayPoints)
            wayPoint.SetActive(false);
        if (_wayPointsDir.Length <= 1)
            _wayPointsDir = _wayPoints;
        foreach (var zone in TimeZones)
            zone.Init();
        _playerCharacter.Init(PositionsOf(_wayPoints), PositionsOf(_wayPointsDir), TimeZones);
    }

    private static Vector3[] PositionsOf(SceneObject[] points) => Array.ConvertAll(points, static point => point.Position);
}
