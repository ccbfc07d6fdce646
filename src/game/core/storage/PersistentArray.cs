using System.Collections;

namespace Stillshot.Game.Core;

/// <summary>
/// A stored array with a cached copy, kept in the stored list format. Every change rewrites the whole of it, reaches the disk at
/// once and is announced. The initial values are written only where nothing is stored under the key.
/// </summary>
public sealed class PersistentArray<T> : IReadOnlyList<T>
{
    private readonly T[] _array;

    public PersistentArray(string key, T[] initialValues)
    {
        Key = key;
        if (!StoredSettings.Has(key))
            Write(initialValues);
        _array = [.. SaveModule.GetList<T>(key, null) ?? [.. initialValues]];
    }

    public event Action<IReadOnlyList<T>>? OnChange;

    public string Key { get; }
    public int Count => _array.Length;

    public T this[int index]
    {
        get => _array[index];
        set
        {
            _array[index] = value;
            Write(_array);
            OnChange?.Invoke(_array);
        }
    }

    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)_array).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Write(T[] values)
    {
        SaveModule.SaveList(Key, [.. values]);
        SaveModule.ApplyChanges();
    }
}
