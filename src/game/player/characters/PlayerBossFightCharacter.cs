/*
 * Plays the hero's part in a boss fight from a list of timed way points. Init claims the shared
 * Instance, sorts the points and poses the hero; StartPlayRun then turns them into one tween
 * sequence that carries motion, animation and the aiming of both arms and the body. AwaitBossDeath
 * runs beside that sequence and ends the level once the boss is dead; the two meet in _isJump and
 * _isCompleted, which decide where the timeline may be cut. Init has to come before StartPlayRun,
 * which reads the sorted points.
 */
namespace Stillshot.Game.Player;

/// <summary>The hero in a boss fight: he follows an authored timeline, which also raises his arms and so arms his guns.</summary>
public sealed partial class PlayerBossFightCharacter(PlayerModel model, SceneObject aimTarget, AnimatorGraph runtimeAnimatorController)
    : BasePlayerCharacter(model, aimTarget), IMessageListener<LevelCompleteMessage>, IMessageListener<LevelFailedMessage>
{
    private const float _collidersScale = 2;
    private const string StateParameter = "State";
    private const float PollInterval = 0.02f;
    private const float SavourKill = 1;

    private readonly AnimatorGraph _runtimeAnimatorController = runtimeAnimatorController;
    private readonly Gun _gunL = null!;
    private readonly Gun _gunR = null!;
    private readonly ArmAimRig _leftArmRigLayer = null!;
    private readonly ArmAimRig _rightArmRigLayer = null!;
    private readonly AimRig _bodyRigLayer = null!;
    private PlayerWayPoint[] _playerWayPoints = [];
    private Sequence? _playerActionsSeq;
    /// <summary>
    /// True from the start of a jump until the next moving way point or the end of the timeline, so
    /// that AwaitBossDeath does not cut him off in mid-air.
    /// </summary>
    private bool _isJump;
    /// <summary>
    /// Set once the boss is dead; from then on the next moving way point ends the timeline instead
    /// of being played.
    /// </summary>
    private bool _isCompleted;

    public static PlayerBossFightCharacter? Instance { get; private set; }

    public required Gun GunL { get => _gunL; init => _gunL = value; }
    public required Gun GunR { get => _gunR; init => _gunR = value; }
    public required ArmAimRig LeftArmRig { get => _leftArmRigLayer; init => _leftArmRigLayer = value; }
    public required ArmAimRig RightArmRig { get => _rightArmRigLayer; init => _rightArmRigLayer = value; }
    public required AimRig BodyRig { get => _bodyRigLayer; init => _bodyRigLayer = value; }

    protected override string[] LookingAroundTriggers => ["LookingAround2"];

    private SceneObject _leftArmAimingTarget => _leftArmRigLayer.Target;
    private SceneObject _rightArmAimingTarget => _rightArmRigLayer.Target;
    private SceneObject _bodyAimingTarget => _bodyRigLayer.Target;

    public void Init(PlayerWayPoint[] playerWayPoints)
    {
        if (!TryPublish())
            return;
        // Motion and aiming read this sorted copy; points with equal times keep their given order,
        // as OrderBy is stable.
        _playerWayPoints = [.. playerWayPoints.OrderBy(static point => point.Time)];
        _animator.Graph = _runtimeAnimatorController;
        Messenger.SubscribeAll(this);
        BecomeCameraTarget();
        RefreshOutfit();
        // At least one way point is needed: an empty array throws here.
        Owner.SetPose(playerWayPoints[0].Position, playerWayPoints[0].Rotation);
        DisarmGuns();
        RefreshGunType();
    }

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // Later hits stop here, so the session hears of one death only.
        if (IsDead)
            return;
        IsDead = true;
        _animator.Enabled = false;
        SetRagdoll(true);
        SetBigColliders(false, _collidersScale);
        VibrationManager.Haptic(HapticType.Failure);
        Modules.Session?.PlayerWasHit();
    }

    public void OnMessage(LevelCompleteMessage message) => StandDown("StandVictory");

    public void OnMessage(LevelFailedMessage message) => StandDown("StandLose");

    protected override void OnCreate()
    {
        if (!Modules.Data.Levels.IsCurrentBossLevel())
            Owner.Destroy();
        else if (TryPublish())
            SetBigColliders(true, _collidersScale);
        SetRagdoll(false);
    }

    protected override void OnDestroy()
    {
        // A surplus copy destroyed by TryPublish must not clear the reference to the live one.
        if (Instance == this)
            Instance = null;
    }

    protected override void StartPlayRun()
    {
        _animator.SetInteger(StateParameter, 1);
        Owner.SetPose(_playerWayPoints[0].Position, _playerWayPoints[0].Rotation);
        // If a jump is the last movement, nothing else clears the flag, and AwaitBossDeath would
        // wait for ever.
        var timeline = _playerActionsSeq = Tween.Sequence().OnComplete(() => _isJump = false);
        foreach (var (index, wayPoint) in _playerWayPoints.Index())
        {
            timeline.InsertMotion(Owner, _playerWayPoints, index);
            timeline.At(wayPoint.Time, () => PlayMovementAnimation(wayPoint));
        }
        InsertArmAiming(timeline, static point => point.LeftArmAimings, _leftArmRigLayer, _leftArmAimingTarget, _gunL);
        InsertArmAiming(timeline, static point => point.RightArmAimings, _rightArmRigLayer, _rightArmAimingTarget, _gunR);
        InsertBodyAiming(timeline);
        StartRoutine(AwaitBossDeath());
    }

    private bool TryPublish()
    {
        Instance ??= this;
        if (Instance != this)
            Owner.Destroy();
        return Instance == this;
    }

    private void InsertArmAiming(Sequence timeline, Func<PlayerWayPoint, AimingArm[]> keysOf, Rig rig, SceneObject target, Gun gun) =>
        timeline.InsertAiming(FightScript.AimKeys(_playerWayPoints, keysOf), rig, target,
            onStart: (from, to) => gun.SetActive(from.Weight >= 1 && to.Weight >= 1));

    /// <summary>
    /// The body's tilt is blended along with the aim: from AngleZ 10 to 30, halfway through, the
    /// offset is 20.
    /// </summary>
    private void InsertBodyAiming(Sequence timeline) =>
        timeline.InsertAiming(FightScript.AimKeys(_playerWayPoints, static point => point.BodyAimings), _bodyRigLayer, _bodyAimingTarget,
            onStep: (from, to, t) => _bodyRigLayer.Offset = new(0, 0, Scalar.Lerp(from.AngleZ, to.AngleZ, t)));

    private void PlayMovementAnimation(PlayerWayPoint wayPoint)
    {
        if (IsDead)
            return;
        if (wayPoint is { IsMovement: true, MovementType: not CharacterMovementType.None })
        {
            _isJump = wayPoint.MovementType == CharacterMovementType.Jump && !_isCompleted;
            // With the boss dead, a new movement ends the timeline before its animation starts;
            // way points without movement still play.
            if (_isCompleted)
            {
                _playerActionsSeq?.Kill();
                return;
            }
        }
        _animator.Speed = wayPoint.AnimatorSpeed;
        if (wayPoint.AnimatorTrigger is { } trigger)
            _animator.SetTrigger(trigger);
        if (wayPoint is { MovementType: CharacterMovementType.Stand, StandType: StandType.KickDoor })
            StartBossDoors.Instance?.KickDoors();
    }

    private IEnumerable<Wait> AwaitBossDeath()
    {
        // A boss that does not exist yet counts as alive, so the wait also covers the time before
        // it appears.
        while (BossCharacter.Instance is not { IsDead: true })
            yield return Wait.RealSeconds(PollInterval);
        // Set before the pause, so that a movement due within that second is already refused.
        _isCompleted = true;
        yield return Wait.RealSeconds(SavourKill);
        Modules.Time?.ResetTimeScale();
        while (_isJump)
            yield return Wait.NextFrame;
        _playerActionsSeq?.Kill();

        // A bullet that was already in the air may have got him in the meantime.
        if (Modules.Data.GameSession.GetState() == GameState.Game)
            Modules.Session?.LevelCompleted();
    }

    private void StandDown(string trigger)
    {
        _isMove = false;
        _playerActionsSeq?.Kill();
        // Way points set their own speed, which would otherwise carry over into the closing
        // animation.
        _animator.Speed = 1;
        _animator.SetTrigger(trigger);
        DisarmGuns();
        _leftArmRigLayer.Weight = _rightArmRigLayer.Weight = 0;
    }
}
