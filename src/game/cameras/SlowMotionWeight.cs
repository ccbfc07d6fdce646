namespace Stillshot.Game.Cameras;

/// <summary>How far a camera has gone from its normal framing (0) to its slow-motion one (1).</summary>
internal sealed class SlowMotionWeight
{
    private const float RiseDuration = 0.8f;

    private Tween? _timeScaleSeq;

    public float Value { get; private set; }

    public void Rise() => Start(Towards(1, RiseDuration).Eased(Ease.InSine));

    public void Fall(DisableSlowMotionSettingsData data) => Start(Tween.Sequence().Then(Towards(0, data.duration)).Eased(data.ease));

    private Tween Towards(float weight, float duration) => Tween.To(() => Value, value => Value = value, weight, duration);

    private void Start(Tween change)
    {
        _timeScaleSeq?.Kill();
        _timeScaleSeq = change.OnRealTime();
    }
}
