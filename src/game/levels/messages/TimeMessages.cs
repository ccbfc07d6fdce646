namespace Stillshot.Game.Levels;

public sealed class StartTimeZoneMessage : IMessage;

/// <summary>The time zone's objective is met and slow motion is being left.</summary>
public sealed class FinishTimeZoneMessage : IMessage;

public sealed class SlowMotionActivatedMessage : IMessage;

/// <summary>Slow motion is sped up for so many seconds.</summary>
public readonly record struct SlowMotionFastForwardTriggeredMessage(float Duration) : IMessage;

/// <summary>The time scale is being returned to 1.</summary>
public sealed class ResetTimeScaleMessage : IMessage;
