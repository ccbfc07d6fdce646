namespace Stillshot.Game.Levels;

/// <summary>Plays one of its sounds unless it did so less than a threshold of real time ago, so that many hits make one noise.</summary>
public sealed class SoundPlayerWithThreshold(AudioSource source, AudioClip[] sounds, float volume, float threshold)
{
    private readonly AudioSource _source = source;
    private readonly AudioClip[] _sounds = sounds;
    private readonly float _volumeScale = volume;
    private readonly float _threshold = threshold;
    private float _lastPlayTime;

    public void Play()
    {
        if (Clock.RealTime - _lastPlayTime < _threshold)
            return;
        _lastPlayTime = Clock.RealTime;
        _source.PlayAny(_sounds, _volumeScale);
    }

    /// <summary>The stored volume holds, whatever the argument.</summary>
    public void Play(float volumeScale) => Play();
}
