namespace Stillshot.Game.Screens;

/// <summary>How a <see cref="SlidingLayout"/> comes and goes, in seconds of real time.</summary>
public sealed record SlideMotion(float InDuration, Curve InCurve, float OutDuration, Curve OutCurve);
