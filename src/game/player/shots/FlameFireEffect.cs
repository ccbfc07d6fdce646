/*
 * Keeps the first jet created as Instance and destroys the owner of another that comes while it is
 * set. A tween calls StopEffect after the particles' duration; stopping or destroying the jet
 * frees Instance for the next.
 */
namespace Stillshot.Game.Player;

/// <summary>The flame-thrower's jet. Only one burns at a time.</summary>
public sealed class FlameFireEffect : Component
{
    private ParticleEmitter? particles;

    public static FlameFireEffect? Instance { get; private set; }

    /// <summary>The game time at which it was lit.</summary>
    public float TimeShot { get; private set; }

    public void StopEffect()
    {
        Withdraw();
        particles?.Stop();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        (Instance, TimeShot, particles) = (this, Clock.Time, Owner.GetInChildren<ParticleEmitter>());
        Tween.After(particles?.Duration ?? 0, StopEffect).BoundTo(Owner);
    }

    protected override void OnDestroy() => Withdraw();

    private void Withdraw()
    {
        // A rejected second jet is destroyed too, and must not clear the one still burning.
        if (Instance == this)
            Instance = null;
    }
}
