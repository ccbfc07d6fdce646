/*
 * Sends level, chunk and feedback events to the SDK. The three level methods share TrackLevel,
 * which picks a custom event for a bonus level and the SDK's own level event otherwise. Chunk
 * events must come in pairs, a start followed by a completion or a failure with the same number,
 * and _trackedChunk holds the open one between the two calls.
 */
namespace Stillshot.Game.Data;

/// <summary>The game's analytics events. Level numbers in them count from 1.</summary>
public static class AnalyticsModule
{
    /// <summary>
    /// Null means that no chunk is open.
    /// </summary>
    private static int? _trackedChunk;

    static AnalyticsModule() => Statics.OnReset(ResetChunkCompletionTracking);

    public static void TrackLevelStarted(DataModule data) => TrackLevel(data, "bonus_level_started", Vorna.Sdk.TrackLevelStarted);

    public static void TrackLevelCompleted(DataModule data) =>
        TrackLevel(data, "bonus_level_completed", levelNum => Vorna.Sdk.TrackLevelCompleted(levelNum, score: 1));

    public static void TrackLevelFailed(DataModule data) =>
        TrackLevel(data, "bonus_level_failed", levelNum => Vorna.Sdk.TrackLevelFailed(levelNum, score: 0));

    public static void TrackChunkStarted(int chunkSeqNum, string chunkName)
    {
        // The state changes before the event goes out, so a call out of order throws and sends
        // nothing.
        ChangeTrackedChunk(from: null, to: chunkSeqNum);
        Vorna.Sdk.TrackChunkStarted(chunkName, chunkSeqNum);
    }

    public static void TrackChunkCompleted(int chunkSeqNum)
    {
        ChangeTrackedChunk(from: chunkSeqNum, to: null);
        Vorna.Sdk.TrackChunkCompleted();
    }

    public static void TrackChunkFailed(int chunkSeqNum)
    {
        ChangeTrackedChunk(from: chunkSeqNum, to: null);
        Vorna.Sdk.TrackChunkFailed();
    }

    /// <summary>
    /// Drops an open chunk without sending an event, so that the next start is accepted.
    /// </summary>
    public static void ResetChunkCompletionTracking() => _trackedChunk = null;

    public static void TrackAppRate(int appRate) => Vorna.Sdk.TrackCustomEvent("app_rate", appRate);

    public static void TrackUserFeedBack(string email, int rate, string feedBack) =>
        Vorna.Sdk.TrackCustomEvent("app_reviews_message", rate, 0, $"{email}\n{feedBack}");

    public static void TrackPlayerTimezoneReactionTime(int levelNum, int reactionMs) =>
        Vorna.Sdk.TrackCustomEvent("timezone_player_first_shot_time", reactionMs, levelNum);

    private static void TrackLevel(DataModule data, string bonusEvent, Action<int> trackOrdinary)
    {
        if (data.GameSession.IsBonusLevel)
            Vorna.Sdk.TrackCustomEvent(bonusEvent, data.Levels.NextBonusLevel);
        else
            trackOrdinary(data.GameSession.CurrentLevel + 1);
    }

    /// <summary>
    /// Moves on only from the expected state. After a start of chunk 3, completing 3 returns to
    /// null, while completing 4 or starting another chunk throws.
    /// </summary>
    private static void ChangeTrackedChunk(int? from, int? to) =>
        _trackedChunk = _trackedChunk == from ? to : throw new InvalidOperationException("Currently tracking another chunk.");
}
