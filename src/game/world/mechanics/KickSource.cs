/*
 * Kicks the Kickable props within its radius away from itself when its progress is reached, and
 * with explodeBombs sets off the bombs there too.
 */
namespace Stillshot.Game.World;

/// <summary>Throws the loose props around it, as if the player had crashed through them.</summary>
public sealed class KickSource(float activationWaypointProgress, float effectiveRadius = 1, float baseForce = 50, bool explodeBombs = false)
    : ProgressMechanic(activationWaypointProgress)
{
    public override void OnReachedWaypointProgress()
    {
        foreach (var collider in PhysicsQuery.Overlap(Position, effectiveRadius, Layer.Environment | Layer.Bomb | Layer.ShootThrough, []))
        {
            // The push runs towards the nearest point of the bounds, not the centre, so a long
            // prop is kicked at its near side.
            var nearest = collider.Bounds.ClosestPoint(Position);
            collider.Owner.Get<Kickable>()?.Kick((nearest - Position).Normalized, nearest, baseForce);
            // With isBomb false the bomb adds no chain delay and waits only for its own.
            if (explodeBombs && collider.Owner.Get<Bomb>() is { } bomb)
                bomb.Hit((collider.Bounds.Center - Position).Normalized, Position, collider.Owner, 1, 0, isBomb: false);
        }
    }
}
