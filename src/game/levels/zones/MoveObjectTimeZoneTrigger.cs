namespace Stillshot.Game.Levels;

/// <summary>Shifts its object, along the world's axes, when the player has come far enough.</summary>
public sealed class MoveObjectTimeZoneTrigger(
    float activationWaypointProgress, Vector3 deltaMove, float duration = 0.1f, Ease ease = Ease.OutQuad)
    : ProgressMechanic(activationWaypointProgress)
{
    private readonly Vector3 _deltaMove = deltaMove;
    private readonly float _duration = duration;
    private readonly Ease _ease = ease;

    public override void OnReachedWaypointProgress() => Owner.TweenPosition(Position + _deltaMove, _duration).Eased(_ease);
}
