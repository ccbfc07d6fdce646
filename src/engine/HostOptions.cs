namespace Stillshot.Engine;

public sealed record HostOptions
{
    /// <summary>Shows the developer readouts, panels and markers.</summary>
    public bool Dev { get; init; }

    /// <summary>Seeds both random sources; without it every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Where the save file and the log go; without it the stored settings live in memory.</summary>
    public string? DataDir { get; init; }

    public Action<LogLevel, string>? OnLog { get; init; }
}
