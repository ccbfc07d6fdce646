namespace Stillshot.Game.Cameras;

/// <summary>A camera that drifts about the target in a slow figure of eight, on real time.</summary>
public abstract class OrbitingCameraController(SceneObject cameraTransform, string name) : CameraController(cameraTransform, name)
{
    private const float _speed = MathF.PI / 20;
    private const float WeightPerSecond = 0.1f;

    private float _time;

    /// <summary>Grows to 1 over the first ten seconds of the level.</summary>
    private float _mul;

    /// <summary>From the camera towards the pivot.</summary>
    protected Vector3 _lookAtDir;

    /// <summary>Advances the clock and gives the pitch and yaw of the drift.</summary>
    protected Vector3 Drift(float pitchAmplitude, float yawAmplitude)
    {
        _time += Clock.RealDelta;
        _mul = MathF.Min(1, _mul + WeightPerSecond * Clock.RealDelta);
        return new(pitchAmplitude * MathF.Sin(2 * _speed * (_time + 0.5f)), yawAmplitude * MathF.Cos(_speed * _time), 0);
    }

    /// <summary>A drift that stays at or above the pivot's height, faded in by the weight.</summary>
    protected Quaternion FinishDrift(float pitchAmplitude, float yawAmplitude)
    {
        var angles = Drift(pitchAmplitude, yawAmplitude) - new Vector3(pitchAmplitude, 0, 0);
        return Rotations.Euler(angles * _mul);
    }
}
