namespace Stillshot.Engine;

public sealed record HostOptions
{
    /// <summary>Shows the developer readouts, panels and markers.</summary>
    public bool Dev { get; init; }

    /// <summary>Seeds both random sources; without it every run differs.</summary>
    public int? Seed { get; init; }

    public Action<LogLevel, string>? OnLog { get; init; }
}
