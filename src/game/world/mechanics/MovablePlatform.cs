namespace Stillshot.Game.World;

/// <summary>A platform that appears and travels once along its way points, which must not be its own children.</summary>
public sealed class MovablePlatform(SceneObject? wapointsRoot, float activationWaypointProgress, float speed = 1,
    bool isVisibleBeforeStartTimezone = false) : ProgressMechanic(activationWaypointProgress)
{
    private readonly SceneObject? _wapointsRoot = wapointsRoot;
    private readonly float _speed = speed;
    private readonly bool _isVisibleBeforStartTimezone = isVisibleBeforeStartTimezone;
    private WayPoint[] _wayPoints = [];
    private Sequence? _movementSeq;

    /// <summary>Its way points when it has no root for them; likewise not its own children.</summary>
    public WayPoint[] WayPoints { get => _wayPoints; init => _wayPoints = value; }

    public override void OnReachedWaypointProgress()
    {
        Owner.SetActive(true);
        if (_wayPoints.Length < 2)
            return;
        _movementSeq?.Kill();
        _movementSeq = TimedRoute.Travel(Owner, _wayPoints, _speed);
    }

    protected override void OnCreate()
    {
        Owner.SetActive(_isVisibleBeforStartTimezone);
        _wayPoints = TimedRoute.Prepare(Owner, _wapointsRoot, _wayPoints);
    }
}
