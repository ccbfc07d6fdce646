/*
 * Keeps a wanted scale in _timeScaleCurrent, which SetTimeScale changes at once or through a
 * tween, and publishes it to the clock, physics and shader in ModuleUpdate. Slow motion, bursts
 * and bullet time all go through SetTimeScale, where a new change replaces the running one. Pauses
 * are kept apart from this: they only override what is published, so the wanted scale survives
 * them.
 */
namespace Stillshot.Game.Levels;

/// <summary>The only writer of the time scale. Its own transitions run on real time, so the scale they change does not slow them.</summary>
public sealed class TimeModule : BaseModule
{
    public const float SlowMotionTimeScale = 0.065f;
    public const float FastForwardTimeScale = 0.35f;
    public const float SlowMotionInDuration = 0.6f;
    public const float SlowMotionOutDuration = 0.4f;
    public const float SlowMotionInDelay = 0.4f;

    private const float FastForwardGap = 0.2f;
    private const float FastForwardReturn = 0.2f;
    private const float FastForwardFreeze = 0.1f;
    private const float BulletTimeScale = 0.015f;
    private const float BulletTimeExitScale = 0.07f;
    private const float PauseTimeScale = 0.0001f;
    private const float PhysicsStep = 0.02f;

    private readonly string _shaderSlowMotionProp = ShaderGlobals.SlowMotion;
    /// <summary>
    /// A set of tokens, so holding twice with one token still needs one release, and the game stays
    /// paused until the last token is gone.
    /// </summary>
    private readonly HashSet<string> _pauseHolders = [];
    private Sequence? _changeTimeScaleSeq;
    private float _timeScaleCurrent = 1;
    private float _lastFastForwardTime;
    private bool _isBulletTime;
    private float _timeScaleTarget = 1;

    public override void ModuleInit()
    {
        base.ModuleInit();
        ShaderGlobals.SetFloat(_shaderSlowMotionProp, 0);
        ResetTimeScale();
    }

    public override void ModuleUpdate()
    {
        var scale = _pauseHolders.Count > 0 ? PauseTimeScale : _timeScaleCurrent;
        Clock.TimeScale = scale;
        // Physics steps shrink with the scale, to 0.0013 in slow motion, so that slowed movement
        // is still simulated smoothly.
        Clock.PhysicsStep = PhysicsStep * scale;
        // Runs backwards on purpose: scale 1 gives 0, no effect, and 0.065 gives 1, the full
        // effect.
        ShaderGlobals.SetFloat(_shaderSlowMotionProp, Scalar.InverseLerp(1, SlowMotionTimeScale, scale));
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        ResetTimeScale();
        ShaderGlobals.SetFloat(_shaderSlowMotionProp, 0);
    }

    public void SetTimeScale(float timeScale, float transitionDuration = 0, Ease ease = Ease.Linear, float delay = 0)
    {
        _changeTimeScaleSeq?.Kill();
        _timeScaleTarget = timeScale = MathF.Max(0, timeScale);
        if (transitionDuration <= 0 && delay <= 0)
        {
            _timeScaleCurrent = timeScale;
            // Publishes at once instead of waiting for the next update; a held pause still wins.
            ModuleUpdate();
            return;
        }
        _changeTimeScaleSeq = Tween.Sequence()
            .Wait(delay)
            .Then(Tween.To(() => _timeScaleCurrent, value => _timeScaleCurrent = value, timeScale, transitionDuration).Eased(ease))
            .OnRealTime();
    }

    /// <summary>
    /// The message goes out immediately, while the scale waits 0.4 s and then takes 0.6 s to fall.
    /// </summary>
    public void SetTimeScaleSlowMotion()
    {
        SetTimeScale(SlowMotionTimeScale, SlowMotionInDuration, Ease.Linear, SlowMotionInDelay);
        Messenger.Send<SlowMotionActivatedMessage>();
    }

    public void ResetTimeScale(float duration = SlowMotionOutDuration)
    {
        SetTimeScale(1, duration);
        Messenger.Send<ResetTimeScaleMessage>();
    }

    /// <summary>A short burst of speed that gives a hit in slow motion its punch.</summary>
    public void TryFastForwardSlowMotion()
    {
        if (_timeScaleCurrent >= FastForwardTimeScale || _isBulletTime || Clock.RealTime - _lastFastForwardTime < FastForwardGap)
            return;

        // The burst replaces a running change, so it must end where that was heading, or the game would be stranded half-way into or
        // out of slow motion.
        var resumed = _timeScaleTarget;
        if (resumed >= FastForwardTimeScale)
            return;
        _lastFastForwardTime = Clock.RealTime;
        // The first call jumps to 0.35 and the second eases back from there. The first also
        // overwrites _timeScaleTarget, which is why the old target had to be saved beforehand.
        SetTimeScale(FastForwardTimeScale);
        SetTimeScale(resumed, FastForwardReturn);
        Messenger.Send(new SlowMotionFastForwardTriggeredMessage(FastForwardFreeze));
    }

    public void SetBulletTime(Vector3 startPoint, Vector3 targetPoint, Vector3 bulletPos)
    {
        _isBulletTime = true;
        SetTimeScale(BulletTimeScale);
    }

    public void DropBulletTime(Action? callback) => LeaveBulletTime(slowDown: 0.5f, hold: 1, finalScale: 1, callback);

    public void DropBulletTimeSlowMo(Action? callback) => LeaveBulletTime(slowDown: 0.2f, hold: 0.2f, BulletTimeExitScale, callback);

    public void HoldGamePause(string ownerToken) => _pauseHolders.Add(ownerToken);

    public void ReleaseGamePause(string ownerToken) => _pauseHolders.Remove(ownerToken);

    public void ReleaseGamePauseAll() => _pauseHolders.Clear();

    /// <summary>
    /// Jumps to 0.35, sinks to 0.07 over slowDown, then takes finalScale once hold has passed. With
    /// 0.5 and 1, the scale rests at 0.07 for the second half-second. The wait is not stored in
    /// _changeTimeScaleSeq, so a later SetTimeScale does not cancel it, and bursts stay blocked
    /// until it ends.
    /// </summary>
    private void LeaveBulletTime(float slowDown, float hold, float finalScale, Action? callback)
    {
        SetTimeScale(FastForwardTimeScale);
        SetTimeScale(BulletTimeExitScale, slowDown);

        // The kill callback also follows completion, so this runs exactly once either way.
        Tween.Sequence().Wait(hold).OnRealTime().OnKill(() =>
        {
            _isBulletTime = false;
            // Set directly, so no ResetTimeScaleMessage is sent even when the scale returns to 1.
            SetTimeScale(finalScale);
            callback?.Invoke();
        });
    }
}
