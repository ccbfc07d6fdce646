namespace Stillshot.Game.Levels;

public sealed record SlowMotionEffectSettings(float weight, float recolor, Color color, float amplitude, float speed, float period);

/// <summary>Feeds the slow-motion screen effect its look; how much of it shows is the <see cref="TimeModule"/>'s to say.</summary>
public sealed class SlowMotionDebugTool(SlowMotionEffectSettings settings) : Component
{
    private readonly SlowMotionEffectSettings _defaultSlowmotionSettings = settings;
    private readonly bool _isOnDebugSlowmotionSettings;
    private readonly SlowMotionEffectSettings? _debugSlowmotionSettings;
    private float _unscaledTime;

    // A second look, kept for comparison while tuning; the game always shows the default one.
    public bool IsOnDebugSlowmotionSettings { get => _isOnDebugSlowmotionSettings; init => _isOnDebugSlowmotionSettings = value; }
    public SlowMotionEffectSettings? DebugSlowmotionSettings { get => _debugSlowmotionSettings; init => _debugSlowmotionSettings = value; }

    protected override void OnCreate()
    {
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionWeight, _defaultSlowmotionSettings.weight);
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionRecolor, _defaultSlowmotionSettings.recolor);
        ShaderGlobals.SetColor(ShaderGlobals.SlowMotionColor, _defaultSlowmotionSettings.color);
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionNoisePeriod, _defaultSlowmotionSettings.period);
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionNoiseAmplitude, _defaultSlowmotionSettings.amplitude);
    }

    protected override void OnFrame()
    {
        _unscaledTime += Clock.RealDelta * _defaultSlowmotionSettings.speed;
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionNoiseTime, _unscaledTime);
    }
}
