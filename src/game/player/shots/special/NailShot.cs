namespace Stillshot.Game.Player;

/// <summary>Carries those it hits along, and pins them where it stops.</summary>
public sealed class NailShot : CarryingShot
{
    /// <summary>Seconds of flight by which a pinned body is drawn back out of the wall.</summary>
    private const float Rebound = 0.01f;

    private const float FloorClearance = 0.38f;
    private const float WallClearance = 0.12f;

    private static readonly List<Collider> Near = [];

    private readonly List<RigidBody> attachedBones = [];

    public float SpeedAfterPierce { get; init; } = 5;

    protected override void Tick()
    {
        Carry(Clock.Delta);
        base.Tick();
    }

    protected override void HitHittable(IHittable hittable, RaycastHit hit)
    {
        base.HitHittable(hittable, hit);
        if (Seize(hittable) is not { } body)
            return;
        attachedBones.Add(body);
        _speed = SpeedAfterPierce;
    }

    protected override void LetGo()
    {
        Carry(-Rebound);
        attachedBones.ForEach(static body => body.Velocity = Vector3.Zero);
        attachedBones.Clear();
    }

    private void Carry(float seconds)
    {
        foreach (var body in attachedBones)
            body.MoveTo(body.Position + AlongScenery(body.Position, _direction * (_speed * seconds)));
    }

    /// <summary>Hips that were dragged into a floor or a wall would leave the limbs thrashing against it for ever.</summary>
    private static Vector3 AlongScenery(Vector3 from, Vector3 move)
    {
        foreach (var collider in PhysicsQuery.Overlap(from + move, FloorClearance, Layer.Default, Near))
        {
            var away = from - collider.ClosestPoint(from);
            var isInTheWay = away.Normalized.Y > 0.5f || away.Length() < WallClearance + move.Length();
            if (isInTheWay && !collider.IsTrigger && Vector3.Dot(move, away) < 0)
                move = Vectors.ProjectOnPlane(move, away);
        }
        return move;
    }
}
