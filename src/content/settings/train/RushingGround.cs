namespace Stillshot.Content.Settings;

/// <summary>A trigger lying on the ground beside the train: whatever falls into it is left behind, as the country is.</summary>
public sealed class RushingGround : Component, ITriggerListener
{
    private const float Grip = 45;
    private const float OutOfSight = 80;

    private readonly List<RigidBody> _fallen = [];

    public void OnTriggerEntered(Collider other)
    {
        if (other.Body is { } body && !_fallen.Contains(body))
            _fallen.Add(body);
    }

    public void OnTriggerLeft(Collider other) { }

    protected override void OnFrame()
    {
        for (var i = _fallen.Count - 1; i >= 0; i--)
        {
            var body = _fallen[i];
            if (!body.Exists() || body.Position.Z < Camera.Main.Position.Z - OutOfSight)
                _fallen.RemoveAt(i);
            else if (!body.IsKinematic)
                body.Velocity = body.Velocity with { Z = MathF.Max(-TrainKit.TrainSpeed, body.Velocity.Z - Grip * Clock.Delta) };
        }
    }
}
