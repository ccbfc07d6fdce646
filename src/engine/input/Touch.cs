namespace Stillshot.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in one frame, in screen units.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
