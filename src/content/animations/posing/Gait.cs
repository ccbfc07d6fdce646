using static Stillshot.Content.Animations.Limbs;

namespace Stillshot.Content.Animations;

/// <summary>
/// Legs that walk or run. A foot on the floor moves back at exactly the figure's velocity, so it does not slip. The left foot
/// strikes at time 0 and the right one half a period later. Lengths are hundredths of a unit.
/// </summary>
internal sealed record Gait(Vector3 Velocity, float Period)
{
    private const float SwingMomentum = 0.4f;

    private static readonly Curve SwingPitch = Curve.Smooth((0, 1), (0.28f, 1.9f), (0.72f, 0.3f), (0.9f, -0.2f), (1, 0));

    /// <summary>The share of a period that a foot spends on the floor.</summary>
    public float Contact { get; init; } = 0.3f;

    /// <summary>The share of a contact that happens ahead of the hips.</summary>
    public float Lead { get; init; } = 0.3f;

    public float Lift { get; init; } = 20;
    public float Bounce { get; init; } = 2;

    /// <summary>Degrees by which the heel is up as the foot leaves.</summary>
    public float ToeOff { get; init; } = 50;

    /// <summary>Degrees by which the hips swing with the legs; the chest swings against them.</summary>
    public float Sway { get; init; } = 10;

    /// <summary>Where the right foot passes the hips, and its yaw.</summary>
    public (float X, float Z, float Yaw) Right { get; init; } = (5.5f, 0, 4);

    /// <inheritdoc cref="Right"/>
    public (float X, float Z, float Yaw) Left { get; init; } = (-5.5f, 0, -4);

    public (float Time, string Name)[] Footsteps => [(0, ClipEvents.Footstep), (Period / 2, ClipEvents.Footstep)];

    /// <summary>1 when the left leg is furthest ahead, -1 when the right one is.</summary>
    public float Stride(float time) => MathF.Cos(MathF.Tau * (time / Period + 0.08f));

    /// <summary>Puts these legs under a body.</summary>
    public Motion Carrying(Pose body) => new(time =>
    {
        var (phase, twist) = (time / Period, Sway * Stride(time));
        var bounce = -Bounce * MathF.Cos(2 * MathF.Tau * (phase - Contact * 0.4f));
        return body.Shifted(0, bounce, 0).Legs(FootAt(phase, Left), FootAt(phase + 0.5f, Right)) with
        {
            Twist = body.Twist + twist,
            Bend = body.Bend + new Vector3(-bounce, -2 * twist, 0),
        };
    });

    private Limb FootAt(float phase, (float X, float Z, float Yaw) home)
    {
        phase = Scalar.Repeat(phase, 1);
        if (phase <= Contact)
            return Planted(phase / Contact);

        var (t, from, to) = ((phase - Contact) / (1 - Contact), Planted(1), Planted(0));
        var carryOn = Velocity * (-Period * (1 - Contact) * SwingMomentum * t * (1 - t) * (1 - 2 * t));
        var lift = Place(0, Lift * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)), 0);
        return to with
        {
            Point = Vectors.Lerp(from.Point, to.Point, Scalar.SmoothStep(0, 1, t)) + carryOn + lift,
            Heading = to.Heading with { X = ToeOff * SwingPitch.Evaluate(t) },
        };

        Limb Planted(float progress)
        {
            var along = Velocity * (Period * Contact * (Lead - progress) / Hundredth);
            return Foot(home.X + along.X, home.Z + along.Z, home.Yaw, ToeOff * Scalar.SmoothStep(0.4f, 1, progress));
        }
    }
}
