/*
 * Waits until a hit lands near ActivatingHitRange, then swings and damages the enemies and bombs
 * it touches. Hit, or a direct call to Activate, releases it; from then on OnPhysicsStep caps its
 * spin, and OnContact hits a victim once and lets the weight pass through him. IsDead means
 * released here, and both callbacks wait for it.
 */
namespace Stillshot.Game.World;

/// <summary>A weight held out to the side on a hinge; a shot near it sends it through whoever stands in its arc.</summary>
public sealed class Pendulum(RigidBody rigidbody, HingeJoint hinge) : HittableProp, IContactListener, IAuthorMarker
{
    private const float ActivationRadius = 2;

    /// <summary>Far more than it needs: it always sets off at its highest angular speed.</summary>
    private const float ReleasePush = 20;

    private const float MaxAngularSpeed = 7;
    private const float Recoil = 20;
    private const float ShakeTime = 1.5f;

    private readonly RigidBody componentRigidbody = rigidbody;
    /// <summary>
    /// Keyed by the hittable's root, so a victim with several colliders is hit once.
    /// </summary>
    private readonly HashSet<SceneObject> processedHitables = [];
    private bool collidedWithSomething;

    public required Template ExplosionParticles { get; init; }
    public required Collider KillingCollider { get; init; }
    public required SceneObject ActivatingHitRange { get; init; }
    public required SceneObject PendulumEnd { get; init; }

    public override SceneObject AimTarget => ActivatingHitRange;
    public override int RemoveShotPierce => 1;

    /// <summary>1 when the low point lies along its right axis, otherwise -1.</summary>
    private float TowardsLowPoint => Vectors.SignedAngle(-Owner.Up, Vector3.Down, Owner.Forward) >= 0 ? 1 : -1;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (Vector3.Distance(ActivatingHitRange.Position, point) < ActivationRadius)
            Activate();
    }

    public void Activate()
    {
        if (!DieOnce())
            return;
        componentRigidbody.IsKinematic = false;
        // The push acts at the free end, along that end's right axis, and the sign turns it
        // towards the low point. If the signed angle from the weight's own down to the world's
        // down is -40, the factor is -1 and the push is -20 along the axis.
        componentRigidbody.AddVelocity(PendulumEnd.Right * (TowardsLowPoint * ReleasePush), PendulumEnd.Position);
    }

    public void OnContact(Contact contact)
    {
        if (!IsDead || !Hazard.Victims.Contains(contact.Other.Layer))
            return;
        if (!collidedWithSomething)
        {
            collidedWithSomething = true;
            Bang.WithShake(ShakeTime);
            ExplosionParticles.Instantiate(contact.Point, Rotation, Owner);
        }

        var victim = contact.Other.Owner;
        if (victim.Get<IHittable>() is not { } hittable || !processedHitables.Add(hittable.Root))
            return;
        hittable.Hit(Owner.Right * TowardsLowPoint, contact.Point, victim, Hazard.Damage, Recoil, isBomb: false);
        // The killing collider ignores the victim's whole body from now on, so his other parts do
        // not hold up the swing.
        PassThrough(hittable.Root.GetAllInChildren<Collider>());
    }

    public void DrawMarker(MarkerPen pen) => pen.Sphere(ActivatingHitRange.Position, ActivationRadius, new Color(0, 1, 0));

    protected override void OnStart()
    {
        // The anchor is taken from the position at start, so the object must already be in place
        // by then.
        hinge.ConnectedAnchor = Position;
        componentRigidbody.CenterOfMass = Vector3.Zero;
        if (PlayerCharacter.Instance is { } player)
            PassThrough(player.GetColliders());
    }

    protected override void OnPhysicsStep()
    {
        // Each axis is clamped on its own: a spin of 20 becomes 7, while one of -3 stays.
        if (IsDead)
            componentRigidbody.AngularVelocity =
                Vector3.Clamp(componentRigidbody.AngularVelocity, new(-MaxAngularSpeed), new(MaxAngularSpeed));
    }

    private void PassThrough(IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
            KillingCollider.Ignore(collider);
    }
}
