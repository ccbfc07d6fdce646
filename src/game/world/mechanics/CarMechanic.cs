/*
 * Moves a car along a Catmull-Rom curve through way points that each carry a time. OnCreate places
 * the car at time 0, and reaching the waypoint progress starts a tween whose running value is the
 * drive's time, handed to Place. When it completes, Arrive looks at the riders and may crash the
 * car.
 */
namespace Stillshot.Game.World;

/// <summary>Drives a car along its way points. One that arrives with nobody left alive on it crashes.</summary>
public sealed class CarMechanic(Car car, SceneObject carWayPointsRoot, float activationWaypointProgress, Vector3 velocity,
    Vector3 angularVelocity) : ProgressMechanic(activationWaypointProgress)
{
    private readonly Car _car = car;
    private readonly SceneObject _carWayPointsRoot = carWayPointsRoot;
    private readonly Vector3 _velocity = velocity;
    private readonly Vector3 _angularVelocity = angularVelocity;
    private CarWayPoint[] _carWayPoints = [];
    private Vector3[] _positions = [];
    private Sequence? _carMoveSeq;

    public override void OnReachedWaypointProgress()
    {
        FindWayPoints();
        if (_carWayPoints.Length < 2)
            return;
        // The times count as seconds: points from 2 to 7 make a drive of 5 s.
        var (start, end) = (_carWayPoints[0].Time, _carWayPoints[^1].Time);
        _carMoveSeq?.Kill();
        _carMoveSeq = Tween.Sequence().Then(Tween.Between(start, end, end - start, Place).Eased(Ease.Linear)).BoundTo(Owner)
            .OnComplete(Arrive);
    }

    protected override void OnCreate() => Place(0);

    private void FindWayPoints()
    {
        _carWayPoints = [.. _carWayPointsRoot.GetAllInChildren<CarWayPoint>().OrderBy(point => point.Time)];
        if (_positions.Length != _carWayPoints.Length)
            _positions = new Vector3[_carWayPoints.Length];
    }

    /// <summary>The way points are taken again each time, so that one switched on or off changes the course at once.</summary>
    private void Place(float time)
    {
        FindWayPoints();
        if (_carWayPoints.Length == 0)
            return;
        for (var i = 0; i < _positions.Length; i++)
            _positions[i] = _carWayPoints[i].Position;
        var (position, rotation) = GetPosAndRot(time, _positions);
        _car.Owner.SetPose(position, rotation);
    }

    private (Vector3 Position, Quaternion Rotation) GetPosAndRot(float time, Vector3[] positions)
    {
        // Finds the leg that holds the time: with points at 0, 2 and 5, a time of 3 gives leg 1
        // and a fraction of one third. The loop stops at the last pair, and with a single point
        // both ends are that point.
        var leg = 0;
        while (leg + 2 < _carWayPoints.Length && _carWayPoints[leg + 1].Time <= time)
            leg++;
        var (from, to) = (_carWayPoints[leg], _carWayPoints[Math.Min(leg + 1, _carWayPoints.Length - 1)]);
        return CatmullUtil.GetCatmullRomPositionAndRotation(leg, Scalar.InverseLerp(from.Time, to.Time, time), positions);
    }

    private void Arrive()
    {
        // A car without riders crashes too, as TrueForAll is true for an empty array.
        if (Array.TrueForAll(_car.CarriedEnemies, static enemy => enemy.IsDead))
            _car.OnCrash(_velocity, _angularVelocity);
    }
}
