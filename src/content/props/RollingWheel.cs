namespace Stillshot.Content.Props;

/// <summary>Turns an axle by the way that its vehicle has covered.</summary>
public sealed class RollingWheel : Component
{
    private Vector3 _lastPosition;

    /// <summary>How fast the ground itself runs backwards under the wheel.</summary>
    public float GroundSpeed { get; set; }

    protected override void OnStart() => _lastPosition = Position;

    protected override void OnFrame()
    {
        var rolled = Vector3.Dot(Position - _lastPosition, Owner.Parent!.Forward) + GroundSpeed * Clock.Delta;
        Owner.Rotate(rolled / VehicleModels.WheelRadius * Scalar.RadToDeg, 0, 0);
        _lastPosition = Position;
    }
}
