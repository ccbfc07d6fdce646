/*
 * Owns the swipe controller and forwards set-up, updates and listeners to it. Touches reach the
 * listeners only from within ModuleUpdate.
 */
namespace Stillshot.Game.Core;

public sealed class InputModule : BaseModule
{
    private readonly SwipeController swipeController = new();

    public override void ModuleInit()
    {
        base.ModuleInit();
        swipeController.ControllerInit();
    }

    public override void ModuleUpdate() => swipeController.ControllerUpdate();

    /// <summary>The id serves only the log.</summary>
    public void AddSwipeListener(ISwipeListener listener, string id)
    {
        // A listener that is already in the list is refused, so it hears each touch once and no
        // second line is logged.
        if (swipeController.AddListener(listener))
            ChannelLogger.Log(LoggerChannels.CHANNEL_INPUT, $"Swipe listener added. Listener id: {id}");
    }

    public void RemoveSwipeListener(ISwipeListener listener, string id)
    {
        swipeController.RemoveListener(listener);
        ChannelLogger.Log(LoggerChannels.CHANNEL_INPUT, $"Swipe listener removed. Listener id: {id}");
    }
}
