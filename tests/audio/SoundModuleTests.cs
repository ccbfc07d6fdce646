/*
 * Runs the game and checks what its sound module plays, how loudly and through which group. A test
 * starts the game, calls the module or sends it a message, lets time pass with Run or Step, and
 * then reads a source or the list from Overhear. That list holds only clips started after the
 * call, so it has to be made before the sound under test.
 */
using System.Reflection;

namespace Stillshot.Tests.Audio;

public sealed class SoundModuleTests : SoundTest
{
    [Theory]
    [InlineData(0, 1, -80, 0)]
    [InlineData(1, 0, 0, -80)]
    public void EachStoredSwitchMutesOnlyItsOwnGroup(int soundOn, int musicOn, float sounds, float music)
    {
        (Stored["SoundOn"], Stored["MusicOn"]) = (soundOn, musicOn);
        // The switches are stored before the start and checked after a reload, so both reading
        // them and keeping them are covered.
        Start();
        ReloadScene();

        // A looping source is taken for music and the others for effects. The gas tube's source is
        // added by hand to the module's own children.
        Assert.All(Sound.Owner.GetAllInChildren<AudioSource>().Append(GameSound.GasTubeBurst()),
            source => Assert.Equal(source.Loops ? music : sounds, source.Group.Decibels));
        Assert.True(Source("Music").IsLooping);
    }

    [Fact]
    public void TheSettingsSwitchesMuteAndRestoreTheirGroupsAtOnce()
    {
        EnterLobby(level: 2);
        Press<MainMenuLayout>("Settings");
        var (sounds, music) = (Source("Effects").Group, Source("Music").Group);

        // The presses lead through sound off, both off, music off and both on, so each group is
        // seen muted alone and a mix-up of the two would show.
        Press<SettingsLayout>("Sound");
        Assert.Equal((MixerGroup.Muted, 0f), (sounds.Decibels, music.Decibels));
        Press<SettingsLayout>("Music");
        Press<SettingsLayout>("Sound");
        Assert.Equal((0f, MixerGroup.Muted), (sounds.Decibels, music.Decibels));
        Press<SettingsLayout>("Music");
        Assert.Equal((0f, 0f), (sounds.Decibels, music.Decibels));
    }

    [Fact]
    public void TheMusicFadesOutChangesAndFadesBackInAndSlowMotionDullsIt()
    {
        Start();
        Step();
        var music = Source("Music");
        var full = music.Volume;

        Sound.PlayGameplayMusic();
        // At 0.45 s the old clip is still playing but nearly faded out; at 1.05 s the new one is
        // back at full volume.
        Run(0.45f);
        Assert.Same(Music.Lobby, music.Clip);
        Assert.InRange(music.Volume, 0.01f, full / 4);
        Run(0.6f);
        Assert.Equal((Music.Run, full, LowPassFilter.MaxCutoff), (music.Clip, music.Volume, music.Filter!.Cutoff));

        Modules.Time!.HoldGamePause("Test");
        Run(0.5f);
        Assert.InRange(music.Filter.Cutoff, 200, 1000);
        Assert.InRange(music.Volume, full / 2, full * 0.99f);
    }

    // The fade runs on game time, so a pause holds it part way while the time scale's curve bends it further. The pause lands a
    // frame late, which the tolerance allows for; the volume's falling too little or too much both lie well outside it.
    [Fact]
    public void TheMusicVolumeIsTheCrossFadeTimesTheTimeScalesShare()
    {
        Start();
        Step();
        var music = Source("Music");
        var full = music.Volume;
        // The pause's share has to be measured before the cross-fade begins, while nothing else
        // lowers the volume.
        var pausedShare = Paused(() => music.Volume) / full;

        Sound.PlayGameplayMusic();
        Run(0.3f);
        var fading = music.Volume;
        var pausedFading = Paused(() => music.Volume);

        Assert.InRange(pausedShare, 0.5f, 0.99f);
        Assert.InRange(fading, full / 4, full * 0.9f);
        // If a pause leaves 0.8 of the volume and the fade stands at half, 0.4 of full volume is
        // expected, give or take 0.05.
        Assert.Equal(fading * pausedShare, pausedFading, tolerance: full * 0.05f);
    }

