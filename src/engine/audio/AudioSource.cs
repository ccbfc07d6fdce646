namespace Stillshot.Engine.Audio;

/// <summary>
/// Plays clips into a mixer group, on real time and with no place in space. When it is destroyed its loop fades away and its
/// one-shots ring out, so a scene load cuts nothing off.
/// </summary>
public sealed class AudioSource(MixerGroup group) : Component
{
    private Playback? _loop;

    /// <summary>Raised with the clip and its volume scale for everything that starts, with or without a sound device.</summary>
    public event Action<AudioClip, float>? Played;

    public MixerGroup Group { get; } = group;
    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }
    public LowPassFilter? Filter { get; init; }

    /// <summary>A factor on everything this source is playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>A loop is running; one-shots do not count.</summary>
    public bool IsLooping { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start. A source that <see cref="Loops"/> lets go of its previous clip.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        var playback = Start(Clip, 1, Loops);
        if (Loops)
            (_loop, IsLooping) = (playback, true);
    }

    /// <summary>Plays a clip once, on top of whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip, float volumeScale = 1) => Start(clip, volumeScale, loops: false);

    /// <summary>Plays a random one of the clips once, and returns it.</summary>
    public AudioClip PlayAny(AudioClip[] clips, float volumeScale = 1)
    {
        var clip = Rng.Decor.Pick(clips);
        PlayOnce(clip, volumeScale);
        return clip;
    }

    /// <summary>Ends the loop.</summary>
    public void Stop()
    {
        _loop?.Release();
        (_loop, IsLooping) = (null, false);
    }

    protected override void OnDisable() => Stop();

    private Playback? Start(AudioClip clip, float volumeScale, bool loops)
    {
        Played?.Invoke(clip, volumeScale);
        return AudioOutput.IsOpen ? AudioOutput.Start(new(this, clip, volumeScale, loops)) : null;
    }
}
