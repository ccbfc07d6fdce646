namespace Stillshot.Game.Levels;

/// <summary>One key of an arm's aim, <paramref name="delay"/> seconds after its way point.</summary>
public class AimingArm(float delay, float weight, SceneObject targetPoint)
{
    private readonly float _delay = delay;
    private readonly float _weight = weight;
    private readonly SceneObject _targetPoint = targetPoint;

    public float Delay => _delay;
    public float Weight => _weight;
    public SceneObject TargetPoint => _targetPoint;
    public Vector3 TargetPosition => _targetPoint.Position;
}
