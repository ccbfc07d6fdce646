namespace Stillshot.Game.World;

/// <summary>Turns about its own forward axis, by so many degrees a second of game time.</summary>
public sealed class ShredderWheel(float speed = 180, bool isClockwise = true) : Component
{
    private readonly float _speed = speed;
    private readonly bool _isClockwise = isClockwise;

    protected override void OnFrame() => Owner.Rotate(0, 0, (_isClockwise ? -_speed : _speed) * Clock.Delta);
}
