/*
 * Keeps items in a list for their order and in a dictionary for lookup, and changes both in Add
 * and Remove. An item's id must not change while it is stored, or Remove would miss its dictionary
 * entry.
 */
namespace Stillshot.Game.Core;

/// <summary>Items in the order of their adding, also found by an integer id. Kept in memory only.</summary>
public abstract class DictionaryData<T>
{
    private readonly List<T> _items = [];
    private readonly Dictionary<int, T> _itemsById = [];

    public void Add(T item)
    {
        _items.Add(item);
        _itemsById.Add(GetItemId(item), item);
    }

    /// <summary>
    /// Throws for an unknown id, so ask Contains first when the item may be missing.
    /// </summary>
    public T Find(int id) =>
        _itemsById.TryGetValue(id, out var item) ? item : throw new ArgumentOutOfRangeException(nameof(id), $"ID: {id}");

    public bool Contains(int id) => _itemsById.ContainsKey(id);

    public void Remove(T item)
    {
        _items.Remove(item);
        _itemsById.Remove(GetItemId(item));
    }

    /// <summary>
    /// This is the live list, so a change made directly to it does not reach the dictionary.
    /// </summary>
    public List<T> GetItems() => _items;

    public Dictionary<int, T> GetItemsDict() => _itemsById;

    protected abstract int GetItemId(T item);
}

public sealed class DictionaryDataImpl<T>(Func<T, int> getId) : DictionaryData<T>
{
    protected override int GetItemId(T item) => getId(item);
}
