namespace Stillshot.Game.Core;

/// <summary>Hears of every finger's start, hold and end, in screen units.</summary>
public interface ISwipeListener
{
    void PointerDown(int fingetID, Vector2 initialPosition);

    void PointerStay(int fingetID, Vector2 initialPosition, Vector2 swipeDirection);

    void PointerUp(int fingetID, Vector2 initialPosition, Vector2 swipeDirection);
}
