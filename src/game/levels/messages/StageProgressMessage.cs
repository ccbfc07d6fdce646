namespace Stillshot.Game.Levels;

/// <summary>
/// The phase of the level: 0 when it is built and in its intro, just above 0 when play starts, then one step for each fight passed.
/// </summary>
public sealed record StageProgressMessage(float CurrentProgress, int TotalProgress, string Message = "") : IMessage
{
    /// <summary>Play has just begun.</summary>
    public bool IsStartSignal => CurrentProgress is > 0 and < 1;

    public override string ToString() =>
        $"CurrentProgress: {CurrentProgress}, TotalProgress: {TotalProgress}, Message: {Message}";
}
