namespace Stillshot.Content.Animations;

/// <summary>A move that stays in its last pose for as long as the zone lasts, and the way from there back into the sprint.</summary>
internal sealed record HeldMove(Motion Entry, string StartEvent, Leap Recovery)
{
    /// <summary>Seconds after which the pose no longer changes.</summary>
    public const float Duration = 1.4f;

    public HeldMove Mirrored => new(Entry.Mirrored, StartEvent, Recovery.Mirrored);

    public Clip ToClip() => Entry.Once(Duration, (0, StartEvent));
}
