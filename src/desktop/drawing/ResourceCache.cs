namespace Stillshot.Desktop.Drawing;

/// <summary>
/// The device's copies of meshes or textures. Nothing announces that it is done with one, so a copy that has gone unused for
/// <paramref name="lifetime"/> frames is released, and made again should it be wanted after all.
/// </summary>
public sealed class ResourceCache<TSource, TCopy>(int lifetime, Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = _entries.TryGetValue(source, out var entry) ? entry.Copy : make(source);
            _entries[source] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, entry) in _entries)
        {
            if (_frame - entry.LastUse <= lifetime)
                continue;
            entry.Copy.Dispose();
            _entries.Remove(source);
        }
    }
}
