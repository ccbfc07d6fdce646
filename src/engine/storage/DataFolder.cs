/*
 * Resolves the root path, tests that it can be written to, then keeps a lock file open until
 * Dispose. The test comes first, so that an unwritable folder is reported as such and not as one
 * in use. File errors in either step surface as a FatalException.
 */
namespace Stillshot.Engine.Storage;

/// <summary>The folder that holds everything an application writes. It stays locked against a second copy until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Root);
            // The random name keeps clear of existing files, and closing the handle deletes the
            // file.
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw CannotWrite(exception);
        }
        _lock = TakeLock();
    }

    public string Root { get; }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => _lock.Dispose();

    internal FatalException CannotWrite(Exception cause) => new($"Cannot write to the data folder \"{Root}\": {cause.Message}", cause);

    private FileStream TakeLock()
    {
        try
        {
            // FileShare.None makes a second open fail while this handle lives; a lock file left by
            // a killed process is simply reopened.
            return new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw CannotWrite(exception);
        }
        catch (IOException exception)
        {
            throw new FatalException($"Another copy of the game is using the data folder \"{Root}\".", exception);
        }
    }
}
