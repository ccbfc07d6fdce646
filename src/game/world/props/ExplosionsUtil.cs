/*
 * Finds the colliders around a point and deals with each by kind. Hittables go through one Blast,
 * which strikes each root once however many colliders it has; loose scenery is pushed and cars are
 * destroyed.
 */
namespace Stillshot.Game.World;

/// <summary>The area blast of bombs and exploding shots.</summary>
public static class ExplosionsUtil
{
    private const float PushImpulse = 25;

    private static readonly LayerMask Reached = Layer.Environment | Layer.Bomb | Layer.Enemy | Layer.Car;

    public static float EvalExplosionDamage() => Modules.Data.PlayerGuns.ActivePlayerGun.ShotDamage;

    public static void ExplodeInPlace(Vector3 position, float radius, bool killHostages)
    {
        var blast = new Blast(position);

        // A list of its own, since one blast can set off another before it is through.
        foreach (var collider in PhysicsQuery.Overlap(position, radius, Reached, []))
        {
            var body = collider.Body;
            // A collider without a hittable of its own counts as the object that holds its body,
            // both for the strike and for the layer tests below.
            var part = collider.Owner.Get<IHittable>() is null && body is not null ? body.Owner : collider.Owner;
            var hittable = part.Get<IHittable>();
            var character = hittable?.Root.Get<BaseCharacter>();
            // Leaves out the living player, and friendly characters unless killHostages is set.
            if (character is BasePlayerCharacter { IsDead: false } || (character is FriendlyCharacter && !killHostages))
                continue;

            blast.Strike(hittable, part);
            if (body is not null && part.Layer == Layer.Environment)
            {
                // A kinematic body ignores impulses, so a Kickable must be released before the
                // push.
                if (body.Owner.Get<Kickable>() is not null)
                    body.IsKinematic = false;
                body.AddExplosionImpulse(PushImpulse, position, Blast.PushRadius);
            }
            else if (part.Layer == Layer.Car)
            {
                body?.Owner.Get<Car>()?.DestroyFromExplosion();
            }
        }
    }
}
