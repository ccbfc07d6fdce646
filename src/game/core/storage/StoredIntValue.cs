namespace Stillshot.Game.Core;

/// <summary>An integer that reaches the disk on every change.</summary>
public class StoredIntValue(string key, int defaultValue = 0) : PersistentValue<int>(key, defaultValue, SaveModule.GetInt, Save)
{
    private static void Save(string key, int value)
    {
        SaveModule.SaveInt(key, value);
        SaveModule.ApplyChanges();
    }
}
