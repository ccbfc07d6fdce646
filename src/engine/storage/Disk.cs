namespace Stillshot.Engine.Storage;

/// <summary>The running application's files: the data folder with its save file and its log.</summary>
public static class Disk
{
    public const string LogName = "log.txt";

    private static CappedFile? _log;
    private static FatalException? _recordedFatal;

    /// <summary>None for a host that keeps everything in memory.</summary>
    public static DataFolder? Folder { get; private set; }

    /// <summary>Keeps the whole story of an error that ends the program; the console gets its message alone.</summary>
    public static void RecordFatal(FatalException exception)
    {
        // It may pass several catchers on its way out.
        if (exception != _recordedFatal)
            Record(LogLevel.Error, exception.ToString());
        _recordedFatal = exception;
    }

    internal static void Open(string? path)
    {
        if (path is null)
            return;
        Folder = new(path);
        _log = new(Folder.PathOf(LogName));
        Log.Written += Record;
        try
        {
            StoredSettings.Open(Folder);
        }
        catch (FatalException exception)
        {
            RecordFatal(exception);
            throw;
        }
    }

    internal static void Close()
    {
        try
        {
            StoredSettings.Close();
        }
        finally
        {
            Folder?.Dispose();
            (Folder, _log) = (null, null);
        }
    }

    private static void Record(LogLevel level, string text) => _log?.AppendLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}");
}
