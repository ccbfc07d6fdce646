/*
 * One touch's id, fixed start and latest position, updated by SwipeController.
 */
namespace Stillshot.Game.Core;

public sealed class Finger(int fingerId, Vector2 position)
{
    public readonly int fingerId = fingerId;
    public readonly Vector2 startPosition = position;
    public Vector2 currentPosition = position;
}
