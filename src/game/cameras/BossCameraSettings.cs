namespace Stillshot.Game.Cameras;

/// <summary>A keyframe of a boss fight's camera: an offset from the player and a rotation, both in world axes.</summary>
public sealed class BossCameraSettings : CameraSettings
{
    public float time;

    public static BossCameraSettings Lerp(BossCameraSettings a, BossCameraSettings b, float t) => new BossCameraSettings().SetLerp(a, b, t);

    /// <summary>Overwrites this record with the blend, which spares the camera three new records a frame.</summary>
    internal BossCameraSettings SetLerp(BossCameraSettings a, BossCameraSettings b, float t)
    {
        time = Scalar.Lerp(a.time, b.time, t);
        cameraPosition = Vectors.Lerp(a.cameraPosition, b.cameraPosition, t);
        cameraRotation = Rotations.Lerp(Rotations.Euler(a.cameraRotation), Rotations.Euler(b.cameraRotation), t).EulerAngles;
        fov = Scalar.Lerp(a.fov, b.fov, t);
        isLookAtTarget = a.isLookAtTarget;
        return this;
    }
}
