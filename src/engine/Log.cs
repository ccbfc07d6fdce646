namespace Stillshot.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>The console log. It only raises lines; whoever starts the <see cref="Host"/> decides where they go.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogLevel, string>? Written;

    /// <summary>Dropped unless <see cref="Host.IsDev"/>; on a hot path, check that before building the text.</summary>
    public static void Debug(string text)
    {
        if (Host.IsDev)
            Written?.Invoke(LogLevel.Debug, text);
    }

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
