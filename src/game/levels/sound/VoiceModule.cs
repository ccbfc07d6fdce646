/*
 * Counts kills as messages arrive and restarts a short timer on each one, so CheckVoice runs only
 * when no further kill comes within BurstGap. It then sends a single message for the burst and
 * clears the burst's count and head-shot mark. The level's count is left standing, which is how a
 * first kill is told from later ones.
 */
namespace Stillshot.Game.Levels;

/// <summary>Turns each burst of kills in a level into one <see cref="KillVoiceMessage"/>.</summary>
public sealed class VoiceModule : BaseModule, IMessageListener<KillMessage>
{
    // Game time: about 0.3 s of real time in slow motion.
    private const float BurstGap = 0.02f;

    private Sequence? _delayResetSeq;
    private int _countKillsLevel;
    private int _countKillsStage;
    private bool _isHeadShot;
    private bool _isBossLevel;

    public override void ModuleInit()
    {
        base.ModuleInit();
        Messenger.Subscribe(this);
        _isBossLevel = Modules.Data.Levels.IsCurrentBossLevel();
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        Messenger.Unsubscribe(this);
    }

    public void OnMessage(KillMessage message)
    {
        _countKillsLevel++;
        _countKillsStage++;
        _isHeadShot |= message.BoneType == BoneType.Head;
        DelayCheckVoice();
    }

    public void DelayCheckVoice()
    {
        _delayResetSeq?.Kill();
        _delayResetSeq = Tween.After(BurstGap, CheckVoice);
    }

    public void CheckVoice()
    {
        var isBloodShown = Vorna.Config.IsEnableBlood && GameVariables.IsBloodOn;
        Messenger.Send(new KillVoiceMessage(isBloodShown ? JudgeBurst() : KillType.Norm));
        (_countKillsStage, _isHeadShot) = (0, false);
    }

    /// <summary>
    /// Order matters: a lone first kill gives FirstBlood even if it was a head shot, but two
    /// opening kills make the level count 2 and give DoubleKill.
    /// </summary>
    private KillType JudgeBurst() => _countKillsStage switch
    {
        _ when _countKillsLevel == 1 && !_isBossLevel => KillType.FirstBlood,
        2 => KillType.DoubleKill,
        3 => KillType.TripleKill,
        _ => _isHeadShot ? KillType.HeadShot : KillType.Norm,
    };
}
