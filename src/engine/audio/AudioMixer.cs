namespace Stillshot.Engine.Audio;

/// <summary>Groups of sources, each with a named volume.</summary>
public sealed class AudioMixer(params string[] volumeNames)
{
    private readonly Dictionary<string, MixerGroup> _groups = volumeNames.ToDictionary(name => name, _ => new MixerGroup());

    public MixerGroup this[string volumeName] => _groups[volumeName];
}
