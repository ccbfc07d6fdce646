/*
 * Serves lookups from memory and reads the store only while the object is being built. The
 * indexer, Remove and Clear change the table in memory first and then meet in Save, which stores
 * it before it tells the listeners. Listeners receive the live table under a read-only type, not a
 * snapshot, so a later change shows through any reference they keep.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Stillshot.Game.Core;

/// <summary>
/// A stored table with a cached copy, kept as one JSON object. Every change rewrites the whole of it, reaches the disk at once and
/// is announced. The initial entries are written only where nothing is stored under the key.
/// </summary>
public sealed class PersistentDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _dictionary;

    public PersistentDictionary(string key, IReadOnlyDictionary<TKey, TValue> initialValues)
    {
        // Key has to be set first, because both Write and Read look it up.
        Key = key;
        if (!StoredSettings.Has(key))
            Write(initialValues);
        // Initial entries that were just written are read back through JSON like older ones. Read
        // gives null for an empty stored text, and the table then starts as a copy of the initial
        // entries, so changes here do not reach the caller's own table.
        _dictionary = Read() ?? new(initialValues);
    }

    public event Action<IReadOnlyDictionary<TKey, TValue>>? OnChange;

    public string Key { get; }
    public int Count => _dictionary.Count;
    public IEnumerable<TKey> Keys => _dictionary.Keys;
    public IEnumerable<TValue> Values => _dictionary.Values;

    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set
        {
            // Adds the key or replaces its value. There is no comparison with the old value, so
            // setting an equal one still writes and announces.
            _dictionary[key] = value;
            Save();
        }
    }

    public bool Remove(TKey key)
    {
        // An absent key changes nothing, so it costs no write and raises no event.
        if (!_dictionary.Remove(key))
            return false;
        Save();
        return true;
    }

    public void Clear()
    {
        if (Count == 0)
            return;
        _dictionary.Clear();
        Save();
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dictionary.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Save()
    {
        Write(_dictionary);
        OnChange?.Invoke(_dictionary);
    }

    private void Write(IReadOnlyDictionary<TKey, TValue> entries)
    {
        SaveModule.SaveString(Key, JsonRecords.Write(entries));
        SaveModule.ApplyChanges();
    }

    private Dictionary<TKey, TValue>? Read()
    {
        var json = StoredSettings.GetString(Key);
        try
        {
            return json.Length == 0 ? null : JsonRecords.Read<Dictionary<TKey, TValue>>(json);
        }
        catch (JsonException exception)
        {
            // The constructor lets this through, so damaged text stops the object from being built
            // and is not replaced by the initial entries. The message carries the key and the
            // text, and the parser's own error stays attached.
            throw new FormatException($"Cannot parse \"{Key}\" prefs dictionary value from json: \"{json}\"", exception);
        }
    }
}
