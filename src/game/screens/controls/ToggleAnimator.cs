namespace Stillshot.Game.Screens;

/// <summary>Glides a toggle's thumb between its two ends. The thumb is authored at the on end.</summary>
public sealed class ToggleAnimator(Control thumb) : Component
{
    private const float SmoothTime = 0.2f;

    private Toggle toggleComponent = null!;
    private float onX;
    private float xVelocity;
    private bool firstUpdateDone;

    public Control Thumb { get; } = thumb;
    public float OffX { get; init; } = -50;

    protected override void OnCreate() => (toggleComponent, onX) = (Owner.Require<Toggle>(), Thumb.AnchoredX);

    protected override void OnFrame()
    {
        var target = toggleComponent.IsOn ? onX : OffX;
        Thumb.AnchoredX = firstUpdateDone ? Scalar.SmoothDamp(Thumb.AnchoredX, target, ref xVelocity, SmoothTime, Clock.RealDelta) : target;
        firstUpdateDone = true;
    }
}
