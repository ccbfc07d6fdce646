/*
 * Activate lets the load go and a tween drives it down, while contacts kill what it lands on.
 * Touching a victim kills the tween and leaves the body to its own velocity; OnPhysicsStep freezes
 * the body once it is below the floor. Victims that die become children of the load, and Settle
 * later removes the body and disables the load's own colliders. The physics callbacks do nothing
 * until Activate has set IsDead.
 */
namespace Stillshot.Game.World;

/// <summary>A load that hangs on a chain until that is shot, and crushes whoever stands under it.</summary>
public sealed class SuspendedLoad(RigidBody rigidbody, Template particles, SceneObject floorLevel) : Component, IContactListener
{
    private const float ReleaseSpeed = 7;
    private const float DropDistance = 20;
    private const float DropDuration = 0.25f;
    private const float SettleTime = 1.5f;
    private const float ImpactShake = 1.5f;
    private const float Recoil = 0.1f;

    private readonly RigidBody _rigidbody = rigidbody;
    private readonly Template _particles = particles;
    private readonly SceneObject _floorLevel = floorLevel;
    private readonly HashSet<IHittable> _processedHittables = [];
    private List<Collider> _ownColliders = [];
    private Collider? _collider;
    private Tween? _moveSeq;
    private bool _first;

    /// <summary>It has been let go.</summary>
    public bool IsDead { get; private set; }

    public void Activate()
    {
        if (IsDead)
            return;
        IsDead = true;
        _rigidbody.IsKinematic = false;
        _rigidbody.Velocity = Vector3.Down * ReleaseSpeed;

        // Taken now: those it strikes become its children, and their ragdolls must keep their colliders.
        _ownColliders = Owner.GetAllInChildren<Collider>().FindAll(collider => collider.Body == _rigidbody);
        _collider = _ownColliders.Find(static collider => collider is BoxCollider);
        var bottom = _rigidbody.Position + Vector3.Down * DropDistance;
        // Heads 20 units down in 0.25 s, which is 80 units per second, whatever the height of the
        // floor. AboveFloor clamps each step: with the floor 5 units below, the load gets there
        // after about 0.06 s and is held at that level.
        _moveSeq = Tween.To(() => _rigidbody.Position, to => _rigidbody.MoveTo(AboveFloor(to)), bottom, DropDuration)
            .Eased(Ease.Linear)
            .BoundTo(Owner);
        Tween.After(SettleTime, Settle).BoundTo(Owner);
    }

    public void OnContact(Contact contact)
    {
        var struck = contact.Other;
        if (!IsDead || !Hazard.Victims.Contains(struck.Layer))
            return;
        if (!_first)
        {
            _first = true;
            Bang.WithShake(ImpactShake);
            _particles.Instantiate(contact.Point, Rotation, Owner);
        }
        _moveSeq?.Kill();

        if (struck.Owner.Get<IHittable>() is not { } hittable)
            return;
        // A hittable met again through another collider is not hit twice; the load's box collider
        // ignores that collider instead, so it does not hold the load up.
        if (!_processedHittables.Add(hittable))
        {
            _collider?.Ignore(struck);
            return;
        }
        hittable.Hit(Owner.Forward, contact.Point, struck.Owner, Hazard.Damage, Recoil, isBomb: false);
        if (hittable.IsDead)
            struck.Owner.SetParent(Owner);
    }

    protected override void OnPhysicsStep()
    {
        // The body is checked because Settle destroys it while IsDead stays true.
        if (!IsDead || !_rigidbody.Exists() || _rigidbody.Position.Y >= _floorLevel.Position.Y)
            return;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.IsKinematic = true;
        _rigidbody.Position = AboveFloor(_rigidbody.Position);
    }

    private Vector3 AboveFloor(Vector3 point) => point with { Y = MathF.Max(point.Y, _floorLevel.Position.Y) };

    private void Settle()
    {
        _rigidbody.Destroy();
        _ownColliders.For(static collider => collider.Enabled = false);
    }
}
