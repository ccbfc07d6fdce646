namespace Stillshot.Game.Levels;

/// <summary>The level is built and waits for the first tap.</summary>
public sealed class ShowIntroMessage : IMessage;

public sealed class LevelCompleteMessage : IMessage;

public sealed class LevelFailedMessage : IMessage;

/// <summary>The player left the last time zone that held enemies.</summary>
public sealed class LevelClearedMessage : IMessage;

/// <summary>Play the level again; counts as one more failure.</summary>
public sealed class ReplayLevelMessage : IMessage;

public sealed class LoadCurrentLevelMessage : IMessage;

public sealed class LoadNextLevelMessage : IMessage;

public sealed class LoadPreviousLevelMessage : IMessage;

public sealed record LoadLevelMessage(int Level) : IMessage;
