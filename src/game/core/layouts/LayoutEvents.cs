namespace Stillshot.Game.Core;

/// <summary>How any code shows or hides a screen without holding it.</summary>
public static class LayoutEvents
{
    static LayoutEvents() => Statics.OnReset(() => OnSetLayotActive = null);

    public static event FSMStructs.FSMDelegate<string, bool>? OnSetLayotActive;

    public static void SendSetLayoutActiveEvent(string layoutName, bool layoutActiveState)
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_EVENTS, "Fire set layout active event");
        OnSetLayotActive?.Invoke(layoutName, layoutActiveState);
    }
}
