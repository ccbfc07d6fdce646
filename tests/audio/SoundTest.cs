using Stillshot.Tests.Screens;

namespace Stillshot.Tests.Audio;

/// <summary>The real game, with an ear on the sound module's sources.</summary>
public abstract class SoundTest : ScreenTest
{
    protected static SoundModule Sound => SoundModule.Instance!;

    protected static AudioSource Source(string name) => Sound.Owner.Find(name)!.Require<AudioSource>();

    /// <summary>A list that grows with the name of every clip that the source starts.</summary>
    protected static List<string> Overhear(string source)
    {
        var names = new List<string>();
        Source(source).Played += (clip, _) => names.Add(clip.Name);
        return names;
    }

    protected void ReloadScene()
    {
        var old = Session;
        Messenger.Send(new LoadCurrentLevelMessage());
        AwaitReload(old);
    }
}
