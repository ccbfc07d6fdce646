/*
 * Turns a negative value away with a logged error and a false result, before the cached value, the
 * disk or any listener is touched.
 */
namespace Stillshot.Game.Core;

public sealed class StoredNonNegativeIntValue(string key, int defaultValue = 0) : StoredIntValue(key, defaultValue)
{
    public override bool SetValue(int value)
    {
        if (value >= 0)
            return base.SetValue(value);
        Log.Error($"Attempt to set negative value | Key: {Key} | Value: {value}");
        return false;
    }

    public bool AddValue(int value) => SetValue(Value + value);
}
