using System.Runtime.CompilerServices;

namespace Stillshot.Content.Sounds;

/// <summary>The mixer, and the object that gives the gameplay scene its sound.</summary>
public static class GameSound
{
    // Leaves room for the shots to stand out.
    private const float MusicVolume = 0.55f;

    private static readonly AudioMixer Mixer = new(SoundModule.SoundsVolume, SoundModule.MusicVolume);
    private static readonly Curve CutoffByTimeScale = Curve.Linear((0, 480), (0.07f, 650), (0.3f, 1500), (0.7f, 6000), (1, 22000));
    private static readonly Curve VolumeByTimeScale = Curve.Linear((0, 0.8f), (1, 1));

    /// <summary>Clips are synthesised in the order in which they are declared. The music takes longest and is wanted first.</summary>
    public static void DeclareMusic() => RuntimeHelpers.RunClassConstructor(typeof(Music).TypeHandle);

    public static SceneObject Build()
    {
        var root = new SceneObject("SoundModule");
        var filter = new LowPassFilter();
        var music = root.Child("Music").Add(new AudioSource(Mixer[SoundModule.MusicVolume]) { Loops = true, Filter = filter });
        music.Volume = MusicVolume;
        AudioSource Source(string name) => root.Child(name).Add(new AudioSource(Mixer[SoundModule.SoundsVolume]));

        root.Add(new SoundModule(
            Mixer, CutoffByTimeScale, VolumeByTimeScale,
            music, filter, gameplayClip: Music.Run, menuClip: Music.Lobby,
            Source("Effects"), WorldSounds.TimeSlows, WorldSounds.TimeResumes,
            Source("Guns"), GunSounds.Default,
            Source("Voice"), VoiceLines.HeadShot, VoiceLines.FirstBlood, VoiceLines.DoubleKill,
            VoiceLines.Reveal, VoiceLines.WeaponBought, VoiceLines.WeaponSelected,
            VoiceLines.BigBoom, VoiceLines.BossLevel, VoiceLines.HostageSaved,
            Source("Bombs"), WorldSounds.Bombs, WorldSounds.Rockets,
            GunSounds.Enemy, WorldSounds.GlassBreaks, ScreenSounds.LevelFailed, ScreenSounds.LevelCompleted, ScreenSounds.StoreOpen,
            GunSounds.Empty, WorldSounds.CharacterHits, WorldSounds.EnvironmentHits, WorldSounds.ShieldHits,
            Source("Screens"), ScreenSounds.ButtonClick, ScreenSounds.GetGun, ScreenSounds.GetCoins, ScreenSounds.CoinShower,
            Source("Player"), WorldSounds.Footsteps, WorldSounds.Jump, WorldSounds.Landing, WorldSounds.Slide));
        return root;
    }

    /// <summary>A source for a gas tube to carry.</summary>
    public static AudioSource GasTubeBurst() => new(Mixer[SoundModule.SoundsVolume]) { Clip = WorldSounds.GasTubeBurst };
}
