namespace Stillshot.Engine.Storage;

/// <summary>
/// Integers, floats and strings by key, written to disk on <see cref="Flush"/>, at the end of a frame that changed them and at exit.
/// A key that holds another kind of value reads as the default. A host without a data folder keeps them in memory.
/// </summary>
public static class StoredSettings
{
    private static SaveContents _contents = SaveContents.Empty();
    private static SaveFile? _file;
    private static bool _isChanged;
    private static bool _isInFrame;

    static StoredSettings() =>
        Statics.OnReset(() => (_contents, _file, _isChanged, _isInFrame) = (SaveContents.Empty(), null, false, false));

    public static bool Has(string key) =>
        _contents.Ints.ContainsKey(key) || _contents.Floats.ContainsKey(key) || _contents.Strings.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => _contents.Ints.GetValueOrDefault(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => _contents.Floats.GetValueOrDefault(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => _contents.Strings.GetValueOrDefault(key) ?? defaultValue;

    public static void Set(string key, int value) => Set(_contents.Ints, key, value);

    public static void Set(string key, float value) => Set(_contents.Floats, key, value);

    public static void Set(string key, string value) => Set(_contents.Strings, key, value);

    public static void Delete(string key) =>
        _isChanged |= _contents.Ints.Remove(key) | _contents.Floats.Remove(key) | _contents.Strings.Remove(key);

    /// <summary>
    /// Within a frame the write waits for the frame's end. What belongs together, such as a won level and its reward, is stored key by
    /// key, and a program that is killed in between must not be left with half of it.
    /// </summary>
    public static void Flush()
    {
        if (!_isChanged || _isInFrame)
            return;
        _isChanged = false;
        _file?.Write(_contents);
    }

    internal static void BeginFrame() => _isInFrame = true;

    internal static void EndFrame()
    {
        _isInFrame = false;
        Flush();
    }

    internal static void Open(DataFolder folder)
    {
        var file = new SaveFile(folder);
        (_contents, _file) = (file.Read(), file);
    }

    /// <summary>The folder is about to be unlocked, after which it is no longer ours to write.</summary>
    internal static void Close()
    {
        EndFrame();
        _file = null;
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var held) && EqualityComparer<T>.Default.Equals(held, value))
            return;
        Delete(key);
        table[key] = value;
        _isChanged = true;
    }
}
