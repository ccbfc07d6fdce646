/*
 * Taps are fed to an InputModule with a level controller as its listener, and the test class
 * subscribes to the resulting messages and records them as text. Touch clears the record, queues
 * the taps, runs two frames and returns what was heard.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Core;

public sealed class TouchInputTests : EngineTest,
    IMessageListener<ClickOnLeftHalfScreenMessage>, IMessageListener<ClickOnRightHalfScreenMessage>, IMessageListener<TouchUpMessage>
{
    private readonly InputModule _input = new();
    private readonly List<string> _heard = [];

    public TouchInputTests()
    {
        Scene.Add(new("Camera")).Add(new Camera());
        var level = new LevelInputController();
        level.ControllerInit();
        _input.AddSwipeListener(level, "level");
        Messenger.SubscribeAll(this);
    }

    /// <summary>
    /// The position is read while the message is being delivered, so the record shows which
    /// finger's point was current then.
    /// </summary>
    void IMessageListener<ClickOnLeftHalfScreenMessage>.OnMessage(ClickOnLeftHalfScreenMessage _) =>
        _heard.Add($"left {Pointer.Position.Y}");

    void IMessageListener<ClickOnRightHalfScreenMessage>.OnMessage(ClickOnRightHalfScreenMessage _) =>
        _heard.Add($"right {Pointer.Position.Y}");

    void IMessageListener<TouchUpMessage>.OnMessage(TouchUpMessage message) => _heard.Add($"up {message.FingerId}");

    [Fact]
    public void TouchesOnControlsAndTheFirstOtherOneOnlyEnd()
    {
        var canvas = Canvas.Create("Canvas");
        canvas.Child("Button", new Button());
        Scene.Add(canvas.Owner);

        Assert.Equal(["up 0"], Touch(Screen.Center));
        // This is the first touch off the button, and it only ends. The same point gives a left
        // click next time, so the order of these calls matters.
        Assert.Equal(["up 0"], Touch(new Vector2(10, 10)));
        Assert.Equal(["left 10", "up 0"], Touch(new Vector2(10, 10)));
        Assert.Equal(["up 0"], Touch(Screen.Center));
    }

    [Fact]
    public void TwoFingersInOneFrameTapInTurnEachAtItsOwnPoint()
    {
        // Uses up the first touch, which gives no click.
        Touch(Screen.Center);
        // The exact middle counts as right and one pixel less as left.
        Assert.Equal(["right 100", "left 200", "up 0", "up 1"], Touch(new(Screen.Width / 2, 100), new(Screen.Width / 2 - 1, 200)));
    }

    private string[] Touch(params Vector2[] fingers)
    {
        _heard.Clear();
        for (var finger = 0; finger < fingers.Length; finger++)
            Pointer.Tap(fingers[finger], finger);
        for (var frame = 0; frame < 2; frame++)
        {
            Step();
            _input.ModuleUpdate();
        }
        return [.. _heard];
    }
}
