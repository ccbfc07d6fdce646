namespace Stillshot.Game.Player;

/// <summary>Carries those it hits along, and pins them where it stops.</summary>
public sealed class NailShot : CarryingShot
{
    /// <summary>Seconds of flight by which a pinned body is drawn back out of the wall.</summary>
    private const float Rebound = 0.01f;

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
            body.MoveTo(body.Position + _direction * (_speed * seconds));
    }
}
