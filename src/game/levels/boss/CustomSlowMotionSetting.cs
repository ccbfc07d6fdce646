namespace Stillshot.Game.Levels;

/// <summary>A change of speed that a fight may be authored with. The fight takes its speed from its windows instead.</summary>
public sealed class CustomSlowMotionSetting(float time, float timeScaleValue = 1, float duration = 0.1f, Ease ease = Ease.Linear,
    bool isIndependentUpdate = true)
{
    private readonly float _time = time;
    private readonly float _timeScaleValue = timeScaleValue;
    private readonly float _duration = duration;
    private readonly Ease _ease = ease;
    private readonly bool _isIndependentUpdate = isIndependentUpdate;

    public float Time => _time;
    public float TimeScaleValue => _timeScaleValue;
    public float Duration => _duration;
    public Ease Ease => _ease;
    public bool IsIndependentUpdate => _isIndependentUpdate;
}
