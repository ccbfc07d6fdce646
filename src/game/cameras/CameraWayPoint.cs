namespace Stillshot.Game.Cameras;

public sealed record CameraWayPointData(float Time, float Fov, Ease Ease = Ease.Linear)
{
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
}

/// <summary>A marker on a boss level; the earliest gives the fight's camera its starting pose.</summary>
public sealed class CameraWayPoint(CameraWayPointData authored) : Component, IAuthorMarker
{
    /// <summary>Takes the marker's pose on the first reading, and keeps it.</summary>
    public CameraWayPointData CameraWayPointData => field ??= authored with { Position = Position, Rotation = Rotation };

    public void DrawMarker(MarkerPen pen)
    {
        pen.Line(Position, Position + Owner.Forward * 15, new Color(0, 0.8f, 0, 0.6f));
        pen.Frustum(Position, Rotation, authored.Fov, near: 0.1f, far: 1.25f, aspect: 0.5f, new Color(0, 0.4f, 0, 0.95f));
    }
}
