namespace Stillshot.Game.Player;

/// <summary>Inflates on the first body it hits and lifts it away, ever faster.</summary>
public sealed class BalloonShot : CarryingShot
{
    private const float FullScale = 0.1f;
    private const float InflateDuration = 0.3f;
    private const float Acceleration = 0.5f;

    private RigidBody? attachedBone;

    public float ElevateSpeed { get; init; } = 1;
    public required SceneObject Balloon { get; init; }

    /// <summary>Its first point is tied to the body.</summary>
    public required LineRenderer Rope { get; init; }

    public override void Init(ShotInfo shotInfo)
    {
        base.Init(shotInfo);
        Balloon.LocalScale = Vector3.Zero;
    }

    protected override void Tick()
    {
        if (attachedBone is not null)
        {
            attachedBone.MoveTo(attachedBone.Position + Vector3.Up * (_speed * Clock.Delta));
            _speed += Acceleration * Clock.Delta;
        }
        base.Tick();
    }

    protected override void OnLateFrame()
    {
        // The shot rolls about the line it was fired along; the balloon must not roll with it.
        Balloon.Rotation = Quaternion.Identity;
        if (attachedBone is not null)
            Rope.Points[0] = Rope.Owner.InverseTransformPoint(attachedBone.Position);
    }

    protected override void HitHittable(IHittable hittable, RaycastHit hit)
    {
        base.HitHittable(hittable, hit);
        if (attachedBone is not null || Seize(hittable) is not { } body)
            return;
        (attachedBone, _direction, _speed) = (body, Vector3.Up, ElevateSpeed);
        Balloon.TweenScale(FullScale, InflateDuration).Eased(Ease.OutElastic);
    }
}
