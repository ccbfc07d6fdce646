namespace Stillshot.Content.Settings;

/// <summary>Draws a ring of equal stretches of country backwards past the train, on game time, keeping the camera at its middle.</summary>
public sealed class Landscape(SceneObject[] stretches, float stretchLength) : Component
{
    private readonly float _round = stretches.Length * stretchLength;
    private float _travelled;

    protected override void OnFrame()
    {
        _travelled = (_travelled + TrainKit.TrainSpeed * Clock.Delta) % _round;
        var rear = Camera.Main.Position.Z - Position.Z - _round / 2;
        for (var i = 0; i < stretches.Length; i++)
        {
            var z = i * stretchLength - _travelled;
            stretches[i].LocalPosition = new(0, 0, z - _round * MathF.Floor((z - rear) / _round));
        }
    }
}
