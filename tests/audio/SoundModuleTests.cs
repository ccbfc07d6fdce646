namespace Stillshot.Tests.Audio;

public sealed class SoundModuleTests : SoundTest
{
    [Theory]
    [InlineData(0, 1, -80, 0)]
    [InlineData(1, 0, 0, -80)]
    public void EachStoredSwitchMutesOnlyItsOwnGroup(int soundOn, int musicOn, float sounds, float music)
    {
        (Stored["SoundOn"], Stored["MusicOn"]) = (soundOn, musicOn);
        Start();
        ReloadScene();

        Assert.All(Sound.Owner.GetAllInChildren<AudioSource>().Append(GameSound.GasTubeBurst()),
            source => Assert.Equal(source.Loops ? music : sounds, source.Group.Decibels));
        Assert.True(Source("Music").IsLooping);
    }

    [Fact]
    public void TheMusicFadesOutChangesAndFadesBackInAndSlowMotionDullsIt()
    {
        Start();
        Step();
        var music = Source("Music");
        var full = music.Volume;

        Sound.PlayGameplayMusic();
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

    [Fact]
    public void SlowMotionSoundsOnceOnTheWayInAndOnceOnTheWayOut()
    {
        Start();
        var heard = Overhear("Effects");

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

        for (var i = 0; i < 3; i++)
            Sound.OnMessage(new ShotMessage(new() { IsFromPlayer = fromPlayer, ShotIndexInBurst = i }));

        Assert.Equal(Enumerable.Repeat(clip, bangs), heard.Select(name => name[..^2]));
    }

    [Fact]
    public void AGunWithoutReloadSoundsIsReported()
    {
        Start();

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

        Assert.Equal(10, glass.Count);
        Assert.All(blasts.Zip(blasts.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void HapticsFollowTheirSwitch()
    {
        Start();
        var felt = new List<HapticType>();
        Haptics.Requested += felt.Add;

        GameVariables.IsHapticOn = false;
        VibrationManager.Haptic(HapticType.Failure);
        GameVariables.IsHapticOn = true;
        VibrationManager.Haptic(HapticType.Success);

        Assert.Equal([HapticType.Success], felt);
    }
}
