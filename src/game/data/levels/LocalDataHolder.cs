using System.Text.Json;

namespace Stillshot.Game.Data;

/// <summary>The shape that the remote documents share.</summary>
public sealed class LocalDataHolder<T>
{
    public List<T>? data;

    /// <summary>None when there is no text, or no "data" in it.</summary>
    internal static List<T>? Parse(string? json, string complaint)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonRecords.WithoutGaps(JsonRecords.Read<LocalDataHolder<T>>(json)?.data);
        }
        catch (JsonException exception)
        {
            throw new FormatException(complaint, exception);
        }
    }
}
