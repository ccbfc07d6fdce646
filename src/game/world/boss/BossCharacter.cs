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

    private readonly Animator _animator = animator;
    private readonly WarningSign _warningSign = new(warningSign);
    private BossWayPoint[] _bossWayPoints = [];
    private Sequence? _bossActionsSeq;
    private bool _isBigColliders;
    private bool _isMove;
    private bool _isJump;
    private bool _isLevelFailed;

    public static BossCharacter? Instance { get; private set; }

    public required BossGun GunL { get; init; }
    public required BossGun GunR { get; init; }
    public required ArmAimRig LeftArmRig { get; init; }
    public required ArmAimRig RightArmRig { get; init; }
    public required AimRig HeadRig { get; init; }

    /// <summary>A window is open and has not had its hit. Only then does he shoot, too.</summary>
    public bool IsPlayable { get; set; }

    public override bool IsEnemy => true;
    public bool IsKillable => true;

    public void Init(BossWayPoint[] bossWayPoints)
    {
        Instance = this;
        Owner.SetActive(true);
        Messenger.SubscribeAll(this);
        _bossWayPoints = [.. bossWayPoints.OrderBy(static point => point.Time)];
        SetRagdoll(false);
        _warningSign.HideAtOnce();
        MakeCollidersBig();
        GunL.ChangeType(gunVariantKey);
        GunR.ChangeType(gunVariantKey);
        HpBar.Owner.SetParent(null);
        _warningSign.Sign.SetParent(null);
    }

    /// <summary>The level is being torn down.</summary>
    public new void Destroy() => Messenger.UnsubscribeAll(this);

    public void OnMessage(StageProgressMessage message)
    {
        if (!_isMove && message.CurrentProgress is > 0 and < 1)
            StartPlayRun();
    }

    /// <summary>A boss in mid-jump lands first.</summary>
    public void OnMessage(LevelFailedMessage message)
    {
        _isLevelFailed = true;
        if (!_isJump)
            OnLevelFailed();
    }

    public void MakeCollidersBig() => SetBigColliders(true);

    public void MakeCollidersSmall() => SetBigColliders(false);

    protected override void OnFrame()
    {
        PlaceBar();
        if (PlayerBossFightCharacter.Instance is { } player)
            HeadRig.Target.Position = player.BodyCentre;

        // He stares the player down in slow motion.
        HeadRig.Weight = Scalar.InverseLerp(1, 0.1f, Clock.TimeScale);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void SetBigColliders(bool isBig)
    {
        if (_isBigColliders != isBig)
            MakeCollidersSize(isBig ? _collidersScale : 1 / _collidersScale);
        _isBigColliders = isBig;
    }

    private void StartPlayRun()
    {
        _isMove = true;
        _animator.SetInteger(StateParameter, 1);
        Owner.SetPose(_bossWayPoints[0].Position, _bossWayPoints[0].Rotation);
        var timeline = _bossActionsSeq = Tween.Sequence();
        foreach (var (index, wayPoint) in _bossWayPoints.Index())
        {
            timeline.InsertMotion(Owner, _bossWayPoints, index);
            foreach (var shot in wayPoint.IsShot ? wayPoint.Shots : [])
                timeline.At(wayPoint.Time + shot.Delay, () => Fire(shot));
            if (wayPoint.IsShowWarning)
            {
                timeline.At(wayPoint.Time + wayPoint.DelayShowWarning, ShowWarning);
                timeline.At(wayPoint.Time + wayPoint.DelayShowWarning + wayPoint.DurationShowWarning, HideWarning);
            }
            timeline.At(wayPoint.Time, () => PlayMovementAnimation(wayPoint));
        }
        timeline.InsertAiming(FightScript.AimKeys(_bossWayPoints, static point => point.LeftArmAimings), LeftArmRig, LeftArmRig.Target);
        timeline.InsertAiming(FightScript.AimKeys(_bossWayPoints, static point => point.RightArmAimings), RightArmRig, RightArmRig.Target);
        HeadRig.Target.SetParent(null);
        HeadRig.Weight = 0;
    }

    private void Fire(BossShot shot)
    {
        if (IsPlayable && shot.Arms.HasFlag(Arms.Left))
            GunL.TryShot((shot.Targets.GetRand() ?? LeftArmRig.Target).Position, shot.IsFake);
        if (IsPlayable && shot.Arms.HasFlag(Arms.Right))
            GunR.TryShot((shot.Targets.GetRand() ?? RightArmRig.Target).Position, shot.IsFake);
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
        if (wayPoint.IsMovement)
            _isJump = wayPoint.MovementType == CharacterMovementType.Jump;
        _animator.Speed = wayPoint.AnimatorSpeed;
        if (wayPoint.AnimatorTrigger is { } trigger)
            _animator.SetTrigger(trigger);
    }

    private void OnLevelFailed()
    {
        _bossActionsSeq?.Kill();
        _animator.SetTrigger("StandVictory");
        if (PlayerBossFightCharacter.Instance is { } player)
            Owner.TweenRotation(Rotations.Look((player.Position - Position).GetXZ()), GloatTurnDuration).Eased(Ease.InOutQuad);
        LeftArmRig.Weight = RightArmRig.Weight = 0;
        HideWarning();
    }

    private void ShowWarning()
    {
        if (!IsDead)
            _warningSign.Show();
    }

    private void HideWarning() => _warningSign.Hide();
}
