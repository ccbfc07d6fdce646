/*
 * Plays a boss fight from a list of timed way points. Init registers the instance and prepares the
 * body, guns and bar; the first start signal then makes StartPlayRun build one tween sequence that
 * holds the motion, shots, warnings and arm aiming. From then on the sequence calls back into
 * Fire, PlayMovementAnimation, ShowWarning and HideWarning, until it runs out or is killed by Die
 * or OnLevelFailed. Init must come before the start signal, and the ragdoll must already have been
 * collected by InitComponents.
 */
namespace Stillshot.Game.World;

/// <summary>
/// A two-gun opponent who follows an authored timeline. He has no hit points: the first hit in each window that the level opens
/// counts, and the last of those kills him.
/// </summary>
public sealed partial class BossCharacter(Animator animator, SceneObject aimTarget, SceneObject warningSign, GunVariantKey gunVariantKey)
    : BaseCharacter(aimTarget), IMessageListener<StageProgressMessage>, IMessageListener<LevelFailedMessage>
{
    /// <summary>While he lives his colliders are this much too big, which makes him easier to hit.</summary>
    private const float _collidersScale = 3;

    private const string StateParameter = "State";
    private const float GloatTurnDuration = 1;
    private const float StareTimeScale = 0.1f;

    private readonly Animator _animator = animator;
    private readonly WarningSign _warningSign = new(warningSign);
    private readonly BossGun _gunL = null!;
    private readonly BossGun _gunR = null!;
    private readonly ArmAimRig _leftArmRigLayer = null!;
    private readonly ArmAimRig _rightArmRigLayer = null!;
    private readonly AimRig _headRigLayer = null!;
    private BossWayPoint[] _bossWayPoints = [];
    private Sequence? _bossActionsSeq;
    /// <summary>
    /// Set once by StartPlayRun, so later start signals do not build a second timeline.
    /// </summary>
    private bool _isMove;
    /// <summary>
    /// True from a jump way point until the next movement way point that is not a jump; a level
    /// failure in between does not interrupt the jump.
    /// </summary>
    private bool _isJump;
    private bool _isLevelFailed;

    public static BossCharacter? Instance { get; private set; }

    public required BossGun GunL { get => _gunL; init => _gunL = value; }
    public required BossGun GunR { get => _gunR; init => _gunR = value; }
    public required ArmAimRig LeftArmRig { get => _leftArmRigLayer; init => _leftArmRigLayer = value; }
    public required ArmAimRig RightArmRig { get => _rightArmRigLayer; init => _rightArmRigLayer = value; }
    public required AimRig HeadRig { get => _headRigLayer; init => _headRigLayer = value; }

    /// <summary>A window is open and has not had its hit. Only then does he shoot, too.</summary>
    public bool IsPlayable { get; set; }

    public override bool IsEnemy => true;
    public bool IsKillable => true;

    private SceneObject _leftArmAimingTarget => _leftArmRigLayer.Target;
    private SceneObject _rightArmAimingTarget => _rightArmRigLayer.Target;
    private SceneObject _headAimingTarget => _headRigLayer.Target;

    public void Init(BossWayPoint[] bossWayPoints)
    {
        Instance = this;
        Owner.SetActive(true);
        Messenger.SubscribeAll(this);
        // Sorted because StartPlayRun takes element 0 as the starting pose and hands the array to
        // InsertMotion with an index.
        _bossWayPoints = [.. bossWayPoints.OrderBy(static point => point.Time)];
        SetRagdoll(false);
        _warningSign.HideAtOnce();
        MakeCollidersBig();
        _gunL.ChangeType(gunVariantKey);
        _gunR.ChangeType(gunVariantKey);
        // The bar and the sign are detached so that the body's turns and flips do not carry them;
        // PlaceBar sets their world pose each frame.
        _hpTransform.SetParent(null);
        _warningSign.Sign.SetParent(null);
    }

    /// <summary>The level is being torn down.</summary>
    public new void Destroy() => Messenger.UnsubscribeAll(this);

    public void OnMessage(StageProgressMessage message)
    {
        if (!_isMove && message.IsStartSignal)
            StartPlayRun();
    }

    /// <summary>A boss in mid-jump lands first.</summary>
    public void OnMessage(LevelFailedMessage message)
    {
        _isLevelFailed = true;
        // During a jump just the flag is set, and PlayMovementAnimation calls OnLevelFailed at the
        // next movement way point.
        if (!_isJump)
            OnLevelFailed();
    }

    /// <summary>
    /// The base class ignores a repeated call, so the scale does not compound. MakeCollidersSmall
    /// resizes by 1/3, which undoes the enlargement, and does nothing if the colliders are not big.
    /// </summary>
    public void MakeCollidersBig() => SetBigColliders(true, _collidersScale);

    public void MakeCollidersSmall() => SetBigColliders(false, _collidersScale);

    /// <summary>
    /// The head rig's weight rises as time slows: 0 at normal speed, 0.5 at a time scale of 0.55
    /// and 1 at 0.1.
    /// </summary>
    protected override void OnFrame()
    {
        PlaceBar();
        if (PlayerBossFightCharacter.Instance is { } player)
            _headAimingTarget.Position = player.BodyCentre;

        // He stares the player down in slow motion.
        _headRigLayer.Weight = Scalar.InverseLerp(1, StareTimeScale, Clock.TimeScale);
    }

    protected override void OnDestroy()
    {
        // Another boss may have taken the slot in his own Init, and his entry must survive this
        // one's destruction.
        if (Instance == this)
            Instance = null;
    }

    private void StartPlayRun()
    {
        _isMove = true;
        _animator.SetInteger(StateParameter, 1);
        // Needs at least one way point; an empty array throws here.
        Owner.SetPose(_bossWayPoints[0].Position, _bossWayPoints[0].Rotation);
        var timeline = _bossActionsSeq = Tween.Sequence();
        foreach (var (index, wayPoint) in _bossWayPoints.Index())
        {
            timeline.InsertMotion(Owner, _bossWayPoints, index);
            // Times on the sequence count from its start: a way point at 4 seconds with a shot
            // delay of 0.5 fires at 4.5. A way point without IsShot adds no shots, whatever its
            // list holds.
            foreach (var shot in wayPoint.IsShot ? wayPoint.Shots : [])
                timeline.At(wayPoint.Time + shot.Delay, () => Fire(shot));
            if (wayPoint.IsShowWarning)
            {
                // With a way point at 4, a delay of 0.5 and a duration of 1, the sign shows at 4.5
                // and hides at 5.5.
                timeline.At(wayPoint.Time + wayPoint.DelayShowWarning, ShowWarning);
                timeline.At(wayPoint.Time + wayPoint.DelayShowWarning + wayPoint.DurationShowWarning, HideWarning);
            }
            timeline.At(wayPoint.Time, () => PlayMovementAnimation(wayPoint));
        }
        InsertArmAiming(timeline, static point => point.LeftArmAimings, _leftArmRigLayer, _leftArmAimingTarget);
        InsertArmAiming(timeline, static point => point.RightArmAimings, _rightArmRigLayer, _rightArmAimingTarget);
        // Detached so that the target does not move with its old parent between the updates in
        // OnFrame.
        _headAimingTarget.SetParent(null);
        _headRigLayer.Weight = 0;
    }

    private void InsertArmAiming(Sequence timeline, Func<BossWayPoint, AimingArm[]> keysOf, Rig armRigLayer, SceneObject aimingTarget) =>
        timeline.InsertAiming(FightScript.AimKeys(_bossWayPoints, keysOf), armRigLayer, aimingTarget);

    private void Fire(BossShot shot)
    {
        // Checked when the shot falls due, not when the timeline is built, so a hit that closes
        // the window silences the shots left in it. A shot with both arm flags fires both guns,
        // and each picks its own random target or falls back on its arm's aiming target.
        if (IsPlayable && shot.Arms.HasFlag(Arms.Left))
            _gunL.TryShot((shot.Targets.GetRand() ?? _leftArmAimingTarget).Position, shot.IsFake);
        if (IsPlayable && shot.Arms.HasFlag(Arms.Right))
            _gunR.TryShot((shot.Targets.GetRand() ?? _rightArmAimingTarget).Position, shot.IsFake);
    }

    private void PlayMovementAnimation(BossWayPoint wayPoint)
    {
        if (IsDead)
            return;
        if (wayPoint.IsMovement && _isLevelFailed)
        {
            OnLevelFailed();
            return;
        }
        // Way points without movement leave the flag alone, so one that falls inside a jump does
        // not end it.
        if (wayPoint.IsMovement)
            _isJump = wayPoint.MovementType == CharacterMovementType.Jump;
        _animator.Speed = wayPoint.AnimatorSpeed;
        if (wayPoint.AnimatorTrigger is { } trigger)
            _animator.SetTrigger(trigger);
    }

    private void OnLevelFailed()
    {
        // Killing the sequence also stops the arm aiming in it, which could otherwise overwrite
        // the zero weights set below.
        _bossActionsSeq?.Kill();
        _animator.SetTrigger("StandVictory");
        // The height difference is dropped from the direction, so he turns without tilting towards
        // a player above or below him.
        if (PlayerBossFightCharacter.Instance is { } player)
            Owner.TweenRotation(Rotations.Look((player.Position - Position).GetXZ()), GloatTurnDuration).Eased(Ease.InOutQuad);
        _leftArmRigLayer.Weight = _rightArmRigLayer.Weight = 0;
        HideWarning();
    }

    private void ShowWarning()
    {
        if (!IsDead)
            _warningSign.Show();
    }

    private void HideWarning() => _warningSign.Hide();
}
