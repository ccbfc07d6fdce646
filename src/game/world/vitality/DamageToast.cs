namespace Stillshot.Game.World;

/// <summary>A number that springs out of a hit, drifts up and shrinks away, all on real time.</summary>
public sealed class DamageToast(WorldText text) : Component
{
    private const float StepTowardsCamera = 0.5f;
    private const float Rise = 0.5f;
    private const float MaxLean = 10;
    private const float MaxShift = 0.4f;
    private const float DriftDuration = 1.5f;
    private const float SpringDuration = 0.5f;
    private const float ShrinkDuration = 0.3f;

    private static readonly Vector3 Squash = new(1.5f, 0.75f, 1);

    public void Setup(float damage)
    {
        Position += (Camera.Main.Position - Position).Normalized * StepTowardsCamera;
        text.Text = $"{Scalar.RoundToInt(damage)}";
        var rise = Rotations.Euler(0, 0, Rng.Decor.Range(-MaxLean, MaxLean)) * Vector3.Up * Rise;
        var shift = Vector3.Right * Rng.Decor.Range(-MaxShift, MaxShift);
        Owner.LocalScale = Squash;

        text.Owner.TweenPosition(Position + rise + shift, DriftDuration).Eased(Ease.OutExpo).OnRealTime();
        Tween.Sequence()
            .Then(text.Owner.TweenScale(1, SpringDuration).Eased(Ease.OutElastic))
            .Then(text.Owner.TweenScale(0, ShrinkDuration).Eased(Ease.InCubic))
            .Then(Owner.Destroy)
            .OnRealTime().BoundTo(Owner);
    }
}
