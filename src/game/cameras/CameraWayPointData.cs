/*
 * Carries one camera marker's timing, field of view, ease and pose. Authored data starts with the
 * default pose; the copying constructor keeps the authored values and reads the marker's pose
 * once, so moving the marker later does not change it.
 */
namespace Stillshot.Game.Cameras;

public sealed class CameraWayPointData(float time, float fov, Ease ease = Ease.Linear)
{
    private readonly float _time = time;
    private readonly float _fov = fov;
    private readonly Ease _ease = ease;
    /// <summary>
    /// Null unless the copying constructor made this object.
    /// </summary>
    private readonly SceneObject? _wayPointTransform;

    /// <summary>The authored values, with the pose that the marker has now.</summary>
    public CameraWayPointData(CameraWayPointData authored, SceneObject marker) : this(authored.Time, authored.Fov, authored.Ease) =>
        (_wayPointTransform, Position, Rotation) = (marker, marker.Position, marker.Rotation);

    public float Time => _time;
    public float Fov => _fov;
    public Ease Ease => _ease;
    public SceneObject? WayPointTransform => _wayPointTransform;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
}
