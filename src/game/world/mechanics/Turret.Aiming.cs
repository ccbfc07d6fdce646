/*
 * Turns the turret's muzzle and spins its barrels. From the start LookAround swings the muzzle to
 * one random direction after another, each finished tween starting the next. LookAtPlayer ends
 * that for good, and OnFrame then blends from the rotation held at that moment towards the player.
 */
namespace Stillshot.Game.World;

public sealed partial class Turret
{
    private const float LookAroundAngle = 45;
    private const float ShortestLook = 0.8f;
    private const float LongestLook = 1.3f;
    private const float TakeAimDuration = 0.6f;

    /// <summary>Degrees a second that the barrels spin for each second between shots.</summary>
    private const float BarrelSpin = 90 / 0.07f;

    private Tween? _rotationSeq;
    private float _lookAtPlayerProgress;
    private Quaternion _lookAtOtherRotation = Quaternion.Identity;
    private bool _isLookAtPlayer;

    protected override void OnStart()
    {
        // The zone may have begun before the start, and a swing begun now would then fight OnFrame
        // over the muzzle's rotation.
        if (!_isLookAtPlayer && !IsDead)
            LookAround();
    }

    protected override void OnFrame()
    {
        if (IsDead)
            return;
        _muzzle2Transform.Rotate(0, 0, BarrelSpin * _intervalBetweenShots * Clock.Delta);
        if (_isLookAtPlayer)
            _muzzleTransform.Rotation = Rotations.Lerp(_lookAtOtherRotation, Rotations.Look(ToPlayer()), _lookAtPlayerProgress);
    }

    private static Vector3 PlayerCenter() => EnemyCharacter.GetPlayerCharacter().BodyCentre;

    private static Vector2 RandomUnit()
    {
        var (sin, cos) = MathF.SinCos(Rng.Game.Range(0, MathF.Tau));
        return new(cos, sin);
    }

    private Vector3 ToPlayer() => PlayerCenter() - _muzzleTransform.Position;

    private void LookAround()
    {
        // The pair lies on a circle, so the muzzle looks well aside of the player: an angle of 0
        // gives (45, 0), a quarter turn (0, 45).
        var aside = RandomUnit() * LookAroundAngle;
        var rotation = Rotations.Look(Rotations.Euler(aside.X, aside.Y, 0) * ToPlayer().Normalized);
        var duration = Rng.Game.Range(ShortestLook, LongestLook);
        _rotationSeq = _muzzleTransform.TweenRotation(rotation, duration).OnRealTime().OnComplete(LookAround);
    }

    private void LookAtPlayer()
    {
        // Both the zone's beginning and the waypoint trigger call this, and the second call must
        // not restart the blend.
        if (_isLookAtPlayer)
            return;
        _isLookAtPlayer = true;
        _rotationSeq?.Kill();
        _lookAtOtherRotation = _muzzleTransform.Rotation;
        Tween.Progress(TakeAimDuration, progress => _lookAtPlayerProgress = progress).Eased(Ease.InOutQuad).OnRealTime().BoundTo(Owner);
    }
}
