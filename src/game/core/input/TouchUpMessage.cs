namespace Stillshot.Game.Core;

/// <summary>A touch ended during a level, whether or not its start counted as a tap.</summary>
public sealed record TouchUpMessage(int FingerId) : IMessage;
