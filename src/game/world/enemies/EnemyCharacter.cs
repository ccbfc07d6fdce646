/*
 * Runs an enemy's life from setup through his time zone to the attack at its end. OnCreate fixes
 * hit points, look and pose; OnTimeZoneBegin makes him hittable, and OnReachedWaypointProgress
 * starts his action. OnFrame turns him to the player and deals a deadly hit if his support breaks.
 * OnTimeZoneEnd hands over to the behaviour, with his place among the living. He can die between
 * these steps, which is why IsDead is checked again and again.
 */
namespace Stillshot.Game.World;

/// <summary>The ordinary opponent. He cannot be hit until his zone begins, and his behaviour acts if he is alive when it ends.</summary>
public sealed partial class EnemyCharacter(Animator animator, SceneObject aimTarget, HealthBar healthBar,
    DamageToastSpawner damageToastSpawner, SceneObject warningSign, AimRig bodyRig)
    : BaseCharacter(aimTarget), IBleeder, TimeZone.ITimeZoneListener, ITimeZoneWaypointProgressTrigger
{
    public const string RareTutorShowedKey = "RareTutorShowed";
    public const float TutorDelay = 0.75f;
    /// <summary>
    /// From weight 0 the body aim is complete after 2 real seconds.
    /// </summary>
    private const float BodyAimPerSecond = 0.5f;
    private const float TurnRate = 10;
    private const float GetUpExtraTurn = 150;
    private const float FallRecoil = 0.2f;
    private const float ShortestReaction = 0.05f;
    private const float LongestReaction = 0.2f;

    private readonly Animator _animator = animator;
    private readonly HealthBar _healthBar = healthBar;
    private readonly DamageToastSpawner _damageToastSpawner = damageToastSpawner;
    private readonly WarningSign _warningSign = new(warningSign);
    private readonly AimRig _bodyRig = bodyRig;
    private readonly SceneObject _bodyTarget = bodyRig.Target;
    private readonly EnemyTier _tier;
    private readonly EnemyGun? _gun;
    private HealthPoints _healthPoints = null!;
    /// <summary>
    /// Cleared when the zone ends; the delayed warning and the body aim both depend on it.
    /// </summary>
    private TimeZone? _startedTimeZone;
    private Sequence? _showTutorSeq;
    private bool _isShowTutor;
    private bool _useBodyIK;
    private Glass? _standingOn;
    private SuspendedLoad? _sittingOn;
    private SceneObject? _activeVariant;
    private EnemyCharacterBehavior _enemyBehavior = null!;
    private EnemyActionType _enemyActionType;

    public EnemyActionType EnemyActionType { get => _enemyActionType; set => _enemyActionType = value; }

    /// <summary>When the action starts: way points past the zone's start, or on a boss level the second of the fight.</summary>
    public float StartActionTime { get; set; }

    public float AnimationSpeed { get; set; } = 1;

    /// <summary>On a boss level, the seconds from the action's start to the shot.</summary>
    public float ShootDelay { get; set; } = 1;

    public float warningSignDelay { get; set; } = 0.8f;

    /// <summary>
    /// Where the warning sign stands on an enemy who carries the tutorial, in the axes of the camera's look at him: the hint's text
    /// takes the room over his head. None leaves the sign where it was made.
    /// </summary>
    public Vector3? TutorWarningSignPlace { get; init; }

    public bool rotationFollowsPlayer { get; set; } = true;
    public bool initiallyHidden { get; set; }
    public bool UseBodyIK { get => _useBodyIK; set => _useBodyIK = value; }

    /// <summary>He falls, and dies, when this breaks.</summary>
    public Glass? StandingOn { get => _standingOn; set => _standingOn = value; }

    /// <summary>He falls, and dies, when this is let go.</summary>
    public SuspendedLoad? SittingOn { get => _sittingOn; set => _sittingOn = value; }

    public EnemyTier Tier { get => _tier; init => _tier = value; }
    public SceneObject[] CommonVariants { get; init; } = [];
    public SceneObject[] RareVariants { get; init; } = [];
    public SceneObject[] EpicVariants { get; init; } = [];

    /// <summary>The look in use; unless preset, one of the tier's at random.</summary>
    public SceneObject? ActiveVariant { get => _activeVariant; set => _activeVariant = value; }

    public EnemyGun? Gun { get => _gun; init => _gun = value; }
    public EnemyCharacterBehavior EnemyBehavior => _enemyBehavior;
    /// <summary>
    /// OnTimeZoneBegin turns this on, and OnTimeZoneEnd leaves it on, so he can still be hit while
    /// he attacks.
    /// </summary>
    public bool CanBeHit { get; private set; }

    public override bool IsEnemy => true;
    public float ActivationWaypointProgress => StartActionTime;

    /// <summary>
    /// Throws when there is no player, so callers such as OnFrame need one in the scene.
    /// </summary>
    public static BaseCharacter GetPlayerCharacter() => BasePlayerCharacter.Current
        ?? throw new NullReferenceException("Cannot find a player instance. You sure you have one on the scene?");

    /// <summary>How many living enemies stand before this one in the zone's list; -1 for one who is dead or not in it.</summary>
    public static int FindAliveEnemyIndexInTimezone(TimeZone timeZone, EnemyCharacter enemy) =>
        Array.IndexOf(Array.FindAll(timeZone.Enemies, static other => !other.IsDead), enemy);

    public void OnReachedWaypointProgress()
    {
        // Shown before the action starts, so that its first movement is seen.
        if (initiallyHidden)
            SetVisible(true);
        StartActionAnimation();
    }

    public void OnTimeZoneBegin(TimeZone? timeZone)
    {
        if (IsDead)
            return;
        (_startedTimeZone, CanBeHit) = (timeZone, true);
        if (ShouldShowHealthBar())
            _healthBar.SetVisible(true, animate: true);
        if (_isShowTutor)
        {
            ShowTutor(TutorDelay);
            Messenger.Send(new TutorialEnemyActivatedMessage(Owner));
        }
        // The delay may outlast the zone or the enemy, which is why TryShowWarning checks both
        // again.
        Tween.After(warningSignDelay, TryShowWarning).BoundTo(Owner);
        if (_gun is { ShootAtTimezoneStart: true })
            ShootPlayer();
    }

    public void OnTimeZoneEnd(TimeZone timeZone)
    {
        // Cleared even for the dead, and before the behaviour acts, so a late warning no longer
        // appears.
        _startedTimeZone = null;
        _healthBar.SetVisible(false, animate: true);
        if (IsDead)
            return;
        // The dead are left out of the count, so if the first in the list has died, the second
        // gets index 0. A living enemy who is not in the zone's list gets -1 and throws below.
        var activationIdx = FindAliveEnemyIndexInTimezone(timeZone, this);
        if (activationIdx < 0)
            throw new InvalidOperationException("Timezone has finished, but the enemy doesn't belong to it.");
        // The first living enemy gets a random reaction time of 0.05 to 0.2 seconds; the others
        // pass 0 and are told apart by their index.
        OnPlayerReachesTimezoneEnd(activationIdx, activationIdx == 0 ? Rng.Game.Range(ShortestReaction, LongestReaction) : 0);
    }

    public void OnPlayerReachesTimezoneEnd(int activationIdx, float baseDelay) =>
        _enemyBehavior.OnPlayerReachesTimezoneEnd(activationIdx, baseDelay);

    /// <summary>
    /// Switches the look and the gun but not the enemy's own object, so a hidden enemy can still be
    /// reached by the trigger that shows him.
    /// </summary>
    public void SetVisible(bool visible)
    {
        _activeVariant?.SetActive(visible);
        _gun?.Owner.SetActive(visible);
    }

    /// <summary>
    /// Carries over the action and its timing, not the tier, gun or hit points. The way-point array
    /// is then shared by both enemies, so a change to its elements shows in both.
    /// </summary>
    public void CopyTimeZonePropertiesTo(EnemyCharacter other)
    {
        (other.EnemyActionType, other.StartActionTime) = (_enemyActionType, StartActionTime);
        (other.AnimationSpeed, other.ShootDelay) = (AnimationSpeed, ShootDelay);
        (other.StandingOn, other.rotationFollowsPlayer, other.initiallyHidden) = (_standingOn, rotationFollowsPlayer, initiallyHidden);
        (other.JetPackWayPoints, other.DurationWay) = (_jetPackWayPoints, _durationWay);
    }

    /// <summary>
    /// The order counts: SetupTier needs the hit points and behaviour fetched first, and it picks
    /// the variant that SetVisible and _bodyMaterials then use.
    /// </summary>
    protected override void OnCreate()
    {
        _healthPoints = Owner.Require<HealthPoints>();
        _enemyBehavior = Owner.Get<EnemyCharacterBehavior>() ?? Owner.Add(new BasicEnemyCharacterBehavior());
        _bodyRig.Weight = 0;
        // Detached, so that his own turning does not carry the aim target round with him.
        _bodyTarget.SetParent(null);
        SetRagdoll(false);
        _warningSign.HideAtOnce();
        InitPoseForActionAnimation();
        SetupTier(_tier);
        if (initiallyHidden)
            SetVisible(false);
        _bodyMaterials = [.. _activeVariant!.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(static renderer => renderer.Materials)];
        if (Modules.Data.GameSession.IsBonusLevel)
            PrefabToDropOnDeath = BonusLevelsManager.Instance?.MoneyDroppingPrefab;
    }

    protected override void OnStart() => _healthBar.SetVisible(false, animate: false);

    protected override void OnFrame()
    {
        if (IsDead)
            return;
        if (_standingOn is { IsDead: true } || _sittingOn is { IsDead: true })
        {
            // Passed as a bomb so that a shield does not absorb the fall.
            HitDeadly(Vector3.Down, Position, Owner, FallRecoil, isBomb: true);
            (_standingOn, _sittingOn) = (null, null);
        }
        _idleStartOffset += Clock.RealDelta;
        if (_isShowTutor && TutorWarningSignPlace is { } aside)
            _warningSign.Sign.Position = Position + Rotations.Look((Position - Camera.Main.Position).GetXZ()) * aside;
        if (_startedTimeZone is not null && _useBodyIK)
            _bodyRig.Weight = Scalar.Clamp01(_bodyRig.Weight + Clock.RealDelta * BodyAimPerSecond);

        var player = GetPlayerCharacter().Position;
        // IsDead is asked again because HitDeadly may have killed him in this very frame, and a
        // ragdoll must not be turned.
        if (!rotationFollowsPlayer || IsDead)
            return;
        _bodyTarget.Position = player;
        var extraTurn = _enemyActionType == EnemyActionType.GetUp ? GetUpExtraTurn : 0;
        // GetXZ drops the height difference, so he turns without tilting. GetUp adds 150 degrees
        // to the direction of the player.
        var wanted = Rotations.Look((player - Position).GetXZ()) * Rotations.Euler(0, extraTurn, 0);
        // Takes a share of the remaining turn each frame: with a delta of 0.02 it is 0.2, so he
        // turns fast at first and then slower.
        Rotation = Rotations.Lerp(Rotation, wanted, Clock.Delta * TurnRate);
    }

    private void SetupTier(EnemyTier tier)
    {
        var enemies = Modules.Data.Enemies;
        var (hitPoints, looks) = tier switch
        {
            EnemyTier.Common => (enemies.GetBasicEnemyHp(), CommonVariants),
            EnemyTier.Rare => (enemies.GetToughEnemyHpAtCurrentLevel(), RareVariants),
            EnemyTier.Epic => (enemies.GetToughEnemyHpAtCurrentLevel(), EpicVariants),
            _ => throw new ArgumentException($"Unexpected enemy tier: {tier}"),
        };
        // Set before ShouldShowTutor, which compares MaxHp with the bullet damage through
        // ShouldShowHealthBar.
        _healthPoints.MaxHp = hitPoints;
        _healthPoints.CurrentHp = hitPoints;
        _isShowTutor = ShouldShowTutor(tier);
        // A preset look is kept, and the other variants are then left as they are.
        if (_activeVariant is null)
        {
            _activeVariant = Rng.Decor.Pick(looks);
            foreach (var look in CommonVariants.Concat(RareVariants).Concat(EpicVariants))
                look.SetActive(look == _activeVariant);
        }
        _enemyBehavior.SetupAppearance();
    }

    /// <summary>Every enemy of the first level teaches the tap, and so does the first tough one.</summary>
    private bool ShouldShowTutor(EnemyTier tier)
    {
        if (Modules.Data.GameSession.CurrentLevel == 0)
            return true;
        // A tough enemy who would fall to one bullet does not use up the lesson.
        if (tier == EnemyTier.Common || SaveModule.GetInt(RareTutorShowedKey, 0) != 0 || !ShouldShowHealthBar())
            return false;
        // Saved when the enemy is set up, not when the hint appears, so the next tough enemy no
        // longer gets it.
        SaveModule.SaveInt(RareTutorShowedKey, 1, saveIfDefined: true);
        return true;
    }

    /// <summary>
    /// True if one bullet cannot empty full health: 30 hit points against 30 damage give false, 31
    /// give true.
    /// </summary>
    private bool ShouldShowHealthBar() => _healthPoints.MaxHp > Modules.Data.PlayerGuns.ActivePlayerGun.BulletDamage;

    private void ShowTutor(float delay)
    {
        // A pending hint is dropped first, so that two are not sent for one enemy.
        _showTutorSeq?.Kill();
        _showTutorSeq = Tween.After(delay, static () => Messenger.Send(new ShowTutorialTapOnEnemyMessage())).OnRealTime().BoundTo(Owner);
    }

    private void TryShowWarning()
    {
        if (!IsDead && _startedTimeZone is not null)
            _warningSign.Show();
    }
}
