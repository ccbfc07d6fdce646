namespace Stillshot.Game.World;

/// <summary>The noise and the jolt of a prop going off.</summary>
public static class Bang
{
    private const float UsualVolume = 0.4f;

    public static void Sound(float volume = UsualVolume) => SoundModule.Instance?.PlayBombExplosion(volume);

    public static void WithShake(float shakeSeconds, float volume = UsualVolume)
    {
        Sound(volume);
        Modules.Camera?.SetShakeTime(shakeSeconds);
    }
}
