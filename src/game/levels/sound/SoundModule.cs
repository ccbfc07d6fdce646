/*
 * Owns the game's audio sources and gives other code one call for each sound. OnCreate claims
 * Instance, subscribes to the slow-motion, shot and kill-voice messages, notes the music volume
 * and applies the player's sound settings; OnDestroy undoes the claim and the subscriptions.
 * Sounds are requested either by message or by a direct call on Instance. Effects, guns, voice,
 * explosions, interface, player and music each have their own source, so their volumes stay
 * independent.
 */
namespace Stillshot.Game.Levels;

/// <summary>The one sound service. It lives in the gameplay scene; music, guns and voice lines have a file each.</summary>
public sealed partial class SoundModule(
    AudioMixer masterMixer, Curve lowPassByTimeScale, Curve volumeByTimeScale,
    AudioSource musicSource, LowPassFilter musicLowPassFilter, AudioClip gameplayClip, AudioClip menuClip,
    AudioSource effectsSource, AudioClip timeLapseInClip, AudioClip timeLapseOutClip,
    AudioSource gunSource, AudioClip[] gunDefaultClips,
    AudioSource voiceSource, AudioClip[] headShotVoiceClips, AudioClip[] firstBloodVoiceClips, AudioClip[] doubleKillVoiceClips,
    AudioClip damnSonWheredYouFindThisClip, AudioClip[] weaponBoughtVoiceClips, AudioClip[] weaponSelectedVoiceClips,
    AudioClip[] bigBoomVoiceClips, AudioClip[] bossLevelVoiceClips, AudioClip[] hostageSavedVoiceClips,
    AudioSource bombSource, AudioClip[] bombClips, AudioClip[] rpgExplosionClips,
    AudioClip[] enemyShots, AudioClip[] glassBreak, AudioClip[] levelFailed, AudioClip[] levelCompleted, AudioClip[] storeOpen,
    AudioClip[] outOfAmmo, AudioClip[] characterHit, AudioClip[] environmentHit, AudioClip[] shieldHit,
    AudioSource uiSource, AudioClip buttonClick, AudioClip storeGetGun, AudioClip storeGetSoftCurrency,
    AudioClip levelCompletedGetSoftCurrency,
    AudioSource playerSource, AudioClip[] footsteps, AudioClip jump, AudioClip landing, AudioClip slide)
    : Component, IMessageListener<SlowMotionActivatedMessage>
{
    /// <summary>
    /// The names under which the mixer's two groups are looked up; they must match those in the
    /// mixer.
    /// </summary>
    public const string SoundsVolume = "SoundsVolume";
    public const string MusicVolume = "MusicVolume";

    private const float JingleVolume = 0.5f;
    private const float ShieldHitVolume = 0.3f;
    private const float FootstepVolume = 0.5f;
    private const float RpgExplosionVolume = 0.4f;

    private readonly AudioMixer _masterMixer = masterMixer;
    private readonly AudioSource _effectsSource = effectsSource;
    private readonly AudioClip _timeLapseInClip = timeLapseInClip;
    private readonly AudioClip _timeLapseOutClip = timeLapseOutClip;
    private readonly AudioSource _bombSource = bombSource;
    private readonly AudioClip[] _bombClips = bombClips;
    private readonly AudioClip[] _rpgExplosionClips = rpgExplosionClips;

    /// <summary>
    /// Three players share the effects source, but each has a volume and threshold of its own.
    /// </summary>
    private readonly SoundPlayerWithThreshold glassBreakPlayer = new(effectsSource, glassBreak, volume: 0.5f, threshold: 0.15f);
    private readonly SoundPlayerWithThreshold environmentHitPlayer = new(effectsSource, environmentHit, volume: 0.2f, threshold: 0.01f);
    private readonly SoundPlayerWithThreshold characterHitPlayer = new(effectsSource, characterHit, volume: 0.5f, threshold: 0.05f);
    /// <summary>
    /// True between the sound of entering slow motion and that of leaving it, so the two sounds
    /// strictly alternate.
    /// </summary>
    private bool _isSlowMo;

    /// <summary>
    /// Static state outlives the scene, so the reset hook has to clear both the instance and the
    /// voice stamps. A static constructor runs once, so the hook is registered only once.
    /// </summary>
    static SoundModule() => Statics.OnReset(() =>
    {
        Instance = null;
        ForgetVoiceLines();
    });

    /// <summary>
    /// Null until OnCreate has run and again after the service is destroyed, so callers should use
    /// a null-conditional call.
    /// </summary>
    public static SoundModule? Instance { get; private set; }

    /// <summary>
    /// Works on the mixer group, where 0 decibels leaves the level unchanged, so the volumes of the
    /// single sources are not touched.
    /// </summary>
    public void SetActiveSounds(bool active) => _masterMixer[SoundsVolume].Decibels = active ? 0 : MixerGroup.Muted;

    /// <summary>
    /// Muting here leaves the cross-fade running, so music switched back on is at the volume it
    /// would have had.
    /// </summary>
    public void SetActiveMusic(bool active) => _masterMixer[MusicVolume].Decibels = active ? 0 : MixerGroup.Muted;

    public void OnMessage(SlowMotionActivatedMessage message)
    {
        // Repeated activations while slow motion lasts make no further sound.
        if (_isSlowMo)
            return;
        _isSlowMo = true;
        _effectsSource.PlayOnce(_timeLapseInClip);
    }

    public void PlaySlowMotionFadingOut()
    {
        // Silent unless an activation came first, so it may be called whenever time returns to
        // normal.
        if (!_isSlowMo)
            return;
        _isSlowMo = false;
        _effectsSource.PlayOnce(_timeLapseOutClip);
    }

    /// <summary>
    /// The caller sets a bomb's volume, whereas a rocket always plays at 0.4.
    /// </summary>
    public void PlayBombExplosion(float volume) => PlayExplosion(_bombClips, volume);

    public void PlayRpgExplosion() => PlayExplosion(_rpgExplosionClips, RpgExplosionVolume);

    public void PlayGlassBreak() => glassBreakPlayer.Play();

    public void PlayCharacterHit() => characterHitPlayer.Play();

    public void PlayEnvironmentHit() => environmentHitPlayer.Play();

    public void PlayShieldHit() => _effectsSource.PlayAny(shieldHit, ShieldHitVolume);

    public void PlayLevelFailed() => _effectsSource.PlayAny(levelFailed, JingleVolume);

    public void PlayLevelCompleted() => _effectsSource.PlayAny(levelCompleted, JingleVolume);

    public void PlayStoreOpen() => _effectsSource.PlayAny(storeOpen, JingleVolume);

    public void PlayButtonClick() => uiSource.PlayOnce(buttonClick);

    public void PlayStoreGetGun() => uiSource.PlayOnce(storeGetGun);

    public void PlayStoreGetSoftCurrency() => uiSource.PlayOnce(storeGetSoftCurrency);

    public void PlayLevelCompletedGetSoftCurrency() => uiSource.PlayOnce(levelCompletedGetSoftCurrency);

    public void PlayPlayerFootstep() => playerSource.PlayAny(footsteps, FootstepVolume);

    public void PlayPlayerJump() => playerSource.PlayOnce(jump);

    public void PlayPlayerLanding() => playerSource.PlayOnce(landing);

    public void PlayPlayerSlide() => playerSource.PlayOnce(slide);

    protected override void OnCreate()
    {
        // A duplicate leaves before subscribing, so no message is answered twice, and before
        // touching the mixer.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        // The class listens to three message types, so each subscription names its type.
        Messenger.Subscribe<SlowMotionActivatedMessage>(this);
        Messenger.Subscribe<ShotMessage>(this);
        Messenger.Subscribe<KillVoiceMessage>(this);
        // Must be read before BendMusic first runs, because that overwrites the source's volume.
        // Read later, it could be a faded or slowed value, and every later fade-in would stop
        // there.
        _musicSourceTargetVolume = _musicSource.Volume;
        SetActiveSounds(SettingsLayout.IsSoundsOn);
        SetActiveMusic(SettingsLayout.IsMusicOn);
    }

    protected override void OnDestroy()
    {
        // A duplicate never subscribed and does not own Instance, so its destruction must leave
        // the live service alone.
        if (Instance != this)
            return;
        Instance = null;
        Messenger.Unsubscribe<SlowMotionActivatedMessage>(this);
        Messenger.Unsubscribe<ShotMessage>(this);
        Messenger.Unsubscribe<KillVoiceMessage>(this);
    }

    // Never the same blast twice running, unless the set has no other.
    private void PlayExplosion(AudioClip[] clips, float volume)
    {
        // The source's Clip serves as the memory of the last blast, shared by bombs and rockets.
        // If A of A, B and C was last, the choice is between B and C; a set holding only A leaves
        // nothing, so the whole set is used.
        var others = Array.FindAll(clips, clip => clip != _bombSource.Clip);
        // PlayAny returns the clip it chose, which is stored for the next call.
        _bombSource.Clip = _bombSource.PlayAny(others.Length > 0 ? others : clips, volume);
    }
}
