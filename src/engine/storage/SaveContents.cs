namespace Stillshot.Engine.Storage;

/// <summary>What the save file holds. A key lives in one of the three tables only.</summary>
public sealed class SaveContents
{
    public required Dictionary<string, int> Ints { get; init; }
    public Dictionary<string, float> Floats { get; init; } = [];
    public Dictionary<string, string> Strings { get; init; } = [];

    public static SaveContents Empty() => new() { Ints = [] };
}
