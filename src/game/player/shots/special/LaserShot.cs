/*
 * Draws a straight ray and a helix along the line of fire. Init builds both and starts a sequence
 * for each: the ray's fades in, runs HitPass and fades out, while the helix's fades in, fades out
 * and destroys the shot. The helix must therefore outlast the ray, which its larger fade multiple
 * ensures.
 */
namespace Stillshot.Game.Player;

/// <summary>A beam in a spiral, which hits once, at its brightest. The faster the shot, the shorter it shows.</summary>
public sealed class LaserShot : BeamShot
{
    private const float HelixPointsPerUnit = 10;
    private const float HelixRadius = 0.2f;
    private const float HelixRadiansPerUnit = 3.5f;

    // How long each fades out, in multiples of the time it takes to fade in.
    private const float RayFade = 2;
    private const float HelixFade = 6;

    public required LineRenderer LaserRayLine { get; init; }
    public required LineRenderer LaserHelixLine { get; init; }

    public override void Init(ShotInfo shotInfo)
    {
        base.Init(shotInfo);
        LaserRayLine.Points[1] = Owner.InverseTransformPoint(Position + _direction * shotInfo.MaxDistance);
        // A MaxDistance of 20 gives 200 points, the last of them at 19.9.
        LaserHelixLine.Points = [.. Enumerable.Range(0, (int)(shotInfo.MaxDistance * HelixPointsPerUnit)).Select(HelixPoint)];

        // A Speed of 10 fades in over 0.1 s: the hit comes then, the ray is gone at 0.3 s and the
        // shot at 0.7 s.
        var fadeIn = 1 / shotInfo.Speed;
        FadeIn(LaserRayLine, fadeIn).Then(HitPass).Then(Fade(LaserRayLine, 1, 0, fadeIn * RayFade));
        FadeIn(LaserHelixLine, fadeIn).Then(Fade(LaserHelixLine, 1, 0, fadeIn * HelixFade))
            .Then(() => DestroyShot(immediate: false, spawnDestroyParticles: true));
    }

    protected override void Tick() { }

    private static Vector3 HelixPoint(int index)
    {
        // At 3.5 radians per unit, a full turn takes about 1.8 units.
        var along = index / HelixPointsPerUnit;
        var (sin, cos) = MathF.SinCos(HelixRadiansPerUnit * along);
        return new(HelixRadius * sin, HelixRadius * cos, along);
    }

    private static Tween Fade(LineRenderer line, float from, float to, float duration) =>
        Tween.Between(from, to, duration, alpha => line.SetColor(Color.White.WithAlpha(alpha)));

    private Sequence FadeIn(LineRenderer line, float duration)
    {
        line.SetColor(Color.White.WithAlpha(0));
        return Tween.Sequence().Then(Fade(line, 0, 1, duration)).BoundTo(Owner);
    }

    private void HitPass()
    {
        var count = PhysicsUtil.RaycastNonAllocAndSort(new(Position, _direction), RaycastHitTmpArray, ShotInfo.MaxDistance, HitLayerMask);
        HitAlong(RaycastHitTmpArray.AsSpan(..count));
    }
}
