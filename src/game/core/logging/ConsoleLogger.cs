/*
 * Writes lines to the engine's log, splitting errors from the rest by their channel prefix.
 */
using System.Diagnostics;

namespace Stillshot.Game.Core;

public sealed class ConsoleLogger : IPlatformLogger
{
    public void Log(string logMessage)
    {
        if (logMessage.StartsWith(LoggerChannels.CHANNEL_ERROR, StringComparison.Ordinal))
            Engine.Log.Error(logMessage);
        else
            Engine.Log.Info(logMessage);
    }

    public void Assert(bool assertExpression)
    {
        // Without a debugger attached, a failed assertion has no effect.
        if (!assertExpression && Debugger.IsAttached)
            Debugger.Break();
    }
}
