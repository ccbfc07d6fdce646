namespace Stillshot.Engine.Audio;

/// <summary>Dulls a source by 12 dB an octave above the cutoff. The cutoff may jump; what is heard glides after it.</summary>
public sealed class LowPassFilter
{
    public const float MinCutoff = 10;
    public const float MaxCutoff = 22000;

    /// <summary>In Hz.</summary>
    public float Cutoff { get; set => field = Math.Clamp(value, MinCutoff, MaxCutoff); } = MaxCutoff;
}
