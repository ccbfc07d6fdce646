namespace Stillshot.Game.Levels;

public sealed class MoveObjectTimeZoneTrigger(float activationWaypointProgress, Vector3 deltaMove, float duration = 0.1f, Ease ease = Ease.OutQuad)
    : Component, ITimeZoneWaypointProgressTrigger
{
    private readonly float _duration = duration;
    private readonly Ease _ease = ease;

    public float ActivationWaypointProgress { get; } = activationWaypointProgress;

    /// <summary>In world axes.</summary>
    public Vector3 DeltaMove { get; set; } = deltaMove;

    public void OnReachedWaypointProgress() => Owner.TweenPosition(Position + DeltaMove, _duration).Eased(_ease);
}
