namespace Stillshot.Game.Cameras;

/// <summary>A duration of 0 or less changes the run's framing at once.</summary>
public sealed record ChangeCameraSettingsMessage(BaseCameraSettings cameraSettings, float duration) : IMessage;

public sealed record RestoreCameraSettingsMessage(bool Instant) : IMessage;
