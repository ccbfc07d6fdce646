/*
 * Decides which voice lines may be heard. Every line goes through TrySay, which keeps a shared gap
 * between lines; the frequent ones first pass SayRarely, which adds a cool-down of their own. Kill
 * messages and the public Play methods lead into these two. A refused line is dropped, not queued.
 */
namespace Stillshot.Game.Levels;

// The stamps are static because a line must not come back sooner just because the scene was reloaded.
public sealed partial class SoundModule : IMessageListener<KillVoiceMessage>
{
    private const float AnyVoiceCoolDown = 1;
    private const float HeadShotCoolDown = 30;
    private const float DoubleKillCoolDown = 45;
    private const float BigBoomCoolDown = 20;
    private const float WeaponSelectedCoolDown = 25;
    /// <summary>
    /// Subtracting this from the clock gives a huge number, so a line that was never played passes
    /// any cool-down.
    /// </summary>
    private const float Never = float.MinValue;

    private static bool firstBloodPlayed;
    private static float timeHeadshotPlayed = Never;
    private static float timeDoubleKillPlayed = Never;
    private static float timeWeaponSelectedPlayed = Never;
    private static float timeBigBoomPlayed = Never;
    private static float anyVoicePlayed = Never;

    private readonly AudioSource _voiceSource = voiceSource;
    private readonly AudioClip[] _headShotVoiceClips = headShotVoiceClips;
    private readonly AudioClip[] _firstBloodVoiceClips = firstBloodVoiceClips;
    private readonly AudioClip[] _doubleKillVoiceClips = doubleKillVoiceClips;
    private readonly AudioClip _damnSonWheredYouFindThisClip = damnSonWheredYouFindThisClip;
    private readonly AudioClip[] _weaponBoughtVoiceClips = weaponBoughtVoiceClips;
    private readonly AudioClip[] _weaponSelectedVoiceClips = weaponSelectedVoiceClips;
    private readonly AudioClip[] _bigBoomVoiceClips = bigBoomVoiceClips;
    private readonly AudioClip[] _bossLevelVoiceClips = bossLevelVoiceClips;
    private readonly AudioClip[] _hostageSavedVoiceClips = hostageSavedVoiceClips;

    /// <summary>Always at full volume, whatever the argument.</summary>
    public void PlayDamnSonWheredYouFundThis(float volumeScale) => TrySay([_damnSonWheredYouFindThisClip]);

    /// <summary>
    /// The result is ignored: a purchase line that falls within a second of another voice is simply
    /// not heard.
    /// </summary>
    public void PlayWeaponBought() => TrySay(_weaponBoughtVoiceClips);

    public void PlayBossLevel() => TrySay(_bossLevelVoiceClips);

    public void PlayHostageSaved() => TrySay(_hostageSavedVoiceClips);

    public void PlayWeaponSelected() => SayRarely(_weaponSelectedVoiceClips, ref timeWeaponSelectedPlayed, WeaponSelectedCoolDown);

    public void OnMessage(KillVoiceMessage message)
    {
        switch (message.KillType)
        {
            case KillType.HeadShot:
                SayRarely(_headShotVoiceClips, ref timeHeadshotPlayed, HeadShotCoolDown);
                break;
            case KillType.DoubleKill:
                SayRarely(_doubleKillVoiceClips, ref timeDoubleKillPlayed, DoubleKillCoolDown);
                break;
            case KillType.TripleKill:
                SayRarely(_bigBoomVoiceClips, ref timeBigBoomPlayed, BigBoomCoolDown);
                break;
            case KillType.FirstBlood when !firstBloodPlayed:
                // Stays false when TrySay refuses, so a line lost to the shared gap is not used up
                // and a later FirstBlood message can still play it.
                firstBloodPlayed = TrySay(_firstBloodVoiceClips);
                break;
        }
    }

    private static void ForgetVoiceLines()
    {
        firstBloodPlayed = false;
        timeHeadshotPlayed = timeDoubleKillPlayed = timeWeaponSelectedPlayed = timeBigBoomPlayed = anyVoicePlayed = Never;
    }

    private void SayRarely(AudioClip[] lines, ref float lastPlayed, float coolDown)
    {
        // The cool-down is tested first because TrySay plays the line when it agrees. The stamp
        // moves only if the line was spoken: after a headshot line at 100, one refused at 130
        // because another voice began at 129.5 can still be spoken at 131.
        if (Clock.RealTime - lastPlayed >= coolDown && TrySay(lines))
            lastPlayed = Clock.RealTime;
    }

    private bool TrySay(AudioClip[] lines)
    {
        // The gap of one second is measured from the start of the last line, not from its end, and
        // in real time, so slow motion does not stretch it.
        if (Clock.RealTime - anyVoicePlayed < AnyVoiceCoolDown)
            return false;
        anyVoicePlayed = Clock.RealTime;
        _voiceSource.PlayAny(lines);
        return true;
    }
}
