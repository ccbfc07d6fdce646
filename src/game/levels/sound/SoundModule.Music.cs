/*
 * Switches between menu and gameplay music and bends the sound with the time scale. PlayMusicClip
 * moves _crossFadeVolume, and BendMusic combines it with the curves in each frame. Nothing else
 * should set the source's volume, as the next frame would overwrite it.
 */
namespace Stillshot.Game.Levels;

public sealed partial class SoundModule
{
    private const float MusicFadeDuration = 0.5f;

    private readonly Curve _lowPassByTimeScale = lowPassByTimeScale;
    private readonly Curve _volumeByTimeScale = volumeByTimeScale;
    private readonly AudioSource _musicSource = musicSource;
    private readonly LowPassFilter _musicLowPassFilter = musicLowPassFilter;
    private readonly AudioClip _gameplayClip = gameplayClip;
    private readonly AudioClip _menuClip = menuClip;

    /// <summary>
    /// The full volume that a fade-in returns to, read from the source in OnCreate.
    /// </summary>
    private float _musicSourceTargetVolume;
    private float _crossFadeVolume;
    private Tween? _crossFade;

    public void PlayMenuMusic() => PlayMusicClip(_menuClip);

    public void PlayGameplayMusic() => PlayMusicClip(_gameplayClip);

    protected override void OnFrame() => BendMusic();

    // The cross-fade and the time scale multiply, so that neither hides the other.
    private void BendMusic()
    {
        _musicLowPassFilter.Cutoff = _lowPassByTimeScale.Evaluate(Clock.TimeScale);
        // A cross-fade at 0.4 and a curve value of 0.5 give a volume of 0.2.
        _musicSource.Volume = _crossFadeVolume * _volumeByTimeScale.Evaluate(Clock.TimeScale);
    }

    private void PlayMusicClip(AudioClip clip)
    {
        // Two fades at once would both write _crossFadeVolume, so the earlier one has to go first.
        _crossFade?.Kill();
        // A looping source fades out for 0.5 seconds, changes clip in silence and fades in for
        // 0.5. Any other starts the clip at once at full volume.
        if (_musicSource.IsLooping)
        {
            _crossFade = Tween.Sequence()
                .Then(FadeMusic(0).Eased(Ease.InQuad))
                .Then(() => StartMusic(clip, 0))
                .Then(FadeMusic(_musicSourceTargetVolume).Eased(Ease.OutQuad))
                .BoundTo(Owner);
        }
        else
        {
            StartMusic(clip, _musicSourceTargetVolume);
        }
    }

    private void StartMusic(AudioClip clip, float volume)
    {
        (_musicSource.Clip, _crossFadeVolume) = (clip, volume);
        // Sets volume and cutoff before playback, so that the clip does not begin with the values
        // of the last frame.
        BendMusic();
        _musicSource.Play();
    }

    private Tween FadeMusic(float to) => Tween.To(() => _crossFadeVolume, volume => _crossFadeVolume = volume, to, MusicFadeDuration);
}
