/*
 * Waits with its collider off until Activate, then tweens the body forward and strikes what its
 * trigger meets. OnTriggerEntered sorts by layer: scenery ends the flight, victims are hit and
 * flown through, and the rest is ignored. Activate does nothing on an inactive object, and a
 * flight that completes switches the object off.
 */
namespace Stillshot.Game.World;

/// <summary>An arrow that flies along its forward axis through every enemy and bomb, until scenery stops it.</summary>
public sealed class ArrowKiller(RigidBody rigidbody, Collider collider, Template particles) : Component, ITriggerListener, IAuthorMarker
{
    private const float Range = 30;
    private const float FlightDuration = 0.6f;
    private const float Recoil = 1;
    private const float ShakeTime = 0.8f;

    private readonly RigidBody _rigidbody = rigidbody;
    private readonly Collider _collider = collider;
    private readonly Template _particles = particles;
    private Tween? _flySeq;

    public void Activate()
    {
        if (!Owner.IsActive)
            return;
        _collider.Enabled = true;
        // Covers 30 units in 0.6 s, a steady 50 units per second.
        _flySeq = Tween.To(() => _rigidbody.Position, _rigidbody.MoveTo, _rigidbody.Position + Owner.Forward * Range, FlightDuration)
            .Eased(Ease.Linear).BoundTo(Owner).OnComplete(() => Owner.SetActive(false));
    }

    public void OnTriggerEntered(Collider other)
    {
        var point = other.ClosestPoint(Position);
        if (other.Layer == Layer.Environment)
        {
            _collider.Enabled = false;
            _flySeq?.Kill();
            Bang.WithShake(ShakeTime);
            _particles.Instantiate(point, Rotation, Owner);
        }
        else if (!Hazard.Victims.Contains(other.Layer))
        {
            return;
        }
        // Scenery gets here too, so a hittable on the environment layer also takes the damage; an
        // object without IHittable is skipped.
        other.Owner.Get<IHittable>()?.Hit(Owner.Forward, point, other.Owner, Hazard.Damage, Recoil, isBomb: false);
    }

    public void DrawMarker(MarkerPen pen) => pen.Line(Position, Position + Owner.Forward * Range, new Color(1, 0, 0));

    protected override void OnCreate() => _collider.Enabled = false;
}
