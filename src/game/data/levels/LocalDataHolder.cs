using System.Text.Json;

namespace Stillshot.Game.Data;

/// <summary>The shape that the remote documents share.</summary>
public sealed class LocalDataHolder<T>
{
    public List<T>? data;

    /// <summary>
    /// The document of a configuration key: none when there is no text, or no "data" in it. A failure names the key and says what
    /// the parser found.
    /// </summary>
    internal static List<T>? Parse(string key, string? json, string complaint)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonRecords.WithoutGaps(JsonRecords.Read<LocalDataHolder<T>>(json)?.data);
        }
        catch (JsonException exception)
        {
            var cause = complaint.EndsWith(' ') ? exception.Message : $" {exception.Message}";
            throw new FormatException($"{Require.InConfiguration(key)}, \"{key}\": {complaint}{cause}", exception);
        }
    }
}
