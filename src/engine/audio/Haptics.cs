namespace Stillshot.Engine.Audio;

public enum HapticType { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

/// <summary>Requests for vibration. A desktop has no motor, so there nothing listens and a request does nothing.</summary>
public static class Haptics
{
    static Haptics() => Statics.OnReset(() => Requested = null);

    public static event Action<HapticType>? Requested;

    public static void Play(HapticType type) => Requested?.Invoke(type);
}
