namespace Stillshot.Game.Cameras;

/// <summary>A marker on a boss level; the earliest gives the fight's camera its starting pose.</summary>
public sealed class CameraWayPoint(CameraWayPointData authored) : Component, IAuthorMarker
{
    private CameraWayPointData _cameraWayPointData = authored;
    private bool _isDataInit;

    /// <summary>Takes the marker's pose on the first reading, and keeps it.</summary>
    public CameraWayPointData CameraWayPointData
    {
        get
        {
            if (!_isDataInit)
                (_cameraWayPointData, _isDataInit) = (new(_cameraWayPointData, Owner), true);
            return _cameraWayPointData;
        }
    }

    public void DrawMarker(MarkerPen pen)
    {
        pen.Line(Position, Position + Owner.Forward * 15, new Color(0, 0.8f, 0, 0.6f));
        pen.Frustum(Position, Rotation, _cameraWayPointData.Fov, near: 0.1f, far: 1.25f, aspect: 0.5f, new Color(0, 0.4f, 0, 0.95f));
    }
}
