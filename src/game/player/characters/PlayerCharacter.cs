/*
 * Sets up the hero of an ordinary level, does his work for each frame and settles how he dies or
 * stops. OnCreate and Init both claim Instance through TryPublish; Init then loads the path,
 * zones, speed and gun that the run needs. While _isMove holds, OnFrame fires triggers, announces
 * zones and steers the look. A hit or a lost zone ends in BecomeDead, which tells the session, and
 * the level messages lead to StandDown.
 */
namespace Stillshot.Game.Player;

/// <summary>The hero on an ordinary level: he runs its path by himself, and shoots where the player taps inside its time zones.</summary>
public sealed partial class PlayerCharacter(PlayerModel model, SceneObject aimTarget, PlayerCharacterGunController gunController,
    CharacterHeadLookTarget headLookTarget) : BasePlayerCharacter(model, aimTarget),
    IMessageListener<LevelCompleteMessage>, IMessageListener<LevelFailedMessage>
{
    /// <summary>While he lives his colliders are this much too big, so that a shot aimed at him hits although he moves.</summary>
    private const float _collidersScale = 3;

    private const string SlideTrigger = "Slide";
    private const string StartedRunningParameter = "StartedRunning";
    private const string ResetToRunTrigger = "ResetToRun";

    private readonly PlayerCharacterGunController _gunController = gunController;
    private readonly CharacterHeadLookTarget _headLookTarget = headLookTarget;
    private TimeModule _timeModule = null!;
    private bool _isFailed;
    private bool _isFinished;
    private Level? _currentLevelLazy;

    public static PlayerCharacter? Instance { get; private set; }

    /// <summary>
    /// Kept after the first success; a call that comes too early throws and stores nothing, so a
    /// later one can still succeed.
    /// </summary>
    public Level CurrentLevel =>
        _currentLevelLazy ??= Modules.Map?.GetCurrentLevel() ?? throw new InvalidOperationException("Current level is accessed too early.");

    public bool IsFinished => _isFinished;

    protected override string[] LookingAroundTriggers => ["LookingAround0", "LookingAround1", "LookingAround2"];

    private static bool IsPlaying => Modules.Data.GameSession.GetState() == GameState.Game;

    public void Init(Vector3[] wayPoints, Vector3[] wayPointsDir, TimeZone[] timeZones)
    {
        if (!TryPublish())
            return;
        Messenger.SubscribeAll(this);
        RefreshOutfit();
        BecomeCameraTarget();
        _timeModule = GlobalManager.GetModule<TimeModule>();
        // InitZones turns zone starts into way point indexes, so the path has to be in place
        // first.
        InitPath(wayPoints, wayPointsDir);
        InitZones(timeZones);
        _playerSpeed = Vorna.Config.playerSpeed;
        RefreshGunType();
    }

    public override void Destroy()
    {
        base.Destroy();
        // Without this the sequences could go on moving him and calling back after he is gone.
        _playerMoveSeq?.Kill();
        _slowMotionExitSeq?.Kill();
    }

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!Vorna.Config.IsPlayerInvincible)
            BecomeDead();
    }

    /// <summary>
    /// The move sequence is left alive here, so he runs on to the last way point, where
    /// GoToNextWaypoint triggers the victory animation.
    /// </summary>
    public void OnMessage(LevelCompleteMessage message)
    {
        _isFinished = true;
        StandDown();
    }

    public void OnMessage(LevelFailedMessage message)
    {
        _animator.SetTrigger("Loose");
        _playerMoveSeq?.Kill();
        // Keeps GoToNextWaypoint from starting another segment when the level fails in the middle
        // of that method.
        _isFailed = true;
        StandDown();
    }

    protected override void OnCreate()
    {
        if (Modules.Data.Levels.IsCurrentBossLevel())
            Owner.Destroy();
        else if (TryPublish())
            SetBigColliders(true, _collidersScale);
        SetRagdoll(false);
    }

    protected override void OnFrame()
    {
        if (!_isMove)
            return;
        FireReachedTriggers();
        // Comes before the look update, so that a newly announced zone is followed in the same
        // frame.
        AnnounceNextZone();
        _timezoneLookTarget.Update();
        _headLookTarget.SetLookTarget(LookAtPos);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        AnalyticsModule.ResetChunkCompletionTracking();
    }

    private bool TryPublish()
    {
        Instance ??= this;
        if (Instance != this)
            Owner.Destroy();
        return Instance == this;
    }

    private void BecomeDead()
    {
        // A hit and a lost zone can both lead here, but the session is told once.
        if (IsDead)
            return;
        IsDead = true;
        // A running animator would go on posing the bones against the ragdoll.
        _animator.Enabled = false;
        VibrationManager.Haptic(HapticType.LightImpact);
        SetBigColliders(false, _collidersScale);
        SetRagdoll(true);
        Modules.Session?.PlayerWasHit();
    }

    private void StandDown()
    {
        // Also stops OnFrame and TryShoot, which both ask this flag first.
        _isMove = false;
        _gunController.DeactivateGunAiming();
        _headLookTarget.Deactivate();
    }
}
