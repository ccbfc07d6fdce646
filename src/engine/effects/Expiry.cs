/*
 * Counts its seconds down by the chosen clock each frame and destroys the owner on reaching zero.
 */
namespace Stillshot.Engine.Effects;

/// <summary>Destroys its object after a time.</summary>
public sealed class Expiry(float seconds, EffectClock clock = EffectClock.Game) : Component
{
    private float _remaining = seconds;

    protected override void OnFrame()
    {
        if ((_remaining -= clock.Delta) <= 0)
            Owner.Destroy();
    }
}
