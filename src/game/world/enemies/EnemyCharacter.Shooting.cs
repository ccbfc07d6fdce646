/*
 * Fires the enemy's gun at the player, in earnest or as a near miss. ShootNow resets the animation
 * speed and chooses by the invincibility setting; both kinds of shot do nothing for a dead or
 * unarmed enemy.
 */
namespace Stillshot.Game.World;

public sealed partial class EnemyCharacter
{
    private const string TriggerResetToIdle = "ResetToIdle";
    private const float PlayerChestHeight = 0.5f;
    private const float NearestMiss = 0.6f;
    private const float WidestMiss = 0.75f;

    public void ShootNow()
    {
        _animator.Speed = 1;
        if (Vorna.Config.IsPlayerInvincible)
            ShootPlayerNonLethal();
        else
            ShootPlayer();
    }

    public void ShootPlayer()
    {
        if (IsDead || _gun is null)
            return;
        // An airborne action skips this, so its move and animation run on through the shot.
        if (_killMovementTweenOnShoot)
        {
            _moveAnimation?.Kill();
            _animator.SetTrigger(TriggerResetToIdle);
        }
        _gun.TryShot(Rng.Game.Pick(GetPlayerCharacter().GetBones()).Position, fakeShot: false);
    }

    /// <summary>A near miss, somewhere on a ring round the player.</summary>
    public void ShootPlayerNonLethal()
    {
        if (IsDead || _gun is null)
            return;
        var chest = GetPlayerCharacter().Position + Vector3.Up * PlayerChestHeight;
        var axis = chest - Position;
        // The cross product is at right angles to the line of fire, so turning it round that line
        // keeps the miss 0.6 to 0.75 from the chest.
        var miss = Vector3.Cross(axis, Vector3.Up).Normalized * Rng.Game.Range(NearestMiss, WidestMiss);
        _gun.TryShot(chest + Rotations.AngleAxis(Rng.Game.Range(0, 360), axis) * miss, fakeShot: true);
    }
}
