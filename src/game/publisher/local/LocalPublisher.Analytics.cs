/*
 * Records each tracking call as a UTC time, a name and a list of parameters. The level and chunk
 * methods only choose the name and the order, then pass through TrackCustomEvent.
 */
namespace Stillshot.Game.Publisher;

// Each event is one line of JSON in the data folder; a host without one keeps no events.
public sealed partial class LocalPublisher
{
    public const string AnalyticsFileName = "analytics.jsonl";

    /// <summary>
    /// The folder is looked up once, at construction, so it has to be set before the publisher is
    /// made.
    /// </summary>
    private readonly CappedFile? _analytics = Disk.Folder is { } folder ? new(folder.PathOf(AnalyticsFileName)) : null;

    public void TrackLevelStarted(int levelNum) => TrackCustomEvent("level_started", levelNum);

    /// <summary>
    /// Parameters carry no names: level 4 with score 90 is stored as 4, 90, so their order must not
    /// change.
    /// </summary>
    public void TrackLevelCompleted(int levelNum, int score) => TrackCustomEvent("level_completed", levelNum, score);

    public void TrackLevelFailed(int levelNum, int score) => TrackCustomEvent("level_failed", levelNum, score);

    public void TrackChunkStarted(string chunkName, int chunkSeqNum) => TrackCustomEvent("chunk_started", chunkName, chunkSeqNum);

    public void TrackChunkCompleted() => TrackCustomEvent("chunk_completed");

    public void TrackChunkFailed() => TrackCustomEvent("chunk_failed");

    public void TrackCustomEvent(string name, params object[] parameters) =>
        _analytics?.AppendLine(JsonRecords.Write(new Line(DateTime.UtcNow, name, parameters)));

    private sealed record Line(DateTime time, string name, object[] parameters);
}
