/*
 * Starts a countdown when a player collider enters, and kills him unless that same collider leaves
 * first. One collider is tracked at a time, in _ongoingPlayerCollision, and other parts of him
 * coming or going change nothing. Once the countdown has run out, the trigger switches its
 * collider off.
 */
namespace Stillshot.Game.World;

/// <summary>A volume that kills the player who stays in it; slow motion buys no time.</summary>
public sealed class PlayerKillTrigger(Collider collider) : Component, ITriggerListener
{
    private const float COLLISION_KILL_TIMEOUT = 0.5f;
    private const float Damage = 1000;

    private readonly Collider _collider = collider;
    private readonly int _playerLayerIdx = Layer.Player.Index;
    private Collider? _ongoingPlayerCollision;
    private Routine? _killPlayerTimeoutRoutine;

    public void OnTriggerEntered(Collider other)
    {
        // Comparing with true also turns away the case of no player, where the call yields null.
        if (_ongoingPlayerCollision is not null || other.Layer.Index != _playerLayerIdx
            || PlayerCharacter.Instance?.GetColliders().Contains(other) != true)
            return;
        _ongoingPlayerCollision = other;
        _killPlayerTimeoutRoutine = StartRoutine(KillAfterTimeout());
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other != _ongoingPlayerCollision)
            return;
        _ongoingPlayerCollision = null;
        // The time already spent is lost: someone who leaves after 0.4 s and returns has the full
        // 0.5 s again.
        _killPlayerTimeoutRoutine?.Stop();
    }

    protected override void OnCreate() => _collider.Enabled = true;

    private IEnumerable<Wait> KillAfterTimeout()
    {
        yield return Wait.RealSeconds(COLLISION_KILL_TIMEOUT);
        if (PlayerCharacter.Instance is { } player)
            player.Hit((Position - player.Position).Normalized, Position, null, Damage, 0, isBomb: false);
        _collider.Enabled = false;
    }
}
