/*
 * Log asks CanLog whether the channel is on, and passes the line to the back-end if so. Channels
 * come from SetChannel or are switched on at first use.
 */
namespace Stillshot.Game.Core;

/// <summary>Log lines on named channels, and assertions that never throw. Silent until a back-end is installed.</summary>
public static class ChannelLogger
{
    private static readonly Dictionary<string, bool> loggerChannels = [];

    static ChannelLogger() => Statics.OnReset(() =>
    {
        loggerChannels.Clear();
        platformLogger = null;
    });

    public static IPlatformLogger? platformLogger { private get; set; }

    public static void SetChannel(string channelName, bool channelActivaState)
    {
        Assert(!string.IsNullOrEmpty(channelName));
        loggerChannels[channelName] = channelActivaState;
    }

    public static bool CanLog(string channelName)
    {
        // TryAdd stores the channel before Log calls back into this method, so the nested call
        // finds it and the recursion ends there.
        if (loggerChannels.TryAdd(channelName, true))
            Log(channelName, $"Channel {channelName} created automatically");
        return loggerChannels[channelName];
    }

    public static void Log(string channelName, string logString)
    {
        if (CanLog(channelName))
            platformLogger?.Log(channelName + logString);
    }

    public static void Assert(bool assertExpression) => platformLogger?.Assert(assertExpression);
}
