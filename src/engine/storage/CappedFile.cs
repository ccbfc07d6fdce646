namespace Stillshot.Engine.Storage;

/// <summary>A file of appended lines. When it is full it becomes "name.old", so the two never hold more than twice the cap.</summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20)
{
    private bool _hasFailed;

    public void AppendLine(string line)
    {
        if (_hasFailed)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // Set first: this may be the very file that the log goes to.
            _hasFailed = true;
            Log.Warning($"Cannot write \"{path}\": {exception.Message}");
        }
    }
}
