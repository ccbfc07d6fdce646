namespace Stillshot.Engine.Effects;

public enum EffectClock
{
    /// <summary>
    /// The square root of the time scale. One set of lifetimes then serves at full speed and in deep slow motion, where an effect
    /// lingers without outstaying the fight; a pause all but freezes it.
    /// </summary>
    Cinematic,
    Game,
    Real,
}

public static class EffectClocks
{
    extension(EffectClock clock)
    {
        public float Delta => clock switch
        {
            EffectClock.Game => Clock.Delta,
            EffectClock.Real => Clock.RealDelta,
            _ => MathF.Sqrt(Clock.Delta * Clock.RealDelta),
        };
    }
}
