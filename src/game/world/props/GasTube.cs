/*
 * Bursts on its first hit, or in its first frame when StartExploded is set. Hit marks the tube
 * dead before Burst strikes the bombs and enemies around KillTrigger, so a hit that comes back
 * from one of them returns at once. Only then do the effects play and the flying piece come loose.
 */
namespace Stillshot.Game.World;

/// <summary>A tube that bursts with a blast of its own, which spares no hostage and leaves the scenery alone.</summary>
public sealed class GasTube : HittableProp
{
    private const float PieceSpeed = 30;
    private const float Lift = 0.25f;
    private const float Recoil = 0.75f;

    public bool StartExploded { get; init; }
    public required ParticleEmitter[] Effects { get; init; }

    /// <summary>Only its centre and radius matter.</summary>
    public required SphereCollider KillTrigger { get; init; }

    public required AudioSource ExplodeSound { get; init; }
    public required RigidBody TubePieceFlying { get; init; }

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!DieOnce())
            return;
        Burst();
        foreach (var effect in Effects)
            effect.Play();
        TubePieceFlying.IsKinematic = false;
        // Comes after the body stops being kinematic, so that physics carries the piece on at this
        // speed.
        TubePieceFlying.Velocity += Owner.Forward * PieceSpeed;
        Owner.Require<Collider>().Enabled = false;
        ExplodeSound.Play();
    }

    protected override void OnFrame()
    {
        // Hit marks the tube dead, which keeps this from firing again in the next frame.
        if (StartExploded && !IsDead)
            Hit(Vector3.Zero, Position, Owner, 0, 0, isBomb: false);
    }

    private void Burst()
    {
        // Directions are measured from the tube's own position, while the search below is centred
        // on the trigger.
        var blast = new Blast(Position, Lift, Recoil);
        var center = KillTrigger.Owner.TransformPoint(KillTrigger.Center);
        foreach (var collider in PhysicsQuery.Overlap(center, KillTrigger.Radius, Layer.Bomb | Layer.Enemy, []))
        {
            // Passes over the tube itself and the current player; a collider that has no hittable
            // is skipped too.
            if (collider.Owner != Owner && collider.Owner.Get<IHittable>() is { } hittable
                && hittable.Root != BasePlayerCharacter.Current?.Owner)
                blast.Strike(hittable, collider.Owner);
        }
    }
}
