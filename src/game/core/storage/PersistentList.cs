/*
 * Keeps the list in memory and leaves the storage format and place to a subclass, through SaveList
 * and LoadList. Each changing method edits the cached list and then calls Save, which stores it
 * before raising OnChange with that same live list. The list starts empty, and nothing here loads
 * it, so a subclass or its owner must call Refresh once the subclass is ready to read.
 */
using System.Collections;

namespace Stillshot.Game.Core;

/// <summary>A stored list with a cached copy. Every change rewrites the whole of it and is announced.</summary>
public abstract class PersistentList<T> : IList<T>, IReadOnlyList<T>
{
    private List<T> _list = [];

    public event Action<IReadOnlyList<T>>? OnChange;

    public int Count => _list.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            _list[index] = value;
            Save();
        }
    }

    /// <summary>
    /// Goes through Insert at the end, so one item means one save and one event.
    /// </summary>
    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        // The whole batch shares a single save and a single event, unlike repeated calls to Add.
        // An empty batch still saves.
        _list.AddRange(items);
        Save();
    }

    public void Insert(int index, T item)
    {
        _list.Insert(index, item);
        Save();
    }

    public void RemoveAt(int index)
    {
        _list.RemoveAt(index);
        Save();
    }

    public bool Remove(T item)
    {
        if (!_list.Remove(item))
            return false;
        Save();
        return true;
    }

    public void Clear()
    {
        if (Count == 0)
            return;
        _list.Clear();
        Save();
    }

    /// <summary>Also for the owner to call after it has changed something inside an element.</summary>
    public void Save()
    {
        SaveList(_list);
        OnChange?.Invoke(_list);
    }

    /// <summary>
    /// Swaps in a newly loaded list object without saving or raising OnChange, so a reference
    /// obtained earlier keeps showing the old list. When LoadList returns null, the current list
    /// stays.
    /// </summary>
    public IReadOnlyList<T> Refresh() => _list = LoadList() ?? _list;

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract void SaveList(List<T> list);

    protected abstract List<T>? LoadList();
}
