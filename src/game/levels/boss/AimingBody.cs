namespace Stillshot.Game.Levels;

/// <summary>One key of the body's aim, with its lean in degrees.</summary>
public sealed class AimingBody(float delay, float weight, SceneObject targetPoint, float angleZ) : AimingArm(delay, weight, targetPoint)
{
    private readonly float _angleZ = angleZ;

    public float AngleZ => _angleZ;
}
