namespace Stillshot.Content.Animations;

/// <summary>A move that ends with the left foot striking the floor, and the stride that takes it back into the sprint.</summary>
internal sealed record Leap(Motion Flight, float LandsAt)
{
    /// <summary>Seconds at the end of the clip over which it is the sprint from its start.</summary>
    public const float Handover = 0.05f;

    public bool LeavesTheFloor { get; init; } = true;

    /// <summary>Seconds for which the body is on the floor before the foot strikes.</summary>
    public float Skid { get; init; }

    public Leap Mirrored => this with { IsMirrored = !IsMirrored };

    private bool IsMirrored { get; init; }

    /// <summary>With an arc of its own, for a move that gets no height from the game.</summary>
    public Leap Thrown(float height) => this with { Flight = Flight.Thrown(height, 0, LandsAt) };

    public Leap Lasting(float seconds) => this with { Flight = Flight.Faster(LandsAt / seconds), LandsAt = seconds };

    public Clip ToClip()
    {
        var step = PlayerRun.Gait.Period / 2;
        var steps = IsMirrored ? 3 : 2;
        var motion = Flight.Into(PlayerRun.Landing.Delayed(LandsAt), LandsAt - 0.05f, LandsAt + 0.06f);
        (float, string)[] airborne = LeavesTheFloor
            ? [(0, ClipEvents.Jump), (LandsAt - Skid, ClipEvents.Landing)]
            : [(LandsAt, ClipEvents.Footstep)];
        return (IsMirrored ? motion.Mirrored : motion).Once(
            LandsAt + steps * step + Handover,
            [.. airborne, .. Enumerable.Range(1, steps - 1).Select(i => (LandsAt + i * step, ClipEvents.Footstep))]);
    }
}
