using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stillshot.Game.Core;

/// <summary>
/// How plain records are written as JSON: no whitespace, enumerations as numbers, and only the members that can be set again,
/// so computed properties stay out.
/// </summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Format);

    /// <summary>A null in a list of records would otherwise only fail later, far from the text that caused it.</summary>
    public static List<T>? WithoutGaps<T>(List<T>? records) =>
        records?.Exists(record => record is null) == true ? throw new JsonException("The list holds a null.") : records;
}
