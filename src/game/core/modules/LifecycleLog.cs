/*
 * Writes the start and end of modules and controllers to the initialization channel, under the
 * full name of their runtime class.
 */
namespace Stillshot.Game.Core;

/// <summary>The two lines that every module and controller writes.</summary>
internal static class LifecycleLog
{
    public static void Initialized(object source) => Write(source, "initialized");

    public static void Destroyed(object source) => Write(source, "destroyed");

    private static void Write(object source, string what)
    {
        // Checked first so that the text is not built for a channel that is off.
        if (ChannelLogger.CanLog(LoggerChannels.CHANNEL_INITIALIZATION))
            ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"{source.GetType().FullName} {what}");
    }
}
