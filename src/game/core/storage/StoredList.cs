namespace Stillshot.Game.Core;

/// <summary>A list of records that reaches the disk, as JSON, on every change.</summary>
public sealed class StoredList<T> : PersistentList<T>
{
    private readonly string _key;

    public StoredList(string key)
    {
        _key = key;
        Refresh();
    }

    protected override void SaveList(List<T> list)
    {
        SaveModule.SaveList(_key, list);
        SaveModule.ApplyChanges();
    }

    protected override List<T>? LoadList() => SaveModule.GetList<T>(_key, null);
}
