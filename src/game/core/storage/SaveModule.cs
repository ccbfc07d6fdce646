/*
 * Puts a thin typed layer over StoredSettings: integers and floats pass straight through, and
 * lists are turned into JSON text by JsonListWrapper. The Save methods only set values, and a
 * caller that needs them on disk at once follows them with ApplyChanges, as the persistent
 * collections do. MayWrite decides for all of them whether an existing key may be replaced.
 */
using System.Text.Json;

namespace Stillshot.Game.Core;

/// <summary>Typed access to the stored settings. With <c>saveIfDefined</c> off, a write leaves an existing key alone.</summary>
public static class SaveModule
{
    public static void SaveString(string key, string value, bool saveIfDefined = true)
    {
        if (MayWrite(key, saveIfDefined))
            StoredSettings.Set(key, value);
    }

    public static void SaveInt(string key, int value, bool saveIfDefined = true)
    {
        if (MayWrite(key, saveIfDefined))
            StoredSettings.Set(key, value);
    }

    public static void SaveFloat(string key, int value, bool saveIfDefined = true)
    {
        if (MayWrite(key, saveIfDefined))
            StoredSettings.Set(key, (float)value);
    }

    public static void SaveList<T>(string key, List<T> value, bool saveIfDefined = true)
    {
        // Null is refused here, although ToJson would turn it into an empty list. To empty a
        // stored list, pass an empty one.
        ArgumentNullException.ThrowIfNull(value);
        SaveString(key, JsonListWrapper<T>.ToJson(value), saveIfDefined);
    }

    public static int GetInt(string key)
    {
        // This overload has no default to fall back on, so the key is expected to exist. Use the
        // other overload where it may be absent.
        ChannelLogger.Assert(StoredSettings.Has(key));
        return StoredSettings.GetInt(key);
    }

    public static int GetInt(string key, int defaultValue) => StoredSettings.GetInt(key, defaultValue);

    /// <summary>Writes the initial value where the key is absent, and reads back whatever is stored.</summary>
    public static int InitInt(string key, int initialValue)
    {
        SaveInt(key, initialValue, saveIfDefined: false);
        return GetInt(key);
    }

    public static List<T>? GetList<T>(string key, List<T>? defaultValue)
    {
        var json = StoredSettings.GetString(key);
        try
        {
            // Only an empty text counts as nothing stored. An empty list is saved as [] and
            // therefore passes this test instead of giving the default.
            return json.Length == 0 ? defaultValue : JsonListWrapper<T>.FromJson(json) ?? defaultValue;
        }
        catch (JsonException exception)
        {
            throw new FormatException($"Cannot parse \"{key}\" prefs list value from json: \"{json}\": {exception.Message}", exception);
        }
    }

    public static void ApplyChanges() => StoredSettings.Flush();

    private static bool MayWrite(string key, bool saveIfDefined) => saveIfDefined || !StoredSettings.Has(key);

    /// <summary>A list is stored as a bare JSON array: this record's text without its prefix and suffix.</summary>
    public struct JsonListWrapper<T>
    {
        private const string JSON_PREFIX = "{\"a\":";
        private const string JSON_SUFFIX = "}";

        public List<T>? a;

        /// <summary>
        /// The record is written as {"a":[1,2]}, and cutting five characters from the front and one
        /// from the back leaves [1,2]. The cut goes by length alone, so the field's name, the
        /// prefix and the writer's compact layout must stay in step.
        /// </summary>
        public static string ToJson(List<T>? list) =>
            JsonRecords.Write(new JsonListWrapper<T> { a = list ?? [] })[JSON_PREFIX.Length..^JSON_SUFFIX.Length];

        /// <summary>
        /// Puts the prefix and suffix back, so [1,2] is parsed as {"a":[1,2]}.
        /// </summary>
        public static List<T>? FromJson(string json) =>
            JsonRecords.WithoutGaps(JsonRecords.Read<JsonListWrapper<T>>(JSON_PREFIX + json + JSON_SUFFIX).a);
    }
}
