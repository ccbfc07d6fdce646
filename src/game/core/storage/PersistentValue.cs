namespace Stillshot.Game.Core;

/// <summary>One stored value with a cached copy. A change is written through and announced.</summary>
public class PersistentValue<T>(string key, T defaultValue, Func<string, T, T> load, Action<string, T> save)
{
    private T _value = load(key, defaultValue);

    public event Action<T>? OnChange;

    public string Key { get; } = key;
    public T DefaultValue { get; } = defaultValue;
    public T Value { get => GetValue(); set => SetValue(value); }

    public T GetValue() => _value;

    public T RefreshValue() => _value = load(Key, DefaultValue);

    /// <summary>False when the value is refused.</summary>
    public virtual bool SetValue(T value)
    {
        if (EqualityComparer<T>.Default.Equals(value, _value))
            return true;
        save(Key, value);
        _value = value;
        OnChange?.Invoke(value);
        return true;
    }
}
