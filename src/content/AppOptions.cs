namespace Stillshot.Content;

public sealed record AppOptions
{
    /// <summary>A JSON file of configuration keys to lay over the shipped ones.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>Starts in the gameplay scene, without the loading screen.</summary>
    public bool SkipLoader { get; init; }

    /// <summary>Chunks that the level list may name besides the shipped ones, for trying them out.</summary>
    public IReadOnlyList<ChunkDesign> ExtraChunks { get; init; } = [];

    /// <summary>Likewise, boss fights.</summary>
    public IReadOnlyList<Template> ExtraBossLevels { get; init; } = [];

    public AdvertSettings Adverts { get; init; } = new();
    public PublisherCredentials Credentials { get; init; } = new();
}
