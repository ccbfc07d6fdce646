/*
 * Puts one canvas into the scene before each test and offers painting and pointer gestures that
 * step the frames they need.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.UI;

/// <summary>A bare engine with one canvas.</summary>
public abstract class ControlTest : EngineTest
{
    protected ControlTest() => Scene.Add((Root = Canvas.Create("Canvas")).Owner);

    protected Canvas Root { get; }

    protected static DrawList Painted(float pixelsPerUnit = 0.5f)
    {
        var list = new DrawList();
        Overlay.Paint(list, pixelsPerUnit);
        return list;
    }

    protected void Tap(Vector2 point)
    {
        Pointer.Tap(point);
        Step(2);
    }

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, int restFrames = 30)
    {
        Pointer.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            // The last move lands exactly on from + by, where the pointer then rests for
            // restFrames before it is released.
            Pointer.Move(from + by * i / frames);
            Step();
        }
        Step(restFrames);
        Pointer.Release(from + by);
        Step();
    }
}
