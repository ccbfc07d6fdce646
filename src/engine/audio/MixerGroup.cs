namespace Stillshot.Engine.Audio;

/// <summary>A volume shared by several sources. They play on while it is muted.</summary>
public sealed class MixerGroup
{
    /// <summary>At this volume and below the group is wholly silent.</summary>
    public const float Muted = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Muted ? 0 : MathF.Pow(10, Decibels / 20);
}
