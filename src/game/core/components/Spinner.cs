/*
 * At 360 degrees per second of Clock.Delta, a turn takes one second.
 */
namespace Stillshot.Game.Core;

/// <summary>Turns an icon clockwise.</summary>
public sealed class Spinner : Component
{
    private const float speed = 360;

    protected override void OnFrame() => Owner.Rotate(0, 0, -speed * Clock.Delta);
}
