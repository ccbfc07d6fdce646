namespace Stillshot.Content.Levels;

/// <summary>
/// Works the camera's keys out from the choreography: always over the hero's shoulder, with the boss above him in the picture.
/// </summary>
internal sealed class DuelCamera(Fighter hero, Fighter boss)
{
    private const float KeyInterval = 0.1f;
    private const float ChaseFov = 62;

    /// <summary>Seconds before and after over which the chase evens out its swings, and the hero's swerves and jumps.</summary>
    private const float SwingEase = 0.7f;
    private const float FollowEase = 0.4f;

    /// <summary>How far the view turns from the hero towards the boss: sideways, and upwards.</summary>
    private const float BossShareAcross = 0.7f;
    private const float BossShareUp = 0.66f;

    /// <summary>Game seconds for which a window's framing outlasts it, while it is blended away.</summary>
    private const float Afterglow = 1;

    private const float LowestEye = 0.5f;

    private static readonly Vector3 Chase = new(0.35f, 2.15f, -3);

    /// <summary>The keys for normal speed.</summary>
    public BossCameraSettings[] Pursuit() =>
    [
        .. Enumerable.Range(0, (int)(hero.End.Time / KeyInterval) + 2).Select(static i => i * KeyInterval).Select(time =>
        {
            var bearing = Around(time, SwingEase, t => (boss.PositionAt(t) - hero.PositionAt(t)).GetXZ().Normalized);
            var eye = Around(time, FollowEase, hero.PositionAt) + Rotations.Look(bearing) * Chase;
            return Key(time, eye, Between(eye, Around(time, FollowEase, hero.ChestAt), Around(time, FollowEase, boss.ChestAt)), ChaseFov);
        }),
    ];

    /// <summary>The keys for slow motion. The framing is measured from the hero's chest along his line of fire.</summary>
    public IEnumerable<BossCameraSettings> CloseUp(Exchange exchange)
    {
        return [Held(exchange.Start, exchange.Settled), Held(exchange.Settled, exchange.Settled), Held(exchange.Finish, exchange.Finish),
            Held(exchange.Finish + Afterglow, exchange.Finish)];

        BossCameraSettings Held(float time, float moment)
        {
            var (framing, near, far) = (exchange.Zone.Camera, hero.ChestAt(moment), boss.ChestAt(moment));
            var eye = near + Rotations.Look(far - near) * ((Xyz)(framing.Side, framing.Height, -framing.Back)).Vector;
            eye.Y = MathF.Max(eye.Y, hero.PositionAt(moment).Y + LowestEye);
            var key = Key(moment, eye, Between(eye, near, far) + (Xyz)(framing.Tilt, 0, framing.Roll), (float)framing.Fov);
            key.time = time;
            return key;
        }
    }

    private static Xyz Between(Vector3 eye, Vector3 near, Vector3 far)
    {
        var (from, to) = (Rotations.Look(near - eye).EulerAngles, Rotations.Look(far - eye).EulerAngles);
        return (from.X + Scalar.DeltaAngle(from.X, to.X) * BossShareUp, from.Y + Scalar.DeltaAngle(from.Y, to.Y) * BossShareAcross, 0);
    }

    /// <summary>The mean over the seconds round a moment, in which the nearest count most.</summary>
    private static Vector3 Around(float time, float seconds, Func<float, Vector3> valueAt)
    {
        const int Samples = 8;
        var sum = Vector3.Zero;
        for (var i = 1 - Samples; i < Samples; i++)
            sum += valueAt(time + seconds * i / Samples) * (Samples - Math.Abs(i));
        return sum / (Samples * Samples);
    }

    private BossCameraSettings Key(float time, Vector3 eye, Vector3 angles, float fov) =>
        new() { time = time, cameraPosition = eye - hero.PositionAt(time), cameraRotation = angles, fov = fov };
}
