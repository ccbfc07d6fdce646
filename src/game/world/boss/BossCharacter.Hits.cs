/*
 * Turns hits into progress towards the boss's death and keeps his health bar in step. Hit is the
 * entry point: while IsPlayable is set it lets CountHit count the hit, close the window and move
 * the bar, and it calls Die when the count reaches the total from SetHealth. Hits that do not
 * kill, counted or not, make him flash. PlaceBar runs from OnFrame and positions both the bar and
 * the warning sign, which Init has detached from the body.
 */
namespace Stillshot.Game.World;

// Counting hits, the bar that shows them, and death.
public sealed partial class BossCharacter
{
    private const float DeadGreyness = 0.8f;
    private const float BarAboveBody = 0.32f;
    private const float SignAboveBar = 0.36f;
    private const float BarSmoothTime = 0.02f;
    private const float BarShrinkDuration = 0.5f;
    private const float TrailDuration = 1;

    private readonly HitFlash _flash = new();
    private readonly Renderer _hpSpriteRenderer = null!;
    private readonly Renderer[] _renderers = [];
    private readonly Template? _bloodParticles;
    private readonly Template[] _hitParticles = [];
    private readonly SceneObject _hpTargetPos = null!;
    private Sequence? _hpSeq;
    private int _playerHitsProgress;
    private int _totalProgress;
    private float _localTopPointY;
    private float _localTopPointVelocityY;

    public required Renderer HpBar { get => _hpSpriteRenderer; init => _hpSpriteRenderer = value; }
    public required Renderer[] Renderers { get => _renderers; init => _renderers = value; }

    /// <summary>Its distance from its parent is added to the bar's height, to clear a tall hat.</summary>
    public required SceneObject HpTargetPos { get => _hpTargetPos; init => _hpTargetPos = value; }

    public Template? BloodParticles { get => _bloodParticles; init => _bloodParticles = value; }

    /// <summary>In the order of <see cref="GunVariantKey"/>.</summary>
    public Template[] HitParticles { get => _hitParticles; init => _hitParticles = value; }

    private SceneObject _hpTransform => _hpSpriteRenderer.Owner;
    private IEnumerable<Material> Materials => _renderers.SelectMany(static renderer => renderer.Materials);

    /// <summary>How many counted hits kill him.</summary>
    public void SetHealth(int health) => _totalProgress = health;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        bone ??= Owner;
        // The order of the operands matters: CountHit changes state and must not run while the
        // window is closed. The damage passed in plays no part in the result.
        var isLethal = IsPlayable && CountHit(bone, direction);
        if (!isBomb)
            Splash(ForActiveGun(_hitParticles), bone, direction);
        if (!isLethal)
        {
            _flash.Play(Materials);
            return;
        }
        Die();
        // The throw has to follow Die, which frees the ragdoll: it adds to a body's velocity, and
        // a kinematic body would not be carried along by that.
        if (isBomb)
        {
            VibrationManager.Haptic(HapticType.LightImpact);
            ThrowByBlast(direction, recoil);
        }
    }

    private static void Splash(Template? effect, SceneObject bone, Vector3 direction)
    {
        if (IsBloodOn)
            effect?.Instantiate(bone.Get<Collider>()?.Bounds.Center ?? bone.Position, Rotations.Look(direction), bone);
    }

    /// <summary>True when it was the last one needed.</summary>
    private bool CountHit(SceneObject bone, Vector3 direction)
    {
        _playerHitsProgress++;
        // Closes the window, so further hits, such as the rest of a burst, do not count until
        // IsPlayable is set again.
        IsPlayable = false;
        TryShowBlood(bone, direction);

        var isLethal = _playerHitsProgress >= _totalProgress;
        // The share of hits still needed: with a total of 4, the first hit gives 0.75 and the
        // fourth gives 0.
        var remaining = Scalar.InverseLerp(_totalProgress, 0, _playerHitsProgress);
        var bar = _hpSpriteRenderer.Material;
        // The coloured fill drops at once, while the tween below lets the other fill trail after
        // it. That tween starts from the current fill, so killing an unfinished trail causes no
        // jump.
        bar.SetFloat(Material.ColoredFillAmount, remaining);
        _hpSeq?.Kill();
        // On a lethal hit the trail takes 0.5 seconds instead of 1, the same time as the bar's
        // shrinking in Die.
        var duration = isLethal ? BarShrinkDuration : TrailDuration;
        _hpSeq = Tween.Sequence()
            .Then(Tween.To(() => bar.GetFloat(Material.FillAmount), fill => bar.SetFloat(Material.FillAmount, fill), remaining, duration))
            .OnRealTime();
        return isLethal;
    }

    private void TryShowBlood(SceneObject bone, Vector3 direction)
    {
        VibrationManager.Haptic(HapticType.LightImpact);
        Splash(_bloodParticles, bone, direction);
    }

    private void Die()
    {
        IsPotentiallyDead = true;
        // The work below must happen once: a second pass would grey the already greyed colours
        // further.
        if (IsDead)
            return;
        _flash.Stop();
        IsDead = true;
        foreach (var material in Materials)
        {
            foreach (var name in (string[])[Material.Diffuse, Material.FalloffColor])
            {
                var color = material.GetColor(name);
                material.SetColor(name, Color.Lerp(color, color.MakeGray(DeadGreyness), DeadGreyness));
            }
        }
        // Ends the timeline, and with it the shots, warnings and moves still to come.
        _bossActionsSeq?.Kill();
        _hpSeq?.With(_hpTransform.TweenScale(0, BarShrinkDuration).Eased(Ease.InBack));
        HideWarning();
        // The animator lets go of the bones before the ragdoll takes them over, or both would
        // drive the same bodies. The colliders get their true size back first, so the loose body
        // does not collide at three times its extent.
        _animator.Enabled = false;
        MakeCollidersSmall();
        SetRagdoll(true);
    }

    /// <summary>Above whichever part of him is highest, so that a flip never carries it under his feet.</summary>
    private void PlaceBar()
    {
        var top = float.MinValue;
        foreach (var collider in GetColliders())
            top = MathF.Max(top, collider.Position.Y);
        // With the highest collider at 1.8 and the target 0.1 away from its parent, the bar
        // belongs at 1.8 + 0.32 + 0.1 = 2.22.
        var height = top + BarAboveBody + Vector3.Distance(_hpTargetPos.Position, _hpTargetPos.Parent!.Position);
        // The velocity field carries over from frame to frame, as SmoothDamp needs; a local
        // variable would restart the smoothing each time.
        _localTopPointY = Scalar.SmoothDamp(_localTopPointY, height, ref _localTopPointVelocityY, BarSmoothTime, Clock.Delta);

        var at = Position with { Y = _localTopPointY };
        var facing = Rotations.Look(at - Camera.Main.Position);
        _hpTransform.SetPose(at, facing);
        _warningSign.Sign.SetPose(at + Vector3.Up * SignAboveBar, facing);
    }
}
