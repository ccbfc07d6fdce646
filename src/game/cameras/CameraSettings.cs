namespace Stillshot.Game.Cameras;

/// <summary>The framing that a time zone asks for in slow motion.</summary>
public class CameraSettings
{
    public Vector3 cameraPosition = new(0, 2, -1.5f);

    /// <summary>Euler angles.</summary>
    public Vector3 cameraRotation;

    public float fov = 75;

    /// <summary>Offset and rotation are relative to the direction in which the player looks, not the one in which he runs.</summary>
    public bool isLookAtTarget = true;
}

/// <summary>The framing of the run between zones.</summary>
public sealed class BaseCameraSettings
{
    public Vector3 cameraPosition = CameraGameplayController.CameraOffsetOriginal;
    public Vector3 cameraRotation = CameraGameplayController.CameraRotationOriginal.EulerAngles;
    public float fov = CameraGameplayController.CameraFovOriginal;
}

public readonly record struct DisableSlowMotionSettingsData(float duration, Ease ease)
{
    public static DisableSlowMotionSettingsData Usual => new(1, Ease.InQuad);
}

public readonly record struct TemporaryChangeCameraFowData(float fovRatio, float durationIn, float durationOut, Ease easeIn, Ease easeOut);
