/*
 * Receives finger events from the swipe controller, drops starts that land on a control, and sends
 * the rest as left or right taps.
 */
namespace Stillshot.Game.Core;

/// <summary>Turns the touches of a level into tap messages.</summary>
public sealed class LevelInputController : BaseController, ISwipeListener
{
    private Camera mainCamera = null!;
    private bool tapToStartSkipped;

    public override void ControllerInit()
    {
        base.ControllerInit();
        // PointerDown needs this camera, so set-up must come before the first tap that is to be
        // sent.
        mainCamera = Camera.Main;
    }

    public void PointerDown(int fingetID, Vector2 initialPosition)
    {
        if (Controls.IsOver(initialPosition))
            return;
        // The first touch off the controls only sets this flag and sends no tap. A touch on a
        // control does not use it up.
        if (!tapToStartSkipped)
            tapToStartSkipped = true;
        else if (mainCamera.ScreenToViewport(new(initialPosition, 0)).X < 0.5f)
            Messenger.Send<ClickOnLeftHalfScreenMessage>();
        else
            Messenger.Send<ClickOnRightHalfScreenMessage>();
    }

    public void PointerStay(int fingetID, Vector2 initialPosition, Vector2 swipeDirection) { }

    public void PointerUp(int fingetID, Vector2 initialPosition, Vector2 swipeDirection) => Messenger.Send(new TouchUpMessage(fingetID));
}
