/*
 * Checks when voice lines are spoken and which praise a burst of kills earns. The first tests
 * listen to the voice source and cover the pause between lines and each line's own cool-down. The
 * others use Kill, which sends kills in timed bursts and collects the verdicts announced for them,
 * with Norm standing for no praise.
 */
namespace Stillshot.Tests.Audio;

public sealed class VoiceTests : SoundTest
{
    [Fact]
    public void AnyTwoLinesKeepASecondApartAndADroppedLineStartsNoCoolDown()
    {
        Start();
        var said = Overhear("Voice");

        Sound.PlayHostageSaved();
        Run(0.5f);
        Sound.PlayWeaponSelected();
        Messenger.Send(new KillVoiceMessage(KillType.FirstBlood));
        Assert.Single(said);

        // Now 1.1 s after the first line, so the weapon line is heard. Had its dropped request at
        // 0.5 s started its cool-down, it would stay silent here; the same goes for first blood at
        // 2.2 s.
        Run(0.6f);
        Sound.PlayWeaponSelected();
        Run(1.1f);
        Messenger.Send(new KillVoiceMessage(KillType.FirstBlood));
        Assert.Equal(["Hostage saved", "Gun chosen", "First blood"], said.Select(name => name[..^2]));
    }

    [Theory]
    [InlineData(KillType.HeadShot, 30, 1)]
    [InlineData(KillType.DoubleKill, 45, 1)]
    [InlineData(KillType.TripleKill, 20, 1)]
    [InlineData(KillType.FirstBlood, 60, 0)]
    [InlineData(null, 25, 1)]
    public void ALineWaitsOutItsOwnCoolDownAlsoOverASceneReload(KillType? kill, float coolDown, int repeats)
    {
        Start();
        var (first, began) = (Overhear("Voice"), Clock.RealTime);
        Ask();
        Assert.Single(first);

        ReloadScene();
        // The reload replaces the voice source, so a new list has to be attached to hear what
        // follows.
        var later = Overhear("Voice");
        // This refused request must not restart the cool-down, or the next one would be refused as
        // well.
        AskAfter(coolDown - 0.3f);
        Assert.Empty(later);
        AskAfter(coolDown + 0.1f);
        Assert.Equal(repeats, later.Count);

        void AskAfter(float seconds)
        {
            // Time is counted from the first request, so the reload is included. The largest
            // permitted step keeps the frames few, but may overshoot by up to one step.
            while (Clock.RealTime - began < seconds)
                Step(delta: Clock.MaxRealDelta);
            Ask();
        }

        void Ask()
        {
            if (kill is { } type)
                Messenger.Send(new KillVoiceMessage(type));
            else
                Sound.PlayWeaponSelected();
        }
    }

    // A word is a burst, and a letter a kill: by the head or by another bone.
    [Theory]
    [InlineData("h b h", KillType.FirstBlood, KillType.Norm, KillType.HeadShot)]
    [InlineData("bh b", KillType.DoubleKill, KillType.Norm)]
    [InlineData("b hbb", KillType.FirstBlood, KillType.TripleKill)]
    [InlineData("bbbb hbbb", KillType.Norm, KillType.HeadShot)]
    public void ABurstOfKillsIsPraisedOnce(string bursts, params KillType[] expected)
    {
        Start();

        // Two or three kills outrank a head shot, and a fourth ends the praise for numbers, so
        // "hbbb" falls back to HeadShot and "bbbb" to Norm. First blood belongs to the first kill
        // alone: it is lost if that burst earns something else.
        Assert.Equal(expected, Kill(bursts));
    }

    [Fact]
    public void TheFirstKillOfABossLevelIsNoFirstBlood()
    {
        Config["levelsData"] = """{"data":[{"levelName":"Chunked","levelChunks":[]},{"levelName":"Boss_1"}]}""";
        Start();
        // The module is replaced after the level changes, so that it starts on the boss level, the
        // second entry counting from zero.
        GlobalManager.moduleInstance.DestroyModule(GlobalManager.GetModule<VoiceModule>());
        GameData.GameSession.CurrentLevel = 1;
        GlobalManager.moduleInstance.AddModule(new VoiceModule(), updateable: false, autoInit: true);

        Assert.Equal([KillType.HeadShot], Kill("h"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void WithBloodOffNoKillIsPraised(int configured, int chosen)
    {
        (Config["isEnableBlood"], Stored["BloodOn"]) = (configured, chosen);
        Start();

        // Either switch at zero is enough. Each burst is still announced, but as Norm, where
        // FirstBlood and DoubleKill would otherwise be due.
        Assert.Equal([KillType.Norm, KillType.Norm], Kill("h hh"));
    }

    // Frames of 0.015 s: each kill comes before the burst has ended, though the whole burst lasts longer than its gap.
    private List<KillType> Kill(string bursts)
    {
        var praise = new Overheard<KillVoiceMessage>();
        // The added space lets the last burst run out; without it that burst's verdict might not
        // come before the list is read.
        foreach (var letter in bursts + ' ')
        {
            if (letter != ' ')
                Messenger.Send(new KillMessage(letter == 'h' ? BoneType.Head : BoneType.Bone));
            // Kills in a burst are 0.015 s apart. A space adds two frames, which puts 0.045 s
            // between the last kill of one burst and the first of the next.
            Step(letter == ' ' ? 2 : 1, delta: 0.015f);
        }
        return [.. praise.Select(message => message.KillType)];
    }
}
