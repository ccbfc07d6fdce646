/*
 * Keeps the settings as JSON in three files: the save, its spare and a draft. Write fills the
 * draft and swaps it in, which turns the previous save into the spare. Read tries the save, then
 * the spare, then settles for empty contents; an unreadable file is renamed, not deleted.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stillshot.Engine.Storage;

/// <summary>The stored settings on disk. The file is replaced whole or not at all, and the one before it is kept as a spare.</summary>
public sealed class SaveFile(DataFolder folder)
{
    public const string Name = "save.json";
    public const string SpareName = Name + ".bak";
    private const string DraftName = Name + ".tmp";

    /// <summary>
    /// A null where the type allows none is an error, so such a file counts as unreadable.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
    };

    public SaveContents Read()
    {
        // Such a folder would only be found when the first write fails, with a message about something else.
        foreach (var name in (string[])[Name, SpareName, DraftName])
        {
            if (Directory.Exists(folder.PathOf(name)))
                throw new FatalException($"The data folder \"{folder.Root}\" holds a folder named {name}, where the game keeps its save.");
        }
        if (TryRead(Name) is { } contents)
            return contents;
        if (TryRead(SpareName) is not { } spare)
            return SaveContents.Empty();
        Log.Warning($"Using the last good copy of {Name}.");
        // The save is missing or set aside by now, so this takes the File.Move branch and leaves
        // the spare in place.
        Write(spare);
        return spare;
    }

    public void Write(SaveContents contents)
    {
        var (draft, target) = (folder.PathOf(DraftName), folder.PathOf(Name));
        try
        {
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, contents, Format);
                // The content must reach the disk before the rename, or a power cut could leave
                // the save's name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(target))
                File.Replace(draft, target, folder.PathOf(SpareName));
            else
                File.Move(draft, target);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw folder.CannotWrite(exception);
        }
    }

    private SaveContents? TryRead(string name)
    {
        var path = folder.PathOf(name);
        if (!File.Exists(path))
            return null;
        try
        {
            // The JSON literal null deserializes without an error; throwing sends it down the same
            // path as broken JSON.
            return JsonSerializer.Deserialize<SaveContents>(File.ReadAllText(path), Format) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"{name} is unreadable and was set aside as {SetAside(path)}: {exception.Message}");
            return null;
        }
    }

    private string SetAside(string path)
    {
        // If 1 and 2 are taken, this stops at 3. Aside reads it afresh on each call, so the move
        // and the returned name agree.
        var number = 1;
        while (Path.Exists(Aside()))
            number++;
        try
        {
            File.Move(path, Aside());
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw folder.CannotWrite(exception);
        }
        return Path.GetFileName(Aside());

        string Aside() => $"{path}.unreadable-{number}";
    }
}
