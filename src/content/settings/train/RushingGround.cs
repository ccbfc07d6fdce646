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

    /// <summary>The ground takes what lies on it back at the train's speed, and stops it sliding sideways, under the next car.</summary>
    private static Vector3 Carried(Vector3 velocity, float change) => velocity with
    {
        X = Scalar.MoveTowards(velocity.X, 0, change),
        Z = MathF.Max(-TrainKit.TrainSpeed, velocity.Z - change),
    };

    protected override void OnFrame()
    {
        for (var i = _fallen.Count - 1; i >= 0; i--)
        {
            var body = _fallen[i];
            if (!body.Exists() || body.Position.Z < Camera.Main.Position.Z - OutOfSight)
                _fallen.RemoveAt(i);
            else if (!body.IsKinematic)
                body.Velocity = Carried(body.Velocity, Grip * Clock.Delta);
        }
    }
}
