/*
 * Plays a boss fight as one timeline of callbacks placed at fixed seconds. SetUp, called from
 * LevelRoot's ControllerInit, sorts the way points by time and hands them to both characters and
 * the camera. A progress message with the start signal then makes BuildTimeline place arm modes,
 * windows, reloads, enemy actions and triggers. OpenWindow and CloseWindow share CurrentTimeZone,
 * the boss's IsPlayable and the time scale, and a failed or completed level goes through
 * StopTimeline instead.
 */
namespace Stillshot.Game.Levels;

/// <summary>The root of a boss fight: one scripted timeline on game time, with slow-motion windows in which the player shoots.</summary>
public sealed class BossLevel(PlayerBossFightCharacter player, BossCharacter boss) : LevelRoot, IAuthorMarker,
    IMessageListener<StageProgressMessage>, IMessageListener<LevelFailedMessage>, IMessageListener<LevelCompleteMessage>
{
    /// <summary>
    /// Used when a zone has IsPlayerReload off: a FinishTime of 2 gives a Reload(false) at 2.05.
    /// </summary>
    private const float SilentReloadDelay = 0.05f;
    /// <summary>
    /// Measured in real seconds since the player's last shot, not in slowed game time.
    /// </summary>
    private const float LingerAfterShot = 0.5f;
    private const float LingerAfterLastShot = 3;

    // Long enough for a true shot fired at the very end of the script to arrive first.
    private const float GiveUpDelay = 0.5f;

    private readonly PlayerBossFightCharacter _playerBossFightCharacter = player;
    private readonly BossCharacter _bossCharacter = boss;
    private readonly SceneObject _playerWayPointsRoot = null!;
    private readonly SceneObject _bossWayPointsRoot = null!;
    private readonly SceneObject _cameraWayPointsRoot = null!;
    private readonly TimeZoneBoss[] _bossTimeZones = [];
    private readonly BossCameraSettings[] _camSettings = [];
    private readonly BossCameraSettings[] _camSettingsSlowMotion = [];
    private readonly PlayerShot[] _playerShots = [];
    private readonly EnemyCharacter[] _enemyCharacters = [];
    private readonly CustomSlowMotionSetting[] _slowMotionSettings = [];
    /// <summary>
    /// Empty until SetUp fills it, then in order of Time, as are the two arrays below.
    /// </summary>
    private PlayerWayPoint[] _playerWayPoints = [];
    private BossWayPoint[] _bossWayPoints = [];
    private CameraWayPointData[] _cameraWayPoints = [];
    private Sequence? _levelSeq;

    public required SceneObject PlayerWayPointsRoot { get => _playerWayPointsRoot; init => _playerWayPointsRoot = value; }
    public required SceneObject BossWayPointsRoot { get => _bossWayPointsRoot; init => _bossWayPointsRoot = value; }
    public required SceneObject CameraWayPointsRoot { get => _cameraWayPointsRoot; init => _cameraWayPointsRoot = value; }
    /// <summary>
    /// The order counts: a zone's index plus one is its stage number, and the last zone gets the
    /// longer linger.
    /// </summary>
    public required TimeZoneBoss[] BossTimeZones { get => _bossTimeZones; init => _bossTimeZones = value; }
    public required BossCameraSettings[] CamSettings { get => _camSettings; init => _camSettings = value; }
    public required BossCameraSettings[] CamSettingsSlowMotion { get => _camSettingsSlowMotion; init => _camSettingsSlowMotion = value; }
    public PlayerShot[] PlayerShots { get => _playerShots; init => _playerShots = value; }
    public EnemyCharacter[] EnemyCharacters { get => _enemyCharacters; init => _enemyCharacters = value; }
    public CustomSlowMotionSetting[] SlowMotionSettings { get => _slowMotionSettings; init => _slowMotionSettings = value; }

    /// <summary>The window that is open now.</summary>
    public TimeZoneBoss? CurrentTimeZone { get; private set; }

    protected override int StageTotal => _bossTimeZones.Length;

    /// <summary>
    /// Takes the player way point with the latest time, so SetUp must have run and found at least
    /// one; an empty array throws.
    /// </summary>
    public override (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation() =>
        (_playerWayPoints[^1].Position, _playerWayPoints[^1].Rotation);

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _playerBossFightCharacter.Destroy();
        _bossCharacter.Destroy();
    }

    public void OnMessage(StageProgressMessage message)
    {
        // LevelRoot and CloseWindow send this message type too, so the flag decides whether a
        // fight begins.
        if (message.IsStartSignal)
            BuildTimeline();
    }

    public void OnMessage(LevelFailedMessage message) => StopTimeline();

    public void OnMessage(LevelCompleteMessage message) => StopTimeline();

    public void DrawMarker(MarkerPen pen)
    {
        pen.Path(_cameraWayPoints.Select(static point => point.Position), new Color(0, 0.4f, 0));
        pen.Path(_playerWayPoints.Where(static point => point.IsMovement).Select(static point => point.Position), new Color(0, 0, 0.8f));
        pen.Path(_bossWayPoints.Where(static point => point.IsMovement).Select(static point => point.Position), new Color(0.8f, 0, 0));
    }

    protected override void SetUp()
    {
        // The sort is stable, so points with equal times keep the order in which the children were
        // found.
        _playerWayPoints = [.. _playerWayPointsRoot.GetAllInChildren<PlayerWayPoint>().OrderBy(static point => point.Time)];
        _bossWayPoints = [.. _bossWayPointsRoot.GetAllInChildren<BossWayPoint>().OrderBy(static point => point.Time)];
        var markers = _cameraWayPointsRoot.GetAllInChildren<CameraWayPoint>();
        _cameraWayPoints = [.. markers.Select(static marker => marker.CameraWayPointData).OrderBy(static data => data.Time)];
        _playerBossFightCharacter.Init(_playerWayPoints);
        _bossCharacter.Init(_bossWayPoints);
        Modules.Camera?.SetBossCamSettings(_cameraWayPoints, _camSettings, _camSettingsSlowMotion);
    }

    private void BuildTimeline()
    {
        // A repeated start signal replaces the earlier timeline, which would otherwise run
        // alongside the new one.
        _levelSeq?.Abandon();
        var timeline = _levelSeq = Tween.Sequence();
        foreach (var shot in _playerShots)
            timeline.At(shot.Time, () => _playerBossFightCharacter.SetArmsMode(shot.IsBoth));
        // One point of health for each window in which the boss can be hit: four zones, three of
        // them with IsBoss, give 3.
        _bossCharacter.SetHealth(_bossTimeZones.Count(static zone => zone.IsBoss));

        foreach (var (index, zone) in _bossTimeZones.Index())
        {
            timeline.At(zone.StartTime, Window(zone, index + 1));
            // Counted from the authored finish, so closing a window early does not bring the
            // reload forward. With FinishTime 2 and DelayPlayerReload 0.3 it comes at 2.3.
            timeline.At(zone.FinishTime + (zone.IsPlayerReload ? zone.DelayPlayerReload : SilentReloadDelay),
                () => _playerBossFightCharacter.Reload(zone.IsPlayerReload));
        }
        foreach (var enemy in _enemyCharacters.Where(static enemy => enemy.Exists()))
        {
            // These enemies act at their own second and belong to no window, hence the null zone.
            // With StartActionTime 4 and ShootDelay 1.5, the shot comes at 5.5.
            timeline.At(enemy.StartActionTime, () => enemy.OnTimeZoneBegin(null));
            timeline.At(enemy.StartActionTime, enemy.OnReachedWaypointProgress);
            timeline.At(enemy.StartActionTime + enemy.ShootDelay, enemy.ShootNow);
        }
        foreach (var zone in _bossTimeZones)
        {
            // The trigger's progress value is read here as seconds after the window's start: 0.5
            // in a zone starting at 10 fires at 10.5.
            foreach (var trigger in zone.TimeZoneWaypointProgressTriggers)
                timeline.At(zone.StartTime + trigger.ActivationWaypointProgress, trigger.OnReachedWaypointProgress);
        }
        // Keep this after the timed entries, since it chains the final check behind them.
        timeline.Wait(GiveUpDelay).Then(FailIfBossSurvived);
    }

    /// <summary>
    /// Waits out the zone's duration, but checks on each update whether it can close sooner. The
    /// number counts from 1.
    /// </summary>
    private Tween Window(TimeZoneBoss zone, int number)
    {
        var window = Tween.Sequence().Wait(zone.Duration);
        var linger = number == _bossTimeZones.Length ? LingerAfterLastShot : LingerAfterShot;
        return window
            .OnStart(() => OpenWindow(zone))
            .OnUpdate(() =>
            {
                // A boss window waits until IsPlayable has been cleared; in other windows it is
                // already false. TrueForAll is true for an empty array, so a zone without enemies
                // waits only for the boss and the linger.
                if (!_bossCharacter.IsPlayable && Array.TrueForAll(zone.Enemies, static enemy => enemy.IsDead)
                    && Clock.RealTime - _playerBossFightCharacter.LastShotTime > linger)
                {
                    Close();
                }
            })
            .OnComplete(Close);

        void Close()
        {
            // Ends the wait first, so that an early close is not followed by a second one when the
            // duration runs out.
            window.Abandon();
            CloseWindow(number);
        }
    }

    /// <summary>
    /// The message goes out last, so its listeners find the zone and the slow motion already set.
    /// </summary>
    private void OpenWindow(TimeZoneBoss zone)
    {
        CurrentTimeZone = zone;
        if (zone.IsBoss)
            _bossCharacter.IsPlayable = true;
        Modules.Time?.SetTimeScaleSlowMotion();
        Modules.Camera?.SetSlowMotionSettings();
        Messenger.Send<StartTimeZoneMessage>();
    }

    private void CloseWindow(int number)
    {
        CurrentTimeZone = null;
        _bossCharacter.IsPlayable = false;
        Modules.Time?.ResetTimeScale();
        Modules.Camera?.DisableSlowMotionSettings(DisableSlowMotionSettingsData.Usual);
        // Closing the second of three windows reports 2 of 3, whether or not anything was hit.
        Messenger.Send(new StageProgressMessage(number, _bossTimeZones.Length));
        Messenger.Send<FinishTimeZoneMessage>();
    }

    // A player who missed a window and survived could otherwise never finish the level.
    private void FailIfBossSurvived()
    {
        if (!_bossCharacter.IsDead)
            Modules.Session?.PlayerWasHit();
    }

    /// <summary>
    /// Abandoning the timeline can cut a window short of its CloseWindow, so the zone and time
    /// scale are reset here. No progress or finish message is sent.
    /// </summary>
    private void StopTimeline()
    {
        _levelSeq?.Abandon();
        CurrentTimeZone = null;
        Modules.Time?.ResetTimeScale();
    }
}