    [Fact]
    public void AnExplosionSetOfOneClipPlaysThatClipEveryTime()
    {
        Start();
        var field = typeof(SoundModule).GetField("_bombClips", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var bomb = ((AudioClip[])field.GetValue(Sound)!)[0];
        // With a single clip in the set, a choice that insists on a different clip from last time
        // has nothing to pick, yet all three bomb calls must still sound.
        field.SetValue(Sound, new[] { bomb });
        var heard = Overhear("Bombs");

        Sound.PlayBombExplosion(1);
        Sound.PlayBombExplosion(1);
        Sound.PlayRpgExplosion();
        Sound.PlayBombExplosion(0.5f);

        Assert.Equal(4, heard.Count);
        // Index 2 is the RPG explosion, which does not draw on the bomb set.
        Assert.Equal([bomb.Name, bomb.Name, bomb.Name], heard.Where((_, i) => i != 2));
        Assert.NotEqual(bomb.Name, heard[2]);
    }

    /// <summary>What it reads while the game is held still, after which the game runs on.</summary>
    private float Paused(Func<float> read)
    {
        Modules.Time!.HoldGamePause("Test");
        Run(0.3f);
        var value = read();
        Modules.Time.ReleaseGamePause("Test");
        // Lets a frame pass after the release before the caller goes on.
        Step();
        return value;
    }

    [Fact]
    public void SlowMotionSoundsOnceOnTheWayInAndOnceOnTheWayOut()
    {
        Start();
        var heard = Overhear("Effects");

        // Fading out before any slow motion is silent, the first activation sounds and the second
        // does not, and of the last two calls only the first sounds.
        Sound.PlaySlowMotionFadingOut();
        Messenger.Send<SlowMotionActivatedMessage>();
        Messenger.Send<SlowMotionActivatedMessage>();
        Sound.PlaySlowMotionFadingOut();
        Sound.PlaySlowMotionFadingOut();

        Assert.Equal(["Time slows", "Time resumes"], heard);
    }

    [Theory]
    [InlineData(GunVariantKey.PUMPER, true, "PUMPER shot", 1)]
    [InlineData(GunVariantKey.UZI, true, "UZI shot", 3)]
    [InlineData(GunVariantKey.UZI, false, "Enemy shot", 3)]
    public void EveryBulletOfABurstSoundsUnlessTheyLeaveTogether(GunVariantKey key, bool fromPlayer, string clip, int bangs)
    {
        Start();
        GameData.PlayerGuns.ForceActivePlayerGun = new(key, "cheap", 1, 0);
        var heard = Overhear("Guns");

        // Three bullets of one burst, sent without a frame between them. The PUMPER's make one
        // bang, the UZI's three, and an enemy's UZI has the enemy's sound instead of its own.
        for (var i = 0; i < 3; i++)
            Sound.OnMessage(new ShotMessage(new() { IsFromPlayer = fromPlayer, ShotIndexInBurst = i }));

        // The last two characters are cut off so that any numbered variant of the clip matches.
        Assert.Equal(Enumerable.Repeat(clip, bangs), heard.Select(name => name[..^2]));
    }

    [Fact]
    public void AGunWithoutReloadSoundsIsReported()
    {
        Start();

        // The with expression makes a changed copy, so the active gun keeps its sounds.
        Sound.PlayReload(GameData.PlayerGuns.ActivePlayerGun.GunVariantData with { ReloadSounds = [] });

        Assert.Equal(["Reload sounds not set for DETECTIVE"], TakeErrors());
    }

    [Fact]
    public void PanesBreakingTogetherMakeOneSoundAndNoBlastIsHeardTwiceRunning()
    {
        Start();
        Run(1);
        var (glass, blasts) = (Overhear("Effects"), Overhear("Bombs"));

        for (var i = 0; i < 40; i++)
        {
            Sound.PlayGlassBreak();
            Sound.PlayBombExplosion(1);
            Step(delta: 0.04f);
        }

        // Ten sounds in 40 steps is one in every four, so panes that break within 0.12 s of a
        // heard one are silent and one 0.16 s later is heard again.
        Assert.Equal(10, glass.Count);
        Assert.All(blasts.Zip(blasts.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void HapticsFollowTheirSwitch()
    {
        Start();
        var felt = new List<HapticType>();
        Haptics.Requested += felt.Add;

        // The two requests differ in type, so the list shows which of them got through.
        GameVariables.IsHapticOn = false;
        VibrationManager.Haptic(HapticType.Failure);
        GameVariables.IsHapticOn = true;
        VibrationManager.Haptic(HapticType.Success);

        Assert.Equal([HapticType.Success], felt);
    }
}
