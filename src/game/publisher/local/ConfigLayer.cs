/*
 * Reads one JSON object and writes its entries into the fields of a VornaGameConfig. FromFile
 * loads the text within a size limit, ApplyTo parses it and matches entries to fields by name, and
 * Read converts each value to the field's type. Malformed JSON or a wrong type throws an
 * InvalidDataException that names the layer, while an unknown key is only logged. Entries are
 * written one at a time, so those before a failure stay set.
 */
using System.Reflection;
using System.Text.Json;

namespace Stillshot.Game.Publisher;

/// <summary>One JSON object of configuration keys, to be laid over the values before it.</summary>
public sealed record ConfigLayer(string Name, string Json)
{
    /// <summary>
    /// GetFields leaves out properties, so "IsEnableBlood" is an unknown key. The lookup is
    /// case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> Keys = typeof(VornaGameConfig).GetFields().ToDictionary(field => field.Name);

    /// <summary>About a hundred times the shipped configuration. A device may have no end, so the size is counted as it is read.</summary>
    public const int MostBytes = 1 << 20;

    public static ConfigLayer FromFile(string path)
    {
        // A malformed path makes FileStream throw an ArgumentException, which is reported like a
        // file error.
        try
        {
            return new(path, ReadBounded(path));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception) || exception is ArgumentException)
        {
            throw new InvalidDataException($"Cannot read the configuration file \"{path}\": {exception.Message}", exception);
        }
    }

    private static string ReadBounded(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // The extra byte reveals an oversized file: 1,048,576 bytes pass, and one more is refused.
        var bytes = new byte[MostBytes + 1];
        var length = 0;
        // Read may return fewer bytes than asked for, so only 0 means the end of the file.
        while (length < bytes.Length && file.Read(bytes, length, bytes.Length - length) is > 0 and var read)
            length += read;
        if (length > MostBytes)
            throw new InvalidDataException($"The configuration file \"{path}\" is larger than {MostBytes} bytes.");
        // StreamReader drops a byte order mark, which the JSON parser would reject.
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
        return reader.ReadToEnd();
    }

    /// <returns>The keys that it set.</returns>
    public List<string> ApplyTo(VornaGameConfig config)
    {
        using var document = Parse();
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"The configuration file \"{Name}\" must hold one JSON object.");
        List<string> set = [];
        // A key that appears twice is applied twice, so its last value wins.
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Keys.TryGetValue(entry.Name, out var key))
            {
                key.SetValue(config, Read(key, entry.Value));
                set.Add(key.Name);
            }
            else
            {
                Log.Warning($"The configuration file \"{Name}\" has an unknown key \"{entry.Name}\".");
            }
        }
        return set;
    }

    private JsonDocument Parse()
    {
        // The text is first checked here, so a malformed layer can be constructed and fails only
        // when applied.
        try
        {
            return JsonDocument.Parse(Json);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The configuration file \"{Name}\" is not JSON: {exception.Message}", exception);
        }
    }

    private object? Read(FieldInfo key, JsonElement value)
    {
        var isNumber = value.ValueKind == JsonValueKind.Number;
        if (key.FieldType == typeof(int))
            return isNumber && value.TryGetInt32(out var whole) ? whole : throw WrongType("a whole number");
        // A number too large for a float, such as 1e39, may be read as infinity, hence the test
        // for a finite value.
        if (key.FieldType == typeof(float))
            return isNumber && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : throw WrongType("a number");
        if (value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
            return value.GetString();
        if (!key.IsDefined(typeof(ConfigDocumentAttribute)))
            throw WrongType("a text");
        // Serializing drops the layout: { "a": [1, 2] } is stored as {"a":[1,2]}.
        return value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? JsonSerializer.Serialize(value)
            : throw WrongType("a JSON document or its text");

        InvalidDataException WrongType(string expected) => new($"In the configuration file \"{Name}\", \"{key.Name}\" must be {expected}.");
    }
}
